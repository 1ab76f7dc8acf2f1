namespace _Marrowvale.Scripts.Levels.Level27;

/// <summary>Marks a rock that the board has made anew.</summary>
public sealed class Level27Rock : Component
{
    /// <summary>Cleared when the rock is delivered.</summary>
    public bool isCollision = true;
}
