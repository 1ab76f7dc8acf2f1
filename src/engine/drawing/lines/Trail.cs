using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>A tapering streak behind a moving object, in the renderer's tint.</summary>
public sealed class Trail : Renderer
{
    private readonly List<(Vector2 Point, double Time)> marks = [];

    /// <summary>How long a point of the streak lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The width at the head, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    public Clock Clock { get; set; } = Clock.Scaled;

    /// <summary>Forgets the streak, so that a jump to another place leaves none.</summary>
    public void Clear() => marks.Clear();

    protected internal override void Draw(Painter painter)
    {
        if (marks.Count < 2)
            return;
        Span<SKPoint> outline = stackalloc SKPoint[marks.Count * 2];
        for (var i = 0; i < marks.Count; i++)
        {
            var ahead = (marks[Math.Min(i + 1, marks.Count - 1)].Point - marks[Math.Max(i - 1, 0)].Point).Normalized();
            var freshness = Maths.Clamp01(1 - (float)(Time.ElapsedOn(Clock) - marks[i].Time) / Seconds);
            var side = new Vector2(-ahead.Y, ahead.X) * Width / 2 * freshness;
            (outline[i], outline[^(i + 1)]) = ((marks[i].Point + side).ToSkia(), (marks[i].Point - side).ToSkia());
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(outline, true);
        using var streak = builder.Detach();
        painter.Transform = Matrix3x2.Identity;
        painter.Place().DrawPath(streak, painter.ShapePaint(Color.White));
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        var now = Time.ElapsedOn(Clock);
        while (marks.Count > 0 && now - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || (marks[^1].Point != Owner.Position && now > marks[^1].Time))
            marks.Add((Owner.Position, now));
    }
}
