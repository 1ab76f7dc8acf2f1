/*
 * Defines the archer's four motions on the goblin rig, each as poses worked out over time. All of
 * them begin with HoldTheBow, which sets the stance, and then add a face, the near arm and small
 * movements. Level20Archer plays them by the names declared here.
 */
namespace _Marrowvale.Scripts.Levels.Level20;

using static GoblinRig;

/// <summary>The goblin as an archer who aims 30 degrees down. His far hand stays on the bow's grip, at (1.5, 1).</summary>
[Rig(GoblinRig.Name)]
public static class ArcherMotions
{
    public const string Aim = "Archer_Aim";
    public const string Release = "Archer_Release";
    public const string Jeer = "Archer_Jeer";
    public const string Fume = "Archer_Fume";

    [Motion(Aim)]
    private static Motion TakeAim() => new Motion(1.4f)
        .With(p => p.With(HoldTheBow).Look(GoblinFace.Cross).Turn(Head, -12).Pin(NearArm, 34, 160))
        .With(p => p.Breathe(Body, 0.02f).Sway(Head, 2).PrickEars(8 * p.Wave(2)));

    /// <summary>
    /// The first key repeats the aiming pose, so the shot starts without a jump. The last pose is
    /// held from 0.5 to the end at 1.1.
    /// </summary>
    [Motion(Release)]
    private static Motion LetFly() => new Motion(1.1f)
        .Key(0, p => p.With(HoldTheBow).Look(GoblinFace.Cross).Turn(Head, -12).Pin(NearArm, 34, 160))
        .Key(0.12f, p => p.With(HoldTheBow).Look(GoblinFace.Roaring).Turn(Body, 6).PrickEars(24).Pin(NearArm, -110, 220), Ease.OutQuad)
        .Hold(0.5f, 1.1f, p => p.With(HoldTheBow).Look(GoblinFace.Startled).Turn(Head, -8).Pin(NearArm, -90, 130));

    [Motion(Jeer)]
    private static Motion Cackle() => new Motion(0.6f)
        .With(p => p.With(HoldTheBow).Look(GoblinFace.Laughing).Turn(Head, 14).Bob(Body, 6, 2).Pin(NearArm, 0, 116))
        .With(p => p.PrickEars(14 * p.Wave(2)));

    [Motion(Fume)]
    private static Motion ShakeHisFist() => new Motion(0.6f)
        .With(p => p.With(HoldTheBow).Look(GoblinFace.Roaring).Sway(Head, 7).PrickEars(-18).Move(Helmet, 0, 16 * p.Hop(2)))
        .With(p => p.Pin(NearArm, -118, 230 + 24 * p.Wave(2)).Nudge(NearLeg, 0, 26 * p.Hop(2)));

    /// <summary>
    /// Hides the club and fixes both feet and the far hand. Moving the far hand here would take it
    /// off the bow in all four motions.
    /// </summary>
    private static void HoldTheBow(Pose p) => p
        .Hide(Club).Move(Body, 6, -6).Pin(NearLeg, -52, 16).Pin(FarLeg, 48, 16).Pin(FarArm, 150, 98);
}
