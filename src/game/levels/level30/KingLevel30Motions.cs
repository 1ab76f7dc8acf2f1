namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingClimbs;
using static KingFaces;
using static KingPoses;
using static KingRig;

/// <summary>The king in the waterfall. He clings with his hands about 2.6 units above his origin, at the top of the rock.</summary>
[Rig(KingRig.Name)]
public static class KingLevel30Motions
{
    [Motion(climb_rope4_anim)]
    private static Motion LeapIntoTheFall() => new Motion(1.1f)
        .Key(0, p => p.With(OnARope).With(Worried))
        .Key(0.28f, p => p.With(OnARope).With(Wincing).Crouch(16).Move(Body, -14, -20).Turn(Cape, 10), Ease.InQuad)
        .Hold(0.4f, 0.75f, p => p.With(Tuck).With(ArmsUp).With(Screaming).Lean(-18).Billow(30).Turn(Cape, 24), Ease.OutQuad)
        .Key(1.1f, Cling, Ease.OutBack)
        .With(p => Aura.Drift(p.Sway(Cape, 5), Signs.Drop, 60, 340, 50, 140, count: 2, perSecond: 2))
        .Event("start", 0.3f)
        .Event("end", 1);

    [Motion(climb_water_anim)]
    private static Motion ClingInTheCurrent() => new Motion(0.9f)
        .With(p => p.With(Cling).Tremble(0.8f).Bob(Body, 6, 2).Sway(Cape, 9, 2).Turn(Cape, -18).Move(Crown, 0, -6 * p.Wave(2)))
        .With(p => Aura.Drift(p, Signs.Drop, 40, 360, 70, -120, count: 3, perSecond: 2.4f));

    /// <summary>Hugging the top of a rock with both hands, his head bowed under the water that pours onto him.</summary>
    private static void Cling(Pose p) => p
        .With(ReachUp).With(Straining).Nod(-14).Lean(6).Crouch(8).Feet(-30, 0, 40, 10).Toes(-10, 20).Blink(0.6f);
}
