using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>
/// A picture bent along a route and repeated over its length: a waterfall, a vine, a tube.
/// The picture's box is one repeat, with its x axis along the route and its pivot on it.
/// </summary>
public sealed class Ribbon(Route route, string picture) : Renderer
{
    private const float LongestPiece = 0.25f;
    private const int CornersPerPiece = 6;

    private static readonly SKPaint Paint = new();

    private readonly Picture picture = Picture.Named(picture);
    private SKPoint[] corners = [];
    private SKPoint[] texels = [];
    private SKColor[] colors = [];
    private (SKImage? Image, SKShader? Shader) texture;

    public Route Route { get; } = route;

    /// <summary>Multiplies the picture's own width across the route.</summary>
    public float Thickness { get; set; } = 1;

    /// <summary>The share of the route at which the drawn part starts.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    /// <summary>How far the pattern has moved along the route, in repeats.</summary>
    public float Scroll { get; set; }

    /// <summary>Repeats a second by which the pattern moves by itself.</summary>
    public float ScrollSpeed { get; set; }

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
        }

        Bend(image, area, painter.View.Transformed(worldToLocal).Grown(area.Height * Thickness + LongestPiece));
        Array.Fill(colors, painter.Tint.ToSkia());
        (Paint.Shader, Paint.BlendMode) = (texture.Shader, Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);

        // The overload that takes the arrays leaves its copy of them to the finalizer, and a long ribbon piles up megabytes a second.
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texels, colors);
        painter.Place().DrawVertices(mesh, SKBlendMode.Modulate, Paint);
    }

    protected override void OnAnimate() => Scroll += ScrollSpeed * Time.Delta;

    protected override void OnDestroy() => texture.Shader?.Dispose();

    // The pieces move with the pattern, so that none of them straddles the seam between two repeats.
    private void Bend(SKImage image, Rect area, Rect seen)
    {
        var box = picture.Box;
        var piecesPerRepeat = (int)MathF.Ceiling(box.Width / LongestPiece);
        var pieceLength = box.Width / piecesPerRepeat;
        var count = ((int)(Route.Length / pieceLength) + piecesPerRepeat + 2) * CornersPerPiece;
        if (corners.Length != count)
            (corners, texels, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);

        var (first, last) = (Maths.Clamp01(ClipFrom) * Route.Length, Maths.Clamp01(ClipTo) * Route.Length);
        var origin = (Maths.Repeat(Scroll, 1) - 1) * box.Width;
        ReadOnlySpan<(int End, bool IsTop)> triangles = [(0, true), (0, false), (1, true), (1, true), (0, false), (1, false)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (piece, (end, isTop)) = (i / CornersPerPiece, triangles[i % CornersPerPiece]);
            var distance = Math.Clamp(origin + (piece + end) * pieceLength, first, last);
            if (i % CornersPerPiece == 0 && !seen.Contains(Route.PointAt(distance)))
            {
                corners.AsSpan(i, CornersPerPiece).Clear();
                i += CornersPerPiece - 1;
                continue;
            }
            var x = box.Left + distance - origin - piece / piecesPerRepeat * box.Width;
            var ahead = Route.DirectionAt(distance);
            corners[i] = (Route.PointAt(distance) + new Vector2(-ahead.Y, ahead.X) * (isTop ? area.Top : area.Bottom) * Thickness).ToSkia();
            texels[i] = new SKPoint((x - area.Left) / area.Width * image.Width, isTop ? 0 : image.Height);
        }
    }
}
