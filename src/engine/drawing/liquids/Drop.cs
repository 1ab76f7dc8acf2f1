namespace Marrowvale.Engine;

/// <summary>Makes its object one drop of a <see cref="Engine.Liquid"/> for as long as it is enabled.</summary>
public sealed class Drop : Component
{
    public required Liquid Liquid { get; init; }

    /// <summary>The radius of a lone drop at scale 1. About 1.3 times its collider's closes the gaps in a pile.</summary>
    public float Radius { get; set; } = 0.2f;

    protected override void OnEnable() => Liquid.Drops.Add(this);

    protected override void OnDisable() => Liquid.Drops.Remove(this);
}
