using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Clips a canvas that is in world space to the union of the scene's masks.</summary>
internal static class MaskClipper
{
    private static readonly List<SpriteMask> Seen = [];

    public static void Clip(SKCanvas canvas, List<SpriteMask> masks, Rect view, SKClipOperation operation)
    {
        Seen.Clear();
        foreach (var mask in masks)
        {
            if (WorldArea(mask).Overlaps(view))
                Seen.Add(mask);
        }

        // One upright rectangle is by far the commonest case, and costs nothing.
        if (Seen is [{ Owner.WorldMatrix.M12: 0 } only])
        {
            canvas.ClipRect(WorldArea(only).ToSkia(), operation);
            return;
        }

        using var builder = new SKPathBuilder();
        foreach (var mask in Seen)
            AddOutline(builder, mask);
        using var union = builder.Detach();
        canvas.ClipPath(union, operation);
    }

    private static Rect WorldArea(SpriteMask mask) => mask.Area.Transformed(mask.Owner.WorldMatrix);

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
