/*
 * Puts together the gravedigger's skeleton and pictures in static fields, which Zombie2Motions
 * then poses by name. The initialisers run from top to bottom, so the order matters twice: Rig and
 * each parent bone must come before what is built on them, and slots are drawn in the order in
 * which they are added, back to front. Gawp is the one pose helper, and works the jaw and the Gape
 * slot together.
 */
namespace Marrowvale.Cast;

/// <summary>The hungry gravedigger: about 4.4 units tall, facing right, with his feet on the origin.</summary>
[Rig(Name)]
public static class Zombie2Rig
{
    public const string Name = "zombie2";

    /// <summary>His face, for a gauge.</summary>
    public const string Emblem = "cast/zombie2#emblem";

    public static readonly Rig Rig = new(Name, "cast/zombie2") { DefaultMix = 0.15f };

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 104);
    /// <summary>
    /// Joints are given in the rig's own space, not from their parent: Head at 226 sits 122 above
    /// Body at 104.
    /// </summary>
    public static readonly Bone Head = Rig.Bone("head", Body, 30, 226);
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 30, 250);
    public static readonly Bone Hat = Rig.Bone("hat", Head, 34, 354).Lags(0, 70, 0.4f);
    /// <summary>
    /// Hangs from Hat, so it goes along when a motion throws the hat up.
    /// </summary>
    public static readonly Bone Toadstool = Rig.Bone("toadstool", Hat, -32, 356).Lags(0, 50);
    public static readonly Limb NearArm = Rig.Arm("arm-near", Body, (-40, 218), (-40, 158), (-40, 100));
    public static readonly Limb FarArm = Rig.Arm("arm-far", Body, (34, 218), (34, 158), (34, 100));
    public static readonly Limb NearLeg = Rig.Leg("leg-near", Body, (-32, 100), (-32, 58), (-32, 20));
    public static readonly Limb FarLeg = Rig.Leg("leg-far", Body, (28, 100), (28, 58), (28, 20));

    /// <summary>Carries his dinner, wherever that is.</summary>
    public static readonly Bone Plate = Rig.Bone("plate", Rig.Root, 0, 0);

    public static readonly Slot Shadow = Rig.Slot("shadow", Rig.Ground);
    public static readonly Slot FarSleeve = Dress(FarArm, "upper-arm", "forearm", "hand");
    public static readonly Slot FarTrouser = Dress(FarLeg, "thigh", "shin", "foot");
    public static readonly Slot NearTrouser = Dress(NearLeg, "thigh", "shin", "boot");
    public static readonly Slot Torso = Rig.Slot("torso", Body);
    public static readonly Slot Napkin = Rig.Slot("napkin", Rig.Bone("napkin", Body, 44, 214));
    public static readonly Slot Face = Rig.Slot("head", Head);
    /// <summary>
    /// Starts empty and is filled by Gawp. It stands before Maw and Chin, so the gape is drawn
    /// behind both.
    /// </summary>
    public static readonly Slot Gape = Rig.EmptySlot("gape", Rig.Bone("mouth", Head, 30, 250));
    public static readonly Slot Maw = Rig.Slot("maw", Gape.Bone);
    public static readonly Slot Chin = Rig.Slot("jaw", Jaw);
    public static readonly Slot Eyes = Rig.Slot("eyes", Rig.Bone("eyes", Head, 52, 314), "eyes-open");
    public static readonly Slot Sprout = Rig.Slot("toadstool", Toadstool);
    public static readonly Slot Topper = Rig.Slot("hat", Hat);
    /// <summary>
    /// Added after the head and hat but before the near arm, so the meat covers his face and the
    /// near hand covers the meat.
    /// </summary>
    public static readonly Slot Dinner = Rig.EmptySlot("dinner", Plate);
    public static readonly Slot NearSleeve = Dress(NearArm, "upper-arm", "forearm", "hand");

    public static readonly Signs Aura = new(Rig, Head, 40, 310, headRadius: 86);

    /// <summary>Drops his jaw, from 0, shut, to 1, as wide as it goes.</summary>
    public static Pose Gawp(this Pose pose, float width) =>
        pose.Turn(Jaw, -26 * width).Move(Jaw, 0, -8 * width).Show(Gape, width > 0.35f ? "gape" : null);

    /// <summary>
    /// Adds the upper segment last, so its cloth is drawn over the bare joint. Only that slot is
    /// returned; the other two are known to the rig by their bones' names.
    /// </summary>
    private static Slot Dress(Limb limb, string cloth, string bare, string end)
    {
        Rig.Slot(limb.Lower.Name, limb.Lower, bare);
        Rig.Slot(limb.End.Name, limb.End, end);
        return Rig.Slot(limb.Upper.Name, limb.Upper, cloth);
    }
}
