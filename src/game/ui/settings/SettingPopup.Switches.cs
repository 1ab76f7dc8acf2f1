// The volumes and the vibration switch.
public sealed partial class SettingPopup
{
    /// <summary>A volume up to this counts as switched off.</summary>
    private const float OffVolume = 0.2f;

    /// <summary>The switches as they stood when the popup opened.</summary>
    private bool isMusicOn, isSoundOn, isVibrationOn;

    /// <summary>
    /// Brings the controls in line with the saved values, on each showing and after a toggle. Entry
    /// 0 of each pair is the off object, so exactly one of the two is active.
    /// </summary>
    public void OnOffCheck()
    {
        slideSound.Value = Data.SoundFXVolume;
        slideMusic.Value = Data.MusicVolume;
        foreach (var pair in new[] { vibrationOnOff, iconVibrationOnOff })
        {
            pair[0].SetActive(!Data.Vibrate);
            pair[1].SetActive(Data.Vibrate);
        }
    }

    public void ChangeSoundVol(float volume)
    {
        Data.SoundFXVolume = volume;
        // The switch follows from the slider: 0.2 counts as off and 0.21 as on. The volume itself
        // is saved and applied unchanged either way.
        Data.SoundFX = volume > OffVolume;
        AudioManager.Instance.SetSFXVolume(volume);
    }

    public void ChangeMusicVol(float volume)
    {
        Data.MusicVolume = volume;
        Data.Music = volume > OffVolume;
        AudioManager.Instance.SetMusicVolume(volume);
    }

    public void ToggleVibrate()
    {
        Data.Vibrate = !Data.Vibrate;
        OnOffCheck();
    }

    public void ToggleSound()
    {
        Data.SoundFX = !Data.SoundFX;
        OnOffCheck();
        AudioManager.Instance.SetSFX(Data.SoundFX);
    }

    public void ToggleMusic()
    {
        Data.Music = !Data.Music;
        OnOffCheck();
        AudioManager.Instance.SetMusic(Data.Music);
    }

    /// <summary>
    /// Compares the switches with what OnEnable noted, so a switch turned off and on again within
    /// one showing is not reported.
    /// </summary>
    protected override void OnDisable()
    {
        // The popup can be disabled after these singletons are gone, as when the game shuts down,
        // and then nothing is reported.
        if (!GameData.IsInstanceValid || !TrackingManager.IsInstanceValid)
            return;
        ReportSwitch("vib", isVibrationOn, Data.Vibrate);
        ReportSwitch("music", isMusicOn, Data.Music);
        ReportSwitch("sound", isSoundOn, Data.SoundFX);
    }

    private static void ReportSwitch(string name, bool wasOn, bool isOn)
    {
        // The name carries the new state: vibration that was on and is now off gives "vib_off".
        var button = name + (isOn ? "_on" : "_off");
        if (wasOn != isOn)
            TrackingManager.Instance.TrackEvent("game_screen", new() { ["screen"] = "setting", ["button"] = button });
    }
}
