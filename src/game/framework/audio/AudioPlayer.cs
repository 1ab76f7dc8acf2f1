namespace Sorvex.Audio;

/// <summary>The outputs that the whole game shares.</summary>
public sealed class AudioPlayer : SingletonBehaviour<AudioPlayer>
{
    public required MixerAudioManager mixerAudioManager;
    public required AudioSource musicSpeaker;
    public required AudioSource soundSpeaker;
}
