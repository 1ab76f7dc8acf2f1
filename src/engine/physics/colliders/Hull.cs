/*
 * Treats a shape as a core of corners plus a radius, so a circle, a capsule and a box share the
 * same arithmetic. ClosestInCore measures to the bare core, and the queries then compare that
 * distance with the radius. Overlaps adds a test for crossing edges, and Cast one for the swollen
 * outline. At least one corner is required, and the corners must be convex, in either winding.
 */
namespace Marrowvale.Engine;

/// <summary>A convex piece of a collider: a point, a segment or a polygon, swollen by a radius.</summary>
internal sealed class Hull(Vector2[] corners, float radius)
{
    public Vector2[] Corners { get; } = corners;

    public float Radius { get; private set; } = radius;

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    private int EdgeCount => Corners.Length == 2 ? 1 : Corners.Length;

    /// <summary>
    /// Min and Max are not carried over, so the copy needs Place before Overlaps can use its box.
    /// </summary>
    public Hull Copy() => new([.. Corners], Radius);

    /// <summary>Becomes the image of a hull with as many corners.</summary>
    public void Place(Hull source, in Matrix3x2 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Corners.Length; i++)
        {
            Corners[i] = Vector2.Transform(source.Corners[i], matrix);
            (min, max) = (Vector2.Min(min, Corners[i]), Vector2.Max(max, Corners[i]));
        }

        // The row lengths are the scale factors of the two axes: at 2 and 3, a radius of 0.5
        // becomes 1.5. Reading the source's radius keeps repeated placing from compounding.
        Radius = source.Radius * MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        (Min, Max) = (min - new Vector2(Radius), max + new Vector2(Radius));
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        var core = ClosestInCore(point);
        var distance = Vector2.Distance(core, point);
        // With a radius of 1 and the point 4 away from the core, the answer lies a quarter of the
        // way out.
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }

    public bool Overlaps(Hull other)
    {
        if (Min.X > other.Max.X || other.Min.X > Max.X || Min.Y > other.Max.Y || other.Min.Y > Max.Y)
            return false;

        var reach = Radius + other.Radius;
        // A lone point has no edges to cross, so its distance to the other core settles the
        // matter.
        if (Corners.Length == 1 || other.Corners.Length == 1)
            return Corners.Length == 1 ? HasCornerNear(other, reach) : other.HasCornerNear(this, reach);

        // Cores that do not cross are nearest at a corner of one of them. Two long bars laid as a
        // plus touch with no corner near, which only Crosses finds.
        return HasCornerNear(other, reach) || other.HasCornerNear(this, reach) || Crosses(other);
    }

    /// <summary>How far a ray of unit heading travels before it meets the hull; infinity when it never does.</summary>
    public float Cast(Vector2 origin, Vector2 heading)
    {
        if (ClosestPoint(origin) == origin)
            return 0;

        var nearest = float.PositiveInfinity;
        // Counts corners rather than edges, so that both round ends of a segment are tried.
        for (var i = 0; i < Corners.Length && heading != Vector2.Zero; i++)
        {
            var (from, to) = Edge(i);
            if (from != to)
            {
                // Both sides are tried because the winding is unknown. An inward copy lies within
                // the swollen shape, so the outer boundary is met first.
                var swell = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * Radius;
                nearest = MathF.Min(nearest, CastAtSegment(origin, heading, from + swell, to + swell));
                nearest = MathF.Min(nearest, CastAtSegment(origin, heading, from - swell, to - swell));
            }

            var along = Vector2.Dot(from - origin, heading);
            var aside = Vector2.Cross(from - origin, heading);
            // The round corner is a circle: 10 along, 3 aside and a radius of 5 give 10 - 4 = 6.
            // With no radius the edges alone decide.
            if (along > 0 && MathF.Abs(aside) < Radius)
                nearest = MathF.Min(nearest, along - MathF.Sqrt(Radius * Radius - aside * aside));
        }

        return nearest;
    }

    /// <summary>The distance to a segment in lengths of the heading.</summary>
    private static float CastAtSegment(Vector2 origin, Vector2 heading, Vector2 from, Vector2 to)
    {
        var slant = Vector2.Cross(heading, to - from);
        var distance = Vector2.Cross(from - origin, to - from) / slant;
        var along = Vector2.Cross(from - origin, heading) / slant;
        // A parallel ray divides by zero, and the infinity or NaN in along fails this range test.
        return distance >= 0 && along is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }

    private (Vector2 From, Vector2 To) Edge(int index) => (Corners[index], Corners[(index + 1) % Corners.Length]);

    private bool HasCornerNear(Hull other, float reach)
    {
        foreach (var corner in Corners)
        {
            if (Vector2.DistanceSquared(other.ClosestInCore(corner), corner) <= reach * reach)
                return true;
        }

        return false;
    }

    private bool Crosses(Hull other)
    {
        for (var i = 0; i < EdgeCount; i++)
        {
            var (from, to) = Edge(i);
            for (var j = 0; j < other.EdgeCount; j++)
            {
                var (otherFrom, otherTo) = other.Edge(j);
                // The heading is the whole edge here, so 1 is its far end.
                if (CastAtSegment(from, to - from, otherFrom, otherTo) <= 1)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The closest point of the hull without its radius.</summary>
    private Vector2 ClosestInCore(Vector2 point)
    {
        var closest = Corners[0];
        int sides = 0;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (from, to) = Edge(i);
            // A lone corner's edge leads back to itself, and its zero length would make the
            // division below NaN.
            if (from == to)
                continue;

            var edge = to - from;
            // Inside a box the four votes add up to 4 or -4. A point on an edge votes 0 there and
            // misses the count, but the closest point on that edge is then the point itself.
            sides += Vector2.Cross(edge, point - from) switch { > 0 => 1, < 0 => -1, _ => 0 };
            var candidate = from + edge * Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
        }

        // A mirrored object winds the other way, so inside is "on the same side of every edge".
        return Corners.Length > 2 && Math.Abs(sides) == Corners.Length ? point : closest;
    }
}
