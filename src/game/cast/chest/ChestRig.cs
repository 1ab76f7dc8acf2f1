/*
 * Builds the treasure chest's skeleton and its motions in three looks, all on the same bones and
 * slots. A look is a prefix for part names, and Closed and Opened turn it into the parts to show.
 * For each look Shut loops until the chest is opened, Opening winds up and hands over to
 * BurstingAt, and Open loops afterwards. The kick has a wind-up of its own but shares the same
 * burst. Static fields run from top to bottom, so the rig must precede its bones, and the bones
 * their slots.
 */
namespace Marrowvale.Cast;

/// <summary>
/// The three treasure chests, seen from the front: 3.6 units wide and 3 tall, standing on the origin. The animation picks the chest.
/// </summary>
[Rig(Name)]
public static class ChestRig
{
    public const string Name = "chest";

    /// <summary>The keyframe event at the moment that the lid flies up.</summary>
    public const string OpenEvent = "open";

    /// <summary>
    /// The lid, rim and light all pivot here, so scaling the lid or the light in height stretches
    /// it from the box's edge and not from the ground.
    /// </summary>
    private const float RimHeight = 170;
    /// <summary>
    /// Each look needs art named with its prefix: "rare" leads to "rare-box", "rare-lid" and
    /// "rare-raised". The hoard, beam, flash and glints are common to all three.
    /// </summary>
    private const string CommonLook = "common", RareLook = "rare", LegendaryLook = "legendary";

    public static readonly Rig Rig = new(Name, "cast/chest") { DefaultMix = 0 };

    private static readonly Bone Box = Rig.Bone("box", Rig.Root, 0, 0);
    private static readonly Bone Lid = Rig.Bone("lid", Box, 0, RimHeight);
    private static readonly Bone Rim = Rig.Bone("rim", Box, 0, RimHeight);
    private static readonly Bone Light = Rig.Bone("light", Box, 0, RimHeight);
    private static readonly Bone LeftGlint = Rig.Bone("left-glint", Box, -130, 270);
    private static readonly Bone RightGlint = Rig.Bone("right-glint", Box, 140, 200);

    private static readonly Slot Shadow = Rig.Slot("shadow", Rig.Ground);
    /// <summary>
    /// The lid bone carries two slots, this one added before the box and the shut lid added after
    /// it. Empty slots show nothing until a motion fills them, so a closed chest need not hide its
    /// contents.
    /// </summary>
    private static readonly Slot RaisedLid = Rig.EmptySlot("raised-lid", Lid);
    private static readonly Slot Beam = Rig.EmptySlot("beam", Light);
    private static readonly Slot Hoard = Rig.EmptySlot("hoard", Rim);
    /// <summary>
    /// The common parts are only the setup; each motion names its own look's box through Closed or
    /// Opened.
    /// </summary>
    private static readonly Slot BoxSlot = Rig.Slot("box", Box, "common-box");
    private static readonly Slot ShutLid = Rig.Slot("lid", Lid, "common-lid");
    private static readonly Slot Flash = Rig.EmptySlot("flash", Rim);
    private static readonly Slot LeftGlintSlot = Rig.EmptySlot("left-glint", LeftGlint);
    private static readonly Slot RightGlintSlot = Rig.EmptySlot("right-glint", RightGlint);

    /// <summary>
    /// Liveliness multiplies the hop and the squashes: the box rises 12 here, 20 for the rare chest
    /// and 30 for the legendary one.
    /// </summary>
    [Motion(chest_SkeletonData.idle_common_close_anim)]
    public static Motion CommonShut() => Shut(CommonLook, liveliness: 0.6f);

    [Motion(chest_SkeletonData.idle_rare_close_anim)]
    public static Motion RareShut() => Shut(RareLook, liveliness: 1);

    [Motion(chest_SkeletonData.idle_legendary_close_anim)]
    public static Motion LegendaryShut() => Shut(LegendaryLook, liveliness: 1.5f);

    /// <summary>
    /// Leap is the height of the jump before the burst, in rig units: 150 for the legendary chest
    /// is half its own height.
    /// </summary>
    [Motion(chest_SkeletonData.open_common_anim)]
    public static Motion CommonOpening() => Opening(CommonLook, leap: 50);

    [Motion(chest_SkeletonData.open_rare_anim)]
    public static Motion RareOpening() => Opening(RareLook, leap: 90);

    [Motion(chest_SkeletonData.open_legendary_anim)]
    public static Motion LegendaryOpening() => Opening(LegendaryLook, leap: 150);

    /// <summary>Opens without leaving the ground, for a chest that stands in a scene.</summary>
    [Motion(chest_SkeletonData.open_legendary_fix_anim)]
    public static Motion LegendaryOpeningInPlace() => Opening(LegendaryLook, leap: 0);

    /// <summary>A boot from the left tips it onto its far corner, and it bursts open as it lands.</summary>
    [Motion(chest_SkeletonData.open_common_kick_anim)]
    public static Motion CommonKickedOpen() => new Motion(1.4f)
        .Key(0, _ => { })
        .Key(0.18f, p => p.TurnAbout(Box, -20, 160, 0).Move(Box, 24, 0).Turn(Lid, -6).Move(Lid, 0, 16), Ease.OutQuad)
        .Key(0.4f, p => p.Squash(Box, 0.16f), Ease.InQuad)
        .BurstingAt(0.4f, CommonLook);

    [Motion(chest_SkeletonData.idle_common_anim)]
    public static Motion CommonOpen() => Open(CommonLook);

    [Motion(chest_SkeletonData.idle_rare_anim)]
    public static Motion RareOpen() => Open(RareLook);

    [Motion(chest_SkeletonData.idle_legendary_anim)]
    public static Motion LegendaryOpen() => Open(LegendaryLook);

    /// <summary>Something inside wants out: it hops, and the lid rattles as it lands.</summary>
    private static Motion Shut(string look, float liveliness) => new Motion(2.4f)
        .Hold(0, 1, _ => { })
        .Key(1.2f, p => p.Squash(Box, 0.07f * liveliness))
        .Key(1.4f, p => p.Move(Box, 0, 20 * liveliness).Squash(Box, -0.05f * liveliness).Turn(Box, 2), Ease.OutQuad)
        .Key(1.56f, p => p.Squash(Box, 0.06f * liveliness).Move(Lid, 0, 6).Turn(Lid, -2), Ease.InQuad)
        .Key(1.9f, _ => { }, Ease.OutBack)
        .With(Closed(look))
        .With(p => p.Breathe(Box, 0.01f).With(Glinting));

    private static Motion Open(string look) => new Motion(2).With(Opened(look)).With(p => p.Breathe(Box, 0.012f));

    /// <summary>
    /// It rocks, crouches, leaps and lands at 1.1 s, the very moment given to BurstingAt. The burst
    /// adds keys up to 0.8 s later, here 1.9 s, so a motion must last at least that long past its
    /// burst. With no leap the box still stretches and squashes but stays down.
    /// </summary>
    private static Motion Opening(string look, float leap) => new Motion(2.2f)
        .Key(0, _ => { })
        .Key(0.2f, p => p.Turn(Box, 5).Turn(Lid, 2))
        .Key(0.38f, p => p.Turn(Box, -7).Turn(Lid, -3))
        .Key(0.62f, p => p.Squash(Box, 0.2f))
        .Key(0.88f, p => p.Move(Box, 0, leap).Squash(Box, -0.14f).Move(Lid, 0, 10), Ease.OutQuad)
        .Key(1.1f, p => p.Squash(Box, 0.18f), Ease.InQuad)
        .During(0.3f, 0.7f, p => p.Shiver(Box, 5, perSecond: 16))
        .BurstingAt(1.1f, look);

    /// <summary>Ends a motion with the lid flying up in a flash.</summary>
    private static Motion BurstingAt(this Motion motion, float time, string look) => motion
        .Key(time + 0.02f, p => p.Squash(Box, 0.18f).Scale(Lid, 1, 0.4f).Scale(Light, 0.8f, 0.2f))
        .Key(time + 0.2f, p => p.Squash(Box, -0.1f).Scale(Lid, 1, 1.25f).Scale(Light, 1.2f, 1.5f), Ease.OutQuad)
        .Key(time + 0.42f, p => p.Squash(Box, 0.04f).Scale(Lid, 1, 0.9f).Fade(Flash, 0.6f))
        .Key(time + 0.8f, p => p.Fade(Flash, 0))
        .During(0, time, Closed(look))
        .From(time, Opened(look))
        .During(time, time + 0.8f, p => p.Show(Flash, "flash"))
        .Event(OpenEvent, time);

    /// <summary>
    /// The names are put together once, when the motion is built, and the returned posing reuses
    /// them each time it runs.
    /// </summary>
    private static Posing Closed(string look)
    {
        var (box, lid) = ($"{look}-box", $"{look}-lid");
        return p => p.Show(BoxSlot, box).Show(ShutLid, lid);
    }

    /// <summary>
    /// The shut lid has to be hidden as the raised one appears, because they are separate slots on
    /// one bone. The light's width and height pulse at different rates.
    /// </summary>
    private static Posing Opened(string look)
    {
        var (box, lid) = ($"{look}-box", $"{look}-raised");
        return p => p.Show(BoxSlot, box).Hide(ShutLid).Show(RaisedLid, lid).Show(Hoard, "hoard").Show(Beam, "beam")
            .Scale(Light, 1 + 0.06f * p.Wave(), 1 + 0.1f * p.Wave(2)).With(Glinting);
    }

    /// <summary>
    /// The glints take turns on opposite halves of one wave: at 0.5 the left is at half size and
    /// the right at zero, at -0.5 the reverse. Max keeps a scale from going negative, which would
    /// mirror the part.
    /// </summary>
    private static void Glinting(Pose pose) => pose
        .Show(LeftGlintSlot, "glint").Scale(LeftGlint, Math.Max(0, pose.Wave(2)))
        .Show(RightGlintSlot, "glint").Scale(RightGlint, Math.Max(0, -pose.Wave(2)));
}
