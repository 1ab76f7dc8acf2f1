namespace Marrowvale.Engine;

/// <summary>Fills <paramref name="samples"/> with the next stretch of the mix. May be called on any one thread.</summary>
public delegate void AudioFeed(Span<float> samples);

/// <summary>A device that plays the mix: one channel of floats between -1 and 1.</summary>
public interface IAudioOutput
{
    /// <summary>Samples per second, of the mix and of every clip.</summary>
    const int SampleRate = 44100;

    /// <summary>From now on the device calls <paramref name="feed"/> whenever it needs more sound. False if it cannot play.</summary>
    bool Start(AudioFeed feed);
}
