namespace Sorvex.ObjectPool;

/// <summary>The template paths of a kind's variants, in order.</summary>
public sealed record ItemPooling(IReadOnlyList<string> resourcePaths);

public sealed record PoolSerializer(string key, ItemPooling ItemPooling);

/// <summary>The kinds that any scene can take without declaring them: all that have a <see cref="PooledAttribute"/> template.</summary>
public static class PoolingTable
{
    public static IEnumerable<PoolSerializer> Serializers =>
        from entry in Catalogue.Methods<PooledAttribute>()
        orderby entry.Attribute.Variant
        group entry.Attribute.Path by entry.Attribute.Kind into paths
        select new PoolSerializer(paths.Key.ToString(), new ItemPooling([.. paths]));

    public static IReadOnlyList<string>? PathsOf(ePoolKind kind) =>
        Serializers.FirstOrDefault(row => row.key == kind.ToString())?.ItemPooling.resourcePaths;
}
