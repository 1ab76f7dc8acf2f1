namespace Marrowvale.Engine;

/// <summary>The two game clocks, the physics step and the wall clock. All durations are seconds.</summary>
public static class Time
{
    /// <summary>A frame that took longer than this counts as this long, so a stall cannot decide a level.</summary>
    public const float LongestFrame = 0.1f;

    public const float DefaultPhysicsStep = 0.02f;

    private static double scaled, unscaled, unsimulated;
    private static float frameDelta;

    /// <summary>The speed of scaled time: 0 in a pause, 1 normally. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled time that one physics step simulates.</summary>
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The scaled length of this frame; inside a physics step, the length of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Elapsed => (float)scaled;

    public static float UnscaledElapsed => (float)unscaled;

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => World.Platform.WallClock();

    /// <summary>How far scaled time has run past the last physics step, as a share of one step.</summary>
    internal static float PhysicsLag => (float)(unsimulated / PhysicsStep);

    public static float DeltaOf(Clock clock) => clock == Clock.Scaled ? Delta : UnscaledDelta;

    public static double ElapsedOn(Clock clock) => clock == Clock.Scaled ? scaled : unscaled;

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaled += UnscaledDelta;
        scaled += frameDelta;
        unsimulated += frameDelta;
        Frame++;
    }

    internal static bool TakePhysicsStep()
    {
        if (PhysicsStep <= 0 || unsimulated < PhysicsStep)
            return false;
        unsimulated -= PhysicsStep;
        return true;
    }

    internal static void Reset()
    {
        scaled = unscaled = unsimulated = UnscaledDelta = frameDelta = Frame = 0;
        (Scale, PhysicsStep, InPhysicsStep) = (1, DefaultPhysicsStep, false);
    }
}
