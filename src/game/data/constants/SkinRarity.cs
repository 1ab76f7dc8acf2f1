namespace Marrowvale.Data;

/// <summary>How seldom a chest holds a skin.</summary>
public enum SkinRarity
{
    Common,
    Rare,
    Epic,
}
