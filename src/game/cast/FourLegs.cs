namespace Marrowvale.Cast;

/// <summary>
/// The legs of a beast on all fours. Each hangs straight down from the body in two segments and is drawn as a thigh, a shin and a
/// foot; the far pair stands in shade behind everything else.
/// </summary>
public static class FourLegs
{
    /// <summary>A leg under the body at <paramref name="x"/>, with its joints at these heights. Fore legs bend 1, hind legs -1.</summary>
    public static Limb StraightLeg(this Rig rig, string name, Bone body, float x, (float Hip, float Knee, float Foot) heights, float bend) =>
        rig.Leg(name, body, (x, heights.Hip), (x, heights.Knee), (x, heights.Foot), bend);

    /// <summary>The slots of a leg, thigh to foot; <paramref name="foot"/> names the group of the foot (a hoof, a paw).</summary>
    public static Slot[] DressLeg(this Rig rig, Limb leg, string foot) =>
    [
        rig.Slot(leg.Upper.Name, leg.Upper, "thigh"),
        rig.Slot(leg.Lower.Name, leg.Lower, "shin"),
        rig.Slot(leg.End.Name, leg.End, foot),
    ];

    /// <summary>The first slots of such a rig: its shadow on the ground, then the far hind and fore legs, in shade.</summary>
    public static void DressFarSide(this Rig rig, Limb farHind, Limb farFore, string foot)
    {
        rig.Slot("shadow", rig.Ground);
        Array.ForEach([.. rig.DressLeg(farHind, foot), .. rig.DressLeg(farFore, foot)], slot => slot.InShade());
    }
}
