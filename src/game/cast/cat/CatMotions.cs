namespace Marrowvale.Cast;

using static cat_SkeletonData;
using static CatRig;

/// <summary>Everything that the king does as a cat.</summary>
[Rig(CatRig.Name)]
public static class CatMotions
{
    private static readonly Gait Bound = new(Stride: 110, Lift: 34, Contact: 0.35f);
    private static readonly Color Bristling = Color.Hex(0xffd0b0);

    /// <summary>He stands on all fours, his tail curling slowly, and blinks.</summary>
    [Motion(idle_anim)]
    public static Motion Stand() => new Motion(2)
        .With(Standing)
        .With(p => p.Breathe(Body, 0.03f, 1).Sway(Head, 3, 1, 0.2f).Sway(Tail, 10).Sway(TailTip, 22, 1, 0.3f))
        .With(p => p.Blink(Eyes, "eye-shut", at: 1.4f));

    /// <summary>He sits back on his haunches, content, swishing his tail and looking about; the tail twitches at its tip.</summary>
    [Motion(idle2_anim)]
    public static Motion Swish() => new Motion(2.4f)
        .With(Sitting)
        .With(p => p.Breathe(Body, 0.03f, 1).Sway(Head, 6, 1, 0.25f).Sway(Tail, 16, 2).Sway(TailTip, 30, 2, 0.3f))
        .With(p => p.Blink(Eyes, "eye-shut", at: 1.9f));

    /// <summary>A bounding run, his cape flying; a footstep as each forepaw lands.</summary>
    [Motion(run_anim)]
    public static Motion Run() => new Motion(0.5f)
        .With(Running)
        .With(p => Aura.Drift(p, Signs.Puff, -260, -170, -120, 30, count: 2, perSecond: 2))
        .Event("footstep", 0.1f)
        .Event("footstep", 0.35f);

    /// <summary>He arches his back and bristles, ears flat and jaws wide, and hisses at what is before him.</summary>
    [Motion(fead_anim)]
    public static Motion Hiss() => new Motion(1.4f)
        .Key(0, Standing)
        .Hold(0.25f, 1.05f, Arched, Ease.OutBack)
        .Key(1.4f, Standing, Ease.InOutSine)
        .During(0.3f, 1.05f, p => p.Shiver(Body, 2, 14).Shiver(TailTip, 6, 12))
        .During(0.3f, 1.05f, p => Aura.Pop(p, Signs.Bang, 120, 60, 0.3f, 1.05f, 1.3f));

    private static void Standing(Pose pose) => pose.Move(Body, 0, -2).Turn(Tail, 6).Turn(TailTip, -10);

    private static void Sitting(Pose pose) => pose
        .Move(Body, -14, 4).Turn(Body, 24).Turn(Head, -22).Pin(NearHind, -70, 10).Pin(FarHind, -50, 10)
        .Pin(NearFore, 56, 10).Pin(FarFore, 80, 10).Turn(Tail, -70).Turn(TailTip, 40);

    private static void Arched(Pose pose) => pose
        .Move(Body, -6, 26).Turn(Body, -4).Scale(Body, 1.08f).Move(Head, -4, -14).Turn(Head, 6)
        .Pin(NearHind, -92, 10).Pin(FarHind, -70, 10).Pin(NearFore, 74, 10).Pin(FarFore, 96, 10)
        .Turn(Tail, -40).Turn(TailTip, 30).Scale(Tail, 1.15f).Scale(TailTip, 1.2f)
        .Show(Eyes, "eye-angry").Show(Mouth, "mouth-hiss").Tint(Torso, Bristling);

    private static void Running(Pose pose)
    {
        var strides = pose.CyclesAt(2);
        pose.Step(NearFore, Bound, strides).Step(FarFore, Bound, strides, 0.1f)
            .Step(NearHind, Bound, strides, 0.5f).Step(FarHind, Bound, strides, 0.6f)
            .Move(Body, 0, -4).Bob(Body, 10, strides, 0.3f).Sway(Body, 6, strides, 0.6f).Sway(Head, 4, strides, 0.3f)
            .Turn(Tail, -50).Sway(TailTip, 20, strides).Turn(Cape, 20).Show(Eyes, "eye-wide");
    }
}
