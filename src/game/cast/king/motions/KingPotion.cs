namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king and the potion that turns him into a cat, and his wonder at being himself again.</summary>
[Rig(KingRig.Name)]
public static class KingPotion
{
    /// <summary>When the flask is in his hand, on the keyframe "take".</summary>
    public const float BottleTaken = 0.35f;

    /// <summary>
    /// He catches the flask ahead of him at about (1, 2.6), on "take", and drinks it down in two long gulps. It loops, the flask
    /// coming down again, so that a script may change him at the end of the first cycle.
    /// </summary>
    [Motion(take_bottle_anim)]
    private static Motion TakeAndDrink() => new Motion(2.2f)
        .Key(0, p => p.With(Startled).Near(-60, 170, Open).Far(130, 200, Open))
        .Hold(0.25f, BottleTaken, p => p.With(Curious).Look(1, 0.4f).Near(100, 260, Open).Far(140, 220, Open), Ease.OutBack)
        .Key(0.7f, p => p.With(Dazzled).Near(80, 230).Far(130, 170).HoldNear(KingProps.Bottle, -10))
        .Key(1.05f, p => Gulp(p, 0), Ease.InOutSine)
        .Key(1.7f, p => Gulp(p, 1))
        .Key(2.2f, p => p.With(Dazed).Near(60, 180).Far(130, 170).HoldNear(KingProps.Bottle, 20), Ease.InQuad)
        .From(BottleTaken, p => p.Show(NearProp, KingProps.Bottle).Show(NearHand, Fist))
        .During(1.8f, 2.2f, p => Aura.Sparkles(p))
        .Event("take", BottleTaken);

    /// <summary>Himself again: he looks down at his hands and his robe in wonder, and pats himself to be sure.</summary>
    [Motion(lv69_anim)]
    private static Motion HimselfAgain() => new Motion(2.4f)
        .Key(0, p => p.With(Startled).Look(0.2f, -1).Nod(10).Near(40, 160, Open).Far(110, 170, Open))
        .Key(0.6f, p => p.With(Dazzled).Look(0.2f, -1).Nod(14).Near(30, 150, Open).Far(120, 150, Open))
        .Hold(1.1f, 1.6f, p => p.With(Curious).Look(-0.6f, -0.4f).Nod(6).With(HandsOnBelly))
        .Key(2, p => p.With(Glad).Look(0.6f, 0.2f).With(HandsOnHips))
        .Key(2.4f, p => p.With(Startled).Look(0.2f, -1).Nod(10).Near(40, 160, Open).Far(110, 170, Open))
        .With(p => p.Crouch(6 * p.Hop(2)));

    private static void Gulp(Pose p, float drained) => KingHunger.Swallow(p, drained).HoldNear(KingProps.Bottle, -40 - 50 * drained);
}
