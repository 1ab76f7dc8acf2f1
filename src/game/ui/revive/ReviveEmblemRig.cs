/*
 * Describes the emblem as four bones under one root, a picture slot for each, and two motions that
 * pose them. RevivePopup plays the rise once and queues the hovering loop behind it. Both motions
 * set the wings through the same helper, which keeps them symmetrical.
 */
namespace Marrowvale.UI;

/// <summary>The winged heart of the revival offer.</summary>
[Rig(Name)]
public static class ReviveEmblemRig
{
    public const string Name = "revive-emblem";
    public const string Revive = "revive";
    public const string Idle = "idle";

    /// <summary>
    /// Static fields are set in the order they are written, and before the static constructor's
    /// body, so the rig must stay above the bones and the slots can rely on both.
    /// </summary>
    public static readonly Rig Rig = new(Name, "ui/revive");

    private static readonly Bone LeftWing = Rig.Bone("left-wing", Rig.Root, -70, 0);
    private static readonly Bone RightWing = Rig.Bone("right-wing", Rig.Root, 70, 0);
    private static readonly Bone Heart = Rig.Bone("heart", Rig.Root, 0, 0);
    private static readonly Bone Halo = Rig.Bone("halo", Rig.Root, 0, 136);

    static ReviveEmblemRig()
    {
        Rig.Slot("left-wing", LeftWing);
        Rig.Slot("right-wing", RightWing, "wing");
        Rig.Slot("heart", Heart);
        Rig.Slot("halo", Halo);
    }

    /// <summary>The heart rises, swells, and then throws its wings open.</summary>
    [Motion(Revive)]
    public static Motion Rising() => new Motion(1.1f)
        .Key(0, pose => Folded(pose).Move(Rig.Root, 0, -160).Scale(Heart, 0.1f))
        .Key(0.45f, pose => Folded(pose).Move(Rig.Root, 0, 20).Scale(Heart, 1.2f), Ease.OutQuad)
        .Key(0.75f, pose => Wings(pose, 22).Scale(Halo, 1.2f), Ease.OutBack)
        .Key(1.1f, pose => Wings(pose, 0));

    /// <summary>
    /// The heart's scale adds two arcs, a stronger one from 0 to 0.2 and a weaker one from 0.25 to
    /// 0.45, which gives a double beat.
    /// </summary>
    [Motion(Idle)]
    public static Motion Hovering() => new Motion(1.6f).With(pose => Wings(pose, 16 * pose.Wave(2))
        .Bob(Rig.Root, 8, 2, 0.5f)
        .Bob(Halo, 5, 2, 0.3f)
        .Scale(Heart, 1 + 0.08f * pose.Arc(0, 0.2f) + 0.05f * pose.Arc(0.25f, 0.45f)));

    /// <summary>
    /// Opposite signs mirror the wings: a lift of 22 turns the left by -22 and the right by 22.
    /// </summary>
    private static Pose Wings(Pose pose, float lift) => pose.Turn(LeftWing, -lift).Turn(RightWing, lift);

    /// <summary>
    /// Shrinks the wings and the halo almost to nothing. Later keys in Rising leave the wing scales
    /// out, so the wings grow as they open.
    /// </summary>
    private static Pose Folded(Pose pose) => Wings(pose, -60).Scale(LeftWing, 0.05f).Scale(RightWing, 0.05f).Scale(Halo, 0.01f);
}
