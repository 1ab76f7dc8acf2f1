namespace Marrowvale.UI;

/// <summary>The screen for outfits that are collected in parts. The game uses <see cref="SkinShopPopup"/> instead.</summary>
public sealed class SkinPopup : SingletonUI<SkinPopup>;
