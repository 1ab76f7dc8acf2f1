namespace Sorvex.Audio;

/// <summary>Plays music and effects by name, and keeps the three saved volumes.</summary>
public sealed partial class AudioManager : SingletonBehaviour<AudioManager>
{
    private static AudioSource Music => AudioPlayer.Instance.musicSpeaker;

    private static AudioSource Effects => AudioPlayer.Instance.soundSpeaker;

    /// <summary>Gives <paramref name="owner"/> the manager and the shared outputs that it plays through.</summary>
    public static AudioManager AddTo(SceneObject owner)
    {
        owner.Add(new AudioPlayer
        {
            mixerAudioManager = owner.Add(new MixerAudioManager { masterMixer = Mixer.Current }),
            musicSpeaker = owner.Add(new AudioSource { Bus = AudioBus.Music }),
            soundSpeaker = owner.Add(new AudioSource()),
        });
        return owner.Add(new AudioManager());
    }

    // A track takes seconds to make, and the store keeps few of them: so the tune of a name's next play is drawn as this one begins,
    // and made meanwhile, instead of every tune that it could be.
    private readonly Dictionary<eMusicName, SoundClip> drawnAhead = [];

    public void PlayMusic(eMusicName name, bool loop = true)
    {
        Music.Clip = drawnAhead.Remove(name, out var drawn) ? drawn : GetAudioClip(name);
        DrawAhead(name);
        Music.Loop = loop;
        Music.Play();
        Begun(Music);
    }

    public void StopMusic() => Music.Stop();

    /// <summary>Draws the clip of the name's next play now and has it made, when the name has more than one.</summary>
    public void DrawAhead(eMusicName name)
    {
        if (GetAudioClip(name) is { } next && MusicTracks[name].Count > 1)
        {
            drawnAhead[name] = next;
            Mixer.Current.Prepare(next);
        }
    }

    public void PauseMusic() => Music.Pause();

    public void ResumeMusic() => Music.Resume();

    public void ChangePitch(float pitch) => Music.Pitch = pitch;

    public bool IsSameMusicClip(SoundClip? clip) => clip is not null && Music.Clip == clip;

    public void Shot(eSoundName name, float volume = 1) => Shot(InKeyHeard(name), volume);

    public void ShotWithIndex(eSoundName name, int index, float volume = 1) => Shot(GetAudioClip(name, index), volume);

    public void Shot(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            Effects.PlayOnce(clip, volume);
    }

    public void StopSFX() => Effects.Stop();
}
