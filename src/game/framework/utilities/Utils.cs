namespace Marrowvale.Framework;

/// <summary>Random picks for callers whose collection may be missing.</summary>
public static class Utils
{
    public static T? GetRandom<T>(ICollection<T>? collection) => collection is null ? default : collection.GetRandom();
}
