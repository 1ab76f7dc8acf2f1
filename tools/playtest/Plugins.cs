namespace Marrowvale.Playtest;

/// <summary>Finds the tool's verbs, sheet targets, check sections and players, so that a new one is just a new file.</summary>
public static class Plugins
{
    /// <summary>One fresh instance of every concrete <typeparamref name="T"/> of this tool, in the order of their type names.</summary>
    public static IReadOnlyList<T> Create<T>() =>
    [
        .. typeof(Plugins).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
