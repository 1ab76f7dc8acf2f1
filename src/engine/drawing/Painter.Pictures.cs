using SkiaSharp;

namespace Marrowvale.Engine;

// Drawing pictures: whole, nine-sliced and tiled.
public sealed partial class Painter
{
    /// <summary>Draws a picture with its pivot, angle and scale given by a placement.</summary>
    public void DrawPicture(Picture picture, Matrix3x2 placement)
    {
        var svgToWorld = picture.SvgToUnits * placement * Transform;
        if (Tint.A <= 0 || !Matrix3x2.Invert(svgToWorld, out var worldToSvg))
            return;
        var seen = View.Transformed(worldToSvg);
        if (!picture.Drawing.Ink.Overlaps(seen))
            return;
        var raster = RasterCache.Get(picture, DeviceScale(svgToWorld), Density, tiled: true);
        raster.Draw(Place(picture.SvgToUnits * placement), seen, ImagePaint(), Occlusion, Entry);
    }

    /// <summary>Stretches a picture's box over an area.</summary>
    public void DrawStretched(Picture picture, Rect area) => DrawPicture(picture, Stretching(picture, area));

    /// <summary>Notes what <see cref="DrawPicture"/> would paint opaque, for the renderers before this one to leave out.</summary>
    internal void CoverWith(Picture picture, Matrix3x2 placement)
    {
        var svgToWorld = picture.SvgToUnits * placement * Transform;
        if (Tint.A < 1 || Additive || !Matrix3x2.Invert(svgToWorld, out var worldToSvg))
            return;
        var seen = View.Transformed(worldToSvg);
        if (!picture.Drawing.Ink.Overlaps(seen))
            return;
        var raster = RasterCache.Get(picture, DeviceScale(svgToWorld), Density, tiled: true);
        raster.Cover((picture.SvgToUnits * placement * Transform * WorldToDevice).ToSkia(), seen, Occlusion);
    }

    /// <summary>Notes what <see cref="DrawStretched"/> would paint opaque.</summary>
    internal void CoverStretched(Picture picture, Rect area) => CoverWith(picture, Stretching(picture, area));

    /// <summary>Fills an area with a picture whose borders keep their size. They shrink only when the area is too small for them.</summary>
    /// <param name="scale">The size of one of the picture's units in the space being drawn in.</param>
    public void DrawSliced(Picture picture, Rect area, float scale = 1)
    {
        if (Tint.A <= 0)
            return;
        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4], fromY = stackalloc float[4], toY = stackalloc float[4];
        if (Slice(picture, area, scale, fromX, toX, fromY, toY, out var placement) is not { } raster)
            return;
        var canvas = Place(placement);
        var paint = ImagePaint();
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var part = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                raster.DrawPart(canvas, part, new(toX[x], toY[y], toX[x + 1], toY[y + 1]), paint);
            }
        }
    }

    /// <summary>Notes what <see cref="DrawSliced"/> would paint opaque: the middle, where the picture is solid there.</summary>
    internal void CoverSliced(Picture picture, Rect area, float scale = 1)
    {
        if (Tint.A < 1 || Additive)
            return;
        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4], fromY = stackalloc float[4], toY = stackalloc float[4];
        if (Slice(picture, area, scale, fromX, toX, fromY, toY, out var placement) is not { } raster)
            return;
        var toDevice = (placement * Transform * WorldToDevice).ToSkia();
        raster.CoverPart(toDevice, new SKRect(fromX[1], fromY[1], fromX[2], fromY[2]), new(toX[1], toY[1], toX[2], toY[2]), Occlusion);
    }

    /// <summary>The cuts of a sliced picture, in it and in the target, and the target's placement; null where nothing shows.</summary>
    private PictureRaster? Slice(
        Picture picture, Rect area, float scale, Span<float> fromX, Span<float> toX, Span<float> fromY, Span<float> toY,
        out Matrix3x2 placement)
    {
        var unit = scale / picture.PixelsPerUnit;
        placement = Matrix3x2.CreateScale(unit, -unit) * Matrix3x2.CreateTranslation(area.Left, area.Top);
        if (area.IsEmpty || picture.Drawing.Ink.IsEmpty)
            return null;
        var (box, ink, border) = (picture.SvgBox, picture.Drawing.Ink, picture.Border);
        var size = area.Size / unit;
        Cut(box.Left, box.Right, ink.Left, ink.Right, border.X, border.Z, size.X, fromX, toX);
        Cut(box.Bottom, box.Top, ink.Bottom, ink.Top, border.Y, border.W, size.Y, fromY, toY);
        return RasterCache.Get(picture, DeviceScale(Matrix3x2.CreateScale(unit) * Transform), Density, tiled: false);
    }

    /// <summary>Repeats a picture's box over an area, from its top-left corner.</summary>
    public void DrawTiled(Picture picture, Rect area, float scale = 1)
    {
        var box = picture.SvgBox;
        if (area.IsEmpty || box.IsEmpty || Tint.A <= 0)
            return;
        var unit = scale / picture.PixelsPerUnit;
        var raster = RasterCache.Get(picture, DeviceScale(Matrix3x2.CreateScale(unit) * Transform), Density, tiled: false);
        var canvas = Place(Matrix3x2.CreateScale(unit, -unit) * Matrix3x2.CreateTranslation(area.Left, area.Top));
        var (size, paint) = (area.Size / unit, ImagePaint());
        for (var y = 0f; y < size.Y; y += box.Height)
        {
            for (var x = 0f; x < size.X; x += box.Width)
            {
                var part = new SKSize(MathF.Min(box.Width, size.X - x), MathF.Min(box.Height, size.Y - y));
                raster.DrawPart(canvas, SKRect.Create(new SKPoint(box.X, box.Y), part), SKRect.Create(new SKPoint(x, y), part), paint);
            }
        }
    }

    /// <summary>A picture as one image, sharp at the given scale, for renderers that batch or bend it.</summary>
    /// <returns>The image and the area it covers in the picture's units.</returns>
    internal (SKImage? Image, Rect Area) ImageOf(Picture picture, float scale = 1)
    {
        var svgToWorld = picture.SvgToUnits * Matrix3x2.CreateScale(scale) * Transform;
        var raster = RasterCache.Get(picture, DeviceScale(svgToWorld), Density, tiled: false);
        return (raster.WholeImage, raster.WholeArea.Transformed(picture.SvgToUnits));
    }

    /// <summary>The four cuts along one axis, in the picture and in the target. Ink outside the box goes with the border.</summary>
    private static void Cut(
        float min, float max, float inkMin, float inkMax, float first, float last, float length, Span<float> from, Span<float> to)
    {
        var squeeze = MathF.Min(1, length / MathF.Max(first + last, 1e-3f));
        var (before, after) = (MathF.Max(0, min - inkMin), MathF.Max(0, inkMax - max));
        (from[0], from[1], from[2], from[3]) = (min - before, min + first, max - last, max + after);
        (to[0], to[1], to[2], to[3]) = (-before * squeeze, first * squeeze, length - last * squeeze, length + after * squeeze);
    }

    private static Matrix3x2 Stretching(Picture picture, Rect area)
    {
        var scale = area.Size / picture.Box.Size;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Min - picture.Box.Min * scale);
    }

    private float DeviceScale(Matrix3x2 svgToWorld)
    {
        var m = svgToWorld * WorldToDevice;
        return MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
    }
}
