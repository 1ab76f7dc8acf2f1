/*
 * Defines the motions of the zombie2 rig, each method returning a Motion for the animation named
 * in its attribute. Key and Hold fix poses at moments, With runs for the whole length, and During
 * and From cover a part of it. The poses at the end are shared so that one motion can stop where
 * another begins: the pickup ends in Dine, which Munch keeps and both ways out of eating start
 * from. The meat needs two things to agree: Serve places the Plate bone, and showing Meat in the
 * Dinner slot makes it visible.
 */
namespace Marrowvale.Cast;

using static zombie2_SkeletonData;
using static Zombie2Rig;

/// <summary>Everything that the gravedigger does.</summary>
[Rig(Zombie2Rig.Name)]
public static class Zombie2Motions
{
    /// <summary>
    /// Dinner starts as an empty slot, so a motion in which he holds the meat has to show this in
    /// it.
    /// </summary>
    private const string Meat = "items/meat";
    private const float MeatScale = 0.85f;

    private static readonly Gait Shuffle = new(Stride: 80, Lift: 14, Bounce: 6, Lean: 5);
    private static readonly Gait Lurch = new(Stride: 120, Lift: 38, Bounce: 16, Lean: 12, Contact: 0.45f);

    private static Bone Root => Zombie2Rig.Rig.Root;

    /// <summary>
    /// Gawp shows the gape picture only above a width of 0.35, so here it comes and goes: a wave of
    /// 0 gives 0.25, a wave of 1 gives 0.5.
    /// </summary>
    [Motion(Idle_anim)]
    private static Motion Loom() => new Motion(2)
        .With(Slouch)
        .With(p => p.Breathe(Body, 0.03f).Sway(Body, 4).Sway(Head, 7, shift: -0.15f).Gawp(0.25f + 0.25f * p.Wave(2)))
        .With(p => p.Circle(NearArm, 5, 12).Circle(FarArm, 5, 12, shift: 0.4f).Blink(Eyes, "eyes-shut", at: 1.4f));

    [Motion(Idle2_anim)]
    private static Motion RubHisBelly() => new Motion(2)
        .Key(0, Slouch)
        .Hold(0.35f, 1.65f, p => p.Turn(Body, 6).Turn(Head, 10).Reach(NearArm, 20, 150).Circle(NearArm, 18, 14, 4).Swing(FarArm, 25))
        .Key(2, Slouch)
        .With(p => Aura.Pop(p.Gawp(p.Arc(0.2f, 1.8f)), Signs.Drumstick, 140, 110, 0.4f, 1.7f, 1.2f));

    [Motion(Walk_anim)]
    private static Motion Shamble() => new Motion(1.2f)
        .With(p => p.Walk(Body, NearLeg, FarLeg, Shuffle).With(Grope).Sway(Head, 6).Gawp(0.3f));

    [Motion(Walk2_anim)]
    private static Motion Trudge() => new Motion(1.5f)
        .With(p => p.Walk(Body, NearLeg, FarLeg, Shuffle with { Lean = 16 }).Turn(Head, -8).Sway(Head, 5, 2).Gawp(0.5f))
        .With(p => p.Swing(NearArm, 16 + 14 * p.Wave()).Swing(FarArm, 22 - 14 * p.Wave()));

    [Motion(Run_anim)]
    private static Motion Lumber() => new Motion(0.66f).With(Chase);

    /// <summary>His fists land 1.9 units before him.</summary>
    [Motion(Attack_anim)]
    private static Motion Pound() => new Motion(1.05f)
        .Key(0, Slouch)
        .Hold(0.36f, 0.52f, p => p.Move(Body, -14, 0).Turn(Body, 16).Turn(Head, 10).Swing(NearArm, 215, 1.2f)
            .Swing(FarArm, 125, 1.3f).Gawp(1))
        .Hold(0.65f, 0.78f, p => p.Move(Body, 34, -18).Turn(Body, -22).Turn(Head, 20)
            .Swing(NearArm, 84, 1.35f).Swing(FarArm, 104, 1.25f).Move(Hat, 0, 22), Ease.InCubic)
        .Key(1.05f, Slouch)
        .During(0.1f, 0.9f, p => p.Show(Eyes, "eyes-greedy"))
        .Event("attack", 0.65f);

    /// <summary>The meat lies 1.5 units before him, and he shows it from the first frame.</summary>
    [Motion(Pickup_meat_anim)]
    private static Motion PickUpMeat() => new Motion(1.1f)
        .Key(0, p => p.With(Slouch).With(MeatOnTheGround))
        .Hold(0.4f, 0.5f, p => p.Move(Body, 16, -34).Turn(Body, -48).Turn(Head, 24).Pin(NearArm, 110, 70).Pin(FarArm, 185, 72)
            .With(MeatOnTheGround))
        .Key(1.1f, Dine, Ease.OutBack)
        .With(p => Aura.Pop(p.Show(Dinner, Meat).Show(Eyes, "eyes-greedy").Gawp(p.Arc(0.3f, 1.1f)), Signs.Heart, 130, 90, 0, 0.7f));

    [Motion(Eat_anim)]
    private static Motion Munch() => new Motion(1.2f)
        .With(p => p.With(Dine).Show(Dinner, Meat).Show(Eyes, "eyes-bliss").Gawp(0.8f * p.Hop(3)).Turn(Head, 8 * p.Hop(3)))
        .With(p => p.Sway(Plate, 5, 3).Squash(Body, 0.02f * p.Wave(3)).Sway(Body, 2))
        .With(p => Aura.Drift(p, Signs.Heart, 110, 40, 40, 110, count: 1));

    /// <summary>
    /// The meat is shown until 0.24, just before Swallow is reached at 0.25, so the plate's way
    /// back is not seen.
    /// </summary>
    [Motion(Eat_to_idle_anim)]
    private static Motion Gulp() => new Motion(0.6f)
        .Key(0, Dine)
        .Key(0.25f, Swallow)
        .Key(0.6f, Slouch, Ease.OutBack)
        .During(0, 0.24f, p => p.Show(Dinner, Meat).Show(Eyes, "eyes-shut"));

    /// <summary>
    /// Leads from eating into the run: it starts in Dine and ends in Chase, the pose that Lumber
    /// plays. The meat is shown until 0.58, just short of Swallow at 0.6.
    /// </summary>
    [Motion(Eat_to_Run_anim)]
    private static Motion SmellSomethingBetter() => new Motion(1.5f)
        .Hold(0, 0.35f, Dine)
        .Key(0.6f, Swallow)
        .Key(0.95f, p => p.Move(Root, 0, 44).Squash(Body, -0.08f).Swing(NearArm, 215).Swing(FarArm, 135).Gawp(1).Move(Hat, 0, 50))
        .Key(1.2f, p => p.With(Slouch).Move(Body, 0, -22), Ease.InQuad)
        .Key(1.5f, Chase)
        .During(0, 0.58f, p => Aura.Pop(p.Show(Dinner, Meat), Signs.Query, -110, 120, 0, 0.58f))
        .From(0.7f, p => Aura.Pop(p.Show(Eyes, "eyes-greedy"), Signs.Alarm, -110, 120, 0.7f, 1.4f));

    [Motion(Die_anim)]
    private static Motion KeelOver() => new Motion(1)
        .Key(0, Slouch)
        .Key(0.2f, p => p.Squash(Body, -0.12f).Swing(NearArm, 220).Swing(FarArm, 140).Gawp(1).Move(Hat, 0, 50), Ease.OutQuad)
        .Hold(0.75f, 1, Flat, Ease.InQuad)
        .With(p => Aura.Stars(p.Show(Eyes, "eyes-out")));

    /// <summary>
    /// Starts in Flat, where KeelOver ends. The root comes up from 86, passes upright to -8, and
    /// then settles in Slouch, which does not turn it.
    /// </summary>
    [Motion(Die_to_Idle_anim)]
    private static Motion RiseAgain() => new Motion(1.4f)
        .Hold(0, 0.3f, Flat)
        .Key(1.05f, p => p.Turn(Root, -8).Swing(NearArm, 90).Swing(FarArm, 96).Gawp(0.8f))
        .Key(1.4f, Slouch, Ease.OutBack)
        .During(0, 0.3f, p => p.Show(Eyes, "eyes-shut"));

    private static void Slouch(Pose p) => p
        .Move(Body, 0, -8).Turn(Body, -7).Turn(Head, 5)
        .Swing(NearArm, 58, 0.9f).Swing(FarArm, 82, 0.95f).Turn(NearArm.End, -40).Turn(FarArm.End, -50);

    private static void Grope(Pose p) => p
        .Swing(NearArm, 66 + 9 * p.Wave(), 1.1f).Swing(FarArm, 92 - 9 * p.Wave(), 1.25f)
        .Turn(NearArm.End, -30).Turn(FarArm.End, -35);

    /// <summary>
    /// Even at a wave of -1 the width is 0.4, above the 0.35 that Gawp needs to show the gape.
    /// </summary>
    private static void Chase(Pose p) => p
        .Walk(Body, NearLeg, FarLeg, Lurch).With(Grope).Turn(Head, 10).Sway(Head, 6, 2, 0.2f)
        .Gawp(0.7f + 0.3f * p.Wave(2)).Show(Eyes, "eyes-greedy");

    /// <summary>
    /// The 150 is the 1.5 units at which the pickup finds the meat, at 100 rig units to one.
    /// </summary>
    private static void MeatOnTheGround(Pose p) => Serve(p, 150, 36, MeatScale);

    /// <summary>
    /// Plate hangs from the root, not from a hand, so the arms are pinned separately, on either
    /// side of the meat at x 132. Whoever moves the meat has to move both pins too.
    /// </summary>
    private static void Dine(Pose p) =>
        Serve(p, 132, 208, MeatScale).Move(Body, 0, -14).Turn(Body, -8).Pin(NearArm, 56, 180).Pin(FarArm, 170, 186);

    private static void Swallow(Pose p) =>
        Serve(p, 74, 270, 0.25f).Turn(Body, 8).Turn(Head, 22).Gawp(1).Pin(NearArm, 40, 220).Pin(FarArm, 120, 260);

    private static void Flat(Pose p) =>
        p.Turn(Root, 86).Move(Root, 130, 70).Turn(Head, 12).Swing(NearArm, 100).Swing(FarArm, 84).Gawp(0.6f).Turn(Hat, 24);

    /// <summary>
    /// Plate rests at 0, 0, so x and y are the meat's place counted from the root. Returns the pose
    /// so that the caller can chain the body onto it.
    /// </summary>
    private static Pose Serve(Pose p, float x, float y, float scale) => p.Move(Plate, x, y).Turn(Plate, 90).Scale(Plate, scale);
}
