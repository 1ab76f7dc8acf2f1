namespace Marrowvale.Engine;

/// <summary>A signal made ready for the game: its extremes trimmed, its ends clean and its loudness set.</summary>
public sealed record Recipe
{
    /// <summary>The loudness of an ordinary effect, in decibels below full scale.</summary>
    public const float Ordinary = -17;

    private const float PeakLimit = 0.8f;
    private const float Crossfade = 0.4f;

    private static readonly float[] TakeSpeeds = [1, 1.045f, 0.96f, 1.085f, 0.925f];

    private Recipe(Signal signal, float? loopSeconds = null) => (Source, LoopSeconds) = (signal, loopSeconds);

    private Signal Source { get; init; }

    private float? LoopSeconds { get; }

    private float Loudness { get; init; } = Ordinary;

    private int TakeCount { get; init; } = 1;

    private float TakeSpread { get; init; }

    public static implicit operator Recipe(Signal signal) => Once(signal);

    public static Recipe Once(Signal signal) => new(signal);

    /// <summary>A rhythm that repeats every <paramref name="seconds"/>. What rings on past the end is heard over the start.</summary>
    public static Recipe Cycle(Signal signal, float seconds) => new(signal, seconds);

    /// <summary>A steady texture, such as wind, whose end is blended into its start.</summary>
    public static Recipe Bed(Signal signal) => new(signal.Changed(FadeEnds), signal.Seconds - Crossfade);

    /// <summary>This many decibels louder than an ordinary effect; negative for quieter.</summary>
    public Recipe Level(float decibels) => this with { Loudness = Ordinary + decibels };

    /// <summary>
    /// Several clips that differ in their chance details and, by <paramref name="spread"/>, in pitch: 0 keeps them in tune.
    /// </summary>
    public Recipe Takes(int count, float spread = 1) => this with { TakeCount = count, TakeSpread = spread };

    public IReadOnlyList<SoundClip> Clips(string name) => [.. Enumerable.Range(0, TakeCount).Select(take =>
    {
        var clipName = TakeCount == 1 ? name : $"{name}#{take}";
        var signal = Source.Speed(1 + (TakeSpeeds[take % TakeSpeeds.Length] - 1) * TakeSpread);
        return new SoundClip(clipName, LoopSeconds ?? signal.Seconds, () => Master(signal, new Dice(clipName)))
        {
            IsLoop = LoopSeconds is not null,
        };
    })];

    private static void FadeEnds(float[] samples, Dice dice)
    {
        var count = Signal.Count(Crossfade);
        for (var i = 0; i < count; i++)
        {
            // Unrelated stretches of noise add by power, so a straight fade would dip in the middle.
            var gain = MathF.Sin(MathF.PI / 2 * i / count);
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    }

    private static float[] WrapAround(float[] samples, int count)
    {
        var loop = new float[count];
        for (var i = 0; i < samples.Length; i++)
            loop[i % count] += samples[i];
        return loop;
    }

    private float[] Master(Signal signal, Dice dice)
    {
        var samples = signal.HighPass(40).LowPass(8500).Hold(0.002f, 0.012f).Render(dice);
        if (LoopSeconds is { } seconds)
            samples = WrapAround(samples, Signal.Count(seconds));

        // At one level, a sound that goes on seems louder than a short one.
        var heard = Math.Max(Samples.Loudness(samples), LoopSeconds is null ? 1.5f * Samples.Loudness(samples, window: 0.5f) : 0);
        var gain = Samples.Amplitude(Loudness) / Math.Max(heard, 1e-9f);
        Samples.Scale(samples, Math.Min(gain, PeakLimit / Math.Max(Samples.Peak(samples), 1e-9f)));
        return samples;
    }
}
