namespace Marrowvale.Engine;

/// <summary>A repeatable sequence of random numbers, the same on every system.</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A number in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // SplitMix64: neighbouring seeds give unrelated streams, which sweeps over seeds 1..20 rely on.
    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
