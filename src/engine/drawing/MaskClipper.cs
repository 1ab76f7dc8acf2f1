using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Clips a canvas that is in world space to the union of the scene's masks.</summary>
internal static class MaskClipper
{
    private static readonly List<SpriteMask> Seen = [];
    private static readonly List<Rect> Kept = [];

    public static void Clip(SKCanvas canvas, List<SpriteMask> masks, Rect view, SKClipOperation operation)
    {
        Seen.Clear();
        foreach (var mask in masks)
        {
            if (WorldArea(mask).Overlaps(view))
                Seen.Add(mask);
        }

        // Upright rectangles clip cheaply, where a path costs the rasteriser a pass of its own: leave out those that lie inside
        // another (a board's own mask inside a wider one around it), and cut the rest out one by one, which leaves the same outside.
        if (AllUpright())
        {
            Outermost();
            if (Kept.Count == 1 || operation == SKClipOperation.Difference)
            {
                foreach (var area in Kept)
                    canvas.ClipRect(area.ToSkia(), operation);
                return;
            }
        }

        using var builder = new SKPathBuilder();
        foreach (var mask in Seen)
            AddOutline(builder, mask);
        using var union = builder.Detach();
        canvas.ClipPath(union, operation);
    }

    private static Rect WorldArea(SpriteMask mask) => mask.Area.Transformed(mask.Owner.WorldMatrix);

    private static bool AllUpright()
    {
        foreach (var mask in Seen)
        {
            if (mask.Owner.WorldMatrix is not { M12: 0, M21: 0 })
                return false;
        }
        return true;
    }

    // The areas that no other seen mask holds; of two alike, the first.
    private static void Outermost()
    {
        Kept.Clear();
        for (var i = 0; i < Seen.Count; i++)
        {
            var area = WorldArea(Seen[i]);
            var isHeld = false;
            for (var j = 0; j < Seen.Count && !isHeld; j++)
            {
                var other = WorldArea(Seen[j]);
                isHeld = j != i && Contains(other, area) && (j < i || !Contains(area, other));
            }
            if (!isHeld)
                Kept.Add(area);
        }
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Left <= inner.Left && outer.Right >= inner.Right && outer.Bottom <= inner.Bottom && outer.Top >= inner.Top;

    private static void AddOutline(SKPathBuilder builder, SpriteMask mask)
    {
        var area = mask.Area;
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Right, area.Bottom), area.Max, new(area.Left, area.Top)];
        Span<SKPoint> points = stackalloc SKPoint[corners.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = mask.Owner.ToWorld(corners[i]).ToSkia();
        builder.AddPoly(points, true);
    }
}
