/*
 * Builds the shark's skeleton and pictures, and its three motions: leering, biting and reeling
 * from a blow. The static fields run from top to bottom, so the bones must exist before Dress
 * hangs slots on them. The motions pose the body and jaw by keys or waves and share Paddle, which
 * keeps the tail and flipper moving underneath. As the shark faces left, a positive turn opens its
 * jaw.
 */
namespace Marrowvale.Cast;

/// <summary>The shark, rearing out of the sea and facing left. Its origin is on the waterline; its nose is 2 units before it.</summary>
[Rig(Name)]
public static class SharkRig
{
    public const string Name = "shark";

    public static readonly Rig Rig = new(Name, "cast/shark");

    /// <summary>
    /// Hangs from the root and not from the body, so lunges and recoils leave it in place and only
    /// Paddle moves it.
    /// </summary>
    private static readonly Bone Tail = Rig.Bone("tail", Rig.Root, 190, -50);
    private static readonly Bone Body = Rig.Bone("body", Rig.Root, 0, 0);
    private static readonly Bone BackFin = Rig.Bone("back-fin", Body, 80, 150).Lags(50, 8);
    /// <summary>
    /// Shares the jaw's pivot; Bite and Reel flatten it to 0.6 of its height while the mouth is
    /// shut.
    /// </summary>
    private static readonly Bone Throat = Rig.Bone("throat", Body, -30, 90);
    private static readonly Bone Jaw = Rig.Bone("jaw", Body, -30, 90);
    private static readonly Bone Flipper = Rig.Bone("flipper", Body, 50, 62);
    private static readonly Bone Brow = Rig.Bone("brow", Body, -76, 176);
    private static readonly Slot Eye = Dress();
    /// <summary>
    /// Empty until Reel shows the bump, and made after the eye so that it is drawn over it.
    /// </summary>
    private static readonly Slot Bump = Rig.EmptySlot("bump", Brow);

    /// <summary>
    /// The jaw swings between 1 and 15 degrees, around the 8 at which Bite starts and both other
    /// motions end.
    /// </summary>
    [Motion(shark_SkeletonData.Idle_anim)]
    public static Motion Leer() => new Motion(1.4f)
        .With(p => p.With(Paddle).Bob(Body, 9).Sway(Body, 3, shift: 0.25f).Turn(Jaw, 8 + 7 * p.Wave(2)).Blink(Eye, "eye-shut", at: 0.7f));

    /// <summary>The jaws close 0.8 s in, about 2.6 units before the origin.</summary>
    [Motion(shark_SkeletonData.Attack_anim)]
    public static Motion Bite() => new Motion(1.5f)
        .Key(0, p => p.Turn(Jaw, 8))
        .Hold(0.45f, 0.6f, p => p.Move(Body, 24, 26).Turn(Body, -14).Squash(Body, -0.06f).Turn(Jaw, 44))
        .Key(0.73f, p => p.Move(Body, -40, 16).Turn(Body, 8).Turn(Jaw, 46), Ease.InQuad)
        .Hold(0.8f, 1.1f, p => p.Move(Body, -56, -8).Turn(Body, 20 + 3 * p.Wave(10)).Squash(Body, 0.05f)
            .Turn(Jaw, -6).Scale(Throat, 1, 0.6f).Show(Eye, "eye-shut"))
        .Key(1.5f, p => p.Turn(Jaw, 8))
        .With(Paddle);

    /// <summary>
    /// Starts already pushed forward and tilted, is squashed downwards at 0.08 s, then rocks back
    /// with its mouth open. While it is held there, the wave swings the body between -19 and -9
    /// degrees.
    /// </summary>
    [Motion(shark_SkeletonData.Get_hit_anim)]
    public static Motion Reel() => new Motion(1.1f)
        .Key(0, p => p.Move(Body, -30, 0).Turn(Body, 12))
        .Key(0.08f, p => p.Move(Body, -30, -40).Turn(Body, 16).Squash(Body, 0.24f).Turn(Jaw, -8).Scale(Throat, 1, 0.6f), Ease.OutQuad)
        .Hold(0.35f, 0.75f, p => p.Move(Body, 30, 14).Turn(Body, -14 + 5 * p.Wave(5)).Turn(Jaw, 34).Turn(Flipper, 50), Ease.OutBack)
        .Key(1.1f, p => p.Turn(Jaw, 8))
        .During(0.02f, 1.05f, p => p.Show(Eye, "eye-dazed").Show(Bump, "bump"))
        .With(Paddle);

    /// <summary>
    /// Asks for cycles by rate instead of a fixed count, because the motions that share it last
    /// 1.4, 1.5 and 1.1 seconds. The shift of 0.3 keeps the flipper out of step with the tail.
    /// </summary>
    private static void Paddle(Pose pose) => pose.Sway(Tail, 11, pose.CyclesAt(1.4f)).Sway(Flipper, 12, pose.CyclesAt(1.4f), 0.3f);

    private static Slot Dress()
    {
        // Back to front: the throat and jaw go behind the body, which hides their hinge, and the
        // flipper in front of it. Each slot takes its bone's name.
        foreach (var bone in new[] { Tail, BackFin, Throat, Jaw, Body, Flipper })
            Rig.Slot(bone.Name, bone);
        return Rig.Slot("eye", Brow);
    }
}
