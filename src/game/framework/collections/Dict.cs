using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Sorvex.Helper;

/// <summary>A map that is stored as a list of key and value pairs, and that logs a repeated key instead of throwing.</summary>
[JsonConverter(typeof(DictConverter))]
public sealed class Dict<K, V> : IDictionary<K, V>
    where K : notnull
{
    private readonly OrderedDictionary<K, V> dict = [];

    public int Count => dict.Count;
    public bool IsReadOnly => false;
    public ICollection<K> Keys => dict.Keys;
    public ICollection<V> Values => dict.Values;

    public V this[K key]
    {
        get => dict[key];
        set => dict[key] = value;
    }

    public V GetElementAtKey(K key) => dict[key];

    public void SetElementAtKey(K key, V value) => dict[key] = value;

    /// <summary>A pair drawn uniformly; the map must not be empty.</summary>
    public KeyValuePair<K, V> GetRandomElement() => dict.GetAt(Rng.Range(0, Count));

    public void Add(K key, V value)
    {
        if (!dict.TryAdd(key, value))
            Log.Error($"The dictionary already contains the key {key}");
    }

    public void Add(KeyValuePair<K, V> pair) => Add(pair.Key, pair.Value);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => dict.TryGetValue(key, out value);

    public bool ContainsKey(K key) => dict.ContainsKey(key);

    public bool Contains(V value) => dict.ContainsValue(value);

    public bool Contains(KeyValuePair<K, V> pair) => dict.Contains(pair);

    public bool Remove(K key) => dict.Remove(key);

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<K, V> pair) => dict.Remove(pair.Key);

    public void Clear() => dict.Clear();

    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex) => ((IDictionary<K, V>)dict).CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
