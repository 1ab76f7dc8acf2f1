/*
 * Builds the goblin's skeleton and the picture slots that hang on it, once, when the class is
 * first used. Bones come first, each after its parent, then slots from the back of the drawing to
 * the front, so the order of the fields is the order of drawing. Positions are points of the whole
 * figure at rest, not offsets from the parent. Once the fields are filled, the static constructor
 * hands the finished rig to GoblinBuilds. Look and PrickEars are the shared words for poses.
 */
namespace Marrowvale.Cast;

/// <summary>The goblin guard: about 3.5 units tall, facing right, with his feet on the origin.</summary>
[Rig(Name)]
public static class GoblinRig
{
    /// <summary>
    /// Must stay a constant, since the Rig attribute takes it as an argument.
    /// </summary>
    public const string Name = "goblin";

    /// <summary>
    /// Has to stay above the bones and slots: static fields are filled from top to bottom, and
    /// those below call it.
    /// </summary>
    public static readonly Rig Rig = new(Name, "cast/goblin");

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 84);
    public static readonly Bone Head = Rig.Bone("head", Body, 8, 182);
    public static readonly Bone NearEar = Rig.Bone("ear-near", Head, -48, 236);
    public static readonly Bone FarEar = Rig.Bone("ear-far", Head, 76, 238);
    public static readonly Bone Helmet = Rig.Bone("helmet", Head, 13, 274);
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 22, 196);
    public static readonly Limb NearArm = Rig.Arm("arm-near", Body, (-38, 170), (-38, 126), (-38, 82));
    public static readonly Limb FarArm = Rig.Arm("arm-far", Body, (34, 170), (34, 126), (34, 82));
    public static readonly Limb NearLeg = Rig.Leg("leg-near", Body, (-24, 84), (-24, 48), (-24, 16));
    public static readonly Limb FarLeg = Rig.Leg("leg-far", Body, (22, 84), (22, 48), (22, 16));
    /// <summary>
    /// Hangs from the far hand, 10 below the wrist, so the club follows the arm and can still be
    /// turned by itself.
    /// </summary>
    public static readonly Bone Grip = Rig.Bone("grip", FarArm.End, 34, 72);

    public static readonly Slot Shadow = Rig.Slot("shadow", Rig.Ground);

    /// <summary>Worn only by a build that shows it, such as the goblin king's, whose cloak hangs behind all of him.</summary>
    public static readonly Slot Cloak = Rig.EmptySlot("cloak", Body);

    /// <summary>
    /// Comes before the far fist, so that the fingers close over the handle.
    /// </summary>
    public static readonly Slot Club = Rig.Slot("club", Grip);
    public static readonly Slot FarHand = Dress(FarArm, "upper-arm", "forearm", "fist");
    public static readonly Slot FarFoot = Dress(FarLeg, "thigh", "shin", "foot");
    public static readonly Slot NearFoot = Dress(NearLeg, "thigh", "shin", "foot");
    public static readonly Slot Torso = Rig.Slot("torso", Body);
    public static readonly Slot Face = DressHead();
    /// <summary>
    /// Sits on the jaw rather than the head, so it goes along when a pose such as Roar scales the
    /// jaw.
    /// </summary>
    public static readonly Slot Mouth = Rig.Slot("mouth", Jaw, "mouth-grin");
    public static readonly Slot Eyes = Rig.Slot("eyes", Rig.Bone("eyes", Head, 22, 238), "eyes-open");
    public static readonly Slot Nose = Rig.Slot("nose", Rig.Bone("nose", Head, 24, 217));
    public static readonly Slot Hat = Rig.Slot("helmet", Helmet);
    /// <summary>
    /// Comes last, so the near arm passes in front of the torso, face and helmet.
    /// </summary>
    public static readonly Slot NearHand = Dress(NearArm, "upper-arm", "forearm", "fist");

    public static readonly Signs Aura = new(Rig, Head, 14, 240, headRadius: 74);

    static GoblinRig() => GoblinBuilds.Dress(Rig);

    /// <summary>Pulls a face.</summary>
    public static Pose Look(this Pose pose, GoblinFace face) => pose.Show(Eyes, face.Eyes).Show(Mouth, face.Mouth);

    /// <summary>Raises both ears; a negative angle lets them droop.</summary>
    public static Pose PrickEars(this Pose pose, float degrees) => pose.Turn(NearEar, -degrees).Turn(FarEar, degrees);

    /// <summary>
    /// Adds a limb's three slots from the top down, so each part overlaps the one above it, and
    /// returns the end slot, the one that poses swap or reorder. Near and far limbs share pictures,
    /// but each slot takes its bone's name and so stays distinct.
    /// </summary>
    private static Slot Dress(Limb limb, string upper, string lower, string end)
    {
        Rig.Slot(limb.Upper.Name, limb.Upper, upper);
        Rig.Slot(limb.Lower.Name, limb.Lower, lower);
        return Rig.Slot(limb.End.Name, limb.End, end);
    }

    /// <summary>
    /// The ears go in before the head, which therefore covers their roots.
    /// </summary>
    private static Slot DressHead()
    {
        Rig.Slot("ear-far", FarEar);
        Rig.Slot("ear-near", NearEar);
        return Rig.Slot("head", Head);
    }
}
