/*
 * Builds the walking, running and sneaking cycles. Each motion passes a Gait to Stride, which
 * drives the legs, then lays arms, face, cape and sweat over it. Variants use "with" to change a
 * few fields of a shared gait, so an edit to a gait reaches its variants except in the fields they
 * replace. Where a clip holds several strides, Footsteps is given the same count as Stride, and
 * the two must be changed together.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king on foot. The cycles play on the spot; scripts move his object.</summary>
[Rig(KingRig.Name)]
public static class KingWalks
{
    /// <summary>
    /// The lowest lift of these gaits, and a slight backward lean for an easy walk.
    /// </summary>
    private static readonly Gait Stroll = new(Stride: 96, Lift: 20, Bounce: 8, Lean: -1);
    /// <summary>
    /// Shared by Run, which keeps the lean of 9, and RunForJoy, which stands him upright with 0.
    /// </summary>
    private static readonly Gait Jog = new(Stride: 124, Lift: 40, Bounce: 16, Lean: 9, Contact: 0.38f);
    /// <summary>
    /// The longest stride here and the base of six motions; Dash alone takes it unchanged.
    /// </summary>
    private static readonly Gait Sprint = new(Stride: 150, Lift: 50, Bounce: 18, Lean: 18, Contact: 0.32f);
    /// <summary>
    /// The shortest stride, for small hurried steps: Scuttle uses it as it is, HurryThroughTheCold
    /// leans it further, and BackAway plays it in reverse.
    /// </summary>
    private static readonly Gait Scurry = new(Stride: 88, Lift: 28, Bounce: 8, Lean: 6, Contact: 0.42f);
    /// <summary>
    /// Reached through OnTiptoe, so both sneaking motions follow any change.
    /// </summary>
    private static readonly Gait Tiptoe = new(Stride: 104, Lift: 40, Bounce: 16, Lean: 12, Contact: 0.55f);

    [Motion(walk_anim)]
    private static Motion Walk() => new Motion(0.8f).With(p => p.Stride(Stroll).SwingArms(28, 0.93f).Billow(7).Look(0.7f)).Footsteps();

    [Motion(run_anim)]
    private static Motion Run() => new Motion(0.52f)
        .With(p => p.Stride(Jog).SwingArms(55, 0.76f).Billow(26).Face("eyes-open", "brows-up", "mouth-oh").Look(1))
        .Footsteps();

    /// <summary>
    /// Three strides of 0.5 s fill the clip, leaving room for one look back, about a stride long,
    /// while he faces ahead the rest of the time.
    /// </summary>
    [Motion(run2_anim)]
    private static Motion RunGlancingBack() => new Motion(1.5f)
        .With(p => p.Stride(Sprint with { Lean = 13 }, 3).SwingArms(62, 0.76f, 3).Billow(36).With(Scared).Look(1))
        .During(0.8f, 1.3f, p => p.With(Screaming).With(TurnHeadBack))
        .With(p => Aura.Sweat(p))
        .Footsteps(3);

    /// <summary>
    /// The hands stay up near 270 and rise and fall by turns, in place of the usual arm swing.
    /// </summary>
    [Motion(run3_anim)]
    private static Motion RunForJoy() => new Motion(0.56f)
        .With(p => p.Stride(Jog with { Lean = 0 }).Rise(14 * p.Hop(2, 0.3f)).With(Joyful).Billow(30).Nod(-6))
        .With(p => p.Near(-146, 270, Open).Far(156, 270, Open).Nudge(NearArm, 0, 34 * p.Wave()).Nudge(FarArm, 0, -34 * p.Wave()))
        .Footsteps();

    [Motion(run4_anim)]
    private static Motion HurryThroughTheCold() => new Motion(0.6f)
        .With(p => p.With(Hug).Crouch(-9).Stride(Scurry with { Lean = 11 }).With(Chilled).Chatter(10).Chill(0.4f).Billow(24).Look(0.8f))
        .Footsteps();

    [Motion(run5_anim)]
    private static Motion Dash() => new Motion(0.48f)
        .With(p => p.Stride(Sprint).SwingArms(70, 0.74f).Billow(42).With(Resolute).Look(1))
        .Footsteps();

    /// <summary>
    /// Two strides of 0.44 s share one sweep of his gaze, from 0.2 - 0.8 = -0.6 to 1, so he looks
    /// about more slowly than he runs.
    /// </summary>
    [Motion(run6_anim)]
    private static Motion Flee() => new Motion(0.88f)
        .With(p => p.Stride(Sprint with { Lean = 5 }, 2).With(ArmsUp).Circle(NearArm, 22, 16, 2).Circle(FarArm, 22, 16, 2, 0.5f))
        .With(p => p.With(Screaming).Look(0.2f + 0.8f * p.Wave()).Nod(-5).Billow(48).Move(Crown, -4, 14 * p.Hop(4)))
        .With(p => Aura.Sweat(p))
        .Footsteps(2);

    /// <summary>
    /// A deep lean with the feet lifted 26 instead of 50 makes each step look heavy.
    /// </summary>
    [Motion(run7_anim)]
    private static Motion ToilUphill() => new Motion(0.5f)
        .With(p => p.Stride(Sprint with { Lean = 28, Lift = 26, Contact = 0.5f }).With(Straining).Flush(0xff5a4e, 0.4f).Billow(14))
        .With(p => p.Near(40, 190, Open).Far(146, 236, Open).Circle(NearArm, 40, 26).Circle(FarArm, 26, 26, 1, 0.5f))
        .With(p => Aura.Sweat(p))
        .Footsteps();

    /// <summary>Away and free: a long sprint, one fist punching the air.</summary>
    [Motion(run9_anim)]
    private static Motion RunFree() => new Motion(0.5f)
        .With(p => p.Stride(Sprint with { Lean = 12 }).SwingArms(58, 0.76f).Billow(40).With(Joyful).Look(1))
        .With(p => p.Far(120, 300, Fist).Nudge(FarArm, 0, 10 * p.Wave(2)))
        .Footsteps();

    /// <summary>
    /// The count of -1 runs the stride backwards. The gait's own lean is set to 0, and the separate
    /// Lean(-11) tips him away from what he faces.
    /// </summary>
    [Motion(run_back_anim)]
    private static Motion BackAway() => new Motion(0.5f)
        .With(p => p.Stride(Scurry with { Lean = 0 }, -1).Lean(-11).With(Scared).Look(1))
        .With(p => p.Near(44, 172, Open).Far(150, 236, Open).Circle(NearArm, 8, 14).Circle(FarArm, 8, 14, 1, 0.5f).Turn(FarArm.End, 50))
        .With(p => Aura.Sweat(p))
        .Footsteps();

    [Motion(tremble_run_anim)]
    private static Motion Scuttle() => new Motion(0.4f)
        .With(p => p.Stride(Scurry).With(FistsAtChin).With(Scared).Look(0.9f).Tremble(0.6f).Billow(18))
        .With(p => Aura.Sweat(p))
        .Footsteps();

    /// <summary>
    /// The gaze swings to both sides a quarter cycle off the step.
    /// </summary>
    [Motion(walk_sneaky_anim)]
    private static Motion Sneak() => new Motion(0.8f).With(OnTiptoe).With(p => p.With(Wary).Look(0.9f * p.Wave(1, 0.25f))).Footsteps();

    /// <summary>
    /// The near hand is placed after OnTiptoe, so the raised finger takes the place of that arm's
    /// sneaking pose.
    /// </summary>
    [Motion(walk_sneaky2_anim)]
    private static Motion SneakAndShush() => new Motion(1.2f)
        .With(p => p.With(OnTiptoe).Face("eyes-open", "brows-worried", "mouth-oh").Look(0.2f + 0.8f * p.Wave()))
        .With(p => p.Near(40, 188, Finger).Turn(NearArm.End, 140))
        .Footsteps();

    /// <summary>
    /// Two strides in 0.6 s make his feet race, while the arms wheel in tall circles half a turn
    /// apart. No footsteps are raised.
    /// </summary>
    [Motion(slip_anim)]
    private static Motion Slip() => new Motion(0.6f)
        .With(p => p.Stride(Sprint with { Lean = 0, Lift = 20, Stride = 140 }, 2).Lean(20 + 9 * p.Wave()).Nod(-16)
            .With(Screaming).Look(0, -0.6f))
        .With(p => p.With(ArmsOut).Circle(NearArm, 26, 76).Circle(FarArm, 26, 76, 1, 0.5f).Billow(12))
        .With(p => Aura.Sweat(p));

    /// <summary>
    /// One stride fills whatever clip uses this, so the same step takes 0.8 s in Sneak and 1.2 s in
    /// SneakAndShush. Callers add the face and any change of arm afterwards.
    /// </summary>
    private static void OnTiptoe(Pose p) => p
        .Stride(Tiptoe).Crouch(-16).Toes(-20, -20).Hunch(8).Near(22, 186, Open).Far(136, 208, Open)
        .Turn(NearArm.End, -70).Turn(FarArm.End, -80).Circle(NearArm, 5, 9, 2).Circle(FarArm, 5, 9, 2, 0.2f);
}
