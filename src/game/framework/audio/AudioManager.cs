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

    // A track takes seconds to make, and the store keeps few of them: so a name with several tunes draws the tune of its next play as
    // this one begins, and has it made meanwhile, instead of all of them. Each play still takes one chance from the cosmetic stream;
    // the tune of the first play is drawn from a stream of its own.
    private readonly Dictionary<eMusicName, SoundClip> drawnAhead = [];
    private readonly RandomStream firstTunes = new(1);

    public void PlayMusic(eMusicName name, bool loop = true)
    {
        var clip = GetAudioClip(name);
        if (drawnAhead.Remove(name, out var ahead))
        {
            (clip, drawnAhead[name]) = (ahead, clip!);
            Mixer.Current.Prepare(drawnAhead[name]);
        }

        Music.Clip = clip;
        Music.Loop = loop;
        Music.Play();
        Begun(Music);
    }

    public void StopMusic() => Music.Stop();

    /// <summary>Draws the clip of the name's first play now and has it made, when the name has more than one.</summary>
    public void DrawAhead(eMusicName name)
    {
        if (GetAudioClip(name, 0) is not null && MusicTracks[name] is { Count: > 1 } clips && !drawnAhead.ContainsKey(name))
        {
            drawnAhead[name] = firstTunes.Pick(clips);
            Mixer.Current.Prepare(drawnAhead[name]);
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
