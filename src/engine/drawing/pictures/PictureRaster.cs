using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>A picture in pixels at one scale. A large one is cut into tiles, which other threads render as they near the view.</summary>
internal sealed class PictureRaster : IDisposable
{
    private const int TileSize = 256;
    private const int LargestSingleTile = 512;

    /// <summary>How far outside the view tiles are made ready, in pixels.</summary>
    private const int LookAhead = 96;

    // Each tile overlaps its neighbours by a pixel, so that smoothing shows no seams.
    private const int Gutter = 1;

    private readonly Picture picture;
    private readonly SKRectI pixels;
    private readonly SKSizeI tileSize;
    // What is left of a tile once the covers over it are cut out; drawing is on one thread only.
    private static readonly List<SKRect> Pieces = [];

    private readonly Dictionary<(int Column, int Row), Lazy<Tile?>> tiles = [];
    private long bytes;

    public PictureRaster(Picture picture, float scale, bool tiled)
    {
        (this.picture, Scale, Tiled) = (picture, scale, tiled);
        var ink = picture.Drawing.Ink.Transformed(Matrix3x2.CreateScale(scale));
        pixels = new SKRectI(Floor(ink.Left) - 1, Floor(ink.Bottom) - 1, Floor(ink.Right) + 2, Floor(ink.Top) + 2);
        tileSize = tiled && Math.Max(pixels.Width, pixels.Height) > LargestSingleTile ? new SKSizeI(TileSize, TileSize) : pixels.Size;
    }

    /// <summary>Device pixels to one SVG pixel.</summary>
    public float Scale { get; }

    public bool Tiled { get; }

    public long Bytes => Volatile.Read(ref bytes);

    public int LastUsed { get; set; }

    /// <summary>The one image of a raster that is not tiled; null when it is blank, or while planning.</summary>
    public SKImage? WholeImage => RasterCache.IsPlanning ? OrderAhead(0, 0) : Order(0, 0).Value?.Image;

    /// <summary>The SVG-space area of <see cref="WholeImage"/>.</summary>
    public Rect WholeArea =>
        new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Grown(Gutter).Transformed(Matrix3x2.CreateScale(1 / Scale));

    /// <summary>
    /// Draws the tiles that touch an area, on a canvas that is in SVG space, leaving out what renderers after the one at
    /// <paramref name="drawing"/> cover.
    /// </summary>
    public void Draw(SKCanvas canvas, Rect seen, SKPaint paint, Occlusion occlusion, int drawing)
    {
        if (tileSize != pixels.Size || RasterCache.IsPlanning)
            OrderAll(RasterCache.IsPlanning ? seen : seen.Grown(LookAhead / Scale));
        if (RasterCache.IsPlanning)
            return;
        var toDevice = canvas.TotalMatrix;
        var isUpright = IsUpright(toDevice);
        var (first, last) = (TileAt(seen.Min), TileAt(seen.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (Order(column, row).Value is not { } tile)
                    continue;
                var area = SKRectI.Intersect(TileArea(column, row), tile.Covered);
                var target = new SKRect(area.Left / Scale, area.Top / Scale, area.Right / Scale, area.Bottom / Scale);
                area.Offset(-tile.Covered.Left, -tile.Covered.Top);

                // A pixel past the tile's own edge keeps each piece's outer edge from rounding inwards.
                var drawn = toDevice.MapRect(target);
                drawn.Inflate(1, 1);
                if (!isUpright || !occlusion.Cut(drawn, drawing, Pieces))
                {
                    canvas.DrawImage(tile.Image, area, target, Painter.Smooth, paint);
                    continue;
                }

                // Each piece is the whole tile drawn through a clip, so that every pixel it shows is smoothed just as it would
                // be if the tile were drawn whole: a tile drawn from a part of its image samples it a hair off.
                foreach (var piece in Pieces)
                {
                    canvas.Save();
                    canvas.ResetMatrix();
                    canvas.ClipRect(piece);
                    canvas.SetMatrix(toDevice);
                    canvas.DrawImage(tile.Image, area, target, Painter.Smooth, paint);
                    canvas.Restore();
                }
            }
        }
    }

    /// <summary>Notes, in device pixels, the opaque cores of the tiles in view that are ready to be drawn.</summary>
    public void Cover(SKMatrix toDevice, Rect seen, Occlusion occlusion)
    {
        if (!IsUpright(toDevice))
            return;
        var (first, last) = (TileAt(seen.Min), TileAt(seen.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (!tiles.TryGetValue((column, row), out var planned) || !planned.IsValueCreated || planned.Value is not { } tile)
                    continue;
                var core = SKRectI.Intersect(tile.Opaque, TileArea(column, row));
                if (!core.IsEmpty)
                    occlusion.Add(toDevice.MapRect(new SKRect(core.Left / Scale, core.Top / Scale, core.Right / Scale, core.Bottom / Scale)));
            }
        }
    }

    /// <summary>Notes, in device pixels, where an SVG-space part of a raster that is not tiled is drawn, if it is solid all over.</summary>
    public void CoverPart(SKMatrix toDevice, SKRect part, SKRect target, Occlusion occlusion)
    {
        if (!IsUpright(toDevice) || !tiles.TryGetValue((0, 0), out var planned) || !planned.IsValueCreated || planned.Value is not { } tile)
            return;
        var (core, source) = (tile.Opaque, new SKRect(part.Left * Scale, part.Top * Scale, part.Right * Scale, part.Bottom * Scale));
        if (source.Width > 0 && source.Height > 0 && core.Left <= source.Left && core.Top <= source.Top
            && core.Right >= source.Right && core.Bottom >= source.Bottom)
            occlusion.Add(toDevice.MapRect(target));
    }

    /// <summary>Draws an SVG-space part of a raster that is not tiled, unless it is clear all over.</summary>
    public void DrawPart(SKCanvas canvas, SKRect part, SKRect target, SKPaint paint)
    {
        if (part.Width <= 0 || part.Height <= 0 || WholeImage is not { } image)
            return;
        var source = new SKRect(part.Left * Scale, part.Top * Scale, part.Right * Scale, part.Bottom * Scale);

        // The clear middle of a frame, smoothed, still paints nothing, and the rasteriser would fill it all the same.
        var (blank, sampled) = (Order(0, 0).Value!.Blank, SKRect.Inflate(source, 1, 1));
        if (blank.Left <= sampled.Left && blank.Top <= sampled.Top && blank.Right >= sampled.Right && blank.Bottom >= sampled.Bottom)
            return;
        source.Offset(Gutter - pixels.Left, Gutter - pixels.Top);
        canvas.DrawImage(image, source, target, Painter.Smooth, paint);
    }

    public void Dispose()
    {
        picture.Rasters.Remove(this);
        foreach (var tile in tiles.Values.Where(tile => tile.IsValueCreated))
            tile.Value?.Image.Dispose();
    }

    private static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>Whether rectangles stay rectangles with their sides along the device's.</summary>
    private static bool IsUpright(SKMatrix m) => m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0;

    private (int Column, int Row) TileAt(Vector2 point)
    {
        var lastPixel = new Vector2(pixels.Width - 1, pixels.Height - 1);
        var pixel = Vector2.Clamp(point * Scale - new Vector2(pixels.Left, pixels.Top), Vector2.Zero, lastPixel);
        return ((int)pixel.X / tileSize.Width, (int)pixel.Y / tileSize.Height);
    }

    private SKRectI TileArea(int column, int row) => SKRectI.Intersect(
        pixels, SKRectI.Create(new SKPointI(pixels.Left + column * tileSize.Width, pixels.Top + row * tileSize.Height), tileSize));

    private void OrderAll(Rect area)
    {
        var (first, last) = (TileAt(area.Min), TileAt(area.Max));

        // Backwards, so that the other threads and the one that draws start at opposite ends.
        for (var row = last.Row; row >= first.Row; row--)
        {
            for (var column = last.Column; column >= first.Column; column--)
            {
                if (!tiles.ContainsKey((column, row)))
                    Backstage.Prepare(Order(column, row));
            }
        }
    }

    /// <summary>Has another thread render a tile that is not there yet, and gives nothing.</summary>
    private SKImage? OrderAhead(int column, int row)
    {
        if (!tiles.ContainsKey((column, row)))
            Backstage.Prepare(Order(column, row));
        return null;
    }

    private Lazy<Tile?> Order(int column, int row) =>
        tiles.TryGetValue((column, row), out var tile) ? tile : tiles[(column, row)] = Plan(TileArea(column, row));

    private Lazy<Tile?> Plan(SKRectI area) => new(() =>
    {
        var withGutter = SKRectI.Inflate(area, Gutter, Gutter);
        var tile = picture.Drawing.Commands is { } commands ? Tile.Render(commands, Scale, withGutter, trim: Tiled) : null;
        Interlocked.Add(ref bytes, tile?.Image.Info.BytesSize ?? 0);
        return tile;
    });
}
