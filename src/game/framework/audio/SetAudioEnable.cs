/*
 * Each time it is enabled, passes its blend and loop settings to the controller and then starts
 * the sound; without a controller it does nothing.
 */
namespace Sorvex.Audio;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class SetAudioEnable : Component
{
    public required AudioObjectController? audioControl;
    public required eSoundName soundName;
    public bool loop;
    public float spatialBlendStart = 1;

    protected override void OnEnable()
    {
        if (audioControl is null)
            return;
        audioControl.SpatialBlend = spatialBlendStart;
        audioControl.Loop = loop;
        // A loop takes over the source as its clip, while a single sound is laid over whatever is
        // playing.
        if (loop)
            audioControl.ShotAudioClip(soundName);
        else
            audioControl.ShotAudioClipNoAdd(soundName);
    }
}
