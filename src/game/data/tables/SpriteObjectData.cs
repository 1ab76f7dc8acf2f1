namespace Marrowvale.Data;

/// <summary>The pictures of one kind of unravel object, by colour.</summary>
public sealed class SpriteObjectData
{
    public SpriteObjectInfo[] listSpriteObject = [];

    public SpriteObjectInfo? GetSpriteObjectInfo(ColorName color) => Array.Find(listSpriteObject, row => row.color == color);
}
