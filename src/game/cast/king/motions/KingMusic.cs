namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king with a flute: he catches it and plays it.</summary>
[Rig(KingRig.Name)]
public static class KingMusic
{
    private const float FluteCaught = 0.45f;

    /// <summary>He catches it above him and ahead, at about (1.2, 3.2), and puts it to his lips.</summary>
    [Motion(take_flute_anim)]
    private static Motion TakeTheFlute() => new Motion(1.3f)
        .Key(0, Cower)
        .Hold(0.3f, FluteCaught, p => p.With(Glad).Look(1, 1).Lean(6).Near(100, 330, Open).Far(140, 300, Open), Ease.OutBack)
        .Key(0.8f, p => p.With(Curious).Crouch(10).Near(50, 270).Far(110, 250).HoldNear(KingProps.Flute, 90), Ease.OutQuad)
        .Key(1.3f, Playing, Ease.InOutSine)
        .From(FluteCaught, p => p.Show(NearProp, KingProps.Flute).Show(NearHand, Fist))
        .Event("take", FluteCaught);

    /// <summary>
    /// He plays, swaying to the tune and lifting his fingers along the pipe. Two rounds (4.8 s) outlast the two tunes played over
    /// them, which start 1 and 2.3 s in and ring for 2.3 s each.
    /// </summary>
    [Motion(idle_flute_anim)]
    private static Motion PlayTheFlute() => new Motion(2.4f)
        .With(p => Aura.Sparkles(p.With(Playing).Lean(4 * p.Wave(2)).Crouch(10 * p.Hop(4)).Nudge(FarArm, 0, 10 * p.Wave(7))
            .Sway(Head, 3).Sway(NearGrip, 3)));

    // The mouth end at his lips, the pipe pointing forward and down, his far hand on its holes.
    private static void Playing(Pose p) =>
        p.With(Humming).Nod(-6).Near(44, 284).Far(126, 236).HoldNear(KingProps.Flute, 120);
}
