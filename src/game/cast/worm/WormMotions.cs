namespace Marrowvale.Cast;

using static Worm_SkeletonData;
using static WormRig;

/// <summary>Everything that the sand worm does.</summary>
[Rig(WormRig.Name)]
public static class WormMotions
{
    private static Bone Root => WormRig.Rig.Root;

    [Motion(idle_anim)]
    private static Motion Sway() => new Motion(1.6f)
        .With(p => p.With(Writhe).Gape(0.25f + 0.2f * p.Wave(2)).Blink(Eye, "eye-shut", at: 1.1f));

    /// <summary>It bursts up out of the sand from below the floor, overshoots and rears back, hissing.</summary>
    [Motion(spawn_anim)]
    private static Motion Burst() => new Motion(1.4f)
        .Key(0, p => p.Move(Root, 0, -420).Move(Tail, 0, -260).Turn(Head, -30))
        .Key(0.35f, p => p.Move(Root, 20, 40).Move(Tail, 0, -120).Turn(High, -8).Turn(Head, 14).Gape(1), Ease.OutQuad)
        .Key(0.6f, p => p.Move(Root, 0, -16).Turn(High, 6).Turn(Head, -6).Gape(0.8f), Ease.InOutSine)
        .Hold(0.8f, 1.15f, p => p.Turn(Middle, 8).Turn(High, 10).Turn(Head, 16).Gape(1).Show(Eye, "eye-wide"))
        .Key(1.4f, p => p.Gape(0.3f))
        .With(p => p.Sway(Low, 3, 3).Sway(Middle, 4, 3, 0.2f));

    /// <summary>It ploughs along through the sand, its rings rolling and its maw champing.</summary>
    [Motion(moving_anim)]
    private static Motion Plough() => new Motion(1)
        .With(p => p.Bob(Root, 14).Sway(Low, 5, 1, 0).Sway(Middle, 6, 1, 0.15f).Sway(High, 7, 1, 0.3f).Sway(Head, 8, 1, 0.45f)
            .Bob(Tail, 26, 1, 0.5f).Turn(Tail, 6 * p.Wave(1, 0.25f)).Gape(0.45f + 0.4f * p.Wave(2)));

    /// <summary>It rears back and strikes down 2.8 units before the origin: the bite lands 0.55 s in.</summary>
    [Motion(attack_anim)]
    private static Motion Strike() => new Motion(1.3f)
        .Key(0, Writhe)
        .Hold(0.3f, 0.4f, p => p.Move(Root, -30, 20).Turn(Middle, 12).Turn(High, 16).Turn(Head, 24).Gape(1).Show(Eye, "eye-wide"))
        .Key(0.55f, p => p.Move(Root, 60, -10).Turn(Middle, -14).Turn(High, -22).Turn(Head, -34).Gape(0.1f), Ease.InCubic)
        .Hold(0.62f, 0.85f, p => p.Move(Root, 70, -14).Turn(Middle, -16).Turn(High, -24).Turn(Head, -30).Gape(0).Show(Eye, "eye-shut"))
        .Key(1.3f, Writhe)
        .Event("attack", 0.55f);

    private static void Writhe(Pose pose) =>
        pose.Breathe(Low, 0.03f).Sway(Middle, 3).Sway(High, 4, 1, 0.2f).Sway(Head, 5, 1, 0.4f).Bob(Tail, 10, 1, 0.3f);
}
