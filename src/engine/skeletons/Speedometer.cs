namespace Marrowvale.Engine;

/// <summary>Watches how fast a figure is being moved along the ground it faces, so that its stride can match.</summary>
internal sealed class Speedometer
{
    /// <summary>
    /// How long the pace is measured over: long enough to even out the frames in which a body on the physics step did not move,
    /// short enough that the legs take up a new pace within a step.
    /// </summary>
    private const float WindowSeconds = 0.1f;

    /// <summary>A figure still for longer than this has halted, and sets off afresh: a body on the physics step rests one frame at most.</summary>
    private const float LongestRest = 0.05f;

    /// <summary>Anything faster was put in a new place and did not walk there.</summary>
    private const float Fastest = 3000;

    private readonly (float Pixels, float Seconds)[] frames = new (float, float)[16];
    private int newest;
    private int count;
    private Vector2? lastPlace;
    private float rested;

    /// <summary>Art pixels a second, forwards or backwards; 0 until it has moved, and again soon after it halts.</summary>
    public float Speed { get; private set; }

    /// <param name="facing">The figure's own horizontal, in the world, of unit length: rising and falling are no walking.</param>
    public void Observe(Vector2 place, Vector2 facing, float unitsPerPixel, float seconds)
    {
        if (seconds <= 0 || unitsPerPixel <= 0)
            return;

        if (lastPlace is not { } last)
        {
            lastPlace = place;
            return;
        }

        var pixels = Vector2.Dot(place - last, facing) / unitsPerPixel;
        lastPlace = place;
        rested = pixels == 0 ? rested + seconds : 0;
        if (MathF.Abs(pixels) >= Fastest * seconds || rested > LongestRest)
            count = 0;
        else
        {
            newest = (newest + 1) % frames.Length;
            frames[newest] = (pixels, seconds);
            count = Math.Min(count + 1, frames.Length);
        }

        var (travelled, elapsed) = (0f, 0f);
        for (var i = 0; i < count && elapsed < WindowSeconds; i++)
        {
            var (framePixels, frameSeconds) = frames[(newest - i + frames.Length) % frames.Length];
            (travelled, elapsed) = (travelled + framePixels, elapsed + frameSeconds);
        }

        Speed = elapsed > 0 ? MathF.Abs(travelled) / elapsed : 0;
    }
}
