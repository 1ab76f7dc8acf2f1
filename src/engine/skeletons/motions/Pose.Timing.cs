namespace Marrowvale.Engine;

/// <summary>The clock of the motion being posed, and the curves that movements are made of.</summary>
public sealed partial class Pose
{
    /// <summary>Seconds into the motion.</summary>
    public float Time { get; internal set; }

    public float Duration { get; internal set; } = 1;

    /// <summary>Art pixels that the figure is moved forwards in one second of the motion; 0 when it walks on the spot, less backwards.</summary>
    internal float GroundSpeed { get; set; }

    /// <summary>Set only while a motion is looked over for the gait it walks with.</summary>
    internal Stepping? Footfall { get; set; }

    /// <summary>How far the motion has come, from 0 to 1.</summary>
    public float Phase => Time / Duration;

    /// <summary>A sine between -1 and 1. Whole numbers of cycles loop without a seam; the shift is a fraction of one cycle.</summary>
    public float Wave(float cycles = 1, float shift = 0) => MathF.Sin((Phase * cycles + shift) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and starts over, so many times in the motion.</summary>
    public float Saw(float cycles = 1, float shift = 0)
    {
        var turns = Phase * cycles + shift;
        return turns - MathF.Floor(turns);
    }

    /// <summary>Bounces from 0 to 1 and back like a ball, so many times in the motion.</summary>
    public float Hop(float cycles = 1, float shift = 0) => MathF.Sin(Saw(cycles, shift) * MathF.PI);

    /// <summary>The whole number of cycles that comes nearest to a rate, for movements that must loop at any duration.</summary>
    public float CyclesAt(float perSecond) => MathF.Max(1, MathF.Round(Duration * perSecond));

    /// <summary>Rises evenly from 0 to 1 between two times.</summary>
    public float Progress(float from, float to) => Math.Clamp((Time - from) / (to - from), 0, 1);

    /// <summary>Rises from 0 to 1 between two times, gently at both ends.</summary>
    public float Ramp(float from, float to) => 0.5f - 0.5f * MathF.Cos(Progress(from, to) * MathF.PI);

    /// <summary>Rises from 0 to 1 and falls back between two times.</summary>
    public float Arc(float from, float to) => MathF.Max(0, MathF.Sin(Progress(from, to) * MathF.PI));
}
