/*
 * Builds the clips of the sword fight around one stance, OnGuard. TakeTheSword ends in it,
 * StandOnGuard sways it, and Slash and TakeTheBlow leave it and return, so these clips can follow
 * one another without a jump. RaiseTheSword starts from it but ends with the blade aloft, and
 * RunWithTheSword is a separate running cycle. Changing OnGuard shifts the joins of the whole set.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king with a sword.</summary>
[Rig(KingRig.Name)]
public static class KingSwordplay
{
    /// <summary>
    /// The sword appears in his fist and "take" fires at this same moment. His open hand is in
    /// place 0.1 s earlier, so the value must stay above 0.1 and below 0.65 to keep that key
    /// between the first one and the hold at 0.55 s.
    /// </summary>
    private const float SwordCaught = 0.4f;

    /// <summary>
    /// Lift, bounce and contact equal those of Jog in KingWalks, with 6 more stride and 1 more
    /// lean. The numbers are separate, so a change to one gait does not reach the other.
    /// </summary>
    private static readonly Gait Charge = new(Stride: 130, Lift: 40, Bounce: 16, Lean: 10, Contact: 0.38f);

    /// <summary>He catches it at about (1.4, 3.2).</summary>
    [Motion(take_sword_anim)]
    private static Motion TakeTheSword() => new Motion(1.3f)
        .Key(0, Stand)
        .Key(SwordCaught - 0.1f, p => p.With(Glad).Look(0.6f, 1).Nod(-10).Near(-104, 150).Far(142, 316, Open), Ease.OutBack)
        .Hold(0.55f, 0.9f, p => p.With(Dazzled).Nod(-10).Lean(-5).Near(-66, 132).Far(140, 322).HoldFar(null, 8).Billow(16))
        .Key(1.3f, OnGuard, Ease.OutBack)
        .From(SwordCaught, p => p.Show(FarProp, KingProps.Sword).Show(FarHand, Fist))
        .With(p => Aura.Pop(p, Signs.Sparkle, 150, 220, 0.55f, 0.95f, 1.6f))
        .Event("take", SwordCaught);

    /// <summary>
    /// The stance is applied first and the small movements are laid over it; two bobs fit the loop,
    /// 0.45 s each.
    /// </summary>
    [Motion(idle_sword_anim)]
    private static Motion StandOnGuard() => new Motion(0.9f)
        .With(p => p.With(OnGuard).Crouch(8 * p.Hop(2)).Move(Body, 6 * p.Wave(), 0).Circle(FarArm, 6, 8).Sway(FarGrip, 5, 1, 0.2f));

    /// <summary>The blade comes down about 3.5 units before him.</summary>
    [Motion(idle_sword_attack_anim)]
    private static Motion Slash() => new Motion(1)
        .Key(0, OnGuard)
        .Key(0.28f, p => p.With(Straining).Lean(-16).Feet(-54, 0, 60, 24).Near(-110, 150).Far(128, 320).HoldFar(KingProps.Sword, -40))
        .Hold(0.42f, 0.62f, p => p.With(Fierce).Look(1).Lean(20).Nod(-10).Move(Body, 34, 0).Crouch(20)
            .Feet(-58, 0, 98, 0).Near(-140, 240, Open)
            .Far(156, 200).HoldFar(KingProps.Sword, 100).Billow(34), Ease.InCubic)
        .Key(1, OnGuard)
        .Event("attack", 0.42f);

    /// <summary>
    /// He squats at 0.25 s, is in the air from 0.3 to 0.75 s, and dips on landing. The blade turns
    /// by a whole 360 degrees, so it comes out at the angle that HoldFar gives; any part turn would
    /// leave the sword crooked for the rest of the clip.
    /// </summary>
    [Motion(win_sword_anim)]
    private static Motion RaiseTheSword() => new Motion(1.7f)
        .Key(0, OnGuard)
        .Key(0.25f, p => p.With(Squat).With(Smug).HoldFar(KingProps.Sword, 50))
        .Hold(0.55f, 1.7f, p => p.With(Joyful).Lean(-6).Nod(-8).Near(-66, 132).Far(144, 326).HoldFar(KingProps.Sword, 10)
            .Billow(22), Ease.OutBack)
        .With(p => p.Rise(50 * p.Arc(0.3f, 0.75f)).Turn(FarGrip, -360 * p.Ramp(0.28f, 0.8f)).Crouch(8 * p.Ramp(0.7f, 0.9f) * p.Hop(7)))
        .From(0.7f, p => Aura.Sparkles(p));

    /// <summary>A blow lands on his guard: he reels back behind the blade, winces, and comes on guard again.</summary>
    [Motion(get_hit_sword_anim)]
    private static Motion TakeTheBlow() => new Motion(0.8f)
        .Key(0, OnGuard)
        .Key(0.12f, p => p.With(OnGuard).With(Wincing).Lean(-18).Move(Body, -40, 0).Crouch(18).HoldFar(KingProps.Sword, 70), Ease.OutQuad)
        .Hold(0.2f, 0.4f, p => p.With(OnGuard).With(Yelling).Lean(-12).Move(Body, -30, 0).Crouch(14).HoldFar(KingProps.Sword, 60))
        .Key(0.8f, OnGuard, Ease.InOutSine)
        .With(p => Aura.Pop(p, Signs.Bang, 120, 180, 0.08f, 0.34f, 1.2f));

    /// <summary>Off at a run with the sword held high, the duel won.</summary>
    [Motion(run_sword_anim)]
    private static Motion RunWithTheSword() => new Motion(0.52f)
        .With(p => p.Stride(Charge).With(Joyful).Billow(28).Look(1).Near(-60, 160, Open).Far(130, 330).HoldFar(KingProps.Sword, 10))
        .Footsteps();

    /// <summary>Sword in the far hand, the near one raised behind him like a fencer's.</summary>
    public static void OnGuard(Pose p) => p
        .With(Resolute).Look(1).Crouch(10).Lean(3).Feet(-54, 0, 48, 0).Near(-134, 256, Open).Far(142, 178).HoldFar(KingProps.Sword, 32);
}
