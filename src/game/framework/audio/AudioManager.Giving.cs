namespace Sorvex.Audio;

// Where two pieces of music would meet: the level's tune gives way to the countdown, and a jingle waits for a closing phrase.
public sealed partial class AudioManager
{
    private const float DuckSeconds = 0.3f;
    private const float ReturnSeconds = 1.2f;

    private AudioSource? countdown;
    private AudioSource? levelTune;
    private float tuneGain = 1;
    private (AudioSource Source, SoundClip Clip, float LastChordEnds)? closing;

    /// <summary>Seconds until the closing phrase of a level's own tune has sounded its last chord; 0 when none is playing.</summary>
    public float ClosingPhraseLeft => closing is var (source, clip, ends) && source is { CanPlay: true, IsPlaying: true } && source.Clip == clip
        ? Math.Max(0, ends - Time.UnscaledElapsed)
        : 0;

    /// <summary>
    /// The source that loops a level's own tune in the music's place (a chase's): it gives way to the countdown as the music does.
    /// </summary>
    public void TakesOverMusic(AudioSource source)
    {
        levelTune = source;
        source.Volume = tuneGain;
    }

    // Under the ticking of the last seconds the tune, at another tempo, is let down to nothing, and comes back after. A level's
    // own source is only touched while its tune is let down or comes back, as it may play its cries at volumes of their own.
    protected override void OnFrame()
    {
        if (countdown is not { IsAlive: true, IsPlaying: true })
            countdown = null;
        if (levelTune is not { IsAlive: true })
            levelTune = null;
        var (target, seconds) = countdown is null ? (1f, ReturnSeconds) : (0f, DuckSeconds);
        var step = Time.UnscaledDelta / seconds;
        var gain = Math.Clamp(target, tuneGain - step, tuneGain + step);
        if (gain != tuneGain && levelTune is { } tune)
            tune.Volume = gain;
        tuneGain = gain;
        Music.Volume = gain;
    }

    private void Notice(AudioSource source)
    {
        if (source.Clip is not { } clip)
            return;
        if (SoundLibrary.IsClosingPhrase(clip))
        {
            closing = (source, clip, Time.UnscaledElapsed + clip.Length - SoundLibrary.ClosingPhraseRingsOut);
            // The level is over: its closing phrase is heard whole, not faded in behind a countdown that has just stopped.
            if (source == levelTune)
                levelTune = null;
        }
        if (SoundLibrary.Clips(eMusicName.Ingame_Countdown_Fast).Contains(clip))
            countdown = source;
    }
}
