namespace Marrowvale.Engine;

/// <summary>One playing of a clip inside the mixer.</summary>
internal sealed class Voice(SoundClip clip, Channel channel, float volume, bool isOneShot)
{
    // Every change of level is spread over a few milliseconds, or it would click.
    private const float RiseStep = 1f / (0.002f * IAudioOutput.SampleRate);
    private const float FallStep = 1f / (0.02f * IAudioOutput.SampleRate);

    // An effect that comes this long after its cause is worse than none.
    private const int PatienceSamples = IAudioOutput.SampleRate / 2;

    // A loop has no ending of its own, so it needs a real fade when it is played once.
    private readonly float endFade = (isOneShot && clip.IsLoop ? 0.2f : 0.005f) * IAudioOutput.SampleRate;

    private short[]? held = clip.Samples;
    private double position;
    private float gain;
    private int waited;

    public SoundClip Clip => clip;

    public Channel Channel => channel;

    public bool IsOneShot => isOneShot;

    public bool IsStopping { get; set; }

    public bool IsPaused { get; set; }

    public bool HasJustBegun => position < 0.02 * IAudioOutput.SampleRate && !IsPaused;

    /// <summary>Adds the voice's next samples to <paramref name="mix"/>; false once it has ended.</summary>
    public bool AddTo(Span<float> mix, float busGain)
    {
        var loops = channel.Loop && !isOneShot;
        var samples = held ??= clip.Samples;
        if (samples is null)
        {
            waited += mix.Length;
            return !IsStopping && (!isOneShot || waited < PatienceSamples);
        }

        var halting = IsStopping || IsPaused;
        var target = halting || channel.Muted ? 0 : volume * channel.Volume * busGain;
        var step = channel.Pitch;
        for (var i = 0; i < mix.Length; i++)
        {
            if (halting && gain == 0)
                return !IsStopping;

            if (position >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                    return false;
                position %= samples.Length;
            }

            gain += Math.Clamp(target - gain, -FallStep, RiseStep);
            var index = (int)position;
            float here = samples[index], next = samples[index + 1 < samples.Length ? index + 1 : 0];
            var ending = loops ? 1 : Math.Min(1, (samples.Length - 1 - index) / endFade);
            mix[i] += (here + (next - here) * (float)(position - index)) * gain * ending / short.MaxValue;
            position += step;
        }

        return true;
    }
}
