namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>
/// The king on roller skates, out on the frozen lake. A skate is worn in the boot's slot; its wheels run 25 art pixels below his
/// boot's sole, so every motion here lifts him by that much to keep the wheels on the ice.
/// </summary>
[Rig(KingRig.Name)]
public static class KingSkates
{
    private const float WheelHeight = 25;

    /// <summary>One skate on, the other foot in its boot: he teeters with his arms out, still trembling.</summary>
    [Motion(lv80_rollerskates_1_anim)]
    private static Motion Teeter() => new Motion(1.2f)
        .With(p => OneSkate(p.With(ArmsOut).With(Worried).Look(-0.6f)
            .Turn(Root, 4 * p.Wave()).Lean(-4 * p.Wave()).Near(-160, 200 + 24 * p.Wave(), Open).Far(168, 226 - 24 * p.Wave(), Open)
            .Feet(-30, WheelHeight, 30, 0).Tremble(0.5f)));

    /// <summary>The second skate snaps on: he drops onto both, wobbles, and finds his balance with a grin.</summary>
    [Motion(lv80_rollerskates_2_anim)]
    private static Motion Balance() => new Motion(0.9f)
        .Key(0, p => OneSkate(p.With(ArmsOut).With(Startled).Feet(-30, WheelHeight, 30, 0)))
        .Key(0.2f, p => TwoSkates(p.With(ArmsUp).With(Startled).Crouch(18).Lean(-10)), Ease.OutQuad)
        .Key(0.5f, p => TwoSkates(p.With(ArmsOut).With(Glad).Lean(8)), Ease.InOutQuad)
        .Key(0.9f, p => TwoSkates(p.With(HandsOnHips).With(Glad)), Ease.OutBack);

    /// <summary>On both skates, rolling a little to and fro on the spot, ready to go.</summary>
    [Motion(lv80_idle_anim)]
    private static Motion Poised() => new Motion(1.4f)
        .With(p => TwoSkates(p.With(HandsOnHips).With(Glad).Move(Root, 14 * p.Wave(), 0).Lean(3 * p.Wave()).Breathe()));

    /// <summary>
    /// Skating off: he leans into each push, one leg sweeping out behind him while the other glides, his cape flying.
    /// </summary>
    [Motion(lv80_idle_to_run_anim)]
    private static Motion SkateAway() => new Motion(0.9f)
        .With(p => TwoSkates(p.With(Joyful).Lean(-14).Crouch(14 + 6 * p.Wave(2)).Billow(26)
            .Near(-150 + 60 * p.Wave(), 170, Open).Far(150 - 60 * p.Wave(), 190, Open)
            .Feet(-34 + 36 * p.Wave(), 10 * MathF.Max(0, p.Wave()), 30 - 36 * p.Wave(), 10 * MathF.Max(0, -p.Wave()))));

    private static Pose OneSkate(Pose p) => p.Show(NearBoot, KingProps.Skate);

    private static Pose TwoSkates(Pose p) => p.Show(NearBoot, KingProps.Skate).Show(FarBoot, KingProps.Skate).Rise(WheelHeight);
}
