namespace Marrowvale.Engine;

/// <summary>World edges that a <see cref="FollowCamera"/> keeps its view within. A side without a value is open.</summary>
public sealed class CameraBounds : Component
{
    public float? Left { get; set; }

    public float? Right { get; set; }

    public float? Bottom { get; set; }

    public float? Top { get; set; }

    internal Vector2 Confine(Vector2 centre, Vector2 halfView) =>
        new(Confine(centre.X, Left + halfView.X, Right - halfView.X), Confine(centre.Y, Bottom + halfView.Y, Top - halfView.Y));

    private static float Confine(float value, float? min, float? max) =>
        min > max ? (min.Value + max.Value) / 2 : Math.Clamp(value, min ?? float.MinValue, max ?? float.MaxValue);
}
