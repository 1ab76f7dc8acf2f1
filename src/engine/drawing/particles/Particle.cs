/*
 * Holds the simulated state of a particle and works out its look from that state. Born makes the
 * random draws once, so a particle keeps its character for life. The emitter then advances Age,
 * Velocity and Position, while the Shown methods derive sway, turn, size and colour afresh and
 * store nothing.
 */
namespace Marrowvale.Engine;

/// <summary>One particle. Its position is measured from its emitter, along the world's axes.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
    public float Phase;
    public Color Color;

    /// <param name="facing">The emitter's turn and mirroring.</param>
    public static Particle Born(ParticleStyle style, Matrix3x2 facing) => new()
    {
        Position = Vector2.TransformNormal(style.Area * new Vector2(Rng.Cosmetic.Value - 0.5f, Rng.Cosmetic.Value - 0.5f), facing),
        Velocity = Vector2.TransformNormal(Maths.Direction(style.Direction.Draw()) * style.Speed.Draw(), facing),
        Life = style.Life.Draw(),
        Size = style.Size.Draw(),
        Angle = style.Angle.Draw(),
        Spin = style.Spin.Draw(),
        Phase = Rng.Cosmetic.Value,
        Color = Rng.Cosmetic.Pick(style.Colors),
    };

    /// <summary>
    /// Phase sets both the start and the rate of the swing, so neighbours drift out of step. The
    /// offset never enters Position, so it cannot build up.
    /// </summary>
    public readonly Vector2 ShownPosition(ParticleStyle style) =>
        style.Sway == 0 ? Position : Position + new Vector2(style.Sway * MathF.Sin(Phase * MathF.Tau + Age * (1.5f + 2 * Phase)), 0);

    public readonly float ShownAngle(ParticleStyle style) => style.FacesTravel ? Angle + Velocity.ToAngle() : Angle + Spin * Age;

    public readonly float ShownSize(ParticleStyle style) =>
        Size * float.Lerp(1, style.Growth, (style.Growth > 1 ? Ease.OutCubic : Ease.InQuad).At(Age / Life));

    public readonly Color ShownColor(ParticleStyle style)
    {
        // With FadeOut 0.4, a particle at 0.8 of its life has 0.2 / 0.4 = half its alpha. A fade
        // of 0 fails its comparison while Age is within Life, so nothing divides by zero.
        var lived = Age / Life;
        var color = style.EndColor is { } end ? Color.Lerp(Color, end, lived) : Color;
        var arriving = lived < style.FadeIn ? lived / style.FadeIn : 1;
        var leaving = 1 - lived < style.FadeOut ? (1 - lived) / style.FadeOut : 1;
        return color.WithAlpha(color.A * arriving * leaving);
    }
}
