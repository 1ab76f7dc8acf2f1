namespace Marrowvale.Cast;

using static Mummy_SkeletonData;
using static MummyRig;

/// <summary>Everything that the mummy does.</summary>
[Rig(MummyRig.Name)]
public static class MummyMotions
{
    private static readonly Gait Lurch = new(Stride: 120, Lift: 30, Bounce: 14, Lean: 8, Contact: 0.4f);

    private static Bone Root => MummyRig.Rig.Root;

    /// <summary>It stands stiff with its arms out before it, rocking, its loose ends stirring.</summary>
    [Motion(idle_anim)]
    public static Motion Loom() => new Motion(2)
        .With(Stand)
        .With(p => p.Breathe(Body, 0.02f).Sway(Body, 3).Sway(Head, 6, shift: -0.2f).Bob(Head, 3, 2))
        .With(p => p.Circle(NearArm, 4, 8).Circle(FarArm, 4, 8, shift: 0.35f).Blink(Eyes, "eyes-shut", at: 1.3f));

    /// <summary>It throws its head back with a long groan, its arms up, and shakes the dust of ages out of its wrappings.</summary>
    [Motion(idle2_anim)]
    public static Motion Groan() => new Motion(2.4f)
        .Key(0, Stand)
        .Hold(0.35f, 1.2f, p => p.With(Stand).Turn(Body, 6).Turn(Head, 18).Swing(NearArm, 150, 0.97f).Swing(FarArm, 160, 0.97f)
            .Show(Mouth, "mouth-open"), Ease.OutBack)
        .Key(1.5f, Stand)
        .Key(2.4f, Stand)
        .During(0.4f, 1.2f, p => p.Shiver(Head, 2, 8))
        .During(1.5f, 2.2f, p => p.Shiver(Body, 4).Shiver(Head, 3))
        .During(1.5f, 2.3f, p => Aura.Drift(p, Signs.Puff, -80, -200, -60, 70, count: 3, perSecond: 2));

    /// <summary>A stiff-legged, lurching run with both arms reaching ahead.</summary>
    [Motion(run_anim)]
    public static Motion Lumber() => new Motion(0.7f)
        .With(p => p.Walk(Body, NearLeg, FarLeg, Lurch).Turn(Head, -6).Sway(Head, 4, 2, 0.2f)
            .Swing(NearArm, 92 + 6 * p.Wave(2), 0.97f).Swing(FarArm, 98 - 6 * p.Wave(2), 0.97f)
            .Show(Eyes, "eyes-angry").Show(Mouth, "mouth-open"))
        .With(p => Aura.Drift(p, Signs.Puff, -150, -330, -110, 30, count: 2, perSecond: 2));

    /// <summary>
    /// It rears up with both arms over its head and brings them down hard, its fists landing about 1.8 units ahead of its feet on the
    /// keyframe "attack", 0.45 s in.
    /// </summary>
    [Motion(attack_anim)]
    public static Motion Smash() => new Motion(1.1f)
        .Key(0, Stand)
        .Hold(0.22f, 0.3f, Rear, Ease.OutQuad)
        .Key(0.45f, Slam, Ease.InCubic)
        .Key(0.7f, Slam)
        .Key(1.1f, Stand)
        .During(0.1f, 0.9f, p => p.Show(Eyes, "eyes-angry").Show(Mouth, "mouth-open"))
        .During(0.44f, 0.75f, p => Aura.Pop(p, Signs.Bang, 150, -160, 0.44f, 0.75f, 1.3f))
        .Event("attack", 0.45f);

    /// <summary>Its glow goes out: it staggers, and topples back into a heap of linen in a puff of dust.</summary>
    [Motion(die_anim)]
    public static Motion Collapse() => new Motion(1.4f)
        .Key(0, Stand)
        .Key(0.3f, Stagger, Ease.OutQuad)
        .Key(0.55f, p => p.With(Stagger).Move(Body, 0, -30).Squash(Body, 0.06f))
        .Hold(1.05f, 1.4f, Heap, Ease.InQuad)
        .During(0, 0.3f, p => p.Show(Eyes, "eyes-shut").Show(Mouth, "mouth-open"))
        .From(0.3f, p => p.Show(Eyes, "eyes-dark").Show(Mouth, "mouth-open"))
        .From(0.95f, p => Aura.Drift(p, Signs.Puff, -200, -330, -160, 60, count: 3, perSecond: 3));

    private static void Stand(Pose p) => p
        .Turn(Body, 2).Turn(Head, -4)
        .Pin(NearLeg, -22, 18).Pin(FarLeg, 24, 18)
        .Swing(NearArm, 84, 0.97f).Swing(FarArm, 92, 0.97f).Turn(NearArm.End, -10).Turn(FarArm.End, -14);

    private static void Rear(Pose p) => p
        .Move(Body, -18, 10).Turn(Body, 14).Turn(Head, 16)
        .Pin(NearLeg, -30, 18).Pin(FarLeg, 36, 18)
        .Swing(NearArm, 190, 0.97f).Swing(FarArm, 176, 0.97f);

    private static void Slam(Pose p) => p
        .Move(Body, 40, -22).Turn(Body, -26).Turn(Head, -10)
        .Pin(NearLeg, -40, 18).Pin(FarLeg, 70, 18)
        .Swing(NearArm, 108, 0.98f).Swing(FarArm, 112, 0.98f);

    private static void Stagger(Pose p) => p
        .Move(Body, -20, -6).Turn(Body, 16).Turn(Head, 24)
        .Pin(NearLeg, -44, 18).Pin(FarLeg, 18, 24)
        .Swing(NearArm, 150, 0.8f).Swing(FarArm, 40, 0.9f);

    private static void Heap(Pose p) => p
        .Turn(Root, 84).Move(Root, 170, 46).Turn(Head, 20)
        .Swing(NearArm, 30, 0.9f).Swing(FarArm, 170, 0.9f);
}
