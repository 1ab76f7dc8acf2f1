namespace Marrowvale.Gameplay;

/// <summary>Names that the king's rig and its users agree on.</summary>
public static class KingState
{
    /// <summary>An outfit's skin is named this, followed by its id.</summary>
    public const string Skin = "skin";
}
