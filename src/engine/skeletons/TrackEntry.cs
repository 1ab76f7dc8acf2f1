namespace Marrowvale.Engine;

/// <summary>One animation playing or queued on a track of a <see cref="Skeleton"/>.</summary>
public sealed class TrackEntry
{
    private readonly Stepping? stepping;

    internal TrackEntry(string name, Motion motion, int track, bool loop, float mixDuration, Stepping? stepping = null)
    {
        this.stepping = stepping;
        Name = name;
        Motion = motion;
        Track = track;
        Loop = loop;
        MixDuration = mixDuration;
    }

    /// <summary>Raised once, in the first update in which the entry plays.</summary>
    public event Action? Started;

    /// <summary>Raised at the end of the animation, every cycle when it loops, and never once the entry is replaced.</summary>
    public event Action? Completed;

    public string Name { get; }

    public Motion Motion { get; }

    public int Track { get; }

    public bool Loop { get; }

    /// <summary>This entry's own speed; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which the entry fades in from the one before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; internal set; }

    internal bool HasStarted { get; set; }

    internal bool HasEnded { get; set; }

    internal int NextEvent { get; set; }

    /// <summary>
    /// A factor on <see cref="Speed"/> that keeps a looping walk's planted feet on the passing ground. A motion played once keeps
    /// its time, since scripts wait for its end.
    /// </summary>
    internal float Cadence { get; private set; } = 1;

    /// <summary>Seconds of the motion that pass in one second of the track's time.</summary>
    internal float Tempo => Speed * Cadence;

    internal float MixTime { get; set; }

    /// <summary>The entry that is fading out under this one.</summary>
    internal TrackEntry? Previous { get; set; }

    internal TrackEntry? Next { get; set; }

    /// <summary>Fits the cadence to the pace at which the figure is moved, in art pixels a second of the track's time.</summary>
    internal void FitCadence(float groundSpeed) =>
        Cadence = Loop && stepping is not null && Speed > 0 ? stepping.CadenceAt(groundSpeed / Speed) : 1;

    internal void RaiseStarted() => Started?.Invoke();

    internal void RaiseCompleted() => Completed?.Invoke();

    /// <summary>Moves the fade on, and with it the replaced entries, which go on moving in silence.</summary>
    internal void AdvanceMix(float seconds)
    {
        MixTime += seconds;
        if (MixTime >= MixDuration + Tracks.LagSeconds)
            Previous = null;
        if (Previous is null)
            return;

        Previous.Time = Previous.Within(Previous.Time + seconds * Previous.Tempo);
        Previous.AdvanceMix(seconds);
    }

    /// <summary>Adds the entry to a pose as it was so many seconds ago, while the figure is moved at a pace.</summary>
    internal void Apply(Pose pose, float ago, float groundSpeed)
    {
        pose.GroundSpeed = Tempo > 0 ? groundSpeed / Tempo : 0;
        var time = Within(Time - (HasEnded ? 0 : ago * Tempo));
        var weight = MixDuration > 0 ? Math.Clamp((MixTime - ago) / MixDuration, 0, 1) : 1;
        if (Previous is null || weight >= 1)
        {
            Motion.Apply(pose, time);
            return;
        }

        var fading = pose.Fork();
        var rising = fading.Fork();
        Motion.Apply(rising, time);
        pose.Blend(rising, 1);
        Previous.Apply(fading, ago, groundSpeed);
        pose.Blend(fading, 1 - weight * weight * (3 - 2 * weight), shortestTurn: true);
    }

    private float Within(float time) =>
        Loop ? time - MathF.Floor(time / Motion.Duration) * Motion.Duration : Math.Clamp(time, 0, Motion.Duration);
}
