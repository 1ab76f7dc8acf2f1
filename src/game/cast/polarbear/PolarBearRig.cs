/*
 * Sets up the polar bear's skeleton and the pictures hung on it, for PolarBearMotions to pose.
 * Everything is built once by static initializers, which C# runs from top to bottom, so the order
 * of the fields matters: the rig comes first, a parent bone before its children, and the limbs
 * before the call to Dress that hangs pictures on them. Slots are drawn in the order they are
 * made, back to front.
 */
namespace Marrowvale.Cast;

/// <summary>The polar bear: 3.3 units tall on all fours, facing right, standing on the origin.</summary>
[Rig(Name)]
public static class PolarBearRig
{
    /// <summary>
    /// A constant because attributes accept nothing else; PolarBearMotions uses it too, which binds
    /// both classes to one rig.
    /// </summary>
    public const string Name = "polar_bear";

    /// <summary>His head, for gauges.</summary>
    public const string Emblem = "cast/polarbear#emblem";

    public static readonly Rig Rig = new(Name, "cast/polarbear");

    /// <summary>
    /// Positions count from the rig's origin, not from the parent: the head at height 240 hangs
    /// from a neck at 220.
    /// </summary>
    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 190);
    public static readonly Bone Neck = Rig.Bone("neck", Body, 150, 220);
    public static readonly Bone Head = Rig.Bone("head", Neck, 230, 240);
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 290, 196);
    public static readonly Bone Tail = Rig.Bone("tail", Body, -214, 236).Lags(-40, 30);
    public static readonly Bone NearEar = Rig.Bone("ear", Head, 262, 318).Lags(-20, 50, 0.5f);
    public static readonly Bone FarEar = Rig.Bone("ear-far", Head, 308, 326);
    /// <summary>
    /// Hind and fore legs take opposite bends, so their middle joints fold in opposite directions.
    /// </summary>
    public static readonly Limb FarHind = Leg("hind-far", -96, bend: -1);
    public static readonly Limb FarFore = Leg("fore-far", 160, bend: 1);
    public static readonly Limb NearHind = Leg("hind-near", -146, bend: -1);
    public static readonly Limb NearFore = Leg("fore-near", 106, bend: 1);

    /// <summary>
    /// This call makes most of the slots, so it must stay below the bones and limbs it reads and
    /// above Eye, which is drawn over the head.
    /// </summary>
    public static readonly Slot Face = Dress();
    public static readonly Slot Eye = Rig.Slot("eye", Rig.Bone("eye", Head, 330, 268), "eye-open");

    public static readonly Signs Aura = new(Rig, Head, 320, 300, headRadius: 110);

    private static Limb Leg(string name, float x, float bend) => Rig.StraightLeg(name, Body, x, (150, 86, 28), bend);

    private static Slot Dress()
    {
        // Far legs first, then the trunk. The near hind leg goes under the neck and the near
        // foreleg over it, and the maw and jaw lie behind the head that covers their hinge.
        Rig.DressFarSide(FarHind, FarFore, "paw");
        Rig.Slot("ear-far", FarEar).InShade();
        Rig.Slot("tail", Tail);
        Rig.Slot("torso", Body);
        Rig.DressLeg(NearHind, "paw");
        Rig.Slot("neck", Neck);
        Rig.DressLeg(NearFore, "paw");
        Rig.Slot("maw", Rig.Bone("maw", Head, 300, 204));
        Rig.Slot("jaw", Jaw);
        var face = Rig.Slot("head", Head);
        Rig.Slot("nose", Rig.Bone("nose", Head, 410, 250));
        Rig.Slot("ear", NearEar);
        // The head's slot is handed back because the motions tint it.
        return face;
    }
}
