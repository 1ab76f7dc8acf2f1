namespace Marrowvale.UI;

/// <summary>One slice's share in the wheel's draw.</summary>
public sealed class WheelPiece
{
    public float Chance = 100;
    public int Index;

    /// <summary>The sum of the chances up to and including this slice's.</summary>
    public double _weight;
}
