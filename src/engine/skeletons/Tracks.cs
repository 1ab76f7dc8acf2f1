namespace Marrowvale.Engine;

/// <summary>What a skeleton is playing: keeps the time and raises the notifications, any of which may change the tracks.</summary>
internal sealed class Tracks(Action<TrackEntry, string> raiseKeyframe)
{
    /// <summary>How far capes and crowns trail behind.</summary>
    public const float LagSeconds = 0.07f;

    private readonly List<TrackEntry?> current = [];

    public int Count => current.Count;

    /// <summary>Art pixels that the figure is moved forwards in one second of the tracks' time; 0 while it stands, less backwards.</summary>
    public float GroundSpeed { get; set; }

    public bool IsEmpty => current.TrueForAll(entry => entry is null);

    public TrackEntry? this[int track] => track >= 0 && track < current.Count ? current[track] : null;

    public void Set(TrackEntry entry)
    {
        while (current.Count <= entry.Track)
            current.Add(null);

        // An entry that never played was never seen, so there is nothing of it to fade from.
        var replaced = current[entry.Track];
        entry.Previous = replaced is { HasStarted: false } ? replaced.Previous : replaced;
        if (entry.Previous?.Previous?.Previous is { } oldest)
            oldest.Previous = null;
        current[entry.Track] = entry;
    }

    public void Queue(TrackEntry entry)
    {
        if (this[entry.Track] is not { } last)
        {
            Set(entry);
            return;
        }

        while (last.Next is not null)
            last = last.Next;
        last.Next = entry;
    }

    public void Clear(int track)
    {
        if (this[track] is not null)
            current[track] = null;
    }

    public void Clear() => current.Clear();

    public void Advance(float seconds)
    {
        for (var track = 0; track < current.Count; track++)
        {
            if (current[track] is { } entry)
                Advance(entry, seconds);
        }
    }

    /// <param name="build">Laid on the rest pose before the entries, which then move it as they move the rest.</param>
    public void Apply(Pose pose, float ago, Posing? build)
    {
        pose.Reset();
        build?.Invoke(pose);
        foreach (var entry in current)
            entry?.Apply(pose, ago, GroundSpeed);
    }

    private bool IsCurrent(TrackEntry entry) => this[entry.Track] == entry;

    private void Advance(TrackEntry entry, float seconds)
    {
        if (!entry.HasStarted)
        {
            entry.HasStarted = true;
            entry.RaiseStarted();
        }

        entry.FitCadence(GroundSpeed);
        // A speed that came of a division by zero would keep a looping entry in this one frame for ever.
        var remaining = MathF.Max(0, seconds * entry.Tempo);
        if (!float.IsFinite(remaining))
            throw new InvalidOperationException($"\"{entry.Name}\" has no finite speed");

        entry.AdvanceMix(seconds);
        while (IsCurrent(entry) && !entry.HasEnded)
        {
            var duration = entry.Motion.Duration;
            var reached = entry.Time + remaining;
            entry.Time = MathF.Min(reached, duration);
            RaiseEvents(entry);
            if (reached < duration || !IsCurrent(entry))
                return;

            remaining = reached - duration;
            if (entry.Loop)
                (entry.Time, entry.NextEvent) = (0, 0);
            else
                entry.HasEnded = true;

            entry.RaiseCompleted();
            if (entry.Next is not null)
                break;
        }

        if (IsCurrent(entry) && entry.Next is { } next)
            Set(next);
    }

    private void RaiseEvents(TrackEntry entry)
    {
        var events = entry.Motion.Events;
        while (IsCurrent(entry) && entry.NextEvent < events.Count && events[entry.NextEvent].Time <= entry.Time)
            raiseKeyframe(entry, events[entry.NextEvent++].Name);
    }
}
