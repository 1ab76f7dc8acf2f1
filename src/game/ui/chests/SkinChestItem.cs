namespace Marrowvale.UI;

/// <summary>Marks an object as one of the chests on sale.</summary>
public sealed class SkinChestItem : Component;
