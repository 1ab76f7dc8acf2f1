/*
 * Animates the jungle snake by laying a SnakeBody along four routes, from head to tail. Idling and
 * striking start from Coiled and crawling from Crawling, while CoilUp leads from one to the other.
 * Waves, arcs and ramps set how far the body is drawn to each further route, and the mouth and
 * tongue are posed on top.
 */
using static snake_SkeletonData;

namespace Marrowvale.Cast;

/// <summary>The jungle snake, facing right. Coiled it is 4 units high and 3 wide; it strikes upwards at (2, 4).</summary>
[Rig(Name)]
public static class SnakeRig
{
    public const string Name = "snake";

    public static readonly Rig Rig = new(Name, "cast/snake");

    private static readonly SnakeBody Body = new(Rig, length: 52);

    /// <summary>
    /// Routes need not have equal numbers of points, because Lay places each bead at the same
    /// fraction of every route's own length.
    /// </summary>
    private static readonly Route Crawling =
        Route.Through(new(110, 200), new(70, 160), new(55, 85), new(-10, 44), new(-200, 44), new(-400, 42), new(-560, 20));

    private static readonly Route Coiled = Route.Through(
        new(10, 350), new(-40, 320), new(-35, 255), new(35, 200), new(55, 140), new(0, 112), new(-80, 108), new(-112, 70), new(-65, 44),
        new(60, 42), new(135, 34), new(160, 80));

    /// <summary>
    /// Repeats Coiled from (55, 140) to (60, 42), so the lower coils stay nearly still while the
    /// head rises and draws back.
    /// </summary>
    private static readonly Route Reared = Route.Through(
        new(-50, 340), new(-90, 300), new(-60, 240), new(30, 195), new(55, 140), new(0, 112), new(-80, 108), new(-112, 70), new(-65, 44),
        new(60, 42), new(130, 40), new(135, 95));

    private static readonly Route Striking = Route.Through(
        new(90, 400), new(45, 340), new(25, 250), new(20, 170), new(-25, 120), new(-90, 100), new(-105, 62), new(-55, 44), new(60, 42),
        new(150, 24));

    /// <summary>
    /// The blend towards Reared runs from 0 to 0.5. The tongue's two arcs have separate windows, so
    /// their sum does not pass the full 1, and the yawn ends at 2.35 s, just before the motion
    /// repeats.
    /// </summary>
    [Motion(idle_anim)]
    private static Motion Idle() => new Motion(2.4f)
        .With(p => Body.Lay(p, Coiled, 4, (Reared, 0.25f + 0.25f * p.Wave())).Turn(Body.Head, 6).Sway(Body.Head, 6, shift: 0.2f))
        .With(p => Body.Flick(p, p.Arc(0.2f, 0.7f) + p.Arc(0.8f, 1.2f)).Blink(Body.Eye, "eye-shut", at: 1.4f))
        .With(p => Body.Gape(p, 0.5f * p.Arc(1.6f, 2.35f)));

    /// <summary>
    /// The mouth stays between 0.2 and 0.4 open, above the 0.15 at which Gape shows the gullet, so
    /// the gullet does not flicker.
    /// </summary>
    [Motion(run_anim)]
    private static Motion Crawl() => new Motion(0.6f)
        .With(p => Body.Lay(p, Crawling, 60).Sway(Body.Head, 5))
        .With(p => Body.Flick(Body.Gape(p, 0.3f + 0.1f * p.Wave()), 0.6f + 0.4f * p.Wave()));

    /// <summary>
    /// Opens with Crawl's route, its humps of 60 and a mouth 0.3 open, and fades the last two to
    /// nothing. The body is wholly on Coiled by 0.55 s. The arc towards Reared runs to 0.8 s, past
    /// the end at 0.7 s, so the snake finishes a little reared, as Idle also holds it.
    /// </summary>
    [Motion(run_to_idle_anim)]
    private static Motion CoilUp() => new Motion(0.7f)
        .With(p => Body.Lay(p, Crawling, 60 * (1 - p.Phase), (Coiled, p.Ramp(0, 0.55f)), (Reared, 0.6f * p.Arc(0.35f, 0.8f))))
        .With(p => Body.Flick(Body.Gape(p, 0.3f * (1 - p.Phase)), 0));

    /// <summary>
    /// The body is fully on Striking from 0.26 to 0.45 s and back in its coils by 0.95 s. The mouth
    /// opens by 0.15 s, before the head arrives, and closes between 0.28 and 0.36 s, while it is
    /// there.
    /// </summary>
    [Motion(attack_anim)]
    private static Motion Strike() => new Motion(2)
        .With(p => Body.Lay(p, Coiled, 0, (Reared, p.Arc(0, 0.3f)), (Striking, p.Ramp(0.12f, 0.26f) - p.Ramp(0.45f, 0.95f))))
        .With(p => Body.Gape(p, p.Ramp(0, 0.15f) - p.Ramp(0.28f, 0.36f)).Turn(Body.Head, 20 * p.Arc(0, 0.6f) - 30 * p.Arc(0.6f, 2)))
        .With(p => Body.Flick(p, p.Arc(1.2f, 1.9f)))
        .During(0.32f, 0.6f, p => p.Show(Body.Eye, "eye-shut"));
}
