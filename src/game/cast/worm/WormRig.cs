namespace Marrowvale.Cast;

/// <summary>
/// The sand worm: about 4 units tall and 6 long, facing right, rearing out of the sand on the origin, with the hump of its tail
/// arching out 3.3 units behind. Its maw opens 2 units before the origin and 3 above it; its bite lands 2.8 units ahead.
/// </summary>
[Rig(Name)]
public static class WormRig
{
    public const string Name = "worm";

    /// <summary>Its maw, for a gauge.</summary>
    public const string Emblem = "cast/worm#emblem";

    public static readonly Rig Rig = new(Name, "cast/worm") { DefaultMix = 0.15f };

    public static readonly Bone Tail = Rig.Bone("tail", Rig.Root, -330, 0);
    public static readonly Bone Low = Rig.Bone("seg1", Rig.Root, -40, 40);
    public static readonly Bone Middle = Rig.Bone("seg2", Low, -20, 130);
    public static readonly Bone High = Rig.Bone("seg3", Middle, 20, 215);
    public static readonly Bone Head = Rig.Bone("head", High, 90, 300);
    public static readonly Bone Jaw = Rig.Bone("jaw", Head, 114, 256);

    // Slots, back to front.
    public static readonly Slot Hump = Rig.Slot("tail", Tail);
    public static readonly Slot LowRing = Rig.Slot("seg1", Low);
    public static readonly Slot MiddleRing = Rig.Slot("seg2", Middle);
    public static readonly Slot HighRing = Rig.Slot("seg3", High);
    public static readonly Slot Snout = Rig.Slot("head", Head);
    public static readonly Slot Chin = Rig.Slot("jaw", Jaw);
    public static readonly Slot Eye = Rig.Slot("eye", Rig.Bone("eye", Head, 70, 350));


    /// <summary>Drops its jaw, from 0, shut, to 1, as wide as it goes.</summary>
    public static Pose Gape(this Pose pose, float width) => pose.Turn(Jaw, -34 * width).Move(Jaw, 0, -10 * width);
}
