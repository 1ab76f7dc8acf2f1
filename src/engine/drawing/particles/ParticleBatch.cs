/*
 * Turns an emitter's particles into parallel arrays of source, placement and colour for a single
 * DrawAtlas call. Draw finds the image, picks the batch whose arrays fit the count, then fills and
 * paints it. Batches and the paint are static and shared between emitters, so Fill must rewrite
 * whatever an earlier draw left behind.
 */
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Draws all of an emitter's particles in one call.</summary>
internal sealed class ParticleBatch(int size)
{
    // The library takes whole arrays, so they are kept in a few sizes and their spare entries left empty.
    private const int SizeStep = 16;

    private static readonly Dictionary<int, ParticleBatch> BySize = [];
    private static readonly SKPaint Paint = new();

    private readonly SKRect[] sources = new SKRect[size];
    private readonly SKRotationScaleMatrix[] placements = new SKRotationScaleMatrix[size];
    private readonly SKColor[] colors = new SKColor[size];

    public static void Draw(Painter painter, Picture picture, ParticleStyle style, ReadOnlySpan<Particle> particles)
    {
        if (particles.IsEmpty || painter.ImageOf(picture, style.Size.Max * MathF.Max(1, style.Growth)) is not ({ } image, var area))
            return;
        // Rounds up to a multiple of 16: 1 to 16 particles share one batch, 17 need the batch of
        // 32.
        var size = (particles.Length + SizeStep - 1) / SizeStep * SizeStep;
        if (!BySize.TryGetValue(size, out var batch))
            BySize[size] = batch = new ParticleBatch(size);
        batch.Fill(particles, style, painter.Tint, image, area);

        Paint.BlendMode = painter.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // The canvas is flipped here, so Fill negates each y and angle to match.
        var canvas = painter.Place(Matrix3x2.CreateScale(1, -1));
        canvas.DrawAtlas(image, batch.sources, batch.placements, batch.colors, SKBlendMode.Modulate, Painter.Smooth, Paint);
    }

    private void Fill(ReadOnlySpan<Particle> particles, ParticleStyle style, Color tint, SKImage image, Rect area)
    {
        var (whole, unitsPerPixel) = (SKRect.Create(image.Width, image.Height), area.Width / image.Width);
        // The picture's origin in image pixels from the top left: Left -0.5 and Top 0.5 at 0.01
        // units a pixel give (50, 50).
        var pivot = new Vector2(-area.Left, area.Top) / unitsPerPixel;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var (position, scale) = (particle.ShownPosition(style), MathF.Max(1e-3f, particle.ShownSize(style)) * unitsPerPixel);
            sources[i] = whole;
            placements[i] =
                SKRotationScaleMatrix.CreateDegrees(scale, -particle.ShownAngle(style), position.X, -position.Y, pivot.X, pivot.Y);
            colors[i] = (particle.ShownColor(style) * tint).ToSkia();
        }
        // Spare entries may hold particles from a fuller draw. Reading placements[0] relies on
        // Draw having returned early when there are no particles.
        sources.AsSpan(particles.Length).Clear();
        placements.AsSpan(particles.Length).Fill(placements[0]);
    }
}
