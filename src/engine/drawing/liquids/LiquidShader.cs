namespace Marrowvale.Engine;

/// <summary>Colours a <see cref="DensityField"/>. It runs on the processor, over the wet area only, which suits software drawing.</summary>
internal sealed class LiquidShader
{
    /// <summary>How far beyond the view the field must reach, so that the view's edge is not taken for a surface.</summary>
    public const float Margin = 0.3f;

    private const float OutlineWidth = 0.045f;
    private const float RimWidth = 0.13f;

    private uint[] pixels = [];

    /// <summary>The light that reaches each column of the row being shaded.</summary>
    private float[] light = [];

    /// <returns>Premultiplied RGBA pixels, one for each cell, valid until the next call.</returns>
    public ReadOnlySpan<uint> Shade(DensityField field, LiquidLook look)
    {
        var (width, count) = (field.Width, field.Width * field.Height);
        if (pixels.Length < count)
            pixels = new uint[count * 2];
        if (light.Length < width)
            light = new float[width * 2];
        Array.Clear(pixels, 0, count);
        Array.Fill(light, 1);
        for (var y = 0; y < field.Height; y++)
            ShadeRow(field, look, y, pixels.AsSpan(y * width, width));
        return pixels.AsSpan(0, count);
    }

    private static Vector4 Channels(Color color) => new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A) * 255;

    private static float Saturate(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    private void ShadeRow(DensityField field, LiquidLook look, int y, Span<uint> target)
    {
        var row = field.Row(y);
        var above = field.Row(y - 1);
        var below = field.Row(y + 1);
        var overhead = field.Row(y - (int)(RimWidth / field.CellSize + 0.5f));
        var (outline, rim, shallow, deep) = (Channels(look.Outline), Channels(look.Rim), Channels(look.Shallow), Channels(look.Deep));
        var outlineCells = OutlineWidth / field.CellSize;
        var dimming = MathF.Exp(-2 * field.CellSize / look.Depth);
        var lightOnLeft = 1f;
        for (var x = 1; x < row.Length - 1; x++)
        {
            var excess = row[x] - DensityField.Surface;
            var fromAbove = (lightOnLeft + light[x] + light[x + 1]) / 3;
            lightOnLeft = light[x];
            if (excess < -DensityField.Surface / 2)
            {
                light[x] = 1;
                continue;
            }

            // Density over slope is the distance to the surface in cells, which gives a smooth edge and an even outline.
            var slope = new Vector2(row[x + 1] - row[x - 1], below[x] - above[x]).Length() / 2 + 1e-4f;
            var inside = excess / slope;
            light[x] = inside < 0 ? MathF.Min(1, fromAbove + 0.1f) : fromAbove * dimming;
            var shimmer = 0.22f * Saturate(1.5f - row[x]);
            var color = Vector4.Lerp(deep, shallow, Saturate(light[x] + shimmer));
            color = Vector4.Lerp(color, rim, Saturate(0.5f + (DensityField.Surface - overhead[x]) / (slope + 0.05f)));
            color = Vector4.Lerp(outline, color, Saturate(inside - outlineCells + 0.5f + excess * excess * 2));
            color *= Saturate(inside + 0.5f);
            target[x] = (uint)(int)color.X | (uint)(int)color.Y << 8 | (uint)(int)color.Z << 16 | (uint)(int)color.W << 24;
        }
    }
}
