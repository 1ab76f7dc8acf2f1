namespace Sorvex.Audio;

// The gems ring in the key of whatever tune they are heard over.
public sealed partial class AudioManager
{
    private AudioSource? tuneSource;

    /// <summary>The key of the tune last begun that still plays, else of the game's music, else C.</summary>
    public TuneKey KeyHeard =>
        (tuneSource is { CanPlay: true, IsPlaying: true } source ? SoundLibrary.KeyOf(source.Clip) : null)
        ?? (Music.IsPlaying ? SoundLibrary.KeyOf(Music.Clip) : null)
        ?? TuneKey.C;

    /// <summary>Told of every clip that a source begins, so that a level's own tune is followed as the game's music is.</summary>
    public void Begun(AudioSource source)
    {
        Notice(source);
        if (SoundLibrary.KeyOf(source.Clip) is not { } key)
            return;
        tuneSource = source;
        SoundLibrary.PrepareKey(key);
    }

    private SoundClip? InKeyHeard(eSoundName name) =>
        SoundLibrary.FollowsKey(name) && KeyHeard is var key && key != TuneKey.C ? Rng.Cosmetic.Pick(SoundLibrary.Clips(name, key)) : GetAudioClip(name);
}
