namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingPoses;
using static KingRig;

/// <summary>The king between the drills: he stamps on the cover under him, fists clenched, as if he could break through it.</summary>
[Rig(KingRig.Name)]
public static class KingLevel60Motions
{
    [Motion(stomping_anim)]
    private static Motion StampOnTheCover() => new Motion(1.1f)
        .Key(0, Stand)
        .Key(0.25f, p => p.With(Straining).Lean(-6).Feet(-30, 44, 40, 0).Near(-110, 200).Far(120, 190), Ease.OutQuad)
        .Key(0.4f, p => p.With(Fierce).Crouch(10).Feet(-36, 0, 40, 0).Near(-100, 150).Far(116, 150), Ease.InQuad)
        .Key(0.62f, p => p.With(Straining).Lean(4).Feet(-34, 0, 36, 44).Near(-104, 196).Far(118, 204), Ease.OutQuad)
        .Key(0.78f, p => p.With(Fierce).Crouch(10).Feet(-36, 0, 40, 0).Near(-100, 150).Far(116, 150), Ease.InQuad)
        .Key(1.1f, Stand)
        .With(p => Aura.Sweat(p.Breathe()))
        .Event("footstep", 0.4f)
        .Event("footstep", 0.78f);
}
