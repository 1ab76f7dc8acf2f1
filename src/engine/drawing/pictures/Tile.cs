using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>A rendered rectangle of a picture.</summary>
/// <param name="Covered">The raster pixels that the image holds.</param>
internal sealed record Tile(SKImage Image, SKRectI Covered)
{
    private const uint Solid = 0xFF000000;

    /// <summary>Null when nothing is painted there.</summary>
    /// <param name="trim">Whether to cut off blank margins, which cost as much to draw as paint does.</param>
    public static Tile? Render(SKPicture commands, float scale, SKRectI area, bool trim)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(scale);
            canvas.DrawPicture(commands);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (!pixels.ContainsAnyExcept(0u))
            return null;
        var whole = SKRectI.Create(area.Size);
        var kept = trim ? SKRectI.Intersect(whole, SKRectI.Inflate(Painted(pixels, area.Width), 2, 2)) : whole;

        // An image known to be opaque is drawn without blending.
        var alpha = pixels.ContainsAnyExceptInRange(Solid, uint.MaxValue) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(kept.Width, kept.Height, bitmap.ColorType, alpha);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(kept.Left, kept.Top), bitmap.RowBytes);
        kept.Offset(area.Location);
        return new Tile(image, kept);
    }

    private static SKRectI Painted(ReadOnlySpan<uint> pixels, int width)
    {
        var (top, bottom) = (pixels.IndexOfAnyExcept(0u) / width, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return new SKRectI(left, top, right, bottom);
    }
}
