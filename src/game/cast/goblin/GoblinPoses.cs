/*
 * Each method writes one posture of the goblin onto the pose it is given, by chaining moves, turns
 * and limb targets on the bones of GoblinRig. Pinned limbs keep their place while the body shifts,
 * so changing a Body move bends the legs but does not slide the feet. An ankle rests at 16, which
 * is why a foot standing on the floor is pinned at that height. Run alone reads the clock and sets
 * the face; the others are still and leave the expression to the caller.
 */
namespace Marrowvale.Cast;

using static GoblinRig;

/// <summary>The poses that the goblin's motions pass through.</summary>
public static class GoblinPoses
{
    /// <summary>
    /// Covers the legs only. Run repeats its 2.2 cycles a second for the legs, head, helmet, ears
    /// and arms, some of them doubled to fall once per step, so those figures must change together.
    /// </summary>
    private static readonly Gait Scamper = new(Stride: 120, Lift: 46, Bounce: 16, Lean: 18, Contact: 0.35f);

    /// <summary>Hunched, with the club held up before him.</summary>
    public static void Stand(Pose pose) => pose
        .Move(Body, 0, -5).Turn(Body, -4).Turn(Head, 3)
        .Pin(NearLeg, -36, 16).Pin(FarLeg, 30, 16)
        .Swing(NearArm, -16, 0.88f).Reach(FarArm, 98, 122).Turn(Grip, -98);

    /// <summary>Slumped on the floor with his legs out and the club still in his fist.</summary>
    public static void Sit(Pose pose) => pose
        .Move(Body, -14, -56).Turn(Body, 10).Move(Head, 0, 2).Turn(Head, -13).Turn(Helmet, -5).Move(Helmet, 2, -4).PrickEars(-16)
        .Pin(NearLeg, 66, 20).Turn(NearLeg.End, 72).Pin(FarLeg, 112, 26).Turn(FarLeg.End, 80)
        .Pin(NearArm, -100, 32).Reach(FarArm, 104, 116).Turn(Grip, -132)
        .DrawOver(NearFoot, Torso);

    /// <summary>
    /// The feet are pinned where Stand has them, so passing between the two does not slide them.
    /// The body's pivot sinks from 84 to 60, only 44 above the ankles, and the 68-long legs have to
    /// fold.
    /// </summary>
    public static void Crouch(Pose pose) => pose
        .Move(Body, -6, -24).Turn(Body, -16).Squash(Body, 0.08f).Turn(Head, 8).PrickEars(-14)
        .Pin(NearLeg, -36, 16).Pin(FarLeg, 30, 16)
        .Swing(NearArm, -30, 0.7f).Reach(FarArm, 88, 130).Turn(Grip, -90);

    /// <summary>In the air with fright, his helmet left behind.</summary>
    public static void Leap(Pose pose) => pose
        .Move(Rig.Root, 0, 56).Squash(Body, -0.08f).Turn(Body, 5).Move(Helmet, -4, 40).Turn(Helmet, 14).PrickEars(24)
        .Pin(NearLeg, -48, 30).Pin(FarLeg, 46, 34).Scale(Rig.Ground, 0.75f)
        .Swing(NearArm, -95).Show(NearHand, "claw").Swing(FarArm, 95).Turn(Grip, -110);

    /// <summary>
    /// The body tips 12 degrees forward and the head 20 back, so the face ends 8 degrees above
    /// level.
    /// </summary>
    public static void Roar(Pose pose) => pose
        .Move(Body, 8, -8).Turn(Body, -12).Move(Head, 8, 4).Turn(Head, 20).Scale(Head, 1.08f).Scale(Jaw, 1.15f).PrickEars(20)
        .Pin(NearLeg, -36, 16).Pin(FarLeg, 30, 16)
        .Swing(NearArm, -100, 0.9f).Bend(NearArm, 1).Show(NearHand, "claw").Swing(FarArm, 112).Turn(Grip, -132);

    /// <summary>
    /// The far ankle is pinned at 20 rather than 16, which leaves room for the heel as the toes tip
    /// up.
    /// </summary>
    public static void Skid(Pose pose) => pose
        .Move(Body, -22, -14).Turn(Body, 18).Turn(Head, -12).Move(Helmet, 8, 4).Turn(Helmet, -10)
        .Pin(NearLeg, -20, 16).Pin(FarLeg, 58, 20).Turn(FarLeg.End, 35)
        .Swing(NearArm, -80).Show(NearHand, "claw").Swing(FarArm, 80).Turn(Grip, -110);

    /// <summary>
    /// Pairs with Strike: the near foot is planted at the same point in both, while the far foot
    /// hangs 18 above its standing height, ready to step.
    /// </summary>
    public static void WindUp(Pose pose) => pose
        .Move(Body, -14, -2).Turn(Body, 16).Turn(Head, -8)
        .Pin(NearLeg, -36, 16).Pin(FarLeg, 38, 34).Turn(FarLeg.End, 20)
        .Swing(NearArm, 40, 0.8f).Swing(FarArm, 140, 1.1f).Turn(Grip, -120);

    /// <summary>
    /// From WindUp the body travels 44 forward and tips through 42 degrees, and the far foot lands
    /// 34 further on.
    /// </summary>
    public static void Strike(Pose pose) => pose
        .Move(Body, 30, -18).Turn(Body, -26).Turn(Head, 16).PrickEars(14)
        .Pin(NearLeg, -36, 16).Pin(FarLeg, 72, 16)
        .Swing(NearArm, -60).Swing(FarArm, 104, 1.1f).Turn(Grip, -165);

    /// <summary>A scamper with the club in the air.</summary>
    public static void Run(Pose pose) => pose
        .Move(Body, 6, -4).Walk(Body, NearLeg, FarLeg, Scamper, pose.CyclesAt(2.2f))
        .Turn(Head, 12).Sway(Head, 3, pose.CyclesAt(2.2f) * 2).Move(Helmet, 0, 6 * pose.Hop(pose.CyclesAt(2.2f) * 2))
        .PrickEars(10 * pose.Wave(pose.CyclesAt(2.2f) * 2, 0.2f))
        .Swing(NearArm, -10 - 55 * pose.Wave(pose.CyclesAt(2.2f), 0.25f), 0.75f)
        .Swing(FarArm, 112 + 12 * pose.Wave(pose.CyclesAt(2.2f), 0.25f)).Turn(Grip, -122)
        .Look(GoblinFace.Roaring);
}
