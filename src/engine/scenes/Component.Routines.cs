namespace Marrowvale.Engine;

// Routines and delayed calls.
public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Starts a routine. Its first step runs inside this call; it ends early when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        if (Owner.IsActive)
            return Begin(new Routine(this, steps, name, isCall: false));
        Log.Warning($"{this}: an inactive object cannot start a routine");
        return new Routine(this, null, name, isCall: false);
    }

    /// <summary>Stops the routines of that name and starts a new one under it.</summary>
    public Routine RestartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutine(name);
        return StartRoutine(steps, name);
    }

    public void StopRoutine(string name) => StopMatching(name, calls: false);

    public void StopAllRoutines() => StopMatching(null, calls: false);

    /// <summary>Calls an action later. Unlike a routine, the call is still made when the object has been deactivated.</summary>
    public Routine CallAfter(float seconds, Clock clock, Action action) =>
        Begin(new Routine(this, Call(seconds, null, clock, action), action, isCall: true));

    public Routine CallEvery(float interval, float firstAfter, Clock clock, Action action) =>
        Begin(new Routine(this, Call(firstAfter, interval, clock, action), action, isCall: true));

    /// <summary>Cancels the pending calls of one method.</summary>
    public void CancelCall(Action action) => StopMatching(action, calls: true);

    public void CancelAllCalls() => StopMatching(null, calls: true);

    private static IEnumerator<Wait> Call(float delay, float? interval, Clock clock, Action action)
    {
        yield return Wait.Seconds(delay, clock);
        action();
        while (interval is { } seconds)
        {
            yield return Wait.Seconds(seconds, clock);
            action();
        }
    }

    private Routine Begin(Routine routine)
    {
        if (!IsAlive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        World.State.Routines.Add(routine);
        routine.Begin();
        return routine;
    }

    private void StopMatching(object? key, bool calls)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].IsCall == calls && (key is null || key.Equals(routines[i].Key)))
                routines[i].Stop();
        }
    }
}
