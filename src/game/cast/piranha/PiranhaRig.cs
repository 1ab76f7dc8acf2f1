/*
 * Builds a left-facing piranha and its idle, attack and jump. All three lay the same Swim over
 * their own moves, so the tail and fins keep beating. Static fields initialise from top to bottom:
 * Eye runs Dress, which reads the bones, and so must stay below them.
 */
namespace Marrowvale.Cast;

/// <summary>The piranha: about 2 units long, facing left, with its middle on the origin.</summary>
[Rig(Name)]
public static class PiranhaRig
{
    public const string Name = "piranha";

    public static readonly Rig Rig = new(Name, "cast/piranha");

    private static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 0);
    private static readonly Bone Tail = Rig.Bone("tail", Body, 66, 0);
    private static readonly Bone BackFin = Rig.Bone("back-fin", Body, 14, 50);
    private static readonly Bone SideFin = Rig.Bone("side-fin", Body, 10, -24);
    private static readonly Bone Jaw = Rig.Bone("jaw", Body, -6, -20);
    private static readonly Slot Eye = Dress();

    [Motion(piranha_SkeletonData.idle_anim)]
    public static Motion Idle() => new Motion(0.9f)
        .With(p => p.With(Swim).Bob(Body, 6).Sway(Body, 4, shift: 0.25f).Turn(Jaw, 5 + 6 * p.Wave()));

    /// <summary>
    /// Left is forward, so it draws back 20, snaps to -44, eases to -22 and snaps again. The first
    /// and last keys hold the jaw at 5, the middle of the idle's swing from -1 to 11.
    /// </summary>
    [Motion(piranha_SkeletonData.attack_anim)]
    public static Motion Attack() => new Motion(0.7f)
        .Key(0, p => p.Turn(Jaw, 5))
        .Key(0.2f, p => p.Move(Body, 20, 0).With(Gape))
        .Key(0.3f, Snap, Ease.InQuad)
        .Key(0.42f, p => p.Move(Body, -22, 0).With(Gape))
        .Key(0.5f, Snap, Ease.InQuad)
        .Key(0.7f, p => p.Turn(Jaw, 5))
        .With(Swim);

    /// <summary>
    /// A negative turn lifts the nose of a left-facing fish, so it points up on the rise and down
    /// on the fall.
    /// </summary>
    [Motion(piranha_SkeletonData.jumb_anim)]
    public static Motion Jump() => new Motion(1)
        .With(p => p.With(Swim).Move(Body, 0, 220 * p.Hop()).Turn(Body, -60 * p.Wave()).Turn(Jaw, 34 * p.Arc(0.05f, 0.6f)))
        .With(p => p.Blink(Eye, "eye-shut", at: 0.58f));

    private static void Swim(Pose pose)
    {
        var beats = pose.CyclesAt(3);
        pose.Scale(Tail, 0.85f + 0.2f * pose.Wave(beats), 1).Sway(Tail, 12, beats, 0.25f).Sway(SideFin, 22, beats).Sway(BackFin, 4, beats);
    }

    private static void Gape(Pose pose) => pose.Turn(Body, -14).Squash(Body, -0.1f).Turn(Jaw, 40);

    private static void Snap(Pose pose) => pose.Move(Body, -44, 0).Turn(Body, 6).Squash(Body, 0.12f).Turn(Jaw, -10).Show(Eye, "eye-shut");

    private static Slot Dress()
    {
        // Slots draw back to front in the order they are made, so the side fin covers the body and
        // the eye comes last.
        foreach (var bone in new[] { Tail, BackFin, Body, Jaw, SideFin })
            Rig.Slot(bone.Name, bone);
        return Rig.Slot("eye", Rig.Bone("eye", Body, -30, 24));
    }
}
