namespace Marrowvale.Gameplay;

/// <summary>Silences a scene's own sound sources when its level ends.</summary>
public interface IStopAudio
{
    void StopAudioObjectController();
}

/// <summary>Stops the sources that were active the first time it was asked.</summary>
public sealed class StopAudioMainScene : IStopAudio
{
    private AudioObjectController[] gos = [];

    public void StopAudioObjectController()
    {
        if (gos.Length == 0)
            gos = [.. World.FindAll<AudioObjectController>()];
        foreach (var source in gos.Where(source => source.IsAlive))
            source.StopAudioClip();
    }
}
