/*
 * Builds the king's motions for quiet moments: standing, looking about, knocking, humming,
 * greeting and pointing. Several of them leave from Stand and come back to it, so that they can
 * follow one another without a jump. Keyed poses carry the main action, and the steps after them
 * add breath, blinks and signs on top. KnockAndListen is the one motion built in a loop, from the
 * times in Knocks, which are public so that other code can keep to the same beat.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king with nothing to fear.</summary>
[Rig(KingRig.Name)]
public static class KingIdles
{
    [Motion(idle_anim)]
    private static Motion Idle() => new Motion(1.4f).With(Stand).With(p => p.Look(0.5f).Breathe(1.3f).Blink(0.9f));

    /// <summary>
    /// The arc from 1.4 to 2.3 s confines the foot tapping to the smug glance behind him; outside
    /// it the factor is zero and the foot lies still.
    /// </summary>
    [Motion(idle2_anim)]
    private static Motion SurveyTheRealm() => new Motion(3.2f)
        .Hold(0, 1.1f, p => p.Look(0.8f))
        .Hold(1.4f, 2.2f, p => p.With(Smug).Look(-0.5f).Nod(-5).Move(Body, -5, 0))
        .Key(2.6f, p => p.Look(0.8f))
        .With(p => p.With(HandsOnHips).Breathe().Blink(0.6f).Turn(FarLeg.End, 22 * p.Arc(1.4f, 2.3f) * p.Hop(10)));

    [Motion(idle3_anim)]
    private static Motion ScanTheHorizon() => new Motion(3.4f)
        .Key(0, Stand)
        .Hold(0.45f, 1.5f, p => p.With(Curious).Lean(11).Nod(-8).Look(1).Near(-104, 132).FarInFront(104, 340, Open).Turn(FarArm.End, 70))
        .Hold(2, 2.8f, p => p.With(Wary).Lean(-6).Look(-1).Near(-84, 322).Far(102, 116).Nudge(NearArm, 0, 7 * p.Wave(14)))
        .Key(3.3f, Stand)
        .With(p => Aura.Pop(p.Breathe().Blink(1.7f), Signs.Query, 125, 110, 2, 2.9f));

    /// <summary>The knocks of <see cref="KnockAndListen"/>, in seconds from its start.</summary>
    public static readonly float[] Knocks = [0.6f, 1, 1.5f, 1.8f, 2.1f];

    /// <summary>He raps five times on a door before him, his fist landing on each of the knocks, and waits for an answer that does not come.</summary>
    [Motion(idle5_anim)]
    private static Motion KnockAndListen()
    {
        // The fist is up by 0.4 s, ahead of the first key of the loop at 0.5 s.
        var motion = new Motion(3.2f).Key(0, Stand).Key(0.4f, FistRaised, Ease.OutQuad);
        // A knock takes three keys: at 0.6 s the fist is drawn at 0.5, lands at 0.6 and is back at
        // 0.68. Knocks must therefore rise in time and lie more than 0.18 s apart, and the last
        // must end before the hold at 2.45 s. What Key returns is dropped, as it adds to this same
        // motion.
        foreach (var knock in Knocks)
            motion.Key(knock - 0.1f, FistRaised).Key(knock, Rap, Ease.InQuad).Key(knock + 0.08f, FistRaised, Ease.OutQuad);
        return motion
            .Hold(2.45f, 2.9f, p => p.With(Stand).Lean(-5).Nod(6).Look(0.9f))
            .Key(3.2f, Stand)
            .With(p => Aura.Pop(p.Breathe().Blink(2.7f), Signs.Query, 125, 110, 2.4f, 3.1f));
    }

    private static void FistRaised(Pose p) => p.With(Stand).Near(-70, 120).FarInFront(150, 262).Lean(3);

    /// <summary>
    /// Differs from FistRaised by 32 forward and 6 down in the far hand, with the body leaning
    /// after it.
    /// </summary>
    private static void Rap(Pose p) => p.With(Stand).Near(-70, 120).FarInFront(182, 256).Lean(7).Nod(-3);

    /// <summary>
    /// The far hand beats half a step after the near one, so they pat in turn. Cosy comes after
    /// Humming in the chain and so takes over the face from 1.6 s.
    /// </summary>
    [Motion(idle4_anim)]
    private static Motion HumATune() => new Motion(2.4f)
        .With(p => p.With(HandsOnBelly).With(Humming).Nudge(NearArm, -8 * p.Hop(4), 18 * p.Hop(4))
            .Nudge(FarArm, 14 * p.Hop(4, 0.5f), 14 * p.Hop(4, 0.5f)))
        .With(p => p.Sway(Body, 4, 2).Sway(Head, 5, 2, -0.1f).Crouch(7 * p.Hop(4)).Turn(FarLeg.End, 20 * p.Hop(4)))
        .From(1.6f, Cosy)
        .With(p => Aura.Drift(p, Signs.Note, 105, -40, 60, 130));

    [Motion(_11111_anim)]
    private static Motion Greet() => new Motion(2.4f)
        .Key(0, Stand)
        .Hold(0.3f, 1.15f, p => p.With(Glad).Lean(-5).Near(-66, 132).Far(150, 300, Open).Nudge(FarArm, 22 * p.Wave(7), 0), Ease.OutBack)
        .Hold(1.5f, 1.85f, p => p.With(Cosy).Lean(24).Nod(12).Crouch(10).Near(30, 160, Open).Far(160, 190, Open).Feet(-52, 0, 28, 0))
        .Key(2.3f, Stand, Ease.OutBack);

    [Motion(pointing_anim)]
    private static Motion PointAhead() => new Motion(1.4f)
        .Key(0, Stand)
        .Key(0.25f, p => p.With(Curious).Lean(-9).Near(-90, 120).Far(112, 262, Finger).Look(1))
        .Hold(0.45f, 1.05f, p => p.With(Glad).Lean(9).Nod(-6).Crouch(6).Near(-66, 132).Far(180, 222, Finger).Look(1), Ease.OutBack)
        .Key(1.4f, Stand)
        .With(p => Aura.Pop(p.Nudge(FarArm, 12 * p.Arc(0.65f, 0.85f), 0), Signs.Alarm, 125, 110, 0.3f, 1.1f));
}
