namespace Marrowvale.Engine;

/// <summary>A line through points, measured so that things can travel along it at an even speed.</summary>
public sealed class Route
{
    private const int SamplesPerLeg = 16;

    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <summary>A route of straight legs through at least one point.</summary>
    public Route(IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>A smooth (Catmull-Rom) route that passes through every stop.</summary>
    public static Route Through(params IReadOnlyList<Vector2> stops)
    {
        var samples = new List<Vector2>();
        for (var leg = 0; leg < stops.Count - 1; leg++)
        {
            var (from, to) = (stops[leg], stops[leg + 1]);
            var leaving = leg > 0 ? (to - stops[leg - 1]) / 2 : to - from;
            var arriving = leg + 2 < stops.Count ? (stops[leg + 2] - from) / 2 : to - from;
            for (var i = 0; i < SamplesPerLeg; i++)
            {
                var t = (float)i / SamplesPerLeg;
                samples.Add(Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving));
            }
        }

        samples.Add(stops[^1]);
        return new Route(samples);
    }

    /// <summary>The point this far from the start; distances off either end give that end.</summary>
    public Vector2 PointAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
        {
            return distance <= 0 ? points[0] : points[^1];
        }

        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }

        var next = ~found;
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>The unit direction of travel this far from the start.</summary>
    public Vector2 DirectionAt(float distance)
    {
        var reach = Length / points.Length / 2;
        distance = Math.Clamp(distance, 0, Length);
        var ahead = PointAt(distance + reach) - PointAt(distance - reach);
        return ahead == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(ahead);
    }

    /// <summary>How far along the route its nearest point to <paramref name="point"/> lies.</summary>
    public float DistanceNearest(Vector2 point)
    {
        var (best, bestGap) = (0f, float.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            var legLength = distances[i] - distances[i - 1];
            var along = legLength > 0 ? Vector2.Dot(point - points[i - 1], points[i] - points[i - 1]) / legLength : 0;
            var distance = distances[i - 1] + Math.Clamp(along, 0, legLength);
            var gap = Vector2.DistanceSquared(PointAt(distance), point);
            if (gap < bestGap)
            {
                (best, bestGap) = (distance, gap);
            }
        }

        return best;
    }
}
