namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingClimbs;
using static KingFaces;
using static KingHands;
using static KingRig;

/// <summary>
/// The king on his rope under the falling gold. He keeps his far hand on the rope; his near hand cups round about (-10, 170) art
/// pixels from the feet, where the coins are pulled to.
/// </summary>
[Rig(KingRig.Name)]
public static class KingLevel42Motions
{
    [Motion(hold_on_rope_take_coin_anim)]
    private static Motion CatchTheGold() => new Motion(1.4f)
        .With(p => p.With(OnARope).With(Glad).Look(0.2f, 1).Blink(1.1f).Sway(Cape, 6, 1, 0.2f).Move(Body, 4 * p.Wave(), 0))
        .With(p => p.Near(-10 + 24 * p.Wave(), 168 + 14 * p.Wave(2), Open).Feet(-16 + 12 * p.Wave(1, -0.2f), 4, 40, 10));

    [Motion(hold_on_rope_win_anim)]
    private static Motion SwingForJoy() => new Motion(1)
        .With(p => p.With(OnARope).With(Joyful).Nod(-8).Move(Body, 10 * p.Wave(), 6 * p.Hop(2)).Sway(Cape, 12, 2))
        .With(p => p.Near(-60 + 30 * p.Wave(2), 330 + 20 * p.Hop(2)).Feet(-40 + 40 * p.Wave(), 20 + 20 * p.Hop(2), 80, 30))
        .With(p => Aura.Sparkles(p));
}
