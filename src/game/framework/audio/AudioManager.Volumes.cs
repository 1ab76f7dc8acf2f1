/*
 * Keeps the volumes in GameData and the mixer in step. The Set methods store a value and then
 * apply it, while the Change methods and Fade touch the mixer alone, so their effect is not saved.
 * On the first frame the stored volumes are applied to the mixer.
 */
namespace Sorvex.Audio;

// The saved volumes.
public sealed partial class AudioManager
{
    private static MixerAudioManager Volumes => AudioPlayer.Instance.mixerAudioManager;

    public void SetMusic(bool on)
    {
        // The switch also overwrites the stored volume: off stores 0, and on stores 1 whatever
        // level was there before.
        GameData.Instance.Music = on;
        SetMusicVolume(on ? 1 : 0);
    }

    public void SetSFX(bool on)
    {
        GameData.Instance.SoundFX = on;
        SetSFXVolume(on ? 1 : 0);
    }

    public void Mute(bool mute)
    {
        GameData.Instance.MuteAll = mute;
        SetMasterVolume(mute ? 0 : 1);
    }

    public void SetMasterVolume(float volume)
    {
        GameData.Instance.MasterVolume = volume;
        ChangeMasterVolume(volume);
    }

    public void SetMusicVolume(float volume)
    {
        GameData.Instance.MusicVolume = volume;
        ChangeMusicVolume(volume);
    }

    public void SetSFXVolume(float volume)
    {
        GameData.Instance.SoundFXVolume = volume;
        ChangeSFXVolume(volume);
    }

    public void ChangeMasterVolume(float volume) => Volumes.ChangeMasterVolume(volume);

    public void ChangeMusicVolume(float volume) => Volumes.ChangeMusicVolume(volume);

    public void ChangeSFXVolume(float volume) => Volumes.ChangeSFXVolume(volume);

    public void Fade(float volume, float duration)
    {
        // With music switched off a fade is ignored, as it would otherwise make the silenced bus
        // audible again.
        if (GameData.Instance.Music)
            Volumes.FadeMusicVolume(volume, duration);
    }

    protected override void OnFirstFrame()
    {
        ChangeMasterVolume(GameData.Instance.MasterVolume);
        ChangeMusicVolume(GameData.Instance.MusicVolume);
        ChangeSFXVolume(GameData.Instance.SoundFXVolume);
        SoundLibrary.PrepareCommonSounds();
        DrawAhead(eMusicName.BgGameplay);
    }
}
