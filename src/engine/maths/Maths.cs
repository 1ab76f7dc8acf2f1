namespace Marrowvale.Engine;

/// <summary>Interpolation and angle arithmetic. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies from one bound to the other, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The same direction as an angle in [0, 360).</summary>
    public static float Angle360(float degrees) => Repeat(degrees, 360);

    /// <summary>The same direction as an angle in (-180, 180].</summary>
    public static float SignedAngle(float degrees) => 180 - Repeat(180 - degrees, 360);

    /// <summary>The turn that takes one direction to another, in (-180, 180].</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        (float)(Math.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * 180 / Math.PI);

    /// <summary>The sine of half an angle: a measure of tilt that keeps the angle's sign.</summary>
    public static float HalfAngleSine(float degrees) => Sin(degrees / 2);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegToRad);

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees) => new(Cos(degrees), Sin(degrees));

    public static float ToAngle(this Vector2 direction) => SignedAngle(Vector2.UnitX, direction);

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * DegToRad));

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(vector);
}
