namespace Marrowvale.Cast;

/// <summary>
/// The tomb's mummy: about 4.3 units tall, facing right, with its feet on the origin. It is tall, narrow and stiff, wound in linen
/// with loose ends that trail behind every movement, and its eyes glow in the slit of its wrappings. Its blow lands about two units
/// ahead of its feet.
/// </summary>
[Rig(Name)]
public static class MummyRig
{
    public const string Name = "mummy";

    /// <summary>Its wrapped head, for a gauge.</summary>
    public const string Emblem = "cast/mummy#emblem";

    public static readonly Rig Rig = new(Name, "cast/mummy") { DefaultMix = 0.15f };

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 112);
    public static readonly Bone Head = Rig.Bone("head", Body, 8, 286);
    public static readonly Limb NearArm = Rig.Arm("arm-near", Body, (-14, 262), (-14, 196), (-14, 132));
    public static readonly Limb FarArm = Rig.Arm("arm-far", Body, (22, 262), (22, 196), (22, 132));
    public static readonly Limb NearLeg = Rig.Leg("leg-near", Body, (-16, 110), (-16, 62), (-16, 18));
    public static readonly Limb FarLeg = Rig.Leg("leg-far", Body, (18, 110), (18, 62), (18, 18));

    /// <summary>The loose ends of its wrappings: off the back of its head, at its hip and under its near forearm.</summary>
    public static readonly Bone Streamer = Rig.Bone("strip", Head, -36, 376).Lags(-26, -112);

    public static readonly Bone Tail = Rig.Bone("tail", Body, -36, 150).Lags(-4, -72);
    public static readonly Bone Dangle = Rig.Bone("dangle", NearArm.Lower, -14, 170).Lags(2, -52, 0.8f);

    // Slots, back to front.
    public static readonly Slot Shadow = Rig.Slot("shadow", Rig.Ground);
    public static readonly Slot Trail = Rig.Slot("strip", Streamer);
    public static readonly Slot FarHand = Dress(FarArm, "upper-arm", "forearm", "hand", shaded: true);
    public static readonly Slot FarFoot = Dress(FarLeg, "thigh", "shin", "foot", shaded: true);
    public static readonly Slot NearFoot = Dress(NearLeg, "thigh", "shin", "foot");
    public static readonly Slot Hem = Rig.Slot("tail", Tail);
    public static readonly Slot Torso = Rig.Slot("torso", Body);
    public static readonly Slot Collar = Rig.Slot("collar", Body);
    public static readonly Slot Face = Rig.Slot("head", Head);
    public static readonly Slot Eyes = Rig.Slot("eyes", Rig.Bone("eyes", Head, 26, 354), "eyes-glow");
    public static readonly Slot Mouth = Rig.Slot("mouth", Rig.Bone("mouth", Head, 38, 300), "mouth-shut");
    public static readonly Slot NearHand = Dress(NearArm, "upper-arm", "forearm", "hand");
    public static readonly Slot Loose = Rig.Slot("dangle", Dangle);

    public static readonly Signs Aura = new(Rig, Head, 14, 356, headRadius: 70);

    private static Slot Dress(Limb limb, string upper, string lower, string end, bool shaded = false)
    {
        var slots = new[] { Rig.Slot(limb.Upper.Name, limb.Upper, upper), Rig.Slot(limb.Lower.Name, limb.Lower, lower), Rig.Slot(limb.End.Name, limb.End, end) };
        if (shaded)
        {
            foreach (var slot in slots)
                slot.InShade();
        }
        return slots[^1];
    }
}
