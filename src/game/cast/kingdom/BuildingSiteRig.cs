/*
 * Raises a scaffold from a flattened pose, holds it, then shrinks it behind swelling dust, all in
 * one 1.3-second motion. Static fields initialise from top to bottom, so the rig, its bones and
 * its slots must keep this order: each uses what stands above it.
 */
namespace Marrowvale.Cast;

/// <summary>The bustle of a first build: a scaffold shoots up in a cloud of dust, with a hammer and a saw at work.</summary>
[Rig(Name)]
public static class BuildingSiteRig
{
    public const string Name = "building_site";
    public const string Work = "animation";

    public static readonly Rig Rig = new(Name, "cast/building-site") { DefaultMix = 0 };

    private static readonly Bone Frame = Rig.Bone("frame", Rig.Root, 0, 0);
    private static readonly Bone Dust = Rig.Bone("dust", Rig.Root, 0, 20);
    private static readonly Bone Hammer = Rig.Bone("hammer", Frame, 150, 150);
    private static readonly Bone Saw = Rig.Bone("saw", Frame, -120, 130);

    private static readonly Slot FrameSlot = Rig.Slot("scaffold", Frame);
    private static readonly Slot SawSlot = Rig.Slot("saw", Saw);
    private static readonly Slot HammerSlot = Rig.Slot("hammer", Hammer);
    private static readonly Slot DustSlot = Rig.Slot("dust", Dust);

    /// <summary>
    /// The hammer and saw hang on the frame and so squash with it: at 0.1 height the hammer's 150
    /// becomes 15. Their strokes are laid over the keyed poses.
    /// </summary>
    [Motion(Work)]
    private static Motion Build() => new Motion(1.3f)
        .Key(0, p => p.Scale(Frame, 0.8f, 0.1f).Scale(Dust, 0.3f))
        .Hold(0.3f, 1, _ => { }, Ease.OutBack)
        .Key(1.3f, p => p.Scale(Frame, 0.8f).Scale(Dust, 1.3f, 2.4f).Move(Dust, 0, 50))
        .With(p => p.Turn(Hammer, 55 - 75 * p.Hop(5)).Move(Saw, 26 * p.Wave(6), 0).Squash(Dust, 0.1f * p.Wave(7)));
}
