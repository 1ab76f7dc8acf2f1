using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>A rendered rectangle of a picture.</summary>
/// <param name="Covered">The raster pixels that the image holds.</param>
/// <param name="Opaque">The largest rectangle of those pixels that shows nothing behind it, even smoothed; empty when none.</param>
/// <param name="Blank">The largest rectangle of them that paints nothing, even smoothed; empty when none.</param>
internal sealed record Tile(SKImage Image, SKRectI Covered, SKRectI Opaque, SKRectI Blank)
{
    /// <summary>An opaque core thinner than this is not worth knowing.</summary>
    private const int LeastCore = 8;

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
        var (core, blank) = (Largest(pixels, area.Width, kept, solid: true), Largest(pixels, area.Width, kept, solid: false));
        core.Offset(area.Location);
        blank.Offset(area.Location);
        kept.Offset(area.Location);
        return new Tile(image, kept, core, blank);
    }

    /// <summary>
    /// The largest rectangle of solid pixels, or of clear ones, inside the kept ones, less a pixel on each side that borders pixels
    /// which are not, for smoothing reaches half a pixel across.
    /// </summary>
    private static SKRectI Largest(ReadOnlySpan<uint> pixels, int width, SKRectI kept, bool solid)
    {
        // Row by row, how many such pixels stand in each column down to this row; the largest rectangle under that skyline
        // is found with a stack of the columns whose heights still rise.
        var (heightsRented, risingRented) = (ArrayPool<int>.Shared.Rent(kept.Width + 1), ArrayPool<int>.Shared.Rent(kept.Width + 1));
        var heights = heightsRented.AsSpan(0, kept.Width + 1);
        var rising = risingRented.AsSpan(0, kept.Width + 1);
        heights.Clear();
        var (best, bestArea) = (SKRectI.Empty, 0L);
        for (var y = kept.Top; y < kept.Bottom; y++)
        {
            var row = pixels.Slice(y * width + kept.Left, kept.Width);
            for (var x = 0; x < row.Length; x++)
                heights[x] = (solid ? row[x] >= Solid : row[x] == 0) ? heights[x] + 1 : 0;
            var count = 0;
            for (var x = 0; x <= kept.Width; x++)
            {
                while (count > 0 && heights[rising[count - 1]] >= heights[x])
                {
                    var height = heights[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    if ((long)height * (x - left) > bestArea)
                        (best, bestArea) = (new SKRectI(left, y + 1 - height, x, y + 1), (long)height * (x - left));
                }
                rising[count++] = x;
            }
        }
        ArrayPool<int>.Shared.Return(heightsRented);
        ArrayPool<int>.Shared.Return(risingRented);
        if (bestArea == 0)
            return SKRectI.Empty;

        // Where the core reaches the edge of the kept pixels, there is nothing beyond it to blend in.
        var core = new SKRectI(
            kept.Left + best.Left + (best.Left > 0 ? 1 : 0),
            best.Top + (best.Top > kept.Top ? 1 : 0),
            kept.Left + best.Right - (best.Right < kept.Width ? 1 : 0),
            best.Bottom - (best.Bottom < kept.Bottom ? 1 : 0));
        return core.Width < LeastCore || core.Height < LeastCore ? SKRectI.Empty : core;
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
