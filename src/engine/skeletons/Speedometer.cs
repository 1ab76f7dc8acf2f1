namespace Marrowvale.Engine;

/// <summary>Watches how fast a figure is being moved along the ground it faces, so that its stride can match.</summary>
internal sealed class Speedometer
{
    /// <summary>
    /// How long the pace of a body on the physics step is measured over: long enough to even out the frames in which it did not
    /// move, short enough that the legs take up a new pace within a step.
    /// </summary>
    private const float WindowSeconds = 0.1f;

    /// <summary>A figure that has moved in every frame for this long, as a tween moves it, is measured over its last few frames alone.</summary>
    private const float SteadySeconds = 1.5f * WindowSeconds;

    private const int SteadyFrames = 2;

    /// <summary>A figure still for longer than this has halted, and sets off afresh: a body on the physics step rests one frame at most.</summary>
    private const float LongestRest = 0.05f;

    /// <summary>Art pixels a second below which it stands, as a body settling on the physics step or a figure on a rocking raft.</summary>
    private const float Slowest = 4;

    /// <summary>Anything faster was put in a new place and did not walk there.</summary>
    private const float Fastest = 3000;

    private readonly (float Pixels, float Seconds)[] frames = new (float, float)[16];
    private int newest;
    private int count;
    private Vector2? lastPlace;
    private float rested;

    /// <summary>Art pixels a second, less than 0 backwards; 0 until it has moved, and again soon after it halts.</summary>
    public float Speed { get; private set; }

    /// <param name="facing">The way the figure faces, in the world, of unit length: rising and falling are no walking.</param>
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

        // A body on the physics step stands still in some frames; one that a tween moves has moved in every frame for a while.
        var isSteady = HasMovedInEveryFrameFor(SteadySeconds);
        var (travelled, elapsed) = (0f, 0f);
        for (var i = 0; i < count && (isSteady ? i < SteadyFrames : elapsed < WindowSeconds); i++)
            (travelled, elapsed) = (travelled + Frame(i).Pixels, elapsed + Frame(i).Seconds);

        var speed = elapsed > 0 ? travelled / elapsed : 0;
        Speed = MathF.Abs(speed) >= Slowest ? speed : 0;
    }

    private bool HasMovedInEveryFrameFor(float seconds)
    {
        var moving = 0f;
        for (var back = 0; back < count && Frame(back).Pixels != 0; back++)
        {
            moving += Frame(back).Seconds;
            if (moving >= seconds)
                return true;
        }

        return false;
    }

    private (float Pixels, float Seconds) Frame(int back) => frames[(newest - back + frames.Length) % frames.Length];
}
