namespace Sorvex.ObjectPool;

/// <summary>Marks a <c>static void Build(SceneObject root)</c> as the template of a pool kind, or of one of its variants.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PooledAttribute(ePoolKind kind, int variant = 0) : TemplateAttribute($"Pools/{kind}_{variant}")
{
    public ePoolKind Kind => kind;

    public int Variant => variant;
}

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
