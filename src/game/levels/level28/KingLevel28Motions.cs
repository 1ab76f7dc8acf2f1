namespace Marrowvale.Cast;

using static KingFaces;
using static KingPoses;
using static KingRig;

[Rig(KingRig.Name)]
public static class KingLevel28Motions
{
    /// <summary>Flung off the catapult with nothing to catch: he flails, wide-eyed, all the way; scripts fly him from "start".</summary>
    [Motion(King_SkeletonData.jumb_rope4_anim)]
    private static Motion FlungAstray() => new Motion(1.3f)
        .Key(0, p => p.With(Squat).With(Wincing))
        .Key(0.2f, p => p.With(Spring).With(Screaming).Billow(14), Ease.OutQuad)
        .Hold(0.45f, 1.1f, p => p.With(Tuck).With(ArmsOut).With(Screaming).Lean(-16).Billow(26), Ease.OutQuad)
        .Key(1.3f, p => p.With(Tuck).With(ArmsOut).With(Screaming).Lean(-30).Billow(20))
        .During(0.4f, 1.3f, p => p.Tremble(0.8f))
        .Event("start", 0.1f)
        .Event("end", 1);
}
