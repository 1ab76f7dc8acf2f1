/*
 * Builds the boar's skeleton and the parts that hang on it. Static fields run from top to bottom,
 * so the order of declaration matters: the rig first, then each bone after its parent, then the
 * legs, and only then the slots. Joints are measured from the origin, not from the parent, at 100
 * to the unit, so the snout's 258 lies 2.58 units ahead.
 */
namespace Marrowvale.Cast;

/// <summary>The wild boar: 3.5 units tall, facing right, standing on the origin.</summary>
[Rig(Name)]
public static class BoarRig
{
    public const string Name = "wildboar";

    /// <summary>His head, for gauges.</summary>
    public const string Emblem = "cast/boar#emblem";

    public const float SnoutAhead = 2.9f;

    public static readonly Rig Rig = new(Name, "cast/boar");

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 150);
    public static readonly Bone Mane = Rig.Bone("mane", Body, 0, 250);
    public static readonly Bone Tail = Rig.Bone("tail", Body, -190, 186).Lags(-50, 40);
    public static readonly Bone Head = Rig.Bone("head", Body, 104, 176);
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 146, 120);
    public static readonly Bone Snout = Rig.Bone("snout", Head, 258, 162);
    public static readonly Bone NearEar = Rig.Bone("ear", Head, 74, 238).Lags(-30, 60, 0.5f);
    public static readonly Bone FarEar = Rig.Bone("ear-far", Head, 150, 250);
    public static readonly Limb FarHind = Leg("hind-far", -92, bend: -1);
    public static readonly Limb FarFore = Leg("fore-far", 92, bend: 1);
    public static readonly Limb NearHind = Leg("hind-near", -136, bend: -1);
    public static readonly Limb NearFore = Leg("fore-near", 40, bend: 1);

    /// <summary>
    /// Filling this field runs Dress, which reads the bones and legs above; moved higher, it would
    /// find them still unset.
    /// </summary>
    public static readonly Slot Face = Dress();
    public static readonly Slot Eye = Rig.Slot("eye", Rig.Bone("eye", Head, 144, 210), "eye-angry");

    public static readonly Signs Aura = new(Rig, Head, 150, 190, headRadius: 100);

    /// <summary>
    /// The legs share one set of joint heights and differ in x and bend: hind legs pass -1 and
    /// forelegs 1, so the two pairs fold opposite ways.
    /// </summary>
    private static Limb Leg(string name, float x, float bend) => Rig.StraightLeg(name, Body, x, (112, 64, 22), bend);

    private static Slot Dress()
    {
        Rig.DressFarSide(FarHind, FarFore, "hoof");
        Rig.Slot("tail", Tail);
        Rig.Slot("mane", Mane);
        Rig.Slot("torso", Body);
        Rig.DressLeg(NearHind, "hoof");
        Rig.DressLeg(NearFore, "hoof");
        Rig.Slot("ear-far", FarEar).InShade();
        Rig.Slot("tusk-far", Rig.Bone("tusk-far", Jaw, 252, 150)).InShade();
        Rig.Slot("maw", Rig.Bone("maw", Head, 146, 126));
        var face = Rig.Slot("head", Head);
        Rig.Slot("jaw", Jaw);
        Rig.Slot("snout", Snout);
        Rig.Slot("tusk", Rig.Bone("tusk", Jaw, 202, 116));
        Rig.Slot("ear", NearEar);
        return face;
    }
}
