namespace Marrowvale.Cast;

/// <summary>The shapes that the king's hands can take.</summary>
public static class KingHands
{
    public const string Fist = "hand-fist";
    public const string Open = "hand-open";
    public const string Finger = "hand-point";
}
