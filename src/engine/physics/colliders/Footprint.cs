/*
 * Keeps world-space copies of a collider's hulls and answers overlap, ray and nearest-point
 * queries by asking the copies in turn. Update must run before a query, as Collider.Locate does,
 * because the queries read only what was placed last. ColliderEntry compares Version to learn that
 * something moved or changed shape.
 */
namespace Marrowvale.Engine;

/// <summary>A collider's hulls as they lie in the world, recomputed only when it has moved or changed.</summary>
internal sealed class Footprint
{
    private Hull[]? source;
    private Hull[] placed = [];
    private Matrix3x2 matrix;

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public void Update(Hull[] hulls, in Matrix3x2 world)
    {
        // Comparing the arrays by reference is enough, since a reshaped collider drops its old
        // one.
        if (hulls == source && world == matrix)
            return;

        // Place overwrites corners, so it works on copies; a mere move reuses them.
        if (hulls != source)
            placed = Array.ConvertAll(hulls, hull => hull.Copy());

        (source, matrix) = (hulls, world);
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Version++;
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i].Place(hulls[i], world);
            (Min, Max) = (Vector2.Min(Min, placed[i].Min), Vector2.Max(Max, placed[i].Max));
        }
    }

    public bool Overlaps(Footprint other)
    {
        foreach (var mine in placed)
        {
            foreach (var theirs in other.placed)
            {
                if (mine.Overlaps(theirs))
                    return true;
            }
        }

        return false;
    }

    public float Cast(Vector2 origin, Vector2 heading)
    {
        var nearest = float.PositiveInfinity;
        foreach (var hull in placed)
            nearest = MathF.Min(nearest, hull.Cast(origin, heading));

        return nearest;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        // Without hulls this stays infinite, so no circle of finite radius reaches it.
        var closest = new Vector2(float.PositiveInfinity);
        foreach (var hull in placed)
        {
            var candidate = hull.ClosestPoint(point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
        }

        return closest;
    }
}
