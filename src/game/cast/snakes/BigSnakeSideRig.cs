/*
 * Animates the great snake from the side by laying a SnakeBody along blended routes. Crawling is
 * the base shape of all its motions, which draw it towards Reared or Striking by amounts that
 * change with time, then turn the head and work the mouth and tongue. Lay must come before the
 * turn of the head within a motion's chain, as it puts the head at the front of the line.
 */
using static bigsnake_side_SkeletonData;

namespace Marrowvale.Cast;

/// <summary>The great snake from the side, facing right. It strikes down from a ledge, and bites at (1.8, -2).</summary>
[Rig(Name)]
public static class BigSnakeSideRig
{
    public const string Name = "bigsnake_side";

    /// <summary>
    /// Strike's mouth, eye and event and the end of Lunge's thrust all hang on this, so the whole
    /// bite moves with it.
    /// </summary>
    private const float Bite = 0.5f;

    public static readonly Rig Rig = new(Name, "cast/bigsnake-side");

    /// <summary>
    /// Building the body adds its 48 beads and the head's parts to the rig, so the rig must be
    /// initialized first.
    /// </summary>
    private static readonly SnakeBody Body = new(Rig, length: 48);

    /// <summary>
    /// The routes run from head to tail and share the points (-300, 64) and (-600, 62), so blending
    /// them mostly moves the front of the snake.
    /// </summary>
    private static readonly Route Crawling =
        Route.Through(new(40, 270), new(-10, 220), new(40, 120), new(-20, 66), new(-300, 64), new(-600, 62), new(-900, 28));

    private static readonly Route Reared =
        Route.Through(new(-30, 350), new(-70, 270), new(20, 140), new(-30, 66), new(-300, 64), new(-600, 62), new(-820, 28));

    private static readonly Route Striking =
        Route.Through(new(130, -70), new(110, 90), new(10, 160), new(-120, 76), new(-300, 64), new(-600, 62), new(-820, 28));

    /// <summary>
    /// The blend towards Reared swings between 0.15 and 0.65, so the snake is never quite in either
    /// shape.
    /// </summary>
    [Motion(Idle_anim)]
    private static Motion Idle() => new Motion(2.4f)
        .With(p => Body.Lay(p, Crawling, 8, (Reared, 0.4f + 0.25f * p.Wave())).Sway(Body.Head, 5, shift: 0.2f))
        .With(p => Body.Flick(p, p.Arc(0.3f, 0.9f)).Blink(Body.Eye, "eye-shut", at: 1.6f));

    [Motion(Run_anim)]
    private static Motion Crawl() => new Motion(1.2f)
        .With(p => Body.Lay(p, Crawling, 80, (Reared, 0.15f + 0.15f * p.Wave())).Turn(Body.Head, -10))
        .With(p => Body.Flick(Body.Gape(p, 0.6f * p.Arc(0.5f, 1.2f)), p.Arc(0, 0.55f)));

    /// <summary>
    /// Targets apply in turn. At 0.5 s Lunge is 1, so the blend lands wholly on Striking whatever
    /// Reared added before, and the head is turned by -70 degrees. The mouth is fully open by 0.3 s
    /// and closes between 0.46 and 0.54 s.
    /// </summary>
    [Motion(Attack_anim)]
    private static Motion Strike() => new Motion(1.6f)
        .With(p => Body.Lay(p, Crawling, 0, (Reared, p.Arc(0, 0.6f)), (Striking, Lunge(p))).Turn(Body.Head, -70 * Lunge(p)))
        .With(p => Body.Gape(p, p.Ramp(0, 0.3f) - p.Ramp(Bite - 0.04f, Bite + 0.04f)).Squash(Body.Head, -0.12f * p.Arc(0.8f, 1.1f)))
        .With(p => Body.Flick(p, p.Arc(1.1f, 1.6f)))
        .During(Bite, 1.1f, p => p.Show(Body.Eye, "eye-shut"))
        .Event("Attack", Bite);

    /// <summary>
    /// Climbs from 0 at 0.32 s to 1 at the bite, holds until 0.8 s, then falls to 1 - 0.7 = 0.3 by
    /// 1.4 s, so the snake ends still partly stretched out.
    /// </summary>
    private static float Lunge(Pose p) => p.Ramp(0.32f, Bite) - 0.7f * p.Ramp(0.8f, 1.4f);
}
