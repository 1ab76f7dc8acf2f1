namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king in the goblin king's hall: he starts at the sleeping giant on the throne, and runs to the queen with open arms.</summary>
[Rig(KingRig.Name)]
public static class KingLevel51Motions
{
    private static readonly Gait Eager = new(Stride: 140, Lift: 44, Bounce: 16, Lean: 10, Contact: 0.34f);

    /// <summary>He jumps back at what he sees, his hands flung up.</summary>
    [Motion(scared_anim)]
    private static Motion StartBack() => new Motion(0.7f)
        .Key(0, p => p.With(Stand).With(Curious))
        .Key(0.16f, p => p.With(ArmsUp).With(Startled).Lean(-14).Crouch(-6).Feet(-34, 0, 30, 24), Ease.OutQuad)
        .Key(0.7f, p => p.With(Cower).Lean(-8))
        .With(p => Aura.Sweat(p));

    /// <summary>He stays shrunk back, fists at his chin, trembling.</summary>
    [Motion(scared_idle_anim)]
    private static Motion Quail() => new Motion(1.2f)
        .With(p => p.With(Cower).Lean(-8 + 2 * p.Wave()))
        .With(p => Aura.Sweat(p.Tremble().Chatter(9, 4)));

    /// <summary>A glad run with both arms held out before him, as to take someone in them.</summary>
    [Motion(run_hug_anim)]
    private static Motion RunToEmbrace() => new Motion(0.56f)
        .With(p => p.Stride(Eager).Near(150, 236, Open).Far(170, 250, Open).Billow(36).With(Joyful).Look(1))
        .Footsteps();
}
