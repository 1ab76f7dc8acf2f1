using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>
/// A picture bent along a route and repeated over its length: a waterfall, a vine, a tube.
/// The picture's box is one repeat, with its x axis along the route and its pivot on it.
/// </summary>
public sealed class Ribbon(Route route, string picture) : Renderer
{
    private const float LongestPiece = 0.25f;
    private const int CornersPerBand = 6;

    // Texels kept around the paint, for the smoothing that reaches past it.
    private const int Spare = 4;

    private static readonly SKPaint Paint = new();

    private readonly Picture picture = Picture.Named(picture);
    // The mesh holds only the pieces in view. Its arrays come in a few sizes, each twice the last, all made at once when the
    // pieces change shape, so that a slide along a long tube neither hands the pieces out of view to the rasteriser nor makes new
    // arrays as the view moves.
    private const int FewestPieces = 16;
    private readonly List<(SKPoint[] Corners, SKPoint[] Texels, SKColor[] Colors)> meshes = [];
    private (int Pieces, int CornersPerPiece) meshShape;
    private readonly List<int> piecesInView = [];
    private SKPoint[] corners = [];
    private SKPoint[] texels = [];
    private SKColor[] colors = [];
    private (SKImage? Image, SKShader? Shader) texture;

    // For each piece of a repeat, the bands across the route, as shares of the picture's height, in which it has paint.
    private (float From, float To)[][] bands = [];
    private int bandsPerPiece = 1;

    public Route Route { get; } = route;

    /// <summary>The corners handed to the rasteriser at the last draw.</summary>
    internal int CornersDrawn => corners.Length;

    /// <summary>Multiplies the picture's own width across the route.</summary>
    public float Thickness { get; set; } = 1;

    /// <summary>The share of the route at which the drawn part starts.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    /// <summary>How far the pattern has moved along the route, in repeats.</summary>
    public float Scroll { get; set; }

    /// <summary>Repeats a second by which the pattern moves by itself.</summary>
    public float ScrollSpeed { get; set; }

    /// <summary>
    /// Whether to cover only the bands across the route in which the picture has paint, rather than its whole height: the same
    /// picture for less filling, where much of it is blank. It costs a look at the picture whenever its raster changes.
    /// </summary>
    public bool SkipsBlankBands { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (picture.Box.IsEmpty || ClipTo <= ClipFrom || painter.ImageOf(picture) is not ({ } image, var area))
            return;
        if (!Matrix3x2.Invert(painter.Transform, out var worldToLocal))
            return;
        if (texture.Image != image)
        {
            texture.Shader?.Dispose();
            texture = (image, image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth));
            bands = SkipsBlankBands ? PaintedBands(image, area) : [];
            bandsPerPiece = bands.Length == 0 ? 1 : Math.Max(1, bands.Max(slot => slot.Length));
        }

        Bend(painter, image, area, painter.View.Transformed(worldToLocal).Grown(area.Height * Thickness + LongestPiece));
        Array.Fill(colors, painter.Tint.ToSkia());
        (Paint.Shader, Paint.BlendMode) = (texture.Shader, Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);

        // The overload that takes the arrays leaves its copy of them to the finalizer, and a long ribbon piles up megabytes a second.
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texels, colors);
        painter.Place().DrawVertices(mesh, SKBlendMode.Modulate, Paint);
    }

    protected override void OnAnimate() => Scroll += ScrollSpeed * Time.Delta;

    protected override void OnDestroy() => texture.Shader?.Dispose();

    // The pieces move with the pattern, so that none of them straddles the seam between two repeats.
    private void Bend(Painter painter, SKImage image, Rect area, Rect seen)
    {
        var box = picture.Box;
        var piecesPerRepeat = (int)MathF.Ceiling(box.Width / LongestPiece);
        var pieceLength = box.Width / piecesPerRepeat;
        var cornersPerPiece = CornersPerBand * bandsPerPiece;
        var pieces = (int)(Route.Length / pieceLength) + piecesPerRepeat + 2;

        var (first, last) = (Maths.Clamp01(ClipFrom) * Route.Length, Maths.Clamp01(ClipTo) * Route.Length);
        var origin = (Maths.Repeat(Scroll, 1) - 1) * box.Width;
        piecesInView.Clear();
        var toDevice = painter.Transform * painter.WorldToDevice;
        for (var piece = 0; piece < pieces; piece++)
        {
            var (from, to) = (Math.Clamp(origin + piece * pieceLength, first, last), Math.Clamp(origin + (piece + 1) * pieceLength, first, last));
            if (seen.Contains(Route.PointAt(from)) && !IsCovered(painter, toDevice, from, to, area))
                piecesInView.Add(piece);
        }

        if (meshShape != (pieces, cornersPerPiece))
        {
            meshShape = (pieces, cornersPerPiece);
            meshes.Clear();
            // Up to the first size that holds every piece, however few there are.
            for (var size = FewestPieces; meshes.Count == 0 || size < pieces * 2; size *= 2)
            {
                var count = size * cornersPerPiece;
                meshes.Add((new SKPoint[count], new SKPoint[count], new SKColor[count]));
            }
        }
        var fitting = 0;
        while (meshes[fitting].Corners.Length < piecesInView.Count * cornersPerPiece)
            fitting++;
        (corners, texels, colors) = meshes[fitting];
        corners.AsSpan().Clear();

        ReadOnlySpan<(int End, bool IsTop)> triangles = [(0, true), (0, false), (1, true), (1, true), (0, false), (1, false)];
        ReadOnlySpan<(float From, float To)> whole = [(0, 1)];
        for (var slot = 0; slot < piecesInView.Count; slot++)
        {
            var (piece, start) = (piecesInView[slot], slot * cornersPerPiece);
            var pieceBands = bands.Length == 0 ? whole : bands[piece % piecesPerRepeat];
            for (var end = 0; end < 2; end++)
            {
                var distance = Math.Clamp(origin + (piece + end) * pieceLength, first, last);
                var x = box.Left + distance - origin - piece / piecesPerRepeat * box.Width;
                var (point, ahead) = (Route.PointAt(distance), Route.DirectionAt(distance));
                var across = new Vector2(-ahead.Y, ahead.X);
                var u = (x - area.Left) / area.Width * image.Width;
                for (var band = 0; band < pieceBands.Length; band++)
                {
                    for (var i = 0; i < CornersPerBand; i++)
                    {
                        if (triangles[i].End != end)
                            continue;
                        var share = triangles[i].IsTop ? pieceBands[band].From : pieceBands[band].To;
                        var at = start + band * CornersPerBand + i;
                        var offset = share == 0 ? area.Top : share == 1 ? area.Bottom : float.Lerp(area.Top, area.Bottom, share);
                        corners[at] = (point + across * offset * Thickness).ToSkia();
                        texels[at] = new SKPoint(u, share * image.Height);
                    }
                }
            }
        }
    }

    /// <summary>Whether a piece lies wholly under what is painted opaque after the ribbon, so that it need not be drawn.</summary>
    private bool IsCovered(Painter painter, Matrix3x2 toDevice, float from, float to, Rect area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var distance in (ReadOnlySpan<float>)[from, to])
        {
            var (point, ahead) = (Route.PointAt(distance), Route.DirectionAt(distance));
            var across = new Vector2(-ahead.Y, ahead.X) * Thickness;
            foreach (var side in (ReadOnlySpan<float>)[area.Top, area.Bottom])
            {
                var corner = Vector2.Transform(point + across * side, toDevice);
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }
        }
        return painter.Occlusion.Hides(new SKRect(min.X, min.Y, max.X, max.Y), painter.Entry);
    }

    /// <summary>
    /// For each piece of a repeat, the runs of the picture's rows that hold any paint in its columns, with a texel to spare for
    /// the smoothing on either side.
    /// </summary>
    private (float From, float To)[][] PaintedBands(SKImage image, Rect area)
    {
        var box = picture.Box;
        var piecesPerRepeat = (int)MathF.Ceiling(box.Width / LongestPiece);
        var pieceLength = box.Width / piecesPerRepeat;
        using var pixels = SKBitmap.FromImage(image);
        var slots = new (float From, float To)[piecesPerRepeat][];
        for (var slot = 0; slot < piecesPerRepeat; slot++)
        {
            var (left, right) = (box.Left + slot * pieceLength, box.Left + (slot + 1) * pieceLength);
            var from = Math.Clamp((int)MathF.Floor((left - area.Left) / area.Width * image.Width) - Spare, 0, image.Width);
            var to = Math.Clamp((int)MathF.Ceiling((right - area.Left) / area.Width * image.Width) + Spare, 0, image.Width);
            var runs = new List<(float, float)>();
            var runStart = -1;
            for (var row = 0; row <= image.Height; row++)
            {
                var painted = row < image.Height && IsPainted(pixels, row, from, to);
                if (painted && runStart < 0)
                    runStart = row;
                else if (!painted && runStart >= 0)
                {
                    var (top, bottom) = (Math.Max(0, runStart - Spare), Math.Min(image.Height, row + Spare));
                    if (runs.Count > 0 && top * 1f / image.Height <= runs[^1].Item2)
                        runs[^1] = (runs[^1].Item1, bottom / (float)image.Height);
                    else
                        runs.Add((top / (float)image.Height, bottom / (float)image.Height));
                    runStart = -1;
                }
            }
            slots[slot] = [.. runs];
        }
        return slots;
    }

    private static bool IsPainted(SKBitmap pixels, int row, int from, int to)
    {
        for (var column = from; column < to; column++)
        {
            if (pixels.GetPixel(column, row).Alpha != 0)
                return true;
        }
        return false;
    }
}
