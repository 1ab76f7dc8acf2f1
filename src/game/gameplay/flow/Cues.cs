namespace Marrowvale.Gameplay;

/// <summary>The sounds and jolts of a script, a word each. Imported everywhere.</summary>
public static class Cues
{
    public static void PlaySound(eSoundName sound, float volume = 1) => AudioManager.Instance.Shot(sound, volume);

    /// <summary>Plays a sound later, unless the scene is left first.</summary>
    public static Tween PlaySoundAfter(float seconds, Clock clock, eSoundName sound) => Tween.Delay(seconds, clock, () => PlaySound(sound));

    /// <summary>Stops the game's music, and loops a level's own in its place.</summary>
    public static void TakeOverMusic(this AudioObjectController source, eSoundName music)
    {
        AudioManager.Instance.StopMusic();
        source.Loop = true;
        source.ShotAudioClip(music);
        if (source.AudioSource is { IsAlive: true } speaker)
            AudioManager.Instance.TakesOverMusic(speaker);
    }

    /// <summary>Plays a sound on a source that serves for both loops and single cries.</summary>
    public static void Play(this AudioObjectController source, eSoundName sound, bool loop)
    {
        source.Loop = loop;
        source.ShotAudioClip(sound);
    }

    public static void Vibrate(HapticType strength) => VibrationManager.Instance.Vibrate(strength);
}
