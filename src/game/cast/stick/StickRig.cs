using static Stick_SkeletonData;

namespace Marrowvale.Cast;

/// <summary>
/// A stout stick that props up a weight: about 3.9 units tall when straight, standing on its origin. Under load it bows at the knot
/// halfway up and quivers, splinters starting from the bend.
/// </summary>
[Rig(Name)]
public static class StickRig
{
    public const string Name = "Stick";

    /// <summary>Art pixels from the foot to the knot, and from the knot to the top.</summary>
    public const float KnotHeight = 196, UpperLength = 194;

    /// <summary>One quiver of the bowed stick: the time of one bob of the weight on it, up and down.</summary>
    public const float QuiverSeconds = 0.26f;

    public static readonly Rig Rig = new(Name, "cast/stick") { DefaultMix = 0 };

    private static readonly Bone Lower = Rig.Bone("lower", Rig.Root, 0, 0);
    private static readonly Bone Upper = Rig.Bone("upper", Lower, 0, KnotHeight);

    private static readonly Slot LowerSlot = Rig.Slot("lower", Lower);
    private static readonly Slot UpperSlot = Rig.Slot("upper", Upper);
    private static readonly Slot Knot = Rig.Slot("knot", Upper);
    private static readonly Slot Splinters = Rig.EmptySlot("splinters", Upper);

    [Motion(idle_anim)]
    public static Motion Idle() => new Motion(1).With(_ => { });

    /// <summary>Bowed under the weight, the knot pushed out to the side, and shuddering with it.</summary>
    [Motion(action_anim)]
    public static Motion Action() => new Motion(QuiverSeconds).With(p => p
        .Turn(Lower, -9 + 1.5f * p.Wave())
        .Turn(Upper, 18 - 3 * p.Wave())
        .Squash(Lower, 0.03f * p.Wave())
        .Show(Splinters, "splinters"));
}
