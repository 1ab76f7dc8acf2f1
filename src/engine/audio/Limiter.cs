namespace Marrowvale.Engine;

/// <summary>Keeps the mix under full scale. It hears each peak a moment early, so it can turn down smoothly instead of clipping.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.92f;

    private const int LookAhead = 128;
    private const float Attack = 6f / LookAhead;
    private const float Release = 1f / (0.15f * IAudioOutput.SampleRate);

    private readonly float[] delayed = new float[LookAhead];
    private int index;
    private int hold;
    private float wanted = 1;
    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var allowed = Ceiling / Math.Max(Math.Abs(sample), Ceiling);
            if (allowed < 1)
                (wanted, hold) = (Math.Min(wanted, allowed), LookAhead);
            else if (hold > 0)
                hold--;
            else
                wanted += (1 - wanted) * Release;

            gain += (wanted - gain) * Attack;
            (sample, delayed[index]) = (Math.Clamp(delayed[index] * gain, -Ceiling, Ceiling), sample);
            index = (index + 1) % LookAhead;
        }
    }
}
