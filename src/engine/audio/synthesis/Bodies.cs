namespace Marrowvale.Engine;

/// <summary>One way in which a body rings: at a multiple of its pitch, this strongly, for this share of its whole ring.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Life);

/// <summary>Things that are struck or plucked and then ring by themselves.</summary>
public static class Bodies
{
    private const float HighestOvertone = 9500;

    public static Signal Struck(float seconds, float pitch, Overtone[] overtones, float attack = 0.002f) =>
        Signal.From(seconds, (samples, _) =>
        {
            foreach (var (ratio, level, life) in overtones)
            {
                if (pitch * ratio < HighestOvertone)
                    Ring(samples.AsSpan(0, (int)(samples.Length * Math.Min(1, life * 2))), pitch * ratio, level, seconds * life);
            }
        }).Hold(attack, seconds * 0.3f);

    /// <summary>A string. The brighter it is, from 0 to 1, the stronger its upper harmonics and the longer they last.</summary>
    public static Signal Plucked(float seconds, float pitch, float brightness)
    {
        const float PluckedAt = 0.22f;
        var harmonics = Enumerable.Range(1, 12).Select(n => new Overtone(
            Ratio: n,
            Level: MathF.Sin(MathF.PI * n * PluckedAt) / MathF.Pow(n, 2.2f - 1.3f * brightness),
            Life: 1 / (1 + (n - 1) * (0.7f - 0.5f * brightness))));
        return Struck(seconds, pitch, [.. harmonics], attack: 0.004f);
    }

    private static void Ring(Span<float> samples, float hertz, float level, float life)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-5 / (life * Signal.Rate)), Math.Tau * hertz / Signal.Rate);
        double x = level, y = 0, cos = turn.Real, sin = turn.Imaginary;
        foreach (ref var sample in samples)
        {
            sample += (float)y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
