namespace Marrowvale.Cast;

using static GoblinPoses;
using static GoblinRig;

/// <summary>
/// What the goblin king does in his hall that no other goblin does: he sleeps on his throne, heaves himself up, strides down to the
/// king, speaks his piece and laughs. His stand, stamp, blow, stagger and fall are the goblins' own.
/// </summary>
[Rig(GoblinRig.Name)]
public static class GoblinKingMotions
{
    private static readonly Gait Stride = new(Stride: 90, Lift: 26, Bounce: 8, Lean: 4, Contact: 0.45f);

    /// <summary>Slumped asleep on the throne, snoring, his mace across his knees.</summary>
    [Motion(Goblin_SkeletonData.nam_anim)]
    public static Motion Doze() => new Motion(2.6f)
        .With(Sit)
        .With(p => p.Breathe(Body, 0.06f, 0.4f).Sway(Head, 5).PrickEars(6 * p.Wave(1, -0.15f)))
        .With(p => p.Look(p.Phase < 0.5f ? GoblinFace.Snoring : GoblinFace.Dozing).Scale(Jaw, 1 + 0.3f * p.Arc(0, 1.3f)))
        .With(p => Aura.Drift(p, Signs.Snore, 90, 40, 60, 90));

    /// <summary>He wakes with a snort, looks about, and heaves himself up to his full height.</summary>
    [Motion(Goblin_SkeletonData.get_up_anim)]
    public static Motion HeaveUp() => new Motion(1.6f)
        .Key(0, Sit)
        .Key(0.3f, p => p.With(Sit).Turn(Head, 16).PrickEars(26))
        .Key(0.7f, p => p.With(Sit).Turn(Head, -10).PrickEars(20))
        .Key(1.05f, Crouch)
        .Key(1.6f, p => p.With(Stand).Move(Body, 0, 6), Ease.OutBack)
        .With(p => p.Look(p.Time < 0.3f ? GoblinFace.Dozing : p.Time < 1.05f ? GoblinFace.Suspicious : GoblinFace.Cross));

    /// <summary>A slow, heavy stride, his mace over his shoulder.</summary>
    [Motion(Goblin_SkeletonData.walk_anim)]
    public static Motion Stalk() => new Motion(1.1f)
        .With(p => p.Walk(Body, NearLeg, FarLeg, Stride).Turn(Body, -3).Turn(Head, 4).Sway(Head, 2, 2)
            .Swing(NearArm, -10 - 28 * p.Wave(1, 0.25f), 0.85f).Reach(FarArm, 90, 140).Turn(Grip, -40)
            .Look(GoblinFace.Cross));

    /// <summary>He speaks down at the king, wagging a claw at him, his jaw going.</summary>
    [Motion(Goblin_SkeletonData.talk_anim)]
    public static Motion Harangue() => new Motion(2.2f)
        .With(Stand)
        .With(p => p.Breathe(Body, 0.03f).Turn(Head, 6 * p.Wave(1)).Scale(Jaw, 1, 0.72f + 0.28f * p.Hop(9)))
        .With(p => p.Reach(NearArm, 70 + 20 * p.Wave(3), 150).Show(NearHand, "claw").PrickEars(6 * p.Wave(3)).Look(GoblinFace.Pleased));

    [Motion(Goblin_SkeletonData.laugh_anim)]
    public static Motion Guffaw() => GoblinMotions.Laugh();
}
