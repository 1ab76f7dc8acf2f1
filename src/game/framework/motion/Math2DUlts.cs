/// <summary>Plane geometry: angles in degrees counter-clockwise from the x axis, random points, nearest and farthest points.</summary>
public static partial class Math2DUlts
{
    /// <summary>The angle that points an object's x or y axis along <paramref name="forward"/>, from -180 to 180.</summary>
    public static float LookEuler(Vector2 forward, EDirection direction)
    {
        var (along, across) = direction == EDirection.X ? (forward.X, forward.Y) : (forward.Y, -forward.X);
        var unsigned = forward == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(across), along));
        return across <= 0 ? -unsigned : unsigned;
    }

    /// <summary>On the plane a rotation is just its angle.</summary>
    public static float LookAt(Vector2 forward, EDirection direction) => LookEuler(forward, direction);

    public static float RotateTowards(float from, Vector2 to, float delta, EDirection direction) =>
        Maths.MoveTowards(from, from + Maths.SignedAngle(LookAt(to, direction) - from), delta);

    public static Vector2 GetDirectionByAngle(float angle) => Maths.Direction(angle);

    public static Vector2 GetDirectionByAngleAndDistance(float angle, float distance) => GetDirectionByAngle(angle) * distance;

    public static Vector2 GetPositionByAngle(float angle, Vector2 point, float radius) => point + GetDirectionByAngle(angle) * radius;

    public static float AngleBetweenTwoVector(Vector2 pos1, Vector2 pos2) => (pos2 - pos1).ToAngle();

    public static Vector2 AddAngle(Vector2 forward, float _angle) =>
        GetDirectionByAngle(LookEuler(forward, EDirection.X) + _angle) * forward.Length();

    public static float Clamp0360(float eulerAngles) => Maths.Angle360(eulerAngles);

    public static Vector2 GetRandomPositionCircle(Vector2 point, float radius) => GetRandomPositionCircle(point, -180, 180, radius);

    public static Vector2 GetRandomPositionCircle(Vector2 point, float radiusFrom, float radiusTo) =>
        GetRandomPositionCircle(point, -180, 180, radiusFrom, radiusTo);

    public static Vector2 GetRandomPositionCircle(Vector2 point, float angleFrom, float angleTo, float radius) =>
        GetPositionByAngle(Rng.Range(angleFrom, angleTo), point, radius);

    public static Vector2 GetRandomPositionCircle(Vector2 point, float angleFrom, float angleTo, float radiusFrom, float radiusTo) =>
        GetPositionByAngle(Rng.Range(angleFrom, angleTo), point, Rng.Range(radiusFrom, radiusTo));

    public static Vector2 Random(float minx, float miny, float maxx, float maxy) => new(Rng.Range(minx, maxx), Rng.Range(miny, maxy));

    /// <summary>Whole-number draws that stop short of 1, so x and y are each -1 or 0.</summary>
    public static Vector2 Random() => new(Rng.Range(-1, 1), Rng.Range(-1, 1));

    public static Vector2 GetCenter(Vector2[] points) => points.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(1, points.Length);

    public static Vector2 MinDistance(Vector2 point, Vector2[] points) => points.MinBy(other => Vector2.Distance(point, other));

    public static Vector2 MaxDistance(Vector2 point, Vector2[] points) => points.MaxBy(other => Vector2.Distance(point, other));

    public static T MinDistance<T>(SceneObject point, IReadOnlyList<T> components)
        where T : Component => components.MinBy(other => Vector2.Distance(point.Position, other.Owner.Position))!;

    public static SceneObject MaxDistance<T>(SceneObject point, IReadOnlyList<T> components)
        where T : Component => components.MaxBy(other => Vector2.Distance(point.Position, other.Owner.Position))!.Owner;

    /// <summary>The side that would close the polygon does not count.</summary>
    public static Vector2 MinDistanceMidPointOfPolygon(Vector2 point, Vector2[] points) => MinDistance(point, Midpoints(points));

    public static Vector2 MaxDistanceMidPointOfPolygon(Vector2 point, Vector2[] points) => MaxDistance(point, Midpoints(points));

    /// <summary>
    /// Of the circles of this radius through two consecutive points, the centre nearest to <paramref name="pos"/>.
    /// A side too long for such a circle offers the point one radius along it.
    /// </summary>
    public static Vector2 MinCircleCut(Vector2 pos, float radius, Vector2[] points)
    {
        var centres = new List<Vector2>();
        foreach (var (a, b) in points.Zip(points.Skip(1)))
        {
            var heading = AngleBetweenTwoVector(a, b);
            var swing = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, Vector2.Distance(a, b) / 2 / radius)));
            centres.Add(GetPositionByAngle(heading + swing, a, radius));
            centres.Add(GetPositionByAngle(heading - swing, a, radius));
        }

        return MinDistance(pos, [.. centres]);
    }

    private static Vector2[] Midpoints(Vector2[] points) => [.. points.Zip(points.Skip(1), (a, b) => (a + b) / 2)];
}
