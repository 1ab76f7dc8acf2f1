using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>A picture in pixels at one scale. A large one is cut into tiles, each rendered when it first comes into view.</summary>
internal sealed class PictureRaster : IDisposable
{
    private const int TileSize = 256;
    private const int LargestSingleTile = 512;

    // Each tile overlaps its neighbours by a pixel, so that smoothing shows no seams.
    private const int Gutter = 1;

    private readonly Picture picture;
    private readonly SKRectI pixels;
    private readonly SKSizeI tileSize;
    private readonly Dictionary<(int Column, int Row), SKImage?> tiles = [];

    public PictureRaster(Picture picture, float scale, bool tiled)
    {
        (this.picture, Scale, Tiled) = (picture, scale, tiled);
        var ink = picture.Drawing.Ink;
        pixels = new SKRectI(Floor(ink.Left * scale) - 1, Floor(ink.Bottom * scale) - 1, Floor(ink.Right * scale) + 2, Floor(ink.Top * scale) + 2);
        tileSize = tiled && Math.Max(pixels.Width, pixels.Height) > LargestSingleTile ? new SKSizeI(TileSize, TileSize) : pixels.Size;
    }

    /// <summary>Device pixels to one SVG pixel.</summary>
    public float Scale { get; }

    public bool Tiled { get; }

    public long Bytes { get; private set; }

    public int LastUsed { get; set; }

    /// <summary>The one image of a raster that is not tiled; null when it is blank.</summary>
    public SKImage? WholeImage => Tile(0, 0);

    /// <summary>The SVG-space area of <see cref="WholeImage"/>.</summary>
    public Rect WholeArea => new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Grown(Gutter).Transformed(Matrix3x2.CreateScale(1 / Scale));

    /// <summary>Draws the tiles that touch an area, on a canvas that is in SVG space.</summary>
    public void Draw(SKCanvas canvas, Rect seen, SKPaint paint)
    {
        var (first, last) = (TileAt(seen.Min), TileAt(seen.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (Tile(column, row) is not { } image)
                    continue;
                var area = TileArea(column, row);
                var target = new SKRect(area.Left / Scale, area.Top / Scale, area.Right / Scale, area.Bottom / Scale);
                canvas.DrawImage(image, SKRect.Create(Gutter, Gutter, area.Width, area.Height), target, Painter.Smooth, paint);
            }
        }
    }

    /// <summary>Draws an SVG-space part of a raster that is not tiled.</summary>
    public void DrawPart(SKCanvas canvas, SKRect part, SKRect target, SKPaint paint)
    {
        if (part.Width <= 0 || part.Height <= 0 || WholeImage is not { } image)
            return;
        var source = new SKRect(part.Left * Scale, part.Top * Scale, part.Right * Scale, part.Bottom * Scale);
        source.Offset(Gutter - pixels.Left, Gutter - pixels.Top);
        canvas.DrawImage(image, source, target, Painter.Smooth, paint);
    }

    public void Dispose()
    {
        picture.Rasters.Remove(this);
        foreach (var tile in tiles.Values)
            tile?.Dispose();
    }

    private static int Floor(float value) => (int)MathF.Floor(value);

    private (int Column, int Row) TileAt(Vector2 point)
    {
        var pixel = Vector2.Clamp(point * Scale - new Vector2(pixels.Left, pixels.Top), Vector2.Zero, new Vector2(pixels.Width - 1, pixels.Height - 1));
        return ((int)pixel.X / tileSize.Width, (int)pixel.Y / tileSize.Height);
    }

    private SKRectI TileArea(int column, int row) =>
        SKRectI.Intersect(pixels, SKRectI.Create(pixels.Left + column * tileSize.Width, pixels.Top + row * tileSize.Height, tileSize.Width, tileSize.Height));

    private SKImage? Tile(int column, int row)
    {
        if (!tiles.TryGetValue((column, row), out var image))
        {
            tiles[(column, row)] = image = Render(SKRectI.Inflate(TileArea(column, row), Gutter, Gutter));
            Bytes += image?.Info.BytesSize ?? 0;
        }
        return image;
    }

    private SKImage? Render(SKRectI area)
    {
        if (picture.Drawing.Commands is not { } commands)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(Scale);
            canvas.DrawPicture(commands);
        }
        if (!MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExcept(0u))
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
