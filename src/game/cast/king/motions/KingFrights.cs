/*
 * Builds the king's frightened motions: trembling, glancing back, hiding, praying and calling for
 * help. Many start or end on the shared Cower pose, which lets them follow one another without a
 * jump. Keys or waves set the pose first, and later steps lay trembling, sweat, signs or another
 * face over it, so the order of the steps matters. Duck and WaveBothArms hold poses used by the
 * motions here, and nothing is remembered between calls.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king in fear: trembling, fretting, hiding and calling for help.</summary>
[Rig(KingRig.Name)]
public static class KingFrights
{
    [Motion(tremble_anim)]
    private static Motion Tremble() => new Motion(1).With(p => Aura.Sweat(p.With(Cower).Tremble().Chatter(9, 4)));

    /// <summary>
    /// The lean's arc, 0.4 to 1.3, begins just before the head turns back at 0.45 and ends just
    /// after it returns at 1.25, so body and head move as one glance.
    /// </summary>
    [Motion(tremble2_anim)]
    private static Motion TrembleGlancingBack() => new Motion(1.6f)
        .With(p => p.With(Hug).With(Scared).Look(1).Lean(3 + 7 * p.Arc(0.4f, 1.3f)).Tremble().Chatter(9, 4))
        .During(0.45f, 1.25f, TurnHeadBack)
        .With(p => Aura.Sweat(p));

    /// <summary>
    /// Only the far hand uncovers his face, going from (66, 292) to (104, 254), while the near one
    /// stays put. The key at 1.6 repeats the first pose. The crouch and feet are set in one step
    /// after the keys, so they hold throughout.
    /// </summary>
    [Motion(tremble3_anim)]
    private static Motion CoverHisEyes() => new Motion(1.8f)
        .Hold(0, 0.8f, p => p.With(Wincing).Near(-6, 292, Open).FarInFront(66, 292, Open))
        .Hold(0.95f, 1.45f, p => p.With(Scared).Look(0.5f).Near(-6, 292, Open).FarInFront(104, 254, Open))
        .Key(1.6f, p => p.With(Wincing).Near(-6, 292, Open).FarInFront(66, 292, Open))
        .With(p => p.Hunch(16).Crouch(16).Feet(-24, 0, 22, 0).Tremble(1.2f));

    // Sat down where he stood, his hands to his cheeks, staring up at what is coming.
    [Motion(sit_anim)]
    private static Motion DuckUnderIt() => new Motion(1.2f)
        .With(p => p.With(Sit).With(Scared).Look(0.6f, 0.8f).Lean(6).Nod(8).Near(-40, 250, Open).FarInFront(80, 258, Open))
        .With(p => Aura.Sweat(p.Tremble().Chatter(9, 4)));

    /// <summary>
    /// One foot stays in the air, between 26 and 34 high, with its toes turned up.
    /// </summary>
    [Motion(tremble4_anim)]
    private static Motion Recoil() => new Motion(1)
        .With(p => p.With(Scared).Look(1, -0.4f).Lean(-12).Crouch(6).Feet(-26, 0, 52, 30 + 4 * p.Wave(2)).Toes(0, 18))
        .With(p => Aura.Sweat(p.Near(14, 176, Open).Far(146, 240, Open).Turn(FarArm.End, 45).Tremble()));

    /// <summary>
    /// His body is moved back by 10 against a forward lean that swings between 12 and 18.
    /// </summary>
    [Motion(tremble_down_anim)]
    private static Motion PeerDown() => new Motion(1.2f)
        .With(p => p.With(FistsAtChin).With(Scared).Look(0.7f, -1).Lean(15 + 3 * p.Wave()).Nod(10).Crouch(16).Move(Body, -10, 0))
        .With(p => Aura.Sweat(p.Tremble().Chatter(9, 4)));

    /// <summary>
    /// Hops and toes read the same Hop(5), so his toes point down as he leaves the ground and
    /// flatten as he lands.
    /// </summary>
    [Motion(tremble_wave_anim)]
    private static Motion WaveForHelp() => new Motion(1.8f)
        .Key(0, Cower)
        .Key(0.15f, p => p.With(Squat).With(Worried))
        .Hold(0.35f, 1.5f, p => p.With(WaveBothArms).With(Pleading).Rise(20 * p.Hop(5)).Toes(-14 * p.Hop(5), -14 * p.Hop(5)), Ease.OutBack)
        .Key(1.8f, Cower)
        .With(p => Aura.Pop(p, Signs.Cry, 150, -92, 0.35f, 1.5f));

    /// <summary>
    /// The kerchief follows the same three-cycle wave as the arm, but shifted by -0.2, so the cloth
    /// does not swing in step with the hand. Pleading comes after the first step so that from 0.7
    /// it replaces the yelling face.
    /// </summary>
    [Motion(help_me_anim)]
    private static Motion BegForHelp() => new Motion(1.2f)
        .With(p => p.With(Yelling).Chatter(5, 7).Lean(-4).Nod(-6).Sway(Body, 4, 2).Crouch(12 * p.Hop(4)))
        .With(p => p.Near(-34, 222, Open).Far(150, 312).Nudge(FarArm, 26 * p.Wave(3), 0).HoldFar(KingProps.Kerchief, 40 * p.Wave(3, -0.2f)))
        .From(0.7f, Pleading)
        .With(p => Aura.Sweat(p));

    // Leaning into the gems ahead with both hands, as if he could shove them aside, and giving up a little between heaves.
    [Motion(anim_beta2push_anim)]
    private static Motion PushAtTheWay() => new Motion(1.4f)
        .With(p => p.With(Wincing).Look(1, -0.2f).Lean(-14 - 5 * p.Hop(2)).Nod(-4).Crouch(14 + 6 * p.Hop(2))
            .Feet(-58, 0, 34, 0).Toes(-24, 0).Move(Body, 12 * p.Hop(2), 0)
            .Near(128 + 10 * p.Hop(2), 226, Open).FarInFront(150 + 10 * p.Hop(2), 240, Open))
        .With(p => Aura.Sweat(p.Tremble(0.6f)));

    /// <summary>
    /// The body moves back and the cape is narrowed to 0.6 of its width, so that he looks pressed
    /// flat against something behind him.
    /// </summary>
    [Motion(tremble_wall_anim)]
    private static Motion BackToTheWall() => new Motion(1.2f)
        .Key(0, Cower)
        .Hold(0.2f, 1, p => p.With(Screaming).Look(1).Move(Body, -22, 6).Squash(Body, -0.07f).Scale(Cape, 0.6f, 1).Feet(-40, 6, 30, 0)
            .Toes(-18, 20).Near(-118, 262, Open).Far(128, 270, Open), Ease.OutBack)
        .Key(1.2f, Cower)
        .With(p => Aura.Sweat(p.Tremble()));

    /// <summary>
    /// The hands circle half a turn apart, which makes them wring instead of moving together. The
    /// drop of sweat falls from 38 to 2 as Phase goes from 0 to 1, with Hop as its opacity.
    /// </summary>
    [Motion(worry_anim)]
    private static Motion WringHisHands() => new Motion(1.3f)
        .With(p => p.With(Worried).Look(0.3f + 0.7f * p.Wave()).Near(22, 160).FarInFront(58, 164).Hunch(4).Crouch(5).Breathe(1.2f, 1.5f))
        .With(p => p.Circle(NearArm, 8, 7, 3).Circle(FarArm, 8, 7, 3, 0.5f).Sway(Body, 2).Blink(0.7f))
        .With(p => Aura.Put(p, Signs.Drop, -62, 38 - 36 * p.Phase, opacity: p.Hop()));

    /// <summary>
    /// The head is turned back from 0.18 to 0.95, which covers both the glance and the scream. He
    /// jumps between 0.47 and 0.8, while the crown's arc lasts until 0.95 and so settles after him.
    /// Trembling waits until 0.85, when the scream is over.
    /// </summary>
    [Motion(worry2_anim)]
    private static Motion LookBehindAndGulp() => new Motion(1.5f)
        .Key(0, p => p.With(Stand).With(Worried))
        .Hold(0.25f, 0.45f, p => p.With(Worried).Look(1).Lean(5).Near(-20, 160).Far(110, 150))
        .Hold(0.58f, 0.85f, p => p.With(ArmsOut).With(Screaming).Look(1).Lean(10).Squash(Root, -0.05f), Ease.OutBack)
        .Hold(1.1f, 1.5f, Cower)
        .With(p => Aura.Pop(p.Rise(22 * p.Arc(0.47f, 0.8f)).Move(Crown, 0, 34 * p.Arc(0.5f, 0.95f)), Signs.Alarm, -130, 100, 0.5f, 1.2f))
        .During(0.18f, 0.95f, TurnHeadBack)
        .From(0.85f, p => p.Tremble(0.7f));

    /// <summary>
    /// Each foot takes one half of the same wave, so at most one is off the ground: at 0.5 the near
    /// foot is 15 up and the far one at 0, at -0.5 the other way round.
    /// </summary>
    [Motion(worry3_anim)]
    private static Motion DanceWithNerves() => new Motion(1.2f)
        .With(p => p.With(HandsOnHead).With(Scared).Look(p.Wave()).Sway(Body, 5, 3).Crouch(6))
        .With(p => Aura.Sweat(p.Feet(-32, 30 * MathF.Max(0, p.Wave(3)), 28, 30 * MathF.Max(0, -p.Wave(3)))));

    /// <summary>
    /// The stars stop at 0.85, before he gets his feet under him at 0.95.
    /// </summary>
    [Motion(worry4_anim)]
    private static Motion PickHimselfUp() => new Motion(1.8f)
        .Key(0, p => p.With(Sit).With(ArmsOut).With(Wincing).Squash(Root, 0.14f))
        .Hold(0.2f, 0.7f, p => p.With(Sit).With(Dazed).Near(-78, 320, Open).Far(116, 130, Open).Sway(Head, 8, 3).Turn(Crown, 14))
        .Key(0.95f, p => p.With(Squat).With(Worried))
        .Key(1.2f, p => p.With(Stand).With(Worried).Look(-1))
        .Hold(1.5f, 1.8f, p => p.With(FistsAtChin).With(Startled).Look(1), Ease.OutBack)
        .During(0, 0.85f, p => Aura.Stars(p));

    /// <summary>
    /// He is down again at 0.48, in time for the crouch at 0.5, where the trembling starts; the
    /// crown stays up until 0.6.
    /// </summary>
    [Motion(worry5_anim)]
    private static Motion JumpOutOfHisSkin() => new Motion(0.9f)
        .Key(0, Cower)
        .Key(0.16f, p => p.With(ArmsUp).With(Screaming).Look(-1).Feet(-58, 20, 56, 26).Toes(-20, 25).Squash(Root, -0.07f), Ease.OutQuad)
        .Key(0.5f, p => p.With(HandsOnCheeks).With(Screaming).Look(-1).Crouch(20))
        .Key(0.9f, Cower)
        .With(p => Aura.Pop(p.Rise(56 * p.Arc(0.04f, 0.48f)).Move(Crown, 0, 46 * p.Arc(0.08f, 0.6f)), Signs.Alarm, -140, 110, 0.05f, 0.7f))
        .From(0.5f, p => p.Tremble());

    [Motion(surprise_anim)]
    private static Motion DoubleTake() => new Motion(1.3f)
        .Key(0, Stand)
        .Key(0.25f, p => p.With(Stand).With(Wary).Look(1).Lean(12).Nod(-8))
        .Hold(0.42f, 0.9f, p => p.With(ArmsUp).With(Startled).Look(1).Lean(-13).Feet(-30, 0, 62, 30).Toes(0, 28), Ease.OutBack)
        .Key(1.3f, Cower)
        .With(p => Aura.Pop(p.Rise(34 * p.Arc(0.3f, 0.62f)).Move(Crown, 0, 44 * p.Arc(0.32f, 0.8f)), Signs.Alarm, 190, 90, 0.32f, 1.1f));

    /// <summary>
    /// No key follows 1.92, so he ends ducked, as he began.
    /// </summary>
    [Motion(hide_anim)]
    private static Motion DuckAndPeek() => new Motion(2.2f)
        .Hold(0, 0.9f, Duck)
        .Hold(1.2f, 1.75f, p => p.With(Scared).Crouch(14).Lean(12).Nod(-10).Look(1).With(FistsAtChin))
        .Key(1.92f, Duck, Ease.OutBack)
        .With(p => p.Tremble(0.7f));

    /// <summary>
    /// Tripling the wave and clamping it keeps his eyes at either side for most of the time, with a
    /// quick sweep between: a wave of 0.2 gives 0.6, and 0.5 gives 1.5, cut to 1.
    /// </summary>
    [Motion(hide2_anim)]
    private static Motion SquatAndKeepWatch() => new Motion(2)
        .With(p => p.Crouch(40).Feet(-42, 0, 38, 0).Lean(8).Hunch(14).With(Scared).Look(Math.Clamp(3 * p.Wave(), -1, 1)))
        .With(p => Aura.Sweat(p.Near(8, 214, Open).FarInFront(62, 214, Open).Bend(FarArm, 1).Tremble(0.6f)));

    /// <summary>
    /// The peek from 1.1 to 1.7 must come after the praying face, which it replaces for that time
    /// only.
    /// </summary>
    [Motion(hide3_anim)]
    private static Motion KneelAndPray() => new Motion(2)
        .With(p => p.With(Kneel).Face("eyes-shut", "brows-worried", "mouth-flat").Nod(4).Near(72, 186).Far(104, 192).Sway(Body, 3, 2))
        .During(1.1f, 1.7f, p => p.With(Worried).Look(-1))
        .With(p => Aura.Sweat(p.Tremble(0.5f).Chatter(5, 3)));

    private static void Duck(Pose p) =>
        p.With(HandsOnHead).With(Wincing).Crouch(42).Lean(16).Nod(8).Feet(-42, 0, 38, 0).Move(Crown, 0, -10);

    /// <summary>
    /// ArmsUp has to come first, since the nudges are offsets from where it puts the hands. Their
    /// sideways parts have opposite signs, so the arms swing towards and away from each other while
    /// rising and falling together.
    /// </summary>
    private static void WaveBothArms(Pose p) =>
        p.With(ArmsUp).Nudge(NearArm, 26 * p.Wave(5), 12 * p.Wave(5)).Nudge(FarArm, -22 * p.Wave(5), 12 * p.Wave(5))
            .Nod(-7).Look(0.2f, 0.6f);
}
