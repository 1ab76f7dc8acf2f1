namespace Marrowvale.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance);

/// <summary>Asks what is where. Queries see triggers too, and see every collider where its object stands right now.</summary>
public static class Physics
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The running scene's layer matrix; set it while the scene is built.</summary>
    public static LayerMatrix Layers => Simulation.Current.Layers;

    /// <summary>The nearest hit. A collider around the origin is hit at once, so a ray of no direction picks a point.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        RayHit? nearest = null;
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (Cast(collider, origin, direction, length, mask) is { } hit && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    public static List<RayHit> RayAll(Vector2 origin, Vector2 direction, float length, LayerMask mask) =>
    [
        .. Simulation.Current.Colliders
            .Select(collider => Cast(collider, origin, direction, length, mask))
            .OfType<RayHit>()
            .OrderBy(hit => hit.Distance),
    ];

    /// <summary>The first hit on the way from one point to another.</summary>
    public static RayHit? Line(Vector2 from, Vector2 to, LayerMask mask) => Ray(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>The collider nearest to the circle's centre among those that reach into the circle.</summary>
    public static Collider? OverlapCircle(Vector2 centre, float radius, LayerMask mask) =>
        OverlapCircleAll(centre, radius, mask).MinBy(collider => Vector2.Distance(collider.ClosestPoint(centre), centre));

    /// <summary>Every collider that reaches into the circle, oldest first.</summary>
    public static List<Collider> OverlapCircleAll(Vector2 centre, float radius, LayerMask mask) =>
        Simulation.Current.Colliders.FindAll(collider =>
            collider.IsPresent && mask.Has(collider.Owner.Layer) && Vector2.Distance(collider.ClosestPoint(centre), centre) <= radius);

    private static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        if (!collider.IsPresent || !mask.Has(collider.Owner.Layer))
            return null;

        var heading = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        var distance = collider.Locate().Cast(origin, heading);
        return distance <= length && float.IsFinite(distance) ? new RayHit(collider, distance) : null;
    }
}
