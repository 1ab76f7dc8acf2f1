namespace Marrowvale.Engine;

/// <summary>
/// An object's own sound: one clip that can loop, and any number of one-shots over it. It falls silent when it is disabled.
/// What it reports follows the unscaled clock, not the device, so the game is the same with and without a speaker.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Channel channel = new();
    private double countedAt;
    private double clipLeft;
    private double shotsLeft;
    private double pausedShotsLeft;

    /// <summary>What <see cref="Play"/> plays. Setting it stops the clip before it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field is not null)
                StopVoices(oneShotsToo: false);
            field = value;
        }
    }

    /// <summary>Whether the clip starts by itself each time the source is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    public AudioBus Bus { get => channel.Bus; set => channel.Bus = value; }

    public float Volume { get => channel.Volume; set => channel.Volume = Math.Clamp(value, 0, 1); }

    public bool Mute { get => channel.Muted; set => channel.Muted = value; }

    /// <summary>
    /// How far the sound belongs to its place, from 0 to 1. The mix has one channel, so it changes nothing that is heard.
    /// </summary>
    public float SpatialBlend { get; set => field = Math.Clamp(value, 0, 1); }

    public float Pitch
    {
        get => channel.Pitch;
        set
        {
            CatchUp();
            channel.Pitch = Math.Max(0, value);
        }
    }

    /// <summary>Clearing it lets the current round play out.</summary>
    public bool Loop
    {
        get => channel.Loop;
        set
        {
            CatchUp();
            channel.Loop = value;
        }
    }

    /// <summary>True already while its scene is being created, so that a level can start its music from its creation step.</summary>
    public bool CanPlay => IsAlive && Enabled && Owner.IsActive;

    public bool IsPaused { get; private set; }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return shotsLeft > 0 || (clipLeft > 0 && !IsPaused);
        }
    }

    /// <summary>Starts the clip from its beginning, or from where it was paused.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;
        var wasHalfway = IsPaused && clipLeft > 0;
        Resume();
        if (wasHalfway)
            return;

        StopVoices(oneShotsToo: false);
        clipLeft = Clip.Length;
        Mixer.Current.Start(Clip, channel, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (!CanPlay)
            return;
        CatchUp();
        shotsLeft = Math.Max(shotsLeft, clip.Length);
        Mixer.Current.Start(clip, channel, volume, isOneShot: true);
    }

    /// <summary>Cuts the clip and every one-shot.</summary>
    public void Stop()
    {
        StopVoices(oneShotsToo: true);
        IsPaused = false;
    }

    /// <summary>Holds the clip and the one-shots that are playing now.</summary>
    public void Pause()
    {
        CatchUp();
        (pausedShotsLeft, shotsLeft) = (Math.Max(pausedShotsLeft, shotsLeft), 0);
        IsPaused = true;
        Mixer.Current.SetPaused(channel, true);
    }

    public void Resume()
    {
        CatchUp();
        (shotsLeft, pausedShotsLeft) = (Math.Max(pausedShotsLeft, shotsLeft), 0);
        IsPaused = false;
        Mixer.Current.SetPaused(channel, false);
    }

    /// <summary>Replaces any running fade by a straight one to <paramref name="volume"/>, in scaled time.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        Tween.KillAllOf(this);
        return Tween.Value(this, () => Volume, value => Volume = value, Math.Clamp(volume, 0, 1), seconds, Ease.Linear);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopVoices(bool oneShotsToo)
    {
        CatchUp();
        clipLeft = 0;
        if (oneShotsToo)
            shotsLeft = pausedShotsLeft = 0;
        Mixer.Current.Stop(channel, oneShotsToo);
    }

    private void CatchUp()
    {
        var now = Time.ElapsedOn(Clock.Unscaled);
        var played = (now - countedAt) * Pitch;
        countedAt = now;
        shotsLeft = Math.Max(0, shotsLeft - played);
        if (IsPaused || clipLeft <= 0)
            return;

        clipLeft -= played;
        if (clipLeft <= 0 && Loop && Clip is not null)
            clipLeft = Clip.Length + clipLeft % Clip.Length;
    }
}
