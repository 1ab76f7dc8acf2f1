namespace Marrowvale.Cast;

/// <summary>
/// The king as a cat, turned by a potion: about 2.4 units long and 2.3 tall to the tip of his crown, facing right, standing on the
/// origin. His ginger beard has become a tabby coat; he keeps his red cape on his shoulders and his crown between his ears.
/// </summary>
[Rig(Name)]
public static class CatRig
{
    public const string Name = "cat";

    public static readonly Rig Rig = new(Name, "cast/cat") { DefaultMix = 0.15f };

    public static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 70);
    public static readonly Bone Head = Rig.Bone("head", Body, 100, 120);
    public static readonly Bone Crown = Rig.Bone("crown", Head, 112, 212).Lags(0, 50, 0.4f);
    public static readonly Bone Cape = Rig.Bone("cape", Body, 80, 112).Lags(-110, 10, 0.8f);
    public static readonly Bone Tail = Rig.Bone("tail", Body, -110, 100).Lags(-40, 90, 0.6f);
    public static readonly Bone TailTip = Rig.Bone("tail-tip", Tail, -138, 210).Lags(10, 50);
    public static readonly Limb FarHind = Leg("hind-far", -62, bend: -1);
    public static readonly Limb FarFore = Leg("fore-far", 88, bend: 1);
    public static readonly Limb NearHind = Leg("hind-near", -84, bend: -1);
    public static readonly Limb NearFore = Leg("fore-near", 66, bend: 1);

    public static readonly Slot Torso = Dress();
    public static readonly Slot Eyes = Rig.Slot("eye", Rig.Bone("eye", Head, 134, 164), "eye-open");
    public static readonly Slot Mouth = Rig.Slot("mouth", Rig.Bone("mouth", Head, 170, 126), "mouth-shut");
    public static readonly Slot CrownSlot = Rig.Slot("crown", Crown);

    public static readonly Signs Aura = new(Rig, Head, 130, 170, headRadius: 70);

    private static Limb Leg(string name, float x, float bend) => Rig.StraightLeg(name, Body, x, (64, 36, 12), bend);

    private static Slot Dress()
    {
        Rig.DressFarSide(FarHind, FarFore, "paw");
        Rig.Slot("tail", Tail);
        Rig.Slot("tail-tip", TailTip);
        var torso = Rig.Slot("torso", Body);
        Rig.DressLeg(NearHind, "paw");
        Rig.DressLeg(NearFore, "paw");
        Rig.Slot("cape", Cape);
        Rig.Slot("head", Head);
        return torso;
    }
}
