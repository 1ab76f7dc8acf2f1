namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king choking on smoke.</summary>
[Rig(KingRig.Name)]
public static class KingCoughs
{
    /// <summary>Three hacks into his fist, doubled over, red in the face, then he straightens up wheezing.</summary>
    [Motion(idle_smocker2_anim)]
    private static Motion CoughingFit() => new Motion(2)
        .Key(0, p => p.With(Stand).With(Parched))
        .Key(0.25f, p => p.With(FistsAtChin).With(Wincing).Lean(4).Nod(-8), Ease.OutQuad)
        .Key(0.4f, Hack)
        .Key(0.6f, p => p.With(FistsAtChin).With(Wincing).Lean(6))
        .Key(0.75f, Hack)
        .Key(0.95f, p => p.With(FistsAtChin).With(Wincing).Lean(8))
        .Key(1.1f, Hack)
        .Key(1.5f, p => p.With(HandsOnBelly).With(Parched).Lean(6).Nod(6), Ease.InOutQuad)
        .Key(2, p => p.With(Stand).With(Parched))
        .With(p => p.Flush(0xff6a4e, 0.5f * p.Arc(0.3f, 1.6f)).Breathe(1, 1.5f));

    private static void Hack(Pose p) => p.With(FistsAtChin).With(Screaming).Lean(22).Nod(18).Crouch(12).Hunch(10);
}
