namespace Sorvex.ObjectPool;

/// <summary>Marks a <c>static void Build(SceneObject root)</c> as the template of a pool kind, or of one of its variants.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PooledAttribute(ePoolKind kind, int variant = 0) : TemplateAttribute($"Pools/{kind}_{variant}")
{
    public ePoolKind Kind => kind;

    public int Variant => variant;
}
