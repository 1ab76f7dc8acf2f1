/*
 * Builds the king's skeleton, his picture slots and his outfits, once, when the class is first
 * used. Fields are filled from top to bottom: the rig, then bones after their parents, then slots
 * from the back of the drawing to the front. Moving a slot's line therefore changes what covers
 * what. The static constructor runs after them and adds the skins. KingFaces, KingMoves and
 * KingPoses work on these fields, and the empty slots also serve them as marks to draw an arm
 * over.
 */
namespace Marrowvale.Cast;

/// <summary>The king: 4.5 units tall, facing right, his origin between his feet. "Near" limbs are on the viewer's side.</summary>
[Rig(Name)]
public static class KingRig
{
    public const string Name = "king";

    public static readonly Rig Rig = new(Name, "cast/king") { DefaultMix = 0.2f };

    public static readonly Bone Root = Rig.Root;
    public static readonly Bone Body = Rig.Bone("body", Root, 0, 100);
    /// <summary>
    /// The cape, tail, pack and crown trail behind the bone they hang from. Poses such as Billow
    /// turn the cape and tail on top of that.
    /// </summary>
    public static readonly Bone Cape = Rig.Bone("cape", Body, -30, 236).Lags(-50, -190, 0.9f);
    public static readonly Bone Tail = Rig.Bone("tail", Body, -60, 110).Lags(-120, -20, 0.5f);
    public static readonly Bone Pack = Rig.Bone("pack", Body, 0, 100).Lags(-120, 130, 0.25f);
    public static readonly Bone Head = Rig.Bone("head", Body, 4, 232);
    public static readonly Bone Crown = Rig.Bone("crown", Head, -4, 364).Lags(0, 80, 0.45f);
    /// <summary>
    /// Carries the mouth, pupils and brows, so Look moves them all by moving this one bone. They
    /// share the head's pivot, and so turn and scale about the neck.
    /// </summary>
    public static readonly Bone Features = Rig.Bone("features", Head, 4, 232);
    /// <summary>
    /// A sibling of Features and not its child, so whatever shifts the face has to move the jaw
    /// separately, as Look and Chatter do.
    /// </summary>
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 4, 232);
    public static readonly Bone Mouth = Rig.Bone("mouth", Features, 4, 232);
    public static readonly Bone Pupils = Rig.Bone("pupils", Features, 4, 232);
    public static readonly Bone Brows = Rig.Bone("brows", Features, 4, 232);

    /// <summary>
    /// Joints are given at rest with the arm hanging straight: 52 to the elbow and 52 more to the
    /// hand, 104 in all.
    /// </summary>
    public static readonly Limb FarArm = Rig.Arm("far-arm", Body, shoulder: (58, 203), elbow: (58, 151), hand: (58, 99));
    public static readonly Limb NearArm = Rig.Arm("near-arm", Body, shoulder: (-54, 203), elbow: (-54, 151), hand: (-54, 99));
    public static readonly Limb FarLeg = Rig.Leg("far-leg", Body, hip: (28, 92), knee: (28, 59), foot: (28, 26));
    /// <summary>
    /// The foot joint is 26 above the sole. KingMoves.Feet adds that height back, so that poses can
    /// place feet by their soles.
    /// </summary>
    public static readonly Limb NearLeg = Rig.Leg("near-leg", Body, hip: (-32, 92), knee: (-32, 59), foot: (-32, 26));

    /// <summary>
    /// Keeps its angle however the arm turns, which is why HoldFar and HoldNear can give a prop's
    /// tip from upright.
    /// </summary>
    public static readonly Bone FarGrip = Rig.Bone("far-grip", FarArm.End, 58, 99).StaysLevel();
    public static readonly Bone NearGrip = Rig.Bone("near-grip", NearArm.End, -54, 99).StaysLevel();

    /// <summary>For a thing that is in neither hand: carried in both, tossed or dropped.</summary>
    public static readonly Bone Loose = Rig.Bone("loose", Root, 0, 0);

    public static readonly Slot CapeSlot = Rig.Slot("cape", Cape);
    public static readonly Slot TailSlot = Rig.Slot("tail", Tail);
    public static readonly Slot PackSlot = Rig.Slot("pack", Pack);
    /// <summary>
    /// Far limbs use the same pictures as the near ones and are told apart by the shade.
    /// </summary>
    public static readonly Slot FarUpperArm = Rig.Slot("far-arm", FarArm.Upper, "arm").InShade();
    public static readonly Slot FarForearm = Rig.Slot("far-forearm", FarArm.Lower, "forearm").InShade();
    /// <summary>
    /// Comes before the hand, so the fingers close over what is held; the near side does the same.
    /// </summary>
    public static readonly Slot FarProp = Rig.EmptySlot("far-prop", FarGrip);
    public static readonly Slot FarHand = Rig.Slot("far-hand", FarArm.End, KingHands.Fist);
    public static readonly Slot FarThigh = Rig.Slot("far-thigh", FarLeg.Upper, "thigh").InShade();
    public static readonly Slot FarShin = Rig.Slot("far-shin", FarLeg.Lower, "shin").InShade();
    public static readonly Slot FarBoot = Rig.Slot("far-boot", FarLeg.End, "boot").InShade();
    /// <summary>
    /// The near leg lies behind the torso and girdle, so the belly hangs over the thighs.
    /// NearLegInFront reverses this for sitting.
    /// </summary>
    public static readonly Slot NearThigh = Rig.Slot("near-thigh", NearLeg.Upper, "thigh");
    public static readonly Slot NearShin = Rig.Slot("near-shin", NearLeg.Lower, "shin");
    public static readonly Slot NearBoot = Rig.Slot("near-boot", NearLeg.End, "boot");
    public static readonly Slot Torso = Rig.Slot("torso", Body);
    public static readonly Slot Girdle = Rig.Slot("girdle", Body);
    public static readonly Slot BodyWrap = Rig.EmptySlot("body-wrap", Body);
    /// <summary>
    /// Drawn over the torso but under the head. TurnHeadBack puts the near arm just here, so the
    /// turned head covers it.
    /// </summary>
    public static readonly Slot NeckWrap = Rig.EmptySlot("neck-wrap", Body);
    public static readonly Slot Hair = Rig.Slot("hair", Head);
    public static readonly Slot HeadSlot = Rig.Slot("head", Head);
    /// <summary>
    /// Lies over the head but under the beard, eyes and mouth, so a flush colours the skin and not
    /// the features.
    /// </summary>
    public static readonly Slot FlushSlot = Rig.EmptySlot("flush", Head);
    public static readonly Slot Beard = Rig.Slot("beard", Jaw);
    public static readonly Slot HeadWrap = Rig.EmptySlot("head-wrap", Head);
    public static readonly Slot EyesSlot = Rig.Slot("eyes", Features, "eyes-open");
    public static readonly Slot PupilsSlot = Rig.Slot("pupils", Pupils);
    /// <summary>
    /// Must stay after the pupils, or half-shut lids would not cover them.
    /// </summary>
    public static readonly Slot Lids = Rig.EmptySlot("lids", Features);
    public static readonly Slot Mask = Rig.Slot("mask", Features);
    public static readonly Slot MouthSlot = Rig.Slot("mouth", Mouth, "mouth-smile");
    public static readonly Slot Moustache = Rig.Slot("moustache", Features);
    public static readonly Slot Nose = Rig.Slot("nose", Features);
    public static readonly Slot CrownSlot = Rig.Slot("crown", Crown);
    /// <summary>
    /// Comes after the crown, so raised brows show in front of its rim.
    /// </summary>
    public static readonly Slot BrowsSlot = Rig.Slot("brows", Brows, "brows-calm");
    public static readonly Slot FaceWrap = Rig.EmptySlot("face-wrap", Head);
    /// <summary>
    /// In front of the face and behind the near arm, so a loose thing can be carried between the
    /// two hands.
    /// </summary>
    public static readonly Slot LooseProp = Rig.EmptySlot("loose-prop", Loose);
    public static readonly Slot NearUpperArm = Rig.Slot("near-arm", NearArm.Upper, "arm");
    public static readonly Slot NearForearm = Rig.Slot("near-forearm", NearArm.Lower, "forearm");
    public static readonly Slot NearProp = Rig.EmptySlot("near-prop", NearGrip);
    public static readonly Slot NearHand = Rig.Slot("near-hand", NearArm.End, KingHands.Fist);

    public static readonly Signs Aura = new(Rig, Head, 8, 300, headRadius: 88);

    /// <summary>
    /// The rig has its bones and slots by now, since field initialisers run before this body.
    /// </summary>
    static KingRig()
    {
        Rig.Skin("skin0");
        string[] outfits = ["captain", "nightshirt", "cook", "raider", "pumpkin", "bather", "knight", "wizard", "dragon"];
        // The place in the list makes the number: captain is skin1 and dragon skin9. Add new
        // outfits at the end, as one put in the middle would renumber those after it.
        for (var i = 0; i < outfits.Length; i++)
            Rig.Skin($"skin{i + 1}", $"cast/king/{outfits[i]}");

        Rig.Skin(LoadingBarSplController.BodySkin);
        Rig.Skin(LoadingBarSplController.WeaponSkin, "splash/sword");
        // Runs last, when the skins above have been added.
        KingDisguise.Dress(Rig);
    }
}
