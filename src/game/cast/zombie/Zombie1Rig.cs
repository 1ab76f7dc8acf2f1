namespace Marrowvale.Cast;

/// <summary>The zombie doctor of the pin-pull towers: about 3.8 units tall, facing right, with his feet on the origin.</summary>
[Rig(Name)]
public static class Zombie1Rig
{
    public const string Name = "zombie1";

    /// <summary>The tomb build's head in its headcloth, for the closeness bar.</summary>
    public const string TombEmblem = "cast/zombie1-tomb#emblem";

    /// <summary>
    /// The build of the desert tombs: the same frame in a patched tunic and a striped headcloth, stooped a little lower and craning forward.
    /// </summary>
    public const string Tomb = "tomb";

    public static readonly Rig Rig = new(Name, "cast/zombie1");

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 108);
    public static readonly Bone Head = Rig.Bone("head", Body, 8, 216);
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 32, 240);
    public static readonly Limb NearArm = Rig.Arm("arm-near", Body, (-22, 200), (-22, 148), (-22, 98));
    public static readonly Limb FarArm = Rig.Arm("arm-far", Body, (24, 206), (24, 154), (24, 104));
    public static readonly Limb NearLeg = Rig.Leg("leg-near", Body, (-24, 108), (-24, 60), (-24, 18));
    public static readonly Limb FarLeg = Rig.Leg("leg-far", Body, (20, 108), (20, 60), (20, 18));

    public static readonly Slot Shadow = Rig.Slot("shadow", Rig.Ground);
    public static readonly Slot FarSleeve = Dress(FarArm, "upper-arm", "forearm", "hand");
    public static readonly Slot FarTrouser = Dress(FarLeg, "thigh", "shin", "shoe");
    public static readonly Slot NearTrouser = Dress(NearLeg, "thigh", "shin", "shoe");
    public static readonly Slot Torso = Rig.Slot("torso", Body);
    public static readonly Slot Face = Rig.Slot("head", Head);
    public static readonly Slot Mouth = Rig.Slot("jaw", Jaw);
    public static readonly Slot Eyes = Rig.Slot("eyes", Rig.Bone("eyes", Head, 36, 294), "eyes-open");
    public static readonly Slot NearSleeve = Dress(NearArm, "upper-arm", "forearm", "hand");

    public static readonly Signs Aura = new(Rig, Head, 16, 296, headRadius: 82);

    static Zombie1Rig() => Rig.Skin(Tomb, "cast/zombie1-tomb", pose => pose.Move(Body, 0, -8).Turn(Body, -5).Move(Head, 8, -6).Scale(Head, 1.04f));

    /// <summary>The ragged cloth hangs over the bare joint, so the upper segment is drawn last.</summary>
    private static Slot Dress(Limb limb, string cloth, string bare, string end)
    {
        Rig.Slot(limb.Lower.Name, limb.Lower, bare);
        Rig.Slot(limb.End.Name, limb.End, end);
        return Rig.Slot(limb.Upper.Name, limb.Upper, cloth);
    }
}
