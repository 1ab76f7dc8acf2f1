/*
 * Copies engine values field by field into SkiaSharp structs; only colours are narrowed, each
 * channel being clamped and rounded to a byte.
 */
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>The engine's value types as the drawing library's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Transposed, since Matrix3x2 multiplies row vectors and SKMatrix column vectors: M31 and M32
    /// end up in the translation column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
