namespace Sorvex.Audio;

// Where two pieces of music would meet: the level's tune gives way to the countdown, and a jingle waits for a closing phrase.
public sealed partial class AudioManager
{
    private const float DuckSeconds = 0.3f;
    private const float ReturnSeconds = 1.2f;

    private AudioSource? countdown;
    private (AudioSource Source, SoundClip Clip, float LastChordEnds)? closing;

    /// <summary>Seconds until the closing phrase of a level's own tune has sounded its last chord; 0 when none is playing.</summary>
    public float ClosingPhraseLeft => closing is var (source, clip, ends) && source is { CanPlay: true, IsPlaying: true } && source.Clip == clip
        ? Math.Max(0, ends - Time.UnscaledElapsed)
        : 0;

    // Under the ticking of the last seconds the level's tune, at another tempo, is let down to nothing, and comes back after.
    protected override void OnFrame()
    {
        if (countdown is not { IsAlive: true, IsPlaying: true })
            countdown = null;
        var (target, seconds) = countdown is null ? (1f, ReturnSeconds) : (0f, DuckSeconds);
        var step = Time.UnscaledDelta / seconds;
        Music.Volume = Math.Clamp(target, Music.Volume - step, Music.Volume + step);
    }

    private void Notice(AudioSource source)
    {
        if (source.Clip is not { } clip)
            return;
        if (SoundLibrary.IsClosingPhrase(clip))
            closing = (source, clip, Time.UnscaledElapsed + clip.Length - SoundLibrary.ClosingPhraseRingsOut);
        if (SoundLibrary.Clips(eMusicName.Ingame_Countdown_Fast).Contains(clip))
            countdown = source;
    }
}
