/*
 * Builds the clips for the prison scene. The four motions share poses and meet in them: AtTheBars
 * opens and closes the two waiting ones and opens CatchTheStick, which ends in StickInHand, where
 * HookTheKeyAndUnlock begins. A change to either helper therefore moves the joins between clips as
 * well as the pose. Positions are in art pixels, 100 to a unit.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king in his cell. The bars stand about 1.5 units before him, the lock at (1.7, 1.3) and the key at (3.2, 3.7).</summary>
[Rig(KingRig.Name)]
public static class KingPrison
{
    /// <summary>When the stick, which takes this long to fly to him, lands in his hand.</summary>
    private const float StickArrives = 1.1f;

    /// <summary>
    /// His open hand stops at (232, 282) while the key hangs at (320, 370), so he falls 88 pixels
    /// short both across and up, and the small Nudge does not close the gap. The puff spans the
    /// slump held from 1.9 to 2.2 s.
    /// </summary>
    [Motion(idle_prison2_anim)]
    private static Motion StretchForTheKey() => new Motion(2.6f)
        .Key(0, AtTheBars)
        .Hold(0.45f, 1.5f, p => p.With(Straining).Lean(15).Nod(-12).Move(Body, 14, 6).Feet(-64, 22, 30, 6).Toes(-40, -18)
            .Near(-128, 176, Open).FarOn(232, 282, Open).Nudge(FarArm, 9 * p.Wave(9), 4 * p.Wave(9)).Flush(0xff5a4e, 0.3f))
        .Hold(1.9f, 2.2f, p => p.With(Slump).With(Glum).Look(0.4f, -0.5f))
        .Key(2.6f, AtTheBars)
        .With(p => Aura.Pop(p, Signs.Puff, 120, -70, 1.85f, 2.35f));

    /// <summary>
    /// His hands take the bars first, then his body is shaken about 34 pixels forward, 12 to either
    /// side.
    /// </summary>
    [Motion(prison_open_door_anim)]
    private static Motion RattleTheBars() => new Motion(2.4f)
        .Key(0, AtTheBars)
        .Hold(0.25f, 1.2f, p => p.With(GripTheBars).With(Straining).Move(Body, 34 + 12 * p.Wave(10), -8).Lean(6 * p.Wave(10, 0.1f)))
        .Hold(1.5f, 2, p => p.With(GripTheBars).With(Pleading).Move(Body, 40, 0).Nod(-8).Look(0.8f, 0.7f).Chatter(4))
        .Key(2.4f, AtTheBars)
        .With(p => p.Breathe());

    /// <summary>The stick lands in his hand at about (1.4, 2.5).</summary>
    [Motion(prison_open_door22_anim)]
    private static Motion CatchTheStick() => new Motion(1.7f)
        .Key(0, AtTheBars)
        .Hold(0.2f, 0.45f, p => p.With(FistsAtChin).With(Startled).Look(0.5f, 1).Nod(-8), Ease.OutBack)
        .Hold(0.7f, StickArrives - 0.05f, p => p.With(Glad).Near(-112, 250, Open).Far(140, 250, Open).Look(0.7f, 1)
            .Nod(-10).Rise(10 * p.Hop(7)))
        .Key(StickArrives + 0.15f, p => p.With(Joyful).Crouch(16).Near(-90, 150).Far(140, 196).HoldFar(null, 18), Ease.OutQuad)
        .Key(1.7f, StickInHand, Ease.OutBack)
        .From(StickArrives, p => p.Show(FarProp, KingProps.Stick).Show(FarHand, Fist))
        .Event("take", StickArrives);

    /// <summary>
    /// The key changes carrier at 1.6 s: TossTheKey flies it from 0.9 s, then the far hand shows it
    /// until "take" at 2.8 s. The x scale of the grip passes through zero and back between 2.3 and
    /// 2.7 s, which makes the key seem to turn over in the lock.
    /// </summary>
    [Motion(prison_take_key_anim)]
    private static Motion HookTheKeyAndUnlock() => new Motion(3)
        .Key(0, StickInHand)
        .Hold(0.5f, 0.9f, p => p.With(Peckish).Look(1, 0.6f).Lean(12).Nod(-12).Feet(-60, 16, 30, 4).Toes(-30, -14).Near(-128, 176, Open)
            .FarOn(176, 250).HoldFar(KingProps.Stick, 50 + 5 * p.Wave(11)))
        .Key(1.1f, p => p.With(Glad).Look(0.6f, 1).Lean(-6).Near(-100, 180, Open).Far(140, 250).HoldFar(KingProps.Stick, 8), Ease.OutBack)
        .Key(1.6f, p => p.With(Dazzled).Near(-90, 150).Far(140, 250, Open))
        .Key(1.85f, p => p.With(Joyful).Lean(-6).Near(-66, 132).Far(148, 290), Ease.OutBack)
        .Hold(2.2f, 2.7f, p => p.With(Peckish).Look(1, -1).Lean(10).Crouch(14).Near(10, 150).FarOn(118, 134).HoldFar(null, 90))
        .Key(3, p => p.With(Stand).With(Glad).HoldFar(null, 90))
        .During(0.9f, 1.6f, p => TossTheKey(p, p.Progress(0.9f, 1.6f)))
        .During(1.6f, 2.8f, p => p.Show(FarProp, KingProps.Key).Show(FarHand, Fist).Scale(FarGrip, 1 - 1.8f * p.Arc(2.3f, 2.7f), 1))
        .Event("key1", 0.9f)
        .Event("take", 2.8f);

    /// <summary>
    /// The path runs from (320, 370) at flown 0 to (148, 252) at flown 1, beside the open hand
    /// waiting at (140, 250). Half way the sine adds its full 130, giving (234, 441). Move the
    /// hand's keys and these numbers together.
    /// </summary>
    private static void TossTheKey(Pose p, float flown) =>
        p.Place(KingProps.Key, 320 - 172 * flown, 370 - 118 * flown + 130 * MathF.Sin(flown * MathF.PI), 720 * flown);

    private static void AtTheBars(Pose p) => p.With(Worried).Look(0.9f, 0.5f).Near(-60, 112).Far(130, 170, Open);

    private static void GripTheBars(Pose p) => p.NearOn(132, 168).FarOn(158, 226).Feet(-14, 0, 56, 0);

    private static void StickInHand(Pose p) => p.With(Smug).Look(1, 0.4f).Near(-66, 132).Far(140, 220).HoldFar(KingProps.Stick, 12);
}
