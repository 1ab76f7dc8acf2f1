namespace Marrowvale.Engine;

/// <summary>The raw, steady sources: tones and noise.</summary>
public static class Oscillators
{
    private const int TableSize = 1024;

    public static Signal Sine(float seconds, Contour pitch) => Tone(seconds, pitch, 1);

    /// <summary>A tone made of the given strengths of its first, second, third... harmonic.</summary>
    public static Signal Tone(float seconds, Contour pitch, params float[] harmonics) => Signal.From(seconds, (samples, _) =>
    {
        var cycle = new float[TableSize + 1];
        for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
        {
            for (var i = 0; i <= TableSize; i++)
                cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / TableSize);
        }

        Sweep(samples, pitch, 0, (phase, _) =>
        {
            var index = (int)(phase * TableSize);
            return float.Lerp(cycle[index], cycle[index + 1], phase * TableSize - index);
        });
    });

    /// <summary>A bright buzz, the stuff of brass, strings, motors and throats.</summary>
    public static Signal Saw(float seconds, Contour pitch) => Signal.From(seconds, (samples, dice) =>
        Sweep(samples, pitch, dice.Range(0, 0.99f), (phase, step) => 2 * phase - 1 - RoundedCorner(phase, step)));

    /// <summary>Three saws a hair apart, as a section of players would be.</summary>
    public static Signal Ensemble(float seconds, Contour pitch) =>
        Saw(seconds, pitch).With(Saw(seconds, pitch * 1.004f), 0.6f).With(Saw(seconds, pitch * 0.9965f), 0.5f);

    public static Signal Noise(float seconds) => Signal.From(seconds, (samples, dice) =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = dice.Signed();
    });

    /// <summary>Noise around one frequency, with its hiss taken off.</summary>
    public static Signal Rush(float seconds, Contour hertz, float resonance = 1) =>
        Noise(seconds).BandPass(hertz, resonance).LowPass(hertz * 2);

    /// <summary>Single ticks at a changing, slightly uneven rate: what a hinge or a timber does as it sticks and slips.</summary>
    public static Signal Ticks(float seconds, Contour rate, float unevenness = 0.1f) => Signal.From(seconds, (samples, dice) =>
    {
        for (var at = 0f; at < samples.Length; at += Signal.Rate / rate.At((int)at, samples.Length) * (1 + unevenness * dice.Signed()))
            samples[(int)at] = dice.Range(0.6f, 1);
    });

    private static void Sweep(float[] samples, Contour pitch, float phase, Func<float, float, float> wave)
    {
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SweptFilter.Block == 0)
                step = pitch.At(i, samples.Length) / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += step;
            phase -= (int)phase;
        }
    }

    // A saw's sheer drop would fold back as whistles that are not in tune with it.
    private static float RoundedCorner(float phase, float step)
    {
        if (phase < step)
            return -(1 - phase / step) * (1 - phase / step);
        return phase > 1 - step ? (1 - (1 - phase) / step) * (1 - (1 - phase) / step) : 0;
    }
}
