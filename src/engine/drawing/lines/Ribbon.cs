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

    /// <summary>Device pixels by which a joint may stand off the straight edge of pieces drawn as one.</summary>
    private const float StraightEnough = 0.05f;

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
    private readonly List<Piece> piecesInView = [];

    /// <summary>The pieces in view that are drawn as one, by their first and last place in <see cref="piecesInView"/>.</summary>
    private readonly List<(int First, int Last)> runs = [];
    private SKPoint[] corners = [];
    private SKPoint[] texels = [];
    private SKColor[] colors = [];
    private (SKImage? Image, SKShader? Shader) texture;

    // For each piece of a repeat, the bands across the route, as shares of the picture's height, in which it has paint.
    private (float From, float To)[][] bands = [];
    private int bandsPerPiece = 1;

    public Route Route { get; } = route;

    /// <summary>A piece in view: where it starts and ends along the route, and the route's point and its normal at each end.</summary>
    private readonly record struct Piece(int Index, float From, float To, Vector2 Start, Vector2 StartAcross, Vector2 End, Vector2 EndAcross);

    /// <summary>The corners handed to the rasteriser at the last draw.</summary>
    internal int CornersDrawn => corners.Length;

    /// <summary>The quads drawn at the last draw: one per piece in view, less those joined into a row.</summary>
    internal int QuadsDrawn => runs.Count;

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

    /// <summary>Whether pieces in a straight row are drawn as one; off, every piece is its own quad, as a reference to check against.</summary>
    internal bool JoinsStraightRows { get; init; } = true;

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

    // The pieces move with the pattern, so that none of them straddles the seam between two repeats. Where the route runs
    // straight, pieces in a row are drawn as one: the rasteriser pays for every edge, and a long tube is mostly straight.
    private void Bend(Painter painter, SKImage image, Rect area, Rect seen)
    {
        var box = picture.Box;
        var piecesPerRepeat = (int)MathF.Ceiling(box.Width / LongestPiece);
        var pieceLength = box.Width / piecesPerRepeat;
        var cornersPerPiece = CornersPerBand * bandsPerPiece;
        var pieces = (int)(Route.Length / pieceLength) + piecesPerRepeat + 2;

        var (first, last) = (Maths.Clamp01(ClipFrom) * Route.Length, Maths.Clamp01(ClipTo) * Route.Length);
        var origin = (Maths.Repeat(Scroll, 1) - 1) * box.Width;
        var toDevice = painter.Transform * painter.WorldToDevice;
        piecesInView.Clear();
        for (var piece = 0; piece < pieces; piece++)
        {
            var (from, to) = (Math.Clamp(origin + piece * pieceLength, first, last), Math.Clamp(origin + (piece + 1) * pieceLength, first, last));
            if (!seen.Contains(Route.PointAt(from)))
                continue;
            var inView = new Piece(piece, from, to, Route.PointAt(from), Across(from), Route.PointAt(to), Across(to));
            if (!IsCovered(painter, toDevice, inView, area))
                piecesInView.Add(inView);
        }
        runs.Clear();
        for (var slot = 0; slot < piecesInView.Count; slot++)
        {
            if (runs.Count > 0 && JoinsStraightRows && Joins(runs[^1].First, slot, piecesPerRepeat, area, toDevice))
                runs[^1] = (runs[^1].First, slot);
            else
                runs.Add((slot, slot));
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
        while (meshes[fitting].Corners.Length < runs.Count * cornersPerPiece)
            fitting++;
        (corners, texels, colors) = meshes[fitting];
        corners.AsSpan().Clear();

        ReadOnlySpan<(int End, bool IsTop)> triangles = [(0, true), (0, false), (1, true), (1, true), (0, false), (1, false)];
        ReadOnlySpan<(float From, float To)> whole = [(0, 1)];
        for (var run = 0; run < runs.Count; run++)
        {
            var (head, tail, start) = (piecesInView[runs[run].First], piecesInView[runs[run].Last], run * cornersPerPiece);
            var pieceBands = bands.Length == 0 ? whole : bands[head.Index % piecesPerRepeat];
            for (var end = 0; end < 2; end++)
            {
                var (distance, point, across) = end == 0 ? (head.From, head.Start, head.StartAcross) : (tail.To, tail.End, tail.EndAcross);
                var x = box.Left + distance - origin - head.Index / piecesPerRepeat * box.Width;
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

    private Vector2 Across(float distance)
    {
        var ahead = Route.DirectionAt(distance);
        return new Vector2(-ahead.Y, ahead.X);
    }

    /// <summary>
    /// Whether the pieces in view from a run's first to one more can be drawn as one: in a row, in one repeat, with the same bands,
    /// and with every joint between them so near the straight edges from the run's start to its end, and the route's normal there so
    /// near the ends', that no pixel would tell.
    /// </summary>
    private bool Joins(int firstSlot, int slot, int piecesPerRepeat, Rect area, Matrix3x2 toDevice)
    {
        var (head, tail) = (piecesInView[firstSlot], piecesInView[slot]);
        if (tail.Index != piecesInView[slot - 1].Index + 1 || head.Index / piecesPerRepeat != tail.Index / piecesPerRepeat)
            return false;
        if (bands.Length > 0 && !bands[head.Index % piecesPerRepeat].AsSpan().SequenceEqual(bands[tail.Index % piecesPerRepeat]))
            return false;
        var length = tail.To - head.From;
        if (length <= 0)
            return true;
        // A quad's two triangles each map the picture with its rows square to one end's normal, the first to the start's and the
        // second to the end's; where the route turns, the pieces fan them out. Across the ribbon's width, by the joint's distance from
        // the diagonal, the two drift apart, and a stripe across the route would kink or shift though every edge lies straight.
        var width = (area.Bottom - area.Top) * Thickness;
        for (var joint = firstSlot; joint < slot; joint++)
        {
            var at = piecesInView[joint];
            var share = (at.To - head.From) / length;
            var fanned = MathF.Max(
                Vector2.TransformNormal((at.EndAcross - head.StartAcross) * width, toDevice).Length() * (1 - share),
                Vector2.TransformNormal((at.EndAcross - tail.EndAcross) * width, toDevice).Length() * share);
            if (fanned > StraightEnough)
                return false;
            foreach (var side in (ReadOnlySpan<float>)[area.Top * Thickness, area.Bottom * Thickness])
            {
                var straight = Vector2.Lerp(head.Start + head.StartAcross * side, tail.End + tail.EndAcross * side, share);
                var off = Vector2.TransformNormal(at.End + at.EndAcross * side - straight, toDevice);
                if (off.LengthSquared() > StraightEnough * StraightEnough)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Whether a piece lies wholly under what is painted opaque after the ribbon, so that it need not be drawn.</summary>
    private bool IsCovered(Painter painter, Matrix3x2 toDevice, Piece piece, Rect area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var side in (ReadOnlySpan<float>)[area.Top * Thickness, area.Bottom * Thickness])
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[piece.Start + piece.StartAcross * side, piece.End + piece.EndAcross * side])
            {
                var onScreen = Vector2.Transform(corner, toDevice);
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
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
