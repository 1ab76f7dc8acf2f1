/*
 * Wraps one AudioSource so that scripts can play by name and need not check that the source is
 * there. Names are resolved to clips by AudioManager, and access goes through Source or, for
 * starting a clip, the stricter RunningSource. From its first frame until it is destroyed, the
 * controller also answers the pause, continue, mute and unmute events, which act on the source
 * through the same members.
 */
namespace Sorvex.Audio;

/// <summary>Plays named sounds on its object's own source, and pauses and mutes it with the game.</summary>
public sealed class AudioObjectController : Component
{
    public AudioSource? audioSource;

    private bool isListening;

    public AudioSource? AudioSource => audioSource;

    /// <summary>
    /// Without a living source the getters here return false or 0 and the setters do nothing;
    /// either way Source logs an error.
    /// </summary>
    public bool IsPlaying => Source?.IsPlaying ?? false;

    public bool Mute
    {
        get => Source?.Mute ?? false;
        set => Source?.Mute = value;
    }

    public bool Loop
    {
        get => Source?.Loop ?? false;
        set => Source?.Loop = value;
    }

    public float Volume
    {
        get => Source?.Volume ?? 0;
        set => Source?.Volume = value;
    }

    public float SpatialBlend
    {
        get => Source?.SpatialBlend ?? 0;
        set => Source?.SpatialBlend = value;
    }

    /// <summary>
    /// Checked on every access, because the source can be destroyed while this controller still
    /// holds it. Each failed access logs again, so polling a property every frame repeats the
    /// error.
    /// </summary>
    private AudioSource? Source
    {
        get
        {
            if (audioSource is { IsAlive: true })
                return audioSource;
            Log.Error($"{nameof(AudioSource)} is Null");
            return null;
        }
    }

    /// <summary>
    /// Adds the demand that the source can play now. A missing source has already been logged by
    /// Source and passes through as null, so only one error is written for each attempt.
    /// </summary>
    private AudioSource? RunningSource
    {
        get
        {
            var source = Source;
            if (source is null || source.CanPlay)
                return source;
            Log.Error($"{nameof(AudioSource)} is Disable");
            return null;
        }
    }

    public void ShotAudioClip(eSoundName name, float volume = 1, int index = AudioManager.AnyClip) =>
        ShotAudioClip(AudioManager.Instance.GetAudioClip(name, index), volume);

    public void ShotAudioClip(eMusicName name, float volume = 1, int index = AudioManager.AnyClip) =>
        ShotAudioClip(AudioManager.Instance.GetAudioClip(name, index), volume);

    /// <summary>Plays the clip in place of the one that the source was playing.</summary>
    public void ShotAudioClip(SoundClip? clip, float volume = 1)
    {
        // The source is tested before the clip, so a missing or disabled source is logged even
        // when the clip is null. A null clip by itself leaves the current sound untouched.
        if (RunningSource is not { } source || clip is null)
            return;
        // This sets the source's own volume, which stays in force after the clip ends.
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
        // Begun lets the manager follow the key, countdown or closing phrase of this clip. The
        // check comes first because the manager may not exist, and the sound should play
        // regardless.
        if (AudioManager.IsInstanceValid)
            AudioManager.Instance.Begun(source);
    }

    public void ShotAudioClipNoAdd(eSoundName name, int index = AudioManager.AnyClip) =>
        ShotAudioClipNoAdd(AudioManager.Instance.GetAudioClip(name, index));

    public void ShotAudioClipNoAdd(eMusicName name, int index = AudioManager.AnyClip) =>
        ShotAudioClipNoAdd(AudioManager.Instance.GetAudioClip(name, index));

    /// <summary>Plays the clip once, over the one that the source is playing.</summary>
    public void ShotAudioClipNoAdd(SoundClip? clip)
    {
        // The source's clip and volume stay as they were, and the manager is not told, so a sound
        // played this way never changes the key that the gems ring in.
        if (RunningSource is { } source && clip is not null)
            source.PlayOnce(clip);
    }

    public void Play() => Source?.Play();

    public void StopAudioClip() => Source?.Stop();

    public void Pause() => Source?.Pause();

    public void UnPause() => Source?.Resume();

    public void ClearAudioClip() => Source?.Clip = null;

    /// <summary>Fades to <paramref name="volume"/> in <paramref name="fadeSpeed"/> seconds.</summary>
    public void FadeVolume(float volume, float fadeSpeed, Action? callback = null) => Source?.FadeTo(volume, fadeSpeed).Then(callback);

    public float LengthOfClip(eSoundName name, int index = AudioManager.AnyClip) => AudioManager.Instance.LengthOfAudioClip(name, index);

    public float LengthOfClip(eMusicName name, int index = AudioManager.AnyClip) => AudioManager.Instance.LengthOfAudioClip(name, index);

    protected override void OnFirstFrame()
    {
        // Registered here and not on creation; isListening records it, so that OnDestroy has
        // nothing to remove if the object goes before its first frame.
        this.RegisterListener(EventID.PauseGame, OnPauseGame);
        this.RegisterListener(EventID.ContinueGame, OnContinueGame);
        this.RegisterListener(EventID.Mute, OnMute);
        this.RegisterListener(EventID.Unmute, OnUnmute);
        isListening = true;
        // A source assigned beforehand, as AudioSetup does, is kept. This matters on an object
        // with several sources, where a search could not tell which one is meant.
        audioSource ??= Owner.Find<AudioSource>();
        if (audioSource is null)
            Log.Error($"{nameof(AudioSource)} is Null");
    }

    protected override void OnDestroy()
    {
        if (!isListening)
            return;
        this.RemoveListener(EventID.PauseGame, OnPauseGame);
        this.RemoveListener(EventID.ContinueGame, OnContinueGame);
        this.RemoveListener(EventID.Mute, OnMute);
        this.RemoveListener(EventID.Unmute, OnUnmute);
    }

    private void OnPauseGame(Component? sender, object? param) => Pause();

    private void OnContinueGame(Component? sender, object? param) => UnPause();

    private void OnMute(Component? sender, object? param) => Mute = true;

    private void OnUnmute(Component? sender, object? param) => Mute = false;
}
