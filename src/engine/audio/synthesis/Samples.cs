namespace Marrowvale.Engine;

/// <summary>Measuring and summing rendered samples.</summary>
public static class Samples
{
    private const int CutFade = Signal.Rate / 100;

    public static float Decibels(float amplitude) => 20 * MathF.Log10(Math.Max(amplitude, 1e-6f));

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>
    /// The RMS level of the loudest stretch of <paramref name="window"/> seconds, with the bass discounted as the ear does.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> samples, float window = 0.1f)
    {
        const float BassFollow = MathF.Tau * 150 / Signal.Rate;
        var follow = 1 / (window * Signal.Rate);
        float bass = 0, power = 0, loudest = 0;
        foreach (var sample in samples)
        {
            bass += (sample - bass) * BassFollow;
            power += ((sample - bass) * (sample - bass) - power) * follow + 1e-20f;
            loudest = Math.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Adds <paramref name="layer"/> from sample <paramref name="start"/>. What does not fit is faded out.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> layer, int start, float gain)
    {
        var count = Math.Min(layer.Length, target.Length - start);
        var whole = count < layer.Length - 1 ? Math.Max(0, count - CutFade) : count;
        for (var i = 0; i < whole; i++)
            target[start + i] += layer[i] * gain;
        for (var i = whole; i < count; i++)
            target[start + i] += layer[i] * gain * (count - i) / CutFade;
    }

    /// <summary>Adds a layer at a loudness, whatever scale its samples happen to have.</summary>
    public static void AddAtLevel(Span<float> target, ReadOnlySpan<float> layer, int start, float level) =>
        Add(target, layer, start, level / Math.Max(Loudness(layer), 1e-9f));
}
