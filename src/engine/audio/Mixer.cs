namespace Marrowvale.Engine;

/// <summary>Sums what is playing into the output. Without an output it keeps its volumes and does nothing else.</summary>
public sealed class Mixer : WorldSystem
{
    /// <summary>At or below this volume a bus is silent.</summary>
    public const float SilentDecibels = -80;

    private const int MaxVoices = 48;
    private const int MaxVoicesPerClip = 4;

    private readonly Lock gate = new();
    private readonly float[] volumes = new float[3];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly ClipStore? store;

    public Mixer()
    {
        if (World.Platform.Audio?.Start(Mix) == true)
            store = new ClipStore();
    }

    /// <summary>The running game's mixer.</summary>
    public static Mixer Current => World.Get<Mixer>();

    /// <summary>Whether anybody could hear what is played.</summary>
    public bool IsConnected => store is not null;

    /// <summary>Scales the whole mix, apart from the player's own volumes: 0 silences it.</summary>
    public float Volume { get; set; } = 1;

    public float GetDecibels(AudioBus bus) => volumes[(int)bus];

    public void SetDecibels(AudioBus bus, float decibels) => volumes[(int)bus] = decibels;

    /// <summary>Has a clip made in the background, so that its first playing is prompt.</summary>
    public void Prepare(SoundClip clip) => store?.Request(clip, urgent: false);

    internal void Start(SoundClip clip, Channel channel, float volume, bool isOneShot)
    {
        if (store is null)
            return;

        while (store.Failures.TryDequeue(out var failure))
            Log.Error(failure);

        store.Request(clip, urgent: true);
        lock (gate)
        {
            if (!isOneShot || MakeRoomFor(clip))
                voices.Add(new Voice(clip, channel, volume, isOneShot));
        }
    }

    internal void Stop(Channel channel, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Channel == channel && (oneShotsToo || !voice.IsOneShot);
        }
    }

    internal void SetPaused(Channel channel, bool paused)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel)
                    voice.IsPaused = paused;
            }
        }
    }

    // Twenty gems that burst in one frame should sound like a burst, not like one gem twenty times as loud.
    private bool MakeRoomFor(SoundClip clip)
    {
        Voice? oldest = null;
        var copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip != clip || !voice.IsOneShot || voice.IsStopping)
                continue;
            if (voice.HasJustBegun)
                return false;
            oldest ??= voice;
            copies++;
        }

        if (copies >= MaxVoicesPerClip)
            oldest!.IsStopping = true;
        return voices.Count < MaxVoices;
    }

    private void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(samples, Volume * Gain(AudioBus.Master) * Gain(voices[i].Channel.Bus)))
                    voices.RemoveAt(i);
            }
        }

        limiter.Apply(samples);
    }

    protected internal override void OnShutdown() => store?.Close();

    private float Gain(AudioBus bus) => GetDecibels(bus) <= SilentDecibels + 0.01f ? 0 : MathF.Pow(10, GetDecibels(bus) / 20);
}
