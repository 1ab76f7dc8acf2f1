/*
 * Builds the boar's motions, all but Stalk from the shared poses at the end of the class, used
 * either as a base under moving layers or as keys at set times. Motions that follow one another
 * meet in a common pose: Sleep rests on Lie and WakeInARage starts from it, while PullUp leads
 * from Charge's Run to the Stand beneath Snort. A change to a shared pose therefore shows in
 * several motions. Steam, dust and other signs are added in layers, not in keys, so that they
 * don't slide with the blend.
 */
namespace Marrowvale.Cast;

using static BoarRig;

/// <summary>Everything that the boar does.</summary>
[Rig(BoarRig.Name)]
public static class BoarMotions
{
    private static readonly Gait Prowl = new(Stride: 54, Lift: 28);
    private static readonly Gait Gallop = new(Stride: 140, Lift: 50, Contact: 0.35f);
    /// <summary>
    /// Reaches the face in PawTheGround directly, and in WakeInARage and Toss through Bellow.
    /// </summary>
    private static readonly Color Rage = Color.Hex(0xffb4a0);

    [Motion(wildboar_SkeletonData.Idle_anim)]
    public static Motion Snort() => new Motion(1.6f)
        .With(Stand)
        .With(p => p.Breathe(Body, 0.03f, 1.2f).Sway(Head, 4).Sway(Tail, 16, 3).Scale(Snout, 1 + 0.14f * p.Hop(2)).Sway(NearEar, 6, 2))
        .With(p => Steam(p.Blink(Eye, "eye-squeezed", at: 1.2f)));

    /// <summary>
    /// Two puffs of dust and one of steam take three of the five sign slots; a sign put when all
    /// five are taken is dropped without notice.
    /// </summary>
    [Motion(wildboar_SkeletonData.Idle_2_anim)]
    public static Motion PawTheGround() => new Motion(1.2f)
        .With(HeadDown)
        .With(p => p.Step(NearFore, new Gait(110, 44), 2).Bob(Body, 4, 2).Sway(Head, 3, 2).Sway(Tail, 22, 4).Tint(Face, Rage))
        .With(p => Steam(Aura.Drift(p, Signs.Puff, -170, -160, -150, 40, perSecond: 1.7f)));

    /// <summary>
    /// The three snores are a third of a cycle apart, so at ages 0, 1/3 and 2/3 they have scales of
    /// 0.45, 0.7 and 0.95.
    /// </summary>
    [Motion(wildboar_SkeletonData.Sleep_anim)]
    public static Motion Sleep() => new Motion(2.6f)
        .With(Lie)
        .With(p => p.Breathe(Body, 0.05f, 0.4f).Sway(Head, 2).Turn(Jaw, -9 * p.Hop()).Scale(Snout, 1 + 0.12f * p.Wave()).Sway(Tail, 7))
        .With(p => Aura.Drift(p, Signs.Snore, 90, 90, 60, 130, count: 3, perSecond: 0.4f));

    /// <summary>
    /// Startled from 0.15 to 0.45, head down at 0.7, bellowing from 0.92 to 1.35. The shiver
    /// brackets the bellow, and the alarm sign begins to shrink at 0.6, before it starts; move
    /// these times together.
    /// </summary>
    [Motion(wildboar_SkeletonData.Sleep_to_Run_anim)]
    public static Motion WakeInARage() => new Motion(1.7f)
        .Key(0, Lie)
        .Hold(0.15f, 0.45f, p => p.With(Lie).Turn(Head, 24).Move(Head, 0, 22).Turn(NearEar, -50).Show(Eye, "eye-wide"), Ease.OutBack)
        .Key(0.7f, HeadDown)
        .Hold(0.92f, 1.35f, Bellow, Ease.OutBack)
        .Key(1.7f, HeadDown)
        .With(p => Aura.Pop(p, Signs.Alarm, 60, 190, 0.12f, 0.7f, 1.3f))
        .During(0.9f, 1.4f, p => p.Shiver(Head, 4).Shiver(Mane, 3));

    /// <summary>
    /// Diagonal legs step together: near fore with far hind, then the other two half a cycle later.
    /// </summary>
    [Motion(wildboar_SkeletonData.Walk_anim)]
    public static Motion Stalk() => new Motion(0.8f)
        .With(p => p.Step(NearFore, Prowl).Step(FarHind, Prowl).Step(FarFore, Prowl, 1, 0.5f).Step(NearHind, Prowl, 1, 0.5f))
        .With(p => p.Move(Body, 0, -10).Bob(Body, 5, 2).Turn(Body, -2).Sway(Body, 1.5f).Turn(Head, -6).Sway(Head, 4, 2, 0.2f))
        .With(p => Steam(p.Sway(Tail, 18, 2).Turn(Jaw, -6 * p.Hop(2))));

    [Motion(wildboar_SkeletonData.Run_anim)]
    public static Motion Charge() => new Motion(0.46f)
        .With(Run)
        .With(p => Aura.Drift(p, Signs.Puff, -330, -170, -130, 40, count: 3, perSecond: 2));

    /// <summary>
    /// The dust drifts forward (110) as he brakes, where in Charge it trails backward (-130); its
    /// span covers the held skid with a little to spare on both sides.
    /// </summary>
    [Motion(wildboar_SkeletonData.Run_to_Idle_anim)]
    public static Motion PullUp() => new Motion(0.8f)
        .Key(0, Run)
        .Hold(0.15f, 0.45f, Skid)
        .Key(0.8f, Stand, Ease.OutBack)
        .During(0.1f, 0.55f, p => Aura.Drift(p, Signs.Puff, 30, -170, 110, 40, count: 3, perSecond: 3));

    /// <summary>The tusks come up 3.6 units ahead of him.</summary>
    [Motion(wildboar_SkeletonData.Attack_anim)]
    public static Motion Toss() => new Motion(0.9f)
        .Key(0, Stand)
        .Key(0.12f, p => p.With(HeadDown).Move(Body, -26, -8).Turn(Head, -12))
        .Hold(0.24f, 0.42f, p => p.With(Bellow).Move(Rig.Root, 64, 0).Move(Rig.Ground, 64, 0).Show(Eye, "eye-squeezed"), Ease.OutQuad)
        .Key(0.66f, HeadDown, Ease.InQuad)
        .Key(0.9f, Stand)
        .Event("Attack", 0.2f);

    private static void Stand(Pose pose) => pose.Move(Body, 0, -4);

    private static void HeadDown(Pose pose) => pose
        .Move(Body, -6, -12).Turn(Body, -6).Move(Head, 4, -8).Turn(Head, -9).Scale(Mane, 1, 1.15f).Turn(NearEar, 16).Turn(Tail, -20);

    /// <summary>
    /// Rears up: the fore feet are pinned at heights 70 and 92, well above the 22 that Lie and Skid
    /// use, while the hind legs are left alone.
    /// </summary>
    private static void Bellow(Pose pose) => pose
        .Move(Body, 6, 22).Turn(Body, 14).Turn(Head, 18).Scale(Head, 1.06f).Turn(Jaw, -30).Scale(Mane, 1, 1.25f).Tint(Face, Rage)
        .Pin(NearFore, 96, 70).Pin(FarFore, 140, 92).Turn(NearFore.End, -30).Turn(FarFore.End, -20);

    /// <summary>
    /// The body sinks by 68, so all four feet are pinned in place and the legs must fold; the fore
    /// legs take -1, the bend of hind legs, instead of their usual 1.
    /// </summary>
    private static void Lie(Pose pose) => pose
        .Move(Body, 0, -68).Squash(Body, 0.05f).Move(Head, 6, -6).Turn(Head, -5).Scale(Mane, 1, 0.8f).Turn(NearEar, 44).Turn(Tail, 50)
        .Pin(NearFore, 112, 22).Pin(FarFore, 170, 22).Pin(NearHind, -66, 22).Pin(FarHind, -30, 22).Bend(NearFore, -1).Bend(FarFore, -1)
        .Show(Eye, "eye-shut");

    private static void Skid(Pose pose) => pose
        .Move(Body, -24, -22).Turn(Body, 9).Turn(Head, -6).Pin(NearFore, 86, 22).Pin(FarFore, 130, 22).Show(Eye, "eye-wide");

    private static void Run(Pose pose)
    {
        // One count drives legs, body, head and tail, so they keep time with each other. The
        // offsets pair the legs: fore at 0 and 0.12, hind half a cycle later at 0.5 and 0.62.
        var strides = pose.CyclesAt(2.2f);
        pose.Step(NearFore, Gallop, strides).Step(FarFore, Gallop, strides, 0.12f)
            .Step(NearHind, Gallop, strides, 0.5f).Step(FarHind, Gallop, strides, 0.62f)
            .Move(Body, 0, -4).Bob(Body, 10, strides, 0.3f).Sway(Body, 6, strides, 0.6f).Turn(Head, -8).Sway(Head, 5, strides, 0.3f)
            .Turn(Jaw, -12).Turn(NearEar, 24).Scale(Mane, 1, 1.1f).Sway(Tail, 20, strides);
    }

    private static Pose Steam(Pose pose) => Aura.Drift(pose, Signs.Puff, 150, -50, 60, -30, count: 1, perSecond: 1.2f);
}
