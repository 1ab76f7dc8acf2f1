/*
 * Builds a cannon with a waiting motion and an attack timed around ShotTime. Static fields
 * initialise in order, so parent bones come before their children. Both motions turn Barrel to 90,
 * which points the right-facing drawing upwards, while the swelling and the recoil act on Tube
 * beneath it.
 */
namespace Marrowvale.Cast;

/// <summary>The raiding cannon, seen from behind. Its barrel is drawn pointing right, and is aimed from outside.</summary>
[Rig(Name)]
public static class CannonRig
{
    public const string Name = "cannon";
    public const string Idle = "idle";
    public const string Attack = "attack";

    /// <summary>How far into the attack the ball leaves.</summary>
    public const float ShotTime = 1.4f;

    public static readonly Rig Rig = new(Name, "cast/cannon");

    public static readonly Bone Carriage = Rig.Bone("carriage", Rig.Root, 0, 0);
    public static readonly Bone Barrel = Rig.Bone("barrel", Rig.Root, 0, 110);
    /// <summary>
    /// Hangs on Barrel, not Tube, so the blast follows the aim but not the tube's 60-unit kick back
    /// along its axis.
    /// </summary>
    public static readonly Bone Muzzle = Rig.Bone("muzzle", Barrel, 230, 110);

    private static readonly Bone Tube = Rig.Bone("tube", Barrel, 0, 110);
    /// <summary>
    /// Shrinks to 0.3 just before the shot and to 0 just after. The attack repeats the 0 in its
    /// recoil key because each key is posed from rest; without it the fuse would start to grow back
    /// too soon.
    /// </summary>
    private static readonly Bone Fuse = Rig.Bone("fuse", Tube, 0, 110);
    private static readonly Bone Spark = Rig.Bone("spark", Fuse, 48, 84);

    private static readonly Slot CarriageSlot = Rig.Slot("carriage", Carriage);
    /// <summary>
    /// Empty at rest, so only the attack shows a blast: full until 1.5 s, then faded out by 1.6 s.
    /// </summary>
    private static readonly Slot Blast = Rig.EmptySlot("blast", Muzzle);
    private static readonly Slot TubeSlot = Rig.Slot("tube", Tube);
    private static readonly Slot FuseSlot = Rig.Slot("fuse", Fuse);
    private static readonly Slot SparkSlot = Rig.EmptySlot("spark", Spark);

    [Motion(Idle)]
    private static Motion Wait() => new Motion(2).With(p => p.Turn(Barrel, 90).Scale(Tube, 1 + 0.012f * p.Wave()).Sway(Fuse, 8));

    /// <summary>The fuse burns down, the barrel swells, and the shot throws it back.</summary>
    [Motion(Attack)]
    private static Motion Fire() => new Motion(2.3f)
        .Hold(0, 0.6f, _ => { })
        .Key(ShotTime - 0.06f, p => p.Scale(Tube, 0.78f, 1.24f).Squash(Carriage, 0.07f).Scale(Fuse, 0.3f), Ease.InQuad)
        .Key(ShotTime + 0.02f, p => p.Scale(Tube, 1.18f, 0.86f).Scale(Fuse, 0))
        .Key(ShotTime + 0.16f, p => p.Move(Tube, -60, 0).Scale(Tube, 0.9f, 1.08f).Move(Carriage, 0, -30).Scale(Fuse, 0), Ease.OutQuad)
        .Key(2.3f, _ => { }, Ease.OutBack)
        .With(p => p.Turn(Barrel, 90))
        .During(0, ShotTime, p => p.Show(SparkSlot, "spark").Scale(Spark, 1 + 0.3f * p.Wave(20)).Turn(Spark, 900 * p.Phase))
        .During(0.7f, ShotTime, p => p.Shiver(Tube, 4, perSecond: 16))
        .During(ShotTime, ShotTime + 0.2f, p => p.Show(Blast, "blast").Fade(Blast, 1 - p.Progress(ShotTime + 0.1f, ShotTime + 0.2f)));
}
