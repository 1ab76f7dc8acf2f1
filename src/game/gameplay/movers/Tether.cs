namespace Marrowvale.Gameplay;

/// <summary>A chain drawn taut between a fixed point and a point on a moving prop, as a drawbridge's from its gate.</summary>
public sealed class Tether : Component
{
    public required SceneObject from;
    public required SceneObject to;

    /// <summary>A picture tiled up its height, stretched in this object's stead.</summary>
    public required Sprite chain;

    protected override void OnLateFrame()
    {
        var (start, end) = (from.Position, to.Position);
        chain.Owner.Position = (start + end) / 2;
        chain.Owner.Angle = (end - start).ToAngle() - 90;
        chain.Size = chain.Size with { Y = Vector2.Distance(start, end) };
    }
}
