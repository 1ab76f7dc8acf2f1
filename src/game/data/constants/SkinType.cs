namespace Marrowvale.Data;

/// <summary>The part of an outfit that a skin piece belongs to.</summary>
public enum SkinType
{
    CROWN,
    CLOAK,
    BOOTS,
    WEAPON,
    NONE,
    Skin,
}
