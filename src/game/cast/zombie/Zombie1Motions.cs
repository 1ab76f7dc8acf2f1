/*
 * Builds the motions of the zombie1 rig, each method returning a Motion of a set length in seconds
 * for the animation named in its attribute. Key and Hold pin poses to moments, while With lays
 * movement over the whole length. The private methods at the end are poses passed by name, and
 * they work on the bones that Zombie1Rig keeps in static fields.
 */
namespace Marrowvale.Cast;

using static Zombie1Rig;

/// <summary>Everything that the zombie doctor does.</summary>
[Rig(Zombie1Rig.Name)]
public static class Zombie1Motions
{
    private static readonly Gait Shamble = new(Stride: 100, Lift: 22, Bounce: 8, Lean: 8);

    [Motion(zombie1_SkeletonData.idle_anim)]
    public static Motion Idle() => new Motion(2.4f)
        .With(Slouch)
        .With(p => p.Sway(Body, 4).Bob(Body, 4, 2).Sway(Head, 8, shift: -0.15f).Scale(Jaw, 1, 0.8f + 0.25f * p.Wave(2)))
        .With(p => p.Circle(NearArm, 4, 12).Circle(FarArm, 4, 12, shift: 0.4f).Blink(Eyes, "eyes-shut", at: 1.7f));

    /// <summary>Flails his arms over his head.</summary>
    [Motion(zombie1_SkeletonData.idle2_anim)]
    public static Motion Flail() => new Motion(0.6f)
        .With(p => p.Swing(NearArm, 215 + 22 * p.Wave(2)).Swing(FarArm, 130 - 22 * p.Wave(2)).Turn(Head, 10).Scale(Jaw, 1, 1.3f))
        .With(p => p.Circle(NearLeg, 14, 10, 2).Circle(FarLeg, 14, 10, 2, 0.5f).Sway(Body, 3).Hide(Shadow));

    /// <summary>
    /// One arm adds the wave that the other subtracts, so they beat against each other while both
    /// stay held out, around 92 and 102.
    /// </summary>
    [Motion(zombie1_SkeletonData.run_anim)]
    public static Motion Run() => new Motion(0.65f)
        .With(p => p.Walk(Body, NearLeg, FarLeg, Shamble).Swing(NearArm, 92 + 8 * p.Wave()).Swing(FarArm, 102 - 8 * p.Wave()))
        .With(p => p.Sway(Head, 7, 2, 0.2f).Scale(Jaw, 1, 1 + 0.3f * p.Wave(2)));

    [Motion(zombie1_SkeletonData.attack_anim)]
    public static Motion Attack() => new Motion(0.8f)
        .Key(0, Slouch)
        .Key(0.32f, p => p.Turn(Body, 12).Turn(Head, 12).Swing(NearArm, 165).Swing(FarArm, 150).Scale(Jaw, 1.1f, 1.5f))
        .Hold(0.44f, 0.54f, Lunge, Ease.InQuad)
        .Key(0.8f, Slouch);

    [Motion(zombie1_SkeletonData.die_anim)]
    public static Motion Die() => new Motion(0.9f)
        .Key(0, Slouch)
        .Key(0.15f, p => p.Squash(Body, -0.15f).Swing(NearArm, 220).Swing(FarArm, 140).Scale(Jaw, 1, 1.5f), Ease.OutQuad)
        .Key(0.9f, Flat)
        .With(p => Aura.Stars(p.Show(Eyes, "eyes-out").Hide(Shadow)));

    private static void Lunge(Pose pose) =>
        pose.Move(Body, 22, -14).Turn(Body, -24).Swing(NearArm, 75).Swing(FarArm, 90).Scale(Jaw, 1, 0.4f);

    /// <summary>
    /// Tips the root and not Body, so that he falls about the root instead of about Body's joint at
    /// 108.
    /// </summary>
    private static void Flat(Pose pose) =>
        pose.Turn(Zombie1Rig.Rig.Root, 84).Move(Zombie1Rig.Rig.Root, 110, 50).Turn(Head, 14).Swing(NearArm, 100).Swing(FarArm, 80);

    /// <summary>
    /// Idle sways around this stance, Attack starts and ends in it and Die starts from it, so
    /// changing it shifts all three.
    /// </summary>
    private static void Slouch(Pose pose) => pose
        .Move(Body, 0, -8).Turn(Body, -6).Turn(Head, 4)
        .Swing(NearArm, 72, 0.92f).Swing(FarArm, 90, 0.92f).Turn(NearArm.End, -45).Turn(FarArm.End, -50);
}
