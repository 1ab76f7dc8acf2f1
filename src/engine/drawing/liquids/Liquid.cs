using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Draws its <see cref="Drop"/>s, wherever they are in the scene, as one merged body with a lit edge.</summary>
public sealed class Liquid : Renderer
{
    private const float DevicePixelsPerCell = 2;
    private const float FewestScreenPixelsPerCell = 3;
    private const float RippleRadiansPerUnit = 6, RippleRadiansPerSecond = 3;

    // Liquids are drawn one after another, so they can share their scratch memory.
    private static readonly DensityField Field = new();
    private static readonly LiquidShader Shader = new();

    public LiquidLook Look { get; set; } = LiquidLook.Water;

    /// <summary>The height of the waves that run through it. They are only drawn, and keep a pool at rest from looking frozen.</summary>
    public float Ripple { get; set; }

    internal List<Drop> Drops { get; } = [];

    protected internal override void Draw(Painter painter)
    {
        var cell = painter.View.Height / Screen.Height * MathF.Max(DevicePixelsPerCell / painter.Density, FewestScreenPixelsPerCell);
        var area = WetArea(painter.View.Grown(LiquidShader.Margin));
        if (area.IsEmpty)
            return;

        Field.Reset(area, cell);
        foreach (var drop in Drops)
            Field.Add(Rippled(drop.Owner.Position), RadiusOf(drop));

        var info = new SKImageInfo(Field.Width, Field.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(Shader.Shade(Field, Look)));
        painter.Transform = Matrix3x2.CreateScale(cell, -cell) * Matrix3x2.CreateTranslation(Field.TopLeft);
        painter.Place().DrawImage(image, 0, 0, Painter.Smooth, painter.ImagePaint());
    }

    private static float RadiusOf(Drop drop) => drop.Radius * MathF.Abs(drop.Owner.Scale.X);

    private Vector2 Rippled(Vector2 point) =>
        point with { Y = point.Y + Ripple * MathF.Sin(point.X * RippleRadiansPerUnit - Time.Elapsed * RippleRadiansPerSecond) };

    private Rect WetArea(Rect view)
    {
        var (min, max) = (view.Max, view.Min);
        foreach (var drop in Drops)
        {
            var reach = Rect.Around(drop.Owner.Position, new Vector2(2 * DensityField.Reach * RadiusOf(drop)));
            if (reach.Overlaps(view))
                (min, max) = (Vector2.Min(min, reach.Min), Vector2.Max(max, reach.Max));
        }
        return Rect.Between(min, max).Intersection(view);
    }
}
