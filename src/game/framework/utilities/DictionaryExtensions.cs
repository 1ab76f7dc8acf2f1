namespace Marrowvale.Framework;

/// <summary>Typed access to a map of arbitrary values.</summary>
public static class DictionaryExtensions
{
    public static T? Get<T>(this IDictionary<string, object?> map, string key) => map[key] is { } value ? (T)value : default;

    public static void Set(this IDictionary<string, object?> map, string key, object? value) => map[key] = value;
}
