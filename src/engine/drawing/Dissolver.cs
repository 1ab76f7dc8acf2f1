using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>
/// Draws a picture partly eaten away by a cloudy pattern that starts in its middle, so that frost creeps in from the edges.
/// </summary>
internal static class Dissolver
{
    private const int PatternSize = 128;

    // The width of the soft rim between what is gone and what is left, as a share of the whole dissolve.
    private const float Softness = 0.1f;

    private static readonly SKPaint Paint = new();
    private static readonly SKImage Pattern = MakePattern();

    public static void Draw(Painter painter, Picture picture, Vector2 stretch, float amount)
    {
        if (amount >= 1 || painter.ImageOf(picture, MathF.Max(stretch.X, stretch.Y)) is not ({ } image, var area))
            return;
        var threshold = amount * (1 + Softness) - Softness;
        Span<float> redToAlpha = stackalloc float[20];
        (redToAlpha[15], redToAlpha[19]) = (1 / Softness, -threshold / Softness);
        using var cut = SKColorFilter.CreateColorMatrix(redToAlpha);
        using var pattern = Spread(Pattern, area);
        using var holes = pattern.WithColorFilter(cut);
        using var whole = Spread(image, area);
        using var eaten = SKShader.CreateBlend(SKBlendMode.DstIn, whole, holes);

        var plain = painter.ImagePaint();
        (Paint.Shader, Paint.Color, Paint.ColorFilter, Paint.BlendMode) = (eaten, plain.Color, plain.ColorFilter, plain.BlendMode);
        painter.Place(Matrix3x2.CreateScale(stretch)).DrawRect(area.ToSkia(), Paint);
        Paint.Shader = null;
    }

    private static SKShader Spread(SKImage image, Rect area) => image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth,
        SKMatrix.CreateScaleTranslation(area.Width / image.Width, -area.Height / image.Height, area.Left, area.Top));

    private static SKImage MakePattern()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PatternSize, PatternSize));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.09f, 0.14f, 3, 1);
        using var falloff = SKShader.CreateRadialGradient(
            new SKPoint(PatternSize / 2, PatternSize / 2), PatternSize * 0.7f, [SKColors.Black, SKColors.White], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        surface.Canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (noise, SKColors.White.WithAlpha(220));
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
