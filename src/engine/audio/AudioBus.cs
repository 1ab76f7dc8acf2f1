namespace Marrowvale.Engine;

/// <summary>The mixer's three volumes. Music and effects both pass through the master.</summary>
public enum AudioBus
{
    Master,
    Music,
    SoundFX,
}
