namespace Marrowvale.Data;

/// <summary>The pictures that make up an unravel object of one colour.</summary>
public sealed class SpriteObjectInfo
{
    public ColorName color;
    public string[] iconPart = [];
}
