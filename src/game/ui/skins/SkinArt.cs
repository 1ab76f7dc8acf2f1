namespace Marrowvale.UI;

/// <summary>The pictures and names that skins and their chests share.</summary>
public static class SkinArt
{
    /// <summary>A stretching card for each <see cref="SkinRarity"/>.</summary>
    public static Picture[] Frames => ["ui/wardrobe#common", "ui/wardrobe#rare", "ui/wardrobe#legendary"];

    public static string Term(this SkinRarity rarity) => rarity == SkinRarity.Epic ? "Legendary" : rarity.ToString();
}
