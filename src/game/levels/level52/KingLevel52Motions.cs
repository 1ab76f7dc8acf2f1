namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingPoses;
using static KingRig;

/// <summary>What the king does only in the sand tunnel.</summary>
[Rig(KingRig.Name)]
public static class KingLevel52Motions
{
    /// <summary>He lands on his back in the sand, lies dazed a moment, and scrambles up.</summary>
    [Motion(fall_down_anim)]
    private static Motion LandInTheSand() => new Motion(1)
        .Key(0, p => p.TurnAbout(Root, 52, 0, 200).With(Wincing))
        .Key(0.12f, p => p.TurnAbout(Root, 78, 0, 60).Squash(Root, 0.12f).With(Wincing), Ease.OutQuad)
        .Hold(0.25f, 0.5f, p => p.TurnAbout(Root, 74, 0, 60).With(Dazed))
        .Key(0.75f, p => p.TurnAbout(Root, 20, 0, 0).With(Squat).With(Dazed))
        .Key(1, p => p.With(Stand).With(Wincing));
}
