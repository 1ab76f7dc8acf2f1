using System.Diagnostics;
using SDL;

namespace Marrowvale.Desktop;

/// <summary>Measures frames, and holds back a window that the display does not slow down (hidden, or without vertical sync).</summary>
public sealed class FramePacer(TimeSpan refreshInterval)
{
    // A little under the refresh interval, so that it never makes a synchronised window miss a refresh.
    private readonly TimeSpan shortest = refreshInterval * 0.9;
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public float NextFrame()
    {
        var early = shortest - Stopwatch.GetElapsedTime(frameStart);
        if (early > TimeSpan.Zero)
            SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);

        long previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
