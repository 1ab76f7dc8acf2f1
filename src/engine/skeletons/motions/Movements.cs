namespace Marrowvale.Engine;

/// <summary>Movements that any figure can make. All of them loop without a seam, whatever the motion's duration.</summary>
public static class Movements
{
    /// <summary>Swells and sinks a chest.</summary>
    public static Pose Breathe(this Pose pose, Bone chest, float depth = 0.02f, float perSecond = 0.5f) =>
        pose.Squash(chest, -depth * pose.Wave(pose.CyclesAt(perSecond)));

    /// <summary>Shakes a bone quickly by so many pixels.</summary>
    public static Pose Shiver(this Pose pose, Bone bone, float pixels = 3, float perSecond = 11)
    {
        var cycles = pose.CyclesAt(perSecond);
        return pose.Move(bone, pixels * pose.Wave(cycles), pixels * 0.35f * pose.Wave(cycles + 2, 0.3f));
    }

    /// <summary>Rocks a bone to and fro.</summary>
    public static Pose Sway(this Pose pose, Bone bone, float degrees, float cycles = 1, float shift = 0) =>
        pose.Turn(bone, degrees * pose.Wave(cycles, shift));

    /// <summary>Floats a bone up and down.</summary>
    public static Pose Bob(this Pose pose, Bone bone, float pixels, float cycles = 1, float shift = 0) =>
        pose.Move(bone, 0, pixels * pose.Wave(cycles, shift));

    /// <summary>Takes a hand or a foot round an ellipse, clockwise: paddling, rubbing, stirring.</summary>
    public static Pose Circle(this Pose pose, Limb limb, float radiusX, float radiusY, float cycles = 1, float shift = 0) =>
        pose.Nudge(limb, radiusX * pose.Wave(cycles, shift), radiusY * pose.Wave(cycles, shift + 0.25f));

    /// <summary>Shows the shut eyes for a moment.</summary>
    public static Pose Blink(this Pose pose, Slot eyes, string shut, float at) =>
        pose.Time >= at && pose.Time < at + 0.12f ? pose.Show(eyes, shut) : pose;

    /// <summary>Walks on two legs. The first foot lands as each cycle starts, the second half a cycle later.</summary>
    public static Pose Walk(this Pose pose, Bone body, Limb first, Limb second, Gait gait, float cycles = 1) => pose
        .Step(first, gait, cycles)
        .Step(second, gait, cycles, 0.5f)
        .Bob(body, gait.Bounce / 2, cycles * 2, gait.Contact < 0.5f ? 0.75f - gait.Contact : 0.7f)
        .Turn(body, -gait.Lean);

    /// <summary>One leg's share of a walk; four of them with different shifts make a trot or a gallop.</summary>
    public static Pose Step(this Pose pose, Limb leg, Gait gait, float cycles = 1, float shift = 0)
    {
        var phase = pose.Saw(cycles, shift);
        var cycleSeconds = pose.Duration / MathF.Abs(cycles);
        pose.Footfall?.Note(gait, cycleSeconds, backwards: cycles < 0);

        // A step played backwards walks the figure backwards.
        var stride = gait.StrideAt(cycles < 0 ? -pose.GroundSpeed : pose.GroundSpeed, cycleSeconds);

        // The planted foot goes back at an even pace, or it would slide over the passing ground.
        if (phase < gait.Contact)
            return pose.Nudge(leg, stride * (0.5f - phase / gait.Contact), 0);

        var swing = (phase - gait.Contact) / (1 - gait.Contact) * MathF.PI;
        return pose
            .Nudge(leg, -stride / 2 * MathF.Cos(swing), gait.Lift * MathF.Sin(swing))
            .Turn(leg.End, -MathF.Min(gait.Lift, 45) * MathF.Sin(2 * swing));
    }
}
