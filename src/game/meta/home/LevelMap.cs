namespace _Marrowvale.Scripts;

/// <summary>A table of texts by level, which nothing reads yet.</summary>
public sealed class LevelMap
{
    public Dict<string, string> Map = [];
}
