namespace Marrowvale.Engine;

/// <summary>A named moment of a motion that scripts wait for, such as a footstep or a blow landing.</summary>
public readonly record struct MotionEvent(float Time, string Name);

/// <summary>One animation: key poses blended over time, movements laid over them, and keyframe events. Times are seconds.</summary>
public sealed class Motion(float duration)
{
    private readonly List<(float Time, Posing Posing, Ease Ease)> keys = [];
    private readonly List<(float From, float To, Posing Posing)> layers = [];
    private readonly List<MotionEvent> events = [];
    private Stepping? stepping;
    private bool isLookedOver;

    public float Duration { get; } = duration > 0 ? duration : throw new ArgumentOutOfRangeException(nameof(duration));

    /// <summary>The keyframe events, earliest first.</summary>
    public IReadOnlyList<MotionEvent> Events => events;

    /// <summary>Arrives at a pose at a time, from the key before it. The first and last keys hold before and after.</summary>
    public Motion Key(float time, Posing posing, Ease ease = Ease.InOutSine)
    {
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, posing, ease));
        return this;
    }

    /// <summary>Arrives at a pose and stays in it until a later time.</summary>
    public Motion Hold(float from, float to, Posing posing, Ease ease = Ease.InOutSine) => Key(from, posing, ease).Key(to, posing);

    /// <summary>Lays a pose or a movement over the keys for the whole motion.</summary>
    public Motion With(Posing posing) => During(0, float.PositiveInfinity, posing);

    /// <summary>Lays a pose over the keys between two times, without blending: for swapping faces and props.</summary>
    public Motion During(float from, float to, Posing posing)
    {
        layers.Add((from, to, posing));
        return this;
    }

    /// <summary>Lays a pose over the keys from a time to the end.</summary>
    public Motion From(float time, Posing posing) => During(time, float.PositiveInfinity, posing);

    /// <summary>Raises a keyframe event at each of the times.</summary>
    public Motion Event(string name, params ReadOnlySpan<float> times)
    {
        foreach (var time in times)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(time);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Duration);
            events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new MotionEvent(time, name));
        }

        return this;
    }

    /// <summary>The gait that the motion walks with, found by posing it at a few moments; null when it does not walk.</summary>
    internal Stepping? SteppingOn(Rig rig)
    {
        if (isLookedOver)
            return stepping;

        const int moments = 8;
        var pose = new Pose(rig) { Footfall = new Stepping() };
        for (var moment = 0; moment < moments && pose.Footfall.Gait is null; moment++)
        {
            pose.Reset();
            Apply(pose, Duration * moment / moments);
        }

        isLookedOver = true;
        return stepping = pose.Footfall.Gait is null ? null : pose.Footfall;
    }

    /// <summary>Adds this motion, as it is at a time, to whatever the pose already holds.</summary>
    public void Apply(Pose pose, float time)
    {
        pose.Time = time;
        pose.Duration = Duration;
        if (keys.Count > 0)
            ApplyKeys(pose, time);

        foreach (var (from, to, posing) in layers)
        {
            if (time >= from && time < to)
                posing(pose);
        }
    }

    private void ApplyKeys(Pose pose, float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Count)
        {
            keys[Math.Max(0, next - 1)].Posing(pose);
            return;
        }

        var (before, after) = (keys[next - 1], keys[next]);
        var earlier = pose.Fork();
        var later = earlier.Fork();
        // A posing may fork the pose it is given, so the last fork is posed and put to use first.
        after.Posing(later);
        pose.Blend(later, 1);
        before.Posing(earlier);
        pose.Blend(earlier, 1 - after.Ease.At((time - before.Time) / (after.Time - before.Time)));
    }
}
