/*
 * Builds the great snake's head as seen from the front and animates its idling, crawling and
 * striking. With no side view to bend, the motions suggest depth by scaling: the frill spreads,
 * the jaw lengthens, and the head grows as it lunges. Lunged and Chewing are partial poses that
 * Strike combines. The static fields must keep their order, as the bones need the rig and Dress
 * needs the bones.
 */
using static bigsnake_front_SkeletonData;

namespace Marrowvale.Cast;

/// <summary>The great snake's head from the front, 3 units wide and centred on the origin. It bites 2 units below that.</summary>
[Rig(Name)]
public static class BigSnakeFrontRig
{
    public const string Name = "bigsnake_front";

    /// <summary>One repeat of its back, for a <see cref="Ribbon"/> that follows the head.</summary>
    public const string Back = "cast/bigsnake-front#back";

    public const float BackLength = 1.6f;

    /// <summary>Its face, for a gauge.</summary>
    public const string Emblem = "cast/bigsnake-front#emblem";

    /// <summary>
    /// Times both the key where the head arrives and the event, so the event cannot drift away from
    /// the lunge.
    /// </summary>
    private const float Bite = 0.42f;

    public static readonly Rig Rig = new(Name, "cast/bigsnake-front");

    /// <summary>
    /// A sibling of the head, not its parent, so Lunged has to move and stretch it separately to
    /// follow the head down.
    /// </summary>
    private static readonly Bone Neck = Rig.Bone("neck", Rig.Root, 0, 0);
    private static readonly Bone Head = Rig.Bone("head", Rig.Root, 0, 0);
    private static readonly Bone Frill = Rig.Bone("frill", Head, 0, 10);
    private static readonly Bone Jaw = Rig.Bone("jaw", Head, 0, -20);
    private static readonly Bone Tongue = Rig.Bone("tongue", Head, 0, -70);
    private static readonly Slot Eyes = Dress();

    [Motion(Idle_anim)]
    private static Motion Idle() => new Motion(2.4f)
        .With(p => p.Bob(Head, 5).Sway(Head, 3).Scale(Frill, 0.92f).Scale(Jaw, 1, 0.6f).Scale(Tongue, 0.05f + p.Arc(0.3f, 0.9f)))
        .With(p => p.Blink(Eyes, "eyes-shut", at: 1.6f));

    /// <summary>
    /// The head bobs twice for each swing from side to side. The jaw's height runs from 0.65 to
    /// 1.05 and the tongue's scale from 0.35 to 1.05.
    /// </summary>
    [Motion(Run_anim)]
    private static Motion Crawl() => new Motion(1)
        .With(p => p.Move(Head, 10 * p.Wave(), 6 * p.Wave(2)).Sway(Head, 7, shift: 0.2f).Scale(Frill, 1 + 0.05f * p.Wave(2)))
        .With(p => p.Scale(Jaw, 1, 0.85f + 0.2f * p.Wave()).Scale(Tongue, 0.7f + 0.35f * p.Wave(2)).Sway(Tongue, 14, 6));

    /// <summary>
    /// The mouth is still open when the event fires at 0.42 s; the jaw shuts over the next 0.08 s,
    /// and the head stays down until 0.8 s.
    /// </summary>
    [Motion(Attack_anim)]
    private static Motion Strike() => new Motion(1.3f)
        .Key(0, p => p.Scale(Jaw, 1, 0.85f))
        .Key(0.26f, p => p.Move(Head, 0, 40).Scale(Frill, 1.25f).Scale(Jaw, 1, 1.6f))
        .Key(Bite, p => p.With(Lunged).Scale(Frill, 1.2f).Scale(Jaw, 1, 1.5f), Ease.InQuad)
        .Hold(Bite + 0.08f, 0.8f, p => p.With(Lunged).With(Chewing).Squash(Head, 0.12f))
        .Key(1.3f, p => p.Move(Head, 0, -40).With(Chewing))
        .Event("Attack", Bite);

    /// <summary>
    /// The head drops 170 pixels and the neck only 70, so the neck is stretched to 1.8 times its
    /// height to fill the gap.
    /// </summary>
    private static void Lunged(Pose pose) => pose.Move(Head, 0, -170).Scale(Head, 1.2f).Move(Neck, 0, -70).Scale(Neck, 1, 1.8f);

    /// <summary>
    /// The last key of Strike uses this too, so the mouth and eyes stay shut while the head draws
    /// back.
    /// </summary>
    private static void Chewing(Pose pose) => pose.Scale(Jaw, 1, 0.55f).Scale(Tongue, 0.05f).Show(Eyes, "eyes-shut");

    private static Slot Dress()
    {
        // The head's picture comes after the neck, frill, jaw and tongue and so covers their
        // roots; the eyes go on top.
        foreach (var bone in new[] { Neck, Frill, Jaw, Tongue, Head })
            Rig.Slot(bone.Name, bone);
        return Rig.Slot("eyes", Head);
    }
}
