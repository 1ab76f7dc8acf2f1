namespace Marrowvale.Engine;

public enum MarkerShape { Box, Circle, Outline }

/// <summary>An unseen shape from a stage's drawing: a point to walk to, a board's place, a collider's outline.</summary>
public sealed class Marker : Component
{
    public required MarkerShape Shape { get; init; }

    /// <summary>The extent around its object's position, in local units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The corners of an outline, in local units.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>Whether the outline is a polygon rather than an open line.</summary>
    public bool IsClosed { get; init; }

    public float Radius => Size.X / 2;

    public Rect Area => Rect.Around(Vector2.Zero, Size);
}
