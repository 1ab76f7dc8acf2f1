namespace Marrowvale.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine : Waitable
{
    // Frame lengths are rounded, so sixty frames of a sixtieth must still count as a second.
    private const double Tolerance = 1e-5;

    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueAt;
    private int yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait>? steps, object? key, bool isCall) =>
        (Owner, this.steps, Key, IsCall) = (owner, steps, key, isCall);

    public override bool IsDone => steps is null;

    internal Component Owner { get; }

    /// <summary>The name or the action by which the owner can stop it.</summary>
    internal object? Key { get; }

    /// <summary>Delayed calls outlast their owner's deactivation; other routines do not.</summary>
    internal bool IsCall { get; }

    public void Stop() => steps = null;

    internal void ResumeIfDue()
    {
        if (IsDone || yieldedInFrame == Time.Frame)
            return;
        try
        {
            var due = wait.Subject switch
            {
                Func<bool> condition => condition(),
                Waitable waitable => waitable.IsDone,
                _ => Time.ElapsedOn(wait.Clock) + Tolerance >= dueAt,
            };
            if (due)
                Resume();
        }
        catch (Exception exception) when (exception is not DamagedContentException)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Resume();
        }
        catch (Exception exception) when (exception is not DamagedContentException)
        {
            Fail(exception);
        }
    }

    private void Resume()
    {
        while (steps is { } current)
        {
            var yielded = current.MoveNext();
            if (IsDone)
                return;
            if (!yielded)
            {
                steps = callers?.Count > 0 ? callers.Pop() : null;
            }
            else if (current.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(current);
                steps = nested;
            }
            else
            {
                wait = current.Current;
                dueAt = Time.ElapsedOn(wait.Clock) + wait.Duration;
                yieldedInFrame = Time.Frame;
                return;
            }
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, Owner);
    }
}
