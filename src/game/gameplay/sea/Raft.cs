namespace Marrowvale.Gameplay;

/// <summary>The king's raft, which keeps the marks of the shark's teeth for the rest of his voyage.</summary>
public static class Raft
{
    public const int WorstWear = 3;

    /// <summary>Its pictures, by wear.</summary>
    public static List<Picture> Pictures =>
        [.. Enumerable.Range(0, WorstWear + 1).Select(wear => Picture.Named($"props/raft#wear-{wear}"))];
}
