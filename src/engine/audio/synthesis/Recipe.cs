namespace Marrowvale.Engine;

/// <summary>A signal made ready for the game: its extremes trimmed, its ends clean and its loudness set.</summary>
public sealed record Recipe
{
    /// <summary>The loudness of an ordinary effect, in decibels below full scale.</summary>
    public const float Ordinary = -17;

    private const float PeakLimit = 0.8f;

    /// <summary>How far, in decibels, a clip's sharpest peaks may be held down so that the rest of it reaches its loudness.</summary>
    private const float DeepestLimiting = 8;

    // Enough for the loudness of the most limited clip to settle within a tenth of a decibel.
    private const int LimitingPasses = 8;
    private const float Crossfade = 0.4f;

    private static readonly float[] TakeSpeeds = [1, 1.045f, 0.96f, 1.085f, 0.925f];

    private Recipe(Signal signal, float? loopSeconds = null) => (Source, LoopSeconds) = (signal, loopSeconds);

    private Signal Source { get; init; }

    private float? LoopSeconds { get; }

    private float Loudness { get; init; } = Ordinary;

    private int TakeCount { get; init; } = 1;

    private bool IsBed { get; init; }

    private float TakeSpread { get; init; }

    public static implicit operator Recipe(Signal signal) => Once(signal);

    public static Recipe Once(Signal signal) => new(signal);

    /// <summary>A rhythm that repeats every <paramref name="seconds"/>. What rings on past the end is heard over the start.</summary>
    public static Recipe Cycle(Signal signal, float seconds) => new(signal, seconds);

    /// <summary>A steady texture, such as wind, whose end is blended into its start.</summary>
    public static Recipe Bed(Signal signal) => new(signal, signal.Seconds - Crossfade) { IsBed = true };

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
            samples = IsBed ? LoopCrossfade.Join(samples, samples.Length - Signal.Count(seconds)) : WrapAround(samples, Signal.Count(seconds));

        // A sharp sound is brought to its loudness with its loudest few milliseconds held under the cap. Holding them down takes a
        // little of the loudness too, which the next pass gives back; one that needs more than the deepest limiting stays quieter.
        var rendered = samples;
        var (gain, most) = (1f, Samples.Amplitude(DeepestLimiting) * PeakLimit / Math.Max(Samples.Peak(rendered), 1e-9f));
        for (var pass = 0; pass < LimitingPasses; pass++)
        {
            var wanted = Math.Min(most, gain * Samples.Amplitude(Loudness) / Math.Max(Heard(samples), 1e-9f));
            if (pass > 0 && Math.Abs(wanted / gain - 1) < 0.005f)
                break;
            gain = wanted;
            samples = Array.ConvertAll(rendered, sample => sample * gain);
            PeakLimiter.Apply(samples, PeakLimit, LoopSeconds is not null);
        }

        return samples;
    }

    // At one level, a sound that goes on seems louder than a short one.
    private float Heard(float[] samples) =>
        Math.Max(Samples.Loudness(samples), LoopSeconds is null ? 1.5f * Samples.Loudness(samples, window: 0.5f) : 0);
}
