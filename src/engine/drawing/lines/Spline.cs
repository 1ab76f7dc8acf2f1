namespace Marrowvale.Engine;

/// <summary>A route laid out in its object's space, for things to ride along or be drawn along.</summary>
public sealed class Spline(Route route) : Component
{
    public Route Route { get; } = route;

    public float Length => Route.Length;

    /// <summary>The world point this far along.</summary>
    public Vector2 PointAt(float distance) => Owner.ToWorld(Route.PointAt(distance));

    /// <summary>The world angle of travel this far along.</summary>
    public float AngleAt(float distance) => Vector2.TransformNormal(Route.DirectionAt(distance), Owner.WorldMatrix).ToAngle();

    /// <summary>How far along it passes a marker, so that stops can be drawn in the stage instead of measured.</summary>
    public float DistanceOf(SceneObject marker) => Route.DistanceNearest(Owner.ToLocal(marker.Position));
}
