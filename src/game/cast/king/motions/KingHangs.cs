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

    /// <summary>Both hands closed over his head on the branch, legs hanging.</summary>
    public static void Hanging(Pose p) => p
        .Near(-100, 430, Open).Far(120, 436, Open).Nod(-8).Look(0.3f, 1).Feet(-24, 6, 36, 2).Toes(-30, -20).Billow(12);
}
