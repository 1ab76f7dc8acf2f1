namespace Marrowvale.Engine;

/// <summary>How a surface grips and rebounds. Two frictions are averaged geometrically; the larger bounce wins.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounce = 0)
{
    public static PhysicsMaterial Default { get; } = new(0.4f);

    public static PhysicsMaterial Slippery { get; } = new(0);
}
