namespace Sorvex.Helper;

/// <summary>One stored entry of a <see cref="Dict{K,V}"/>.</summary>
public sealed class _SerialKVPair<K, V>
{
    public K? key;
    public V? value;

    public void Reset() => key = default;
}
