/*
 * Builds the king's leaps, falls, steps and landings. These motions shape his body, and their own
 * Rise is a small lift of the figure, while the journey itself is left to the script. Some are
 * keyed from crouch to landing, and others have no keys and just keep his limbs going for as long
 * as a fall lasts. LeapWithEyesShut raises both events; SpringUp, StepUp and StepDown raise
 * "start" alone, and the rest raise none.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king off the ground. Scripts carry him along the arc, from "start" to "end" where a motion raises them.</summary>
[Rig(KingRig.Name)]
public static class KingJumps
{
    private const float TakeOff = 0.33f;
    /// <summary>
    /// Comes to 0.74 s, which gives the script 0.41 s between the two events to carry him across.
    /// </summary>
    private const float TouchDown = TakeOff + 0.41f;

    /// <summary>
    /// Most keys hang on the two constants: he squats at 0.27 s, springs at 0.39, plummets at 0.70
    /// and lands at 0.84. The tuck at 0.55 s is fixed, so it must stay between the spring and the
    /// plummet if the constants change.
    /// </summary>
    [Motion(tremble_jump_anim)]
    private static Motion LeapWithEyesShut() => new Motion(1.1f)
        .Key(0, Cower)
        .Key(TakeOff - 0.06f, p => p.With(Squat).With(Wincing))
        .Key(TakeOff + 0.06f, p => p.With(Spring).With(Yelling), Ease.OutQuad)
        .Key(0.55f, p => p.With(Tuck).With(ArmsOut).With(Screaming).Lean(6))
        .Key(TouchDown - 0.04f, p => p.With(Plummet).With(Screaming))
        .Key(TouchDown + 0.1f, p => p.With(Squat).With(Wincing), Ease.OutQuad)
        .Key(1.1f, Cower)
        .With(p => p.Rise(40 * p.Arc(TakeOff, TouchDown)))
        .Event("start", TakeOff)
        .Event("end", TouchDown);

    /// <summary>
    /// The arc of the lift runs from 0.04 to 0.48 s, inside the motion, so he is back at his own
    /// level at both ends.
    /// </summary>
    [Motion(tremble_jump_up_anim)]
    private static Motion SpringUp() => new Motion(0.5f)
        .Key(0, p => p.With(Squat).With(Wincing))
        .Key(0.12f, p => p.With(Spring).With(Straining), Ease.OutQuad)
        .Key(0.3f, p => p.With(Tuck).With(ArmsUp).With(Scared).Look(0.6f, 0.6f))
        .Key(0.5f, p => p.With(Cower).Crouch(10))
        .With(p => p.Rise(36 * p.Arc(0.04f, 0.48f)))
        .Event("start", 0.1f);

    /// <summary>
    /// The limbs of a pair circle half a turn apart, so he paddles instead of flapping both at
    /// once.
    /// </summary>
    [Motion(tremble_jump_fall_anim)]
    private static Motion SailThroughTheAir() => new Motion(0.6f)
        .With(p => p.With(Tuck).With(Scared).Look(1, -0.7f).Lean(5).Billow(24).Move(Crown, 0, 14 + 5 * p.Wave(2)))
        .With(p => p.Near(-142, 268, Open).Far(158, 262, Open).Circle(NearArm, 10, 24).Circle(FarArm, 10, 24, 1, 0.5f))
        .With(p => p.Nudge(NearLeg, 0, -14).Circle(NearLeg, 24, 10).Circle(FarLeg, 24, 10, 1, 0.5f));

    [Motion(fall2_anim)]
    private static Motion FallFeetFirst() => new Motion(0.6f)
        .With(p => p.With(Plummet).With(Screaming).Billow(40).Sway(Root, 3).Move(Crown, 0, 12 + 10 * p.Wave(2)).Sway(Crown, 10))
        .With(p => p.Circle(NearArm, 20, 14, 2).Circle(FarArm, 20, 14, 2, 0.5f).Circle(NearLeg, 28, 14, 2).Circle(FarLeg, 28, 14, 2, 0.5f));

    /// <summary>
    /// The tilt wavers between 45 and 59, and it turns about a point 200 above his origin, so that
    /// he rolls around his middle and not around his feet.
    /// </summary>
    [Motion(fall3_anim)]
    private static Motion FallOnHisBack() => new Motion(0.7f)
        .With(p => p.TurnAbout(Root, 52 + 7 * p.Wave(), 0, 200).With(Yelling).Nod(12).Feet(30, 20, 92, 40)
            .Toes(30, 45).With(NearLegInFront))
        .With(p => p.Near(-136, 270, Open).Far(164, 250, Open).Circle(NearArm, 14, 34, 2).Circle(FarArm, 14, 34, 2, 0.5f).Billow(20))
        .With(p => Aura.Sweat(p.Circle(NearLeg, 16, 14, 2).Circle(FarLeg, 16, 14, 2, 0.5f).Move(Crown, 20, 34 + 8 * p.Wave(2))));

    [Motion(tremble_jump_down_anim)]
    private static Motion DropDown() => new Motion(0.467f)
        .Key(0, Cower)
        .Hold(0.1f, 0.3f, p => p.With(Plummet).With(Screaming), Ease.OutQuad)
        .Key(0.4f, p => p.With(Squat).With(Wincing))
        .Key(0.467f, p => p.With(Cower).Crouch(8));

    /// <summary>
    /// The "start" event comes at 0.25 s, just after his leading foot has been lifted to 46 at 0.22
    /// s, so he does not slide before he steps.
    /// </summary>
    [Motion(tremble_stepup_anim)]
    private static Motion StepUp() => new Motion(1.167f)
        .Key(0, Cower)
        .Key(0.22f, p => p.With(Worried).Look(0.8f, 0.5f).Crouch(14).Lean(-6).Feet(-30, 0, 76, 46).Toes(0, 16)
            .Near(-110, 150).Far(140, 220, Open))
        .Key(0.42f, p => p.With(Straining).Lean(14).Rise(26).Feet(-66, 4, 44, 26).Toes(-45, 0).With(ArmsOut).Billow(16))
        .Key(0.62f, p => p.With(Squat).With(Scared))
        .Hold(0.85f, 1.167f, Cower)
        .With(p => p.Tremble(0.6f))
        .Event("start", 0.25f);

    /// <summary>
    /// Keeps the timing of StepUp for "start", but the leading foot stays low, at 4, with its toes
    /// pointing down.
    /// </summary>
    [Motion(tremble_stepdown_anim)]
    private static Motion StepDown() => new Motion(1)
        .Key(0, Cower)
        .Key(0.22f, p => p.With(Scared).Look(0.8f, -1).Nod(12).Crouch(22).Lean(-8).Feet(-30, 0, 84, 4).Toes(0, -30).With(ArmsOut))
        .Key(0.42f, p => p.With(Plummet).With(Wincing).Rise(20))
        .Key(0.6f, p => p.With(Squat).With(Wincing))
        .Hold(0.85f, 1, Cower)
        .With(p => p.Tremble(0.6f))
        .Event("start", 0.25f);

    /// <summary>
    /// The keyed poses give the body and the last step gives the pleading face, so the expression
    /// holds through the whole hop.
    /// </summary>
    [Motion(jumb_anim)]
    private static Motion HopOnTheSpot() => new Motion(0.6f)
        .Key(0, Squat)
        .Key(0.16f, Spring, Ease.OutQuad)
        .Key(0.36f, p => p.With(Tuck).With(ArmsUp))
        .Key(0.5f, ArmsOut)
        .Key(0.6f, Squat, Ease.OutQuad)
        .With(p => p.With(Pleading).Look(0.7f, 0.6f).Rise(52 * p.Arc(0.08f, 0.52f)));

    /// <summary>
    /// The crown tips by 22 between 0.1 and 0.25 s as he lands, stays askew, and is straight again
    /// by 0.95 s, before he strikes his pose at 1.05 s. For example, at 0.5 s the first ramp is
    /// full and the second has not begun, so the tilt is the whole 22.
    /// </summary>
    [Motion(anim_beta2goundling_anim)]
    private static Motion LandOnHisFeet() => new Motion(1.3f)
        .Key(0, p => p.With(Plummet).With(Screaming))
        .Hold(0.14f, 0.45f, p => p.With(Wincing).Crouch(40).Lean(22).Nod(4).Feet(-58, 0, 44, 0).Near(-140, 200, Open)
            .FarOn(128, 30).Squash(Root, 0.06f),
            Ease.OutQuad)
        .Key(0.75f, p => p.With(Startled).Crouch(10).Near(-70, 326, Open).Far(110, 130).Look(0, 1))
        .Hold(1.05f, 1.3f, p => p.With(HandsOnHips).With(Cosy), Ease.OutBack)
        .With(p => p.Turn(Crown, 22 * p.Ramp(0.1f, 0.25f) * (1 - p.Ramp(0.75f, 0.95f))))
        .With(p => Aura.Pop(Aura.Pop(p, Signs.Puff, -190, -220, 0.1f, 0.5f, 1.5f), Signs.Puff, 120, -220, 0.1f, 0.5f, 1.3f));
}
