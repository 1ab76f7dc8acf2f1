namespace Sorvex.Audio;

/// <summary>One-line ways for a scene to give an object its own sound. An object may have several.</summary>
public static class AudioSetup
{
    /// <summary>A controller on a source of its own, silent until a script names a sound.</summary>
    public static AudioObjectController AddAudio(this SceneObject owner, bool loop = false) =>
        owner.Add(new AudioObjectController { audioSource = owner.Add(new AudioSource { Loop = loop }) });

    /// <summary>A source loaded with a sound, for a script to play and stop. It pauses with the game.</summary>
    public static AudioSource AddSound(
        this SceneObject owner, eSoundName name, bool loop = false, bool playing = false, float volume = 1) =>
        owner.AddSource(AudioManager.Instance.GetAudioClip(name), loop, playing, volume);

    /// <summary>A source loaded with a piece of music that plays as an effect, such as the countdown.</summary>
    public static AudioSource AddSound(
        this SceneObject owner, eMusicName name, bool loop = false, bool playing = false, float volume = 1) =>
        owner.AddSource(AudioManager.Instance.GetAudioClip(name), loop, playing, volume);

    /// <summary>The controller of a source loaded with a sound, for a script to play, pause and stop.</summary>
    public static AudioObjectController AddLoadedAudio(this SceneObject owner, eSoundName name, bool loop = false, float volume = 1)
    {
        var source = owner.AddSound(name, loop, volume: volume);
        return owner.Components.OfType<AudioObjectController>().Last(voice => voice.audioSource == source);
    }

    /// <summary>A loop that plays for as long as the object is shown: wind, lava, the sea.</summary>
    public static AudioSource AddAmbience(this SceneObject owner, eSoundName name, float volume = 1) =>
        owner.AddSound(name, loop: true, playing: true, volume);

    private static AudioSource AddSource(this SceneObject owner, SoundClip? clip, bool loop, bool playing, float volume)
    {
        if (clip is not null)
            Mixer.Current.Prepare(clip);
        var source = owner.Add(new AudioSource { Clip = clip, Loop = loop, PlaysOnEnable = playing, Volume = volume });
        owner.Add(new AudioObjectController { audioSource = source });
        return source;
    }
}
