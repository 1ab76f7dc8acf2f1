using static Cobra_SkeletonData;

namespace Marrowvale.Cast;

/// <summary>
/// The charmer's cobra, facing right, coiled in its basket on the origin. Reared it stands 5.3 units high with its hood spread, its
/// head a little ahead of its coils; it strikes forward and down at (2.6, 2.4), the bite landing 0.5 s in on the event "attack".
/// </summary>
[Rig(Name)]
public static class CobraRig
{
    public const string Name = "cobra";

    public static readonly Rig Rig = new(Name, "cast/cobra");

    private static readonly SnakeBody Body = new(Rig, length: 58, hood: "hood");

    private static Slot Hood => Body.Hood!;

    private static Bone HoodBone => Hood.Bone;

    /// <summary>Sunk in the basket, only the coils' top showing.</summary>
    private static readonly Route Sunk = Route.Through(
        new(40, 150), new(10, 130), new(-50, 110), new(-110, 80), new(-120, 50), new(-60, 30), new(60, 30), new(130, 40), new(140, 90),
        new(90, 110), new(20, 100));

    private static readonly Route Reared = Route.Through(
        new(40, 530), new(10, 480), new(-8, 410), new(-4, 330), new(12, 250), new(10, 175), new(-40, 120), new(-110, 90), new(-122, 50),
        new(-60, 30), new(60, 30), new(130, 40), new(140, 90));

    private static readonly Route LeanBack = Route.Through(
        new(-90, 500), new(-110, 450), new(-104, 380), new(-70, 310), new(-20, 240), new(10, 175), new(-40, 120), new(-110, 90),
        new(-122, 50), new(-60, 30), new(60, 30), new(130, 40), new(140, 90));

    private static readonly Route LeanAhead = Route.Through(
        new(150, 500), new(120, 455), new(90, 390), new(60, 320), new(34, 250), new(10, 175), new(-40, 120), new(-110, 90),
        new(-122, 50), new(-60, 30), new(60, 30), new(130, 40), new(140, 90));

    private static readonly Route Striking = Route.Through(
        new(260, 250), new(210, 290), new(150, 320), new(80, 320), new(30, 270), new(10, 190), new(-40, 120), new(-110, 90),
        new(-122, 50), new(-60, 30), new(60, 30), new(130, 40), new(140, 90));

    private const float Strike = 0.5f;

    /// <summary>Reared on its coils, hood spread, swaying and tasting the air.</summary>
    [Motion(idle_anim)]
    private static Motion Sway() => new Motion(2.4f)
        .With(p => Spread(Body.Lay(p, Reared, 4, (LeanBack, 0.2f * Pos(p.Wave())), (LeanAhead, 0.2f * Pos(-p.Wave()))), 1))
        .With(p => Body.Flick(p, p.Arc(0.3f, 0.8f) + p.Arc(1.4f, 1.9f)).Blink(Body.Eye, "eye-shut", at: 1.1f));

    /// <summary>It rises out of its basket, spreads its hood and hisses with its mouth wide.</summary>
    [Motion(spawn_anim)]
    private static Motion Rise() => new Motion(1.6f)
        .With(p => Spread(Body.Lay(p, Sunk, 2, (Reared, p.Ramp(0, 0.7f)), (LeanBack, 0.35f * p.Arc(0.6f, 1.5f))), p.Ramp(0.5f, 0.9f)))
        .With(p => Body.Gape(p, p.Arc(0.8f, 1.55f)))
        .During(0.8f, 1.5f, p => p.Show(Body.Eye, "eye-wide"));

    /// <summary>Poised to strike: it weaves from side to side, hood spread and tongue flicking.</summary>
    [Motion(moving_anim)]
    private static Motion Weave() => new Motion(1.2f)
        .With(p => Spread(Body.Lay(p, Reared, 8, (LeanBack, 0.45f * Pos(p.Wave())), (LeanAhead, 0.45f * Pos(-p.Wave()))), 1))
        .With(p => Body.Flick(Body.Gape(p, 0.12f + 0.1f * p.Wave(2)), 0.5f + 0.5f * p.Wave(3)));

    /// <summary>It draws back and strikes forward and down, the bite landing at (2.6, 2.4) half a second in.</summary>
    [Motion(attack_anim)]
    private static Motion Bite() => new Motion(1.5f)
        .With(p => Spread(Body.Lay(p, Reared, 0, (LeanBack, p.Arc(0, 0.4f)), (Striking, p.Ramp(0.36f, Strike) - p.Ramp(0.75f, 1.4f))), 1))
        .With(p => Body.Gape(p, p.Ramp(0.15f, 0.36f) - p.Ramp(Strike, 0.58f)))
        .During(0.2f, 0.9f, p => p.Show(Body.Eye, "eye-wide"))
        .Event("attack", Strike);

    /// <summary>Charmed by the flute: it sways in wide, slow loops with its eyes half shut.</summary>
    [Motion(dance_anim)]
    private static Motion Dance() => new Motion(1.3f)
        .With(p => Spread(Body.Lay(p, Reared, 16, (LeanBack, 0.8f * Pos(p.Wave())), (LeanAhead, 0.8f * Pos(-p.Wave()))), 0.85f + 0.15f * p.Wave(2)))
        .With(p => p.Sway(Body.Head, 10).Show(Body.Eye, "eye-shut"));

    private static float Pos(float value) => MathF.Max(0, value);

    // The hood opens from a fold along the neck to its whole spread.
    private static Pose Spread(Pose pose, float amount) =>
        pose.Scale(HoodBone, 0.25f + 0.75f * amount, 0.7f + 0.3f * amount);
}
