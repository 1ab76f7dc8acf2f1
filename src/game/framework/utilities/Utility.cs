namespace Sorvex;

/// <summary>Small operations on collections.</summary>
public static partial class Utility
{
    /// <summary>An element picked evenly; the empty value when there is none.</summary>
    public static T? GetRandom<T>(this ICollection<T> collection) => collection.ElementAtOrDefault(Rng.Range(0, collection.Count));

    /// <summary>Rearranges a list into one random cycle, so that no element stays where it was.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var k = Rng.Range(0, i);
            (list[k], list[i]) = (list[i], list[k]);
        }
    }

    public static void AddRange<T>(this ICollection<T> target, IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        foreach (var element in source)
            target.Add(element);
    }
}
