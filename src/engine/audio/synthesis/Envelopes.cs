namespace Marrowvale.Engine;

/// <summary>Ways to shape a signal's level over time.</summary>
public static class Envelopes
{
    private const int Block = 16;

    /// <summary>Rises in <paramref name="attack"/> seconds and dies away by the end, like something hit.</summary>
    public static Signal Decay(this Signal signal, float attack = 0.003f, float steepness = 5) => signal.Gain((time, length) =>
        Ease(time / attack) * (MathF.Exp(-steepness * time / length) - MathF.Exp(-steepness)));

    /// <summary>Rises, stays and falls, like a breath or a bowed note.</summary>
    public static Signal Hold(this Signal signal, float attack, float release) =>
        signal.Gain((time, length) => Ease(time / attack) * Ease((length - time) / release));

    /// <summary>Grows to a peak at the given share of its length and shrinks again, like something flying past.</summary>
    public static Signal Swell(this Signal signal, float peakAt = 0.5f) =>
        signal.Hold(signal.Seconds * peakAt, signal.Seconds * (1 - peakAt));

    public static Signal Shape(this Signal signal, Contour level) =>
        signal.Gain((time, length) => level.At(Signal.Count(time), Signal.Count(length)));

    /// <summary>Dips by <paramref name="depth"/>, <paramref name="rate"/> times a second.</summary>
    public static Signal Tremolo(this Signal signal, float rate, float depth = 1) =>
        signal.Gain((time, _) => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    /// <summary>Dips at random, about <paramref name="rate"/> times a second: gusts when slow, gravel when fast.</summary>
    public static Signal Flutter(this Signal signal, float rate, float depth) => signal.Changed((samples, dice) =>
    {
        float from = 1, to = 1, place = 1;
        for (var i = 0; i < samples.Length; i++, place += rate / Signal.Rate)
        {
            if (place >= 1)
                (from, to, place) = (to, 1 - depth * dice.Range(0, 1), 0);
            var gain = float.Lerp(from, to, Ease(place));
            samples[i] *= gain * gain;
        }
    });

    private static float Ease(float share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);

    private static Signal Gain(this Signal signal, Func<float, float, float> gainAt) => signal.Changed((samples, _) =>
    {
        var to = gainAt(0, signal.Seconds);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var count = Math.Min(Block, samples.Length - start);
            var from = to;
            to = gainAt((float)(start + count) / Signal.Rate, signal.Seconds);
            for (var i = 0; i < count; i++)
                samples[start + i] *= from + (to - from) * i / count;
        }
    });
}
