namespace Marrowvale.Gameplay;

/// <summary>Keeps its object on another without being its child, and so without its turn, scale or sorting.</summary>
public sealed class Tracker : Component
{
    public required SceneObject Subject { get; init; }

    public Vector2 Offset { get; init; }

    protected override void OnLateFrame() => Owner.Position = Subject.Position + Offset;
}
