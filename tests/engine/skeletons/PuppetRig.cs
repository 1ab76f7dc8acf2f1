namespace Marrowvale.Tests;

/// <summary>A body with an arm and a leg, and motions whose every number is easy to foresee.</summary>
[Rig(Name)]
public static class PuppetRig
{
    public const string Name = "puppet";

    public static readonly Rig Rig = new(Name, "cast/king") { DefaultMix = 0 };
    public static readonly Bone Trunk = Rig.Bone("trunk", Rig.Root, 0, 100);
    public static readonly Bone Tail = Rig.Bone("tail", Trunk, 0, 100).Lags(0, 100);
    public static readonly Bone TailTip = Rig.Bone("tail-tip", Tail, 0, 200);
    public static readonly Limb Arm = Rig.Arm("arm", Trunk, (0, 200), (0, 150), (0, 100));
    public static readonly Limb Leg = Rig.Leg("leg", Trunk, (0, 100), (0, 50), (0, 0));
    public static readonly Slot Torso = Rig.Slot("torso", Trunk);

    /// <summary>A build: the same puppet with its trunk half a unit higher on longer legs.</summary>
    public const string Tall = "tall";

    static PuppetRig() => Rig.Skin(Tall, build: p => p.Move(Trunk, 0, 50));

    [Motion("slide")]
    private static Motion Slide() => new Motion(1)
        .Key(0, _ => { })
        .Key(1, p => p.Move(Trunk, 100, 0), Ease.Linear)
        .Event("last", 1)
        .Event("first", 0)
        .Event("middle", 0.5f);

    [Motion("walk")]
    private static Motion Walk() => new Motion(1)
        .With(p => p.Step(Leg, new Gait(Stride: 100, Lift: 20)))
        .Event("planted", 0.25f)
        .Event("lifted", 0.75f);

    [Motion("walk_back")]
    private static Motion WalkBack() => new Motion(1).With(p => p.Step(Leg, new Gait(Stride: 100, Lift: 20), -1));

    [Motion("bow")]
    private static Motion Bow() => new Motion(1).Event("bow", 0.5f);

    // The tall one bows in his own way, slower; every other build keeps the common bow.
    [Motion("bow", Build = Tall)]
    private static Motion TallBow() => new Motion(2).Event("deep bow", 1);

    [Motion("squat")]
    private static Motion Squat() => new Motion(1).With(p => p.Move(Trunk, 0, -40).Reach(Arm, 80, 200));
}
