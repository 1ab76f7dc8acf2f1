namespace Marrowvale.Modes;

/// <summary>Gives a piece, pin or bar the pictures of a colour.</summary>
internal static class PartSprites
{
    /// <summary>A colour that the set lacks leaves the sprites as they are.</summary>
    public static void Dress(List<Sprite> parts, SpriteObjectInfo? info)
    {
        if (info is null)
            return;
        if (info.iconPart.Length < parts.Count)
            Log.Error($"{info.color} has {info.iconPart.Length} pictures for {parts.Count} parts");
        foreach (var (part, picture) in parts.Zip(info.iconPart))
            part.Picture = picture;
    }
}
