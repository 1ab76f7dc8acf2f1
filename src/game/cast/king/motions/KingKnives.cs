namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king with a throwing knife, and the king that a boulder rolls over.</summary>
[Rig(KingRig.Name)]
public static class KingKnives
{
    private const float Release = 0.55f;

    /// <summary>
    /// He draws the knife over his shoulder and throws it overarm; it leaves his far hand at about (150, 300), forward and up, on
    /// the keyframe <c>attack</c>.
    /// </summary>
    [Motion(dagger_anim)]
    private static Motion Throw() => new Motion(1.2f)
        .Key(0, Cower)
        .Key(0.3f, p => p.With(Straining).Lean(-14).Look(1, 0.6f).Feet(-60, 0, 44, 0).Near(60, 220).Far(-60, 330)
            .HoldFar(KingProps.Dagger, 160), Ease.OutQuad)
        .Key(Release, p => p.With(Fierce).Lean(16).Look(1, 0.5f).Move(Body, 22, 0).Feet(-60, 0, 70, 0).Near(-120, 200, Open)
            .Far(150, 300, Open), Ease.InCubic)
        .Key(0.85f, p => p.With(Resolute).Lean(10).Look(1, 0.4f).Move(Body, 14, 0).Feet(-60, 0, 70, 0).Near(-110, 180, Open)
            .Far(160, 230, Open), Ease.OutQuad)
        .Key(1.2f, Cower)
        .During(0.05f, Release, p => p.Show(FarProp, KingProps.Dagger).Show(FarHand, Fist))
        .Event("attack", Release);

    /// <summary>Rolled flat: he shrinks from it, and is pressed into the ground, flat and dizzy, where he stood.</summary>
    [Motion(_1bep_di_anim)]
    private static Motion Flattened() => new Motion(1.6f)
        .Key(0, p => p.With(Screaming).With(HandsOnHead).Crouch(20).Lean(-10))
        .Key(0.18f, p => p.With(Wincing).With(ArmsOut).Squash(Root, 0.5f).Move(Crown, 20, -40), Ease.InQuad)
        .Key(0.3f, p => p.With(KnockedOut).With(ArmsOut).Squash(Root, 0.78f).Move(Crown, 60, -80).Feet(-80, 0, 80, 0), Ease.OutQuad)
        .Key(0.8f, p => p.With(Dazed).With(ArmsOut).Squash(Root, 0.7f).Move(Crown, 50, -70).Feet(-80, 0, 80, 0), Ease.OutBack)
        .Hold(1.1f, 1.6f, p => p.With(Dazed).With(ArmsOut).Squash(Root, 0.74f).Move(Crown, 56, -76).Feet(-80, 0, 80, 0))
        .From(0.3f, p => Aura.Stars(p));
}
