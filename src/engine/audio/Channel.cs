namespace Marrowvale.Engine;

/// <summary>The settings of one source. The game's thread writes them and the device's thread reads them.</summary>
internal sealed class Channel
{
    public volatile AudioBus Bus = AudioBus.SoundFX;
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Muted;
}
