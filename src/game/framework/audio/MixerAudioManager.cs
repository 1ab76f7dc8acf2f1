/*
 * Sets, fades and reports the levels of the mixer's buses. Each call parses a group name into an
 * AudioBus, so the three name fields decide which bus is addressed. Volumes pass through Decibels
 * on the way in, and reported levels through Remap on the way out.
 */
namespace Sorvex.Audio;

/// <summary>Turns volumes between 0 and 1 into the mixer's decibels.</summary>
public sealed class MixerAudioManager : Component
{
    /// <summary>
    /// Stands in for volumes of 0 or less, whose logarithm is not finite: 20 * log10(0.0001) is -80
    /// dB, the level that Remap reports as 0.
    /// </summary>
    private const float Quietest = 0.0001f;

    public required Mixer masterMixer;
    public string masterMixerGroupName = nameof(AudioBus.Master);
    public string musicMixerGroupName = nameof(AudioBus.Music);
    public string soundFXMixerGroupName = nameof(AudioBus.SoundFX);

    /// <summary>
    /// Linear in decibels: -80 gives 0, -40 gives 0.5 and 0 gives 1. Decibels is logarithmic, and
    /// reaches -40 at a volume of 0.01.
    /// </summary>
    public static float Remap(float decibels) => (decibels + 80) / 80;

    public void ChangeMasterVolume(float volume) => masterMixer.SetDecibels(Bus(masterMixerGroupName), Decibels(volume));

    public void ChangeMusicVolume(float volume) => masterMixer.SetDecibels(Bus(musicMixerGroupName), Decibels(volume));

    public void ChangeSFXVolume(float volume) => masterMixer.SetDecibels(Bus(soundFXMixerGroupName), Decibels(volume));

    public void FadeMusicVolume(float volume, float duration, Action? callback = null) =>
        Fade(Bus(musicMixerGroupName), volume, duration).Then(callback);

    public void FadeMasterVolume(float volume, float duration, Action? callback = null) =>
        Fade(Bus(masterMixerGroupName), volume, duration).Then(callback);

    public float GetMusicVolumn() => Report(Bus(musicMixerGroupName));

    public float GetSoundFXVolumn() => Report(Bus(soundFXMixerGroupName));

    /// <summary>
    /// Enum.Parse is case-sensitive here and throws on a name that is not a bus.
    /// </summary>
    private static AudioBus Bus(string groupName) => Enum.Parse<AudioBus>(groupName);

    /// <summary>
    /// Volume 1 gives 0 dB, 0.5 about -6 dB, and anything above 1 is held at 0 dB.
    /// </summary>
    private static float Decibels(float volume) => 20 * MathF.Log10(volume > 0 ? Math.Min(volume, 1) : Quietest);

    private Tween Fade(AudioBus bus, float volume, float duration) => Tween.Value(
        this, () => masterMixer.GetDecibels(bus), value => masterMixer.SetDecibels(bus, value), Decibels(volume), duration, Ease.Linear);

    private float Report(AudioBus bus)
    {
        var decibels = masterMixer.GetDecibels(bus);
        Log.Info($"{bus} volume: {decibels} dB");
        return Remap(decibels);
    }
}
