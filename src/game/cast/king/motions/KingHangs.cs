namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king hanging from a branch by both hands, which grip some 430 art pixels over his origin, a little either side of it at its place.</summary>
[Rig(KingRig.Name)]
public static class KingHangs
{
    [Motion(anim_beta2fall_to_cling_anim)]
    private static Motion CatchTheBranch() => new Motion(0.6f)
        .Key(0, p => p.With(Plummet).With(Screaming))
        .Key(0.18f, p => p.With(Hanging).With(Startled).Crouch(-10).Feet(-60, 40, 80, 30), Ease.OutQuad)
        .Key(0.36f, p => p.With(Hanging).With(Wincing).Feet(-30, -10, 50, -6))
        .Key(0.6f, p => p.With(Hanging).With(Scared));

    [Motion(anim_beta2cling_anim)]
    private static Motion HangOnForDearLife() => new Motion(1.2f)
        .With(p => p.With(Hanging).With(Scared).Look(0.2f, Math.Clamp(3 * p.Wave(), -1, 1)).Tremble(0.5f).Sway(Cape, 8, 1))
        .With(p => Aura.Sweat(p.Circle(NearLeg, 18, 10, 2).Circle(FarLeg, 18, 10, 2, 0.5f).Blink(1.2f)));

    /// <summary>He lets go at "start", which the script follows by carrying him to the bank, and lands at the end.</summary>
    [Motion(anim_beta2jumb_down_anim)]
    private static Motion DropToTheBank() => new Motion(0.9f)
        .Key(0, p => p.With(Hanging).With(Resolute))
        .Key(0.15f, p => p.With(Hanging).With(Straining).Feet(-20, 50, 60, 60), Ease.InQuad)
        .Key(0.4f, p => p.With(Tuck).With(ArmsUp).With(Yelling).Lean(8), Ease.OutQuad)
        .Key(0.7f, p => p.With(Squat).With(Wincing), Ease.InQuad)
        .Key(0.9f, p => p.With(Stand).With(Glad), Ease.OutBack)
        .Event("start", 0.15f);

    /// <summary>
    /// A standing leap up and across to a ledge, caught with both hands at the top of the flight; the script carries him there from
    /// "start", in the 0.27 s that the flight takes, to the place where he hangs.
    /// </summary>
    [Motion(anim_beta2jumb_cling_anim)]
    private static Motion LeapForTheLedge() => new Motion(1.1f)
        .Key(0, Cower)
        .Key(0.24f, p => p.With(Squat).With(Resolute))
        .Key(0.32f, p => p.With(Spring).With(Yelling), Ease.OutQuad)
        .Key(0.5f, p => p.With(Hanging).With(Straining).Lean(8).Feet(-50, 70, 70, 40), Ease.OutQuad)
        .Key(0.62f, p => p.With(Hanging).With(Startled).Crouch(-10).Feet(-60, 40, 80, 30), Ease.OutQuad)
        .Key(0.82f, p => p.With(Hanging).With(Wincing).Feet(-30, -10, 50, -6))
        .Key(1.1f, p => p.With(Hanging).With(Glad))
        .Event("start", 0.3f);

    /// <summary>Safe on the rim: he hangs there beaming and kicks his legs.</summary>
    [Motion(anim_beta2cling2_anim)]
    private static Motion KickHisHeels() => new Motion(1.2f)
        .With(p => p.With(Hanging).With(Joyful).Look(0.6f, -0.3f).Sway(Cape, 8, 1))
        .With(p => p.Circle(NearLeg, 26, 16).Circle(FarLeg, 26, 16, 1, 0.5f).Blink(1.2f));

    /// <summary>He lets go with his near hand, waves it over his head, and takes hold again.</summary>
    [Motion(anim_beta2cling3_anim)]
    private static Motion WaveFromTheRim() => new Motion(1.6f)
        .Key(0, p => p.With(Hanging).With(Glad))
        .Key(0.3f, p => p.With(Hanging).With(Joyful).Near(-170, 360, Open).Lean(-6), Ease.OutQuad)
        .Hold(0.45f, 1.2f, p => p.With(Hanging).With(Joyful).Near(-190 + 40 * p.Wave(3), 380, Open).Lean(-6))
        .Key(1.6f, p => p.With(Hanging).With(Glad), Ease.InOutQuad)
        .With(p => p.Sway(Cape, 6, 1));

    /// <summary>Both hands closed over his head on the branch, legs hanging.</summary>
    public static void Hanging(Pose p) => p
        .Near(-100, 430, Open).Far(120, 436, Open).Nod(-8).Look(0.3f, 1).Feet(-24, 6, 36, 2).Toes(-30, -20).Billow(12);
}
