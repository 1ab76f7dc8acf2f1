namespace Marrowvale.Cast;

/// <summary>
/// The queen, who is a witch: about 3.2 units tall in her gown, facing right, with her feet on the origin. As the queen she wears a
/// rose gown, golden hair and a little crown; as the witch, whom the motions show by swapping her parts, a violet-black gown, green
/// skin, wild dark hair, a tall pointed hat and a wand that glows at its tip.
/// </summary>
[Rig(Name)]
public static class WitchRig
{
    public const string Name = "witch";

    public static readonly Rig Rig = new(Name, "cast/witch") { DefaultMix = 0.15f };

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 120);
    public static readonly Bone Head = Rig.Bone("head", Body, 4, 236);
    public static readonly Bone Hair = Rig.Bone("hair", Head, -6, 300).Lags(-40, -120, 0.6f);
    public static readonly Bone Hat = Rig.Bone("hat", Head, 4, 318);
    public static readonly Limb NearArm = Rig.Arm("arm-near", Body, (-22, 222), (-24, 172), (-24, 126));
    public static readonly Limb FarArm = Rig.Arm("arm-far", Body, (26, 222), (28, 172), (28, 126));
    public static readonly Bone Grip = Rig.Bone("grip", FarArm.End, 28, 112);

    // Slots, back to front. Each shows the queen's part; the witch's are swapped in by her motions.
    public static readonly Slot Shadow = Rig.Slot("shadow", Rig.Ground);
    public static readonly Slot Locks = Rig.Slot("hair", Hair, "hair-queen");
    public static readonly Slot FarUpper = Rig.Slot("arm-far-upper", FarArm.Upper, "sleeve-queen").InShade();
    public static readonly Slot FarLower = Rig.Slot("arm-far-lower", FarArm.Lower, "forearm-queen").InShade();
    public static readonly Slot FarHand = Rig.Slot("arm-far-end", FarArm.End, "hand-queen").InShade();
    public static readonly Slot Wand = Rig.EmptySlot("wand", Grip);
    public static readonly Slot Gown = Rig.Slot("gown", Body, "gown-queen");
    public static readonly Slot Torso = Rig.Slot("torso", Body, "torso-queen");
    public static readonly Slot Face = Rig.Slot("head", Head, "head-queen");
    public static readonly Slot Eyes = Rig.Slot("eyes", Rig.Bone("eyes", Head, 16, 284), "eyes-open");
    public static readonly Slot Mouth = Rig.Slot("mouth", Rig.Bone("mouth", Head, 18, 262), "mouth-smile");
    public static readonly Slot Headwear = Rig.Slot("hat", Hat, "crown");
    public static readonly Slot NearUpper = Rig.Slot("arm-near-upper", NearArm.Upper, "sleeve-queen");
    public static readonly Slot NearLower = Rig.Slot("arm-near-lower", NearArm.Lower, "forearm-queen");
    public static readonly Slot NearHand = Rig.Slot("arm-near-end", NearArm.End, "hand-queen");

    public static readonly Signs Aura = new(Rig, Head, 10, 280, headRadius: 56);

    /// <summary>Shows her as the witch: every part of the queen swapped for the witch's, and the wand in her far hand.</summary>
    public static Pose AsWitch(this Pose pose) => pose
        .Show(Locks, "hair-witch").Show(Gown, "gown-witch").Show(Torso, "torso-witch").Show(Face, "head-witch").Show(Headwear, "hat-witch")
        .Show(FarUpper, "sleeve-witch").Show(FarLower, "forearm-witch").Show(FarHand, "hand-witch")
        .Show(NearUpper, "sleeve-witch").Show(NearLower, "forearm-witch").Show(NearHand, "hand-witch")
        .Show(Wand, "wand").Show(Eyes, "eyes-witch");
}
