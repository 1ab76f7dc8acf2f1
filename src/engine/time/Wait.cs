namespace Marrowvale.Engine;

/// <summary>What a routine yields to say when it wants to go on. All but <see cref="For"/> last until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(object? subject, float duration = 0, Clock clock = Clock.Unscaled) =>
        (Subject, Duration, Clock) = (subject, duration, clock);

    public static Wait NextFrame => new(null);

    internal object? Subject { get; }
    internal float Duration { get; }
    internal Clock Clock { get; }

    public static implicit operator Wait(Waitable waitable) => new(waitable);

    public static Wait Seconds(float seconds, Clock clock) => new(null, seconds, clock);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Runs other steps in place: they start at once, and the caller goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps);
}
