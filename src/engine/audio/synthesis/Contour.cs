using System.Collections;
using System.Runtime.CompilerServices;

namespace Marrowvale.Engine;

/// <summary>
/// A value that moves over a sound's length, through evenly spaced points: <c>440</c> stands still, <c>[200, 600, 300]</c> rises and falls.
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public sealed class Contour : IEnumerable<float>
{
    private readonly float[] points;
    private readonly (float Rate, float Depth)[] wobbles;

    private Contour(float[] points, (float, float)[] wobbles) => (this.points, this.wobbles) = (points, wobbles);

    public static Contour Through(params ReadOnlySpan<float> points) => new(points.ToArray(), []);

    public static implicit operator Contour(float value) => Through(value);

    public static Contour operator *(Contour contour, float factor) => new([.. contour.points.Select(p => p * factor)], contour.wobbles);

    /// <summary>Adds a vibrato of <paramref name="depth"/> times the value, <paramref name="rate"/> times a second.</summary>
    public Contour Wobble(float rate, float depth) => new(points, [.. wobbles, (rate, depth)]);

    /// <summary>The value at sample <paramref name="index"/> of a sound of <paramref name="count"/> samples.</summary>
    public float At(int index, int count)
    {
        var place = Math.Min(1, (float)index / count) * (points.Length - 1);
        var from = (int)place;
        var value = float.Lerp(points[from], points[Math.Min(from + 1, points.Length - 1)], place - from);
        foreach (var (rate, depth) in wobbles)
            value *= 1 + depth * MathF.Sin(MathF.Tau * rate * index / Signal.Rate);
        return value;
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
