/*
 * Builds the king's celebrations, from a jump for joy to catching a coin. A motion either moves
 * between poses keyed to times or works its pose out from waves, and further steps add height,
 * props and sparkles on top. No state is kept: what is drawn follows from the Pose passed in.
 * FistInTheAir and Beat hold what several steps share.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king rejoicing.</summary>
[Rig(KingRig.Name)]
public static class KingCheers
{
    /// <summary>
    /// The crown's arc, 0.4 to 0.9, runs later than the jump's, 0.22 to 0.76, so the crown is still
    /// coming down after he has landed.
    /// </summary>
    [Motion(win_anim)]
    private static Motion JumpForJoy() => new Motion(1)
        .Key(0, p => p.With(Stand).With(Glad))
        .Key(0.16f, p => p.With(Squat).With(Cosy))
        .Key(0.3f, p => p.With(Spring).With(Joyful), Ease.OutQuad)
        .Key(0.5f, p => p.With(ArmsUp).With(Joyful).Feet(-72, 26, 70, 30).Toes(-30, 30).Nod(-8).Billow(24))
        .Key(0.8f, p => p.With(Squat).With(Joyful), Ease.InQuad)
        .Key(1, p => p.With(Stand).With(Glad))
        .With(p => Aura.Sparkles(p.Rise(90 * p.Arc(0.22f, 0.76f)).Move(Crown, 0, 34 * p.Arc(0.4f, 0.9f))));

    /// <summary>
    /// The arms share one wave with opposite signs: at wave 0.5 the near hand is at 216 and the far
    /// one at 288. The legs take Beat half a cycle apart, so they kick by turns.
    /// </summary>
    [Motion(win2_anim)]
    private static Motion DanceAJig() => new Motion(1)
        .With(p => p.With(Joyful).Rise(16 * p.Hop(2)).Sway(Body, 8).Sway(Head, 6, 1, -0.1f).Crouch(12 * (1 - p.Hop(2))))
        .With(p => p.Near(-136, 252 - 72 * p.Wave()).Far(146, 252 + 72 * p.Wave()))
        .With(p => p.Nudge(NearLeg, -38 * Beat(p, 0.5f), 30 * Beat(p, 0.5f)).Nudge(FarLeg, 46 * Beat(p, 0), 34 * Beat(p, 0)))
        .With(p => Aura.Drift(p.Toes(-30 * Beat(p, 0.5f), 40 * Beat(p, 0)), Signs.Note, 130, 60, 40, 110));

    /// <summary>
    /// Both hands read the same Beat: at 0 they meet at x 96 and 112, at 1 they are apart at 22 and
    /// 158.
    /// </summary>
    [Motion(win3_anim)]
    private static Motion Applaud() => new Motion(1.2f)
        .With(p => p.With(Dazzled).Nod(-5).Crouch(12 * (1 - p.Hop(3))).Rise(12 * p.Hop(3)))
        .With(p => p.Near(96 - 74 * Beat(p, 0, 3), 170, Open).Far(112 + 46 * Beat(p, 0, 3), 178, Open)
            .Turn(NearArm.End, 55).Turn(FarArm.End, 45))
        .With(p => Aura.Sparkles(p));

    /// <summary>
    /// The two jump arcs do not overlap, so their sum lifts him for one punch at a time, the second
    /// higher.
    /// </summary>
    [Motion(win4_anim)]
    private static Motion PunchTheAir() => new Motion(1.4f)
        .Key(0, p => p.With(Stand).With(Glad))
        .Key(0.2f, p => p.With(Cosy).Crouch(20).Lean(8).Near(-66, 132).Far(116, 190))
        .Key(0.38f, FistInTheAir, Ease.OutBack)
        .Key(0.58f, p => p.With(Joyful).Crouch(16).Lean(4).Near(-66, 132).Far(130, 214))
        .Hold(0.76f, 1.1f, FistInTheAir, Ease.OutBack)
        .Key(1.4f, p => p.With(Stand).With(Glad))
        .With(p => Aura.Sparkles(p.Rise(22 * p.Arc(0.26f, 0.54f) + 30 * p.Arc(0.62f, 0.95f))));

    /// <summary>
    /// The full turn, 0.4 to 1.12, lies inside the rise, 0.36 to 1.16, so he is upright again
    /// before he lands; retime them together.
    /// </summary>
    [Motion(victory_anim)]
    private static Motion Somersault() => new Motion(1.8f)
        .Key(0, p => p.With(Stand).With(Glad))
        .Key(0.28f, p => p.With(Squat).With(Smug))
        .Key(0.42f, p => p.With(Spring).With(Joyful), Ease.OutQuad)
        .Hold(0.6f, 0.9f, p => p.With(Tuck).With(Joyful).Crouch(10).Near(20, 120).Far(110, 130))
        .Key(1.1f, p => p.With(ArmsOut).With(Joyful))
        .Key(1.25f, p => p.With(Squat).With(Joyful), Ease.OutQuad)
        .Hold(1.55f, 1.8f, p => p.With(ArmsUp).With(Dazzled).Nod(-6), Ease.OutBack)
        .With(p => p.Rise(110 * p.Arc(0.36f, 1.16f)).TurnAbout(Root, 360 * p.Ramp(0.4f, 1.12f), 0, 220))
        .From(1.25f, p => Aura.Sparkles(p));

    [Motion(victory_idle_anim)]
    private static Motion WaveToTheCrowd() => new Motion(2.4f)
        .With(p => p.With(Glad).Lean(-3).Near(-66, 132).Move(NearArm.Upper, -8, 0).Far(152 + 24 * p.Wave(4), 304, Open)
            .Sway(FarArm.End, -18, 4))
        .With(p => Aura.Sparkles(p.Sway(Body, 3, 2).Sway(Head, 4, 2, -0.1f).Crouch(7 * p.Hop(4)).Billow(10)))
        .During(1.1f, 2, Joyful);

    /// <summary>
    /// The loose coin drops from 470 to 360, and at 0.35 one held in his hand takes over, the arm
    /// being up since 0.3.
    /// </summary>
    [Motion(anim_beta2get_coin_anim)]
    private static Motion CatchACoin() => new Motion(1.1f)
        .Key(0, p => p.With(Stand).With(Glad))
        .Key(0.3f, p => p.With(ReachUp).With(Dazzled).Rise(16).Toes(-24, -24), Ease.OutBack)
        .Hold(0.55f, 0.85f, p => p.With(Joyful).Crouch(10).Near(-66, 132).Far(140, 232).Sway(Body, 4, 4))
        .Key(1.1f, p => p.With(Stand).With(Cosy))
        .During(0, 0.35f, p => p.Place(KingProps.Coin, 146, 470 - 110 * p.Progress(0, 0.35f)).Scale(Loose, p.Wave(5, 0.25f), 1))
        .During(0.35f, 0.95f, p => Aura.Sparkles(p.HoldFar(KingProps.Coin).Move(FarGrip, 0, 34)));

    private static void FistInTheAir(Pose p) =>
        p.With(Joyful).Lean(-7).Nod(-8).Near(-66, 132).Far(140, 340).Squash(Root, -0.04f).Billow(12);

    /// <summary>
    /// Keeps the upper half of a wave and flattens the rest: 0.6 stays 0.6, -0.6 gives 0, so a limb
    /// rests between strokes.
    /// </summary>
    private static float Beat(Pose p, float shift, float cycles = 1) => MathF.Max(0, p.Wave(cycles, shift));
}
