namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingPoses;
using static KingRig;

/// <summary>The king in a gale of sand.</summary>
[Rig(KingRig.Name)]
public static class KingWinds
{
    /// <summary>He leans into the wind with his sleeve over his eyes, his cape streaming, and peers out over it.</summary>
    [Motion(idle_smocker_anim)]
    private static Motion ShieldHisEyes() => new Motion(1.8f)
        .Key(0, p => p.With(Stand).With(Worried))
        .Hold(0.3f, 1.2f, p => p.With(Wincing).Near(30, 262).FarInFront(96, 236).Lean(12).Nod(8).Crouch(6).Billow(34), Ease.OutQuad)
        .Key(1.5f, p => p.With(Worried).Near(10, 250).FarInFront(90, 220).Lean(10).Look(-1).Billow(30))
        .Key(1.8f, p => p.With(Stand).With(Worried).Billow(18))
        .With(p => p.Sway(Cape, 6, 4));

    /// <summary>Whirled up by the tornado: he tumbles head over heels, arms and legs flailing, yelling.</summary>
    [Motion(tonado_anim)]
    private static Motion Whirled() => new Motion(0.9f)
        .With(p => p.With(Plummet).With(Screaming).TurnAbout(Root, 28 * p.Wave(), 0, 160).Billow(44).Move(Crown, 0, 18 + 10 * p.Wave(2)))
        .With(p => p.Circle(NearArm, 26, 30, 2).Circle(FarArm, 26, 30, 2, 0.5f).Circle(NearLeg, 24, 16, 2).Circle(FarLeg, 24, 16, 2, 0.5f));
}
