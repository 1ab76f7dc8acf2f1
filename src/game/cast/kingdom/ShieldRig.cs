/*
 * Draws a guarding shield that can be struck in two. Idle sways the whole body, Break squashes it
 * and drives the halves apart, and Broken keeps them hanging there. Break ends in the same Apart
 * and Halves poses that Broken holds, so the second carries on from the first.
 */
namespace Marrowvale.Cast;

/// <summary>The shield that stops a cannonball, about its middle.</summary>
[Rig(Name)]
public static class ShieldRig
{
    public const string Name = "shield";
    public const string Idle = "idle";
    public const string Break = "break";
    public const string Broken = "idle_break";

    public static readonly Rig Rig = new(Name, "cast/shield") { DefaultMix = 0 };

    private static readonly Bone Dome = Rig.Bone("dome", Rig.Root, 0, 0);
    private static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 0);
    private static readonly Bone Left = Rig.Bone("left", Body, 0, 0);
    private static readonly Bone Right = Rig.Bone("right", Body, 0, 0);

    private static readonly Slot DomeSlot = Rig.Slot("dome", Dome);
    private static readonly Slot Whole = Rig.Slot("whole", Body);
    private static readonly Slot LeftHalf = Rig.EmptySlot("left-half", Left);
    private static readonly Slot RightHalf = Rig.EmptySlot("right-half", Right);

    [Motion(Idle)]
    private static Motion Guard() => new Motion(1.6f).With(p => p.Bob(Body, 6).Sway(Body, 2, 1, 0.25f).Scale(Dome, 1 + 0.04f * p.Wave(2)));

    /// <summary>
    /// The halves replace the whole at 0.08 s, at the deepest squash, while both still lie at the
    /// body's centre; only then do they slide towards Apart, overshooting a little through OutBack.
    /// </summary>
    [Motion(Break)]
    private static Motion Split() => new Motion(0.5f)
        .Key(0, _ => { })
        .Key(0.08f, p => p.Squash(Body, 0.2f).Scale(Dome, 0.85f))
        .Key(0.5f, Apart, Ease.OutBack)
        .From(0.08f, Halves);

    [Motion(Broken)]
    private static Motion Hang() => new Motion(1.2f).With(Apart).With(Halves).With(p => p.Bob(Left, 5).Bob(Right, -5));

    private static void Apart(Pose pose) =>
        pose.Move(Left, -44, -14).Turn(Left, 16).Move(Right, 44, -24).Turn(Right, -20).Scale(Dome, 1.4f).Fade(DomeSlot, 0);

    /// <summary>
    /// Whole must be hidden as the halves appear, or it would still be drawn between them.
    /// </summary>
    private static void Halves(Pose pose) => pose.Hide(Whole).Show(LeftHalf, "left-half").Show(RightHalf, "right-half");
}
