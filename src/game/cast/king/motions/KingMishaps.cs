/*
 * Builds the king's accidents, collapses and fits of temper. The knockdowns share a pattern: a
 * first shock, a stagger or flight, a fall onto his back or face and, in several, a small bounce
 * before he lies still, with stars or a puff timed to the blow or the landing. They end lying
 * down, so whatever plays next has to start from there or cut away. Despair and Sob form a pair
 * joined by SitAndSob. Within a pose, later calls refine what earlier ones set, so their order
 * matters.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king coming to grief, always comically. Blows come from the side he faces.</summary>
[Rig(KingRig.Name)]
public static class KingMishaps
{
    /// <summary>
    /// The bang sign starts at -0.08 s, so it is already partly grown on the first frame, where the
    /// blow has landed and his body is thrown back by 24. He hits the ground at 0.62 s, where the
    /// stars begin, bounces 26 high at 0.78 and lies still from 0.96.
    /// </summary>
    [Motion(get_hit_boar_anim)]
    private static Motion BowledOver() => new Motion(1.12f)
        .Key(0, p => p.With(Screaming).Lean(22).Move(Body, -24, 0).Near(70, 200, Open).Far(170, 220, Open).Feet(10, 4, 64, 10))
        .Key(0.3f, p => p.With(Yelling).With(ArmsUp).Turn(Root, 50).Move(Root, 110, 130).Feet(-10, 20, 80, 40)
            .Toes(20, 40).Move(Crown, 0, 60),
            Ease.OutQuad)
        .Key(0.62f, p => p.With(OnBack).With(Wincing).Scale(Body, 0.86f, 1.04f).Nudge(FarLeg, 70, 20).Nudge(NearLeg, 80, 10), Ease.InQuad)
        .Key(0.78f, p => p.With(OnBack).With(Dazed).Rise(26).Far(150, 200, Open), Ease.OutQuad)
        .Hold(0.96f, 1.12f, p => p.With(OnBack).With(KnockedOut), Ease.InQuad)
        .With(p => Aura.Pop(p, Signs.Bang, 110, -110, -0.08f, 0.25f, 1.5f))
        .From(0.62f, p => Aura.Stars(p));

    /// <summary>Bitten from before him: he reels back clutching his chest, wobbles with his eyes rolling, and keels over onto his back.</summary>
    [Motion(faint_anim)]
    private static Motion Faint() => new Motion(2)
        .Key(0, p => p.With(Screaming).With(ArmsUp).Lean(-10))
        .Key(0.25f, p => p.With(Wincing).Lean(-18).Move(Body, -30, 0).Near(20, 200).Far(60, 210), Ease.OutQuad)
        .Key(0.75f, p => p.With(Dazed).Lean(12).Crouch(24).Near(-60, 120, Open).Far(150, 130, Open), Ease.InOutSine)
        .Key(1.05f, p => p.With(Dazed).Lean(-8).Crouch(36).Near(-90, 130, Open).Far(120, 110, Open), Ease.InOutSine)
        .Key(1.45f, p => p.With(OnBack).With(Wincing).Scale(Body, 0.9f, 1.02f), Ease.InQuad)
        .Hold(1.6f, 2, p => p.With(OnBack).With(KnockedOut), Ease.OutQuad)
        .From(0.6f, p => Aura.Stars(p));

    /// <summary>
    /// The squash goes from 0.32 at the blow to -0.08 at 0.35 s, which stretches him past his
    /// normal height like a spring, and the crown follows from -26 to 20. While he totters, the
    /// head sways a little out of step with the body. The fall ends at 1.35 s and the bounce at 1.7
    /// s, which leaves 0.1 s of rest.
    /// </summary>
    [Motion(get_hit_goblin_anim)]
    private static Motion Clubbed() => new Motion(1.8f)
        .Key(0, p => p.With(HandsOnHead).With(Screaming))
        .Key(0.1f, p => p.With(Wincing).With(ArmsOut).Squash(Root, 0.32f).Hunch(22).Move(Crown, 6, -26), Ease.OutQuad)
        .Key(0.35f, p => p.With(Dazed).With(ArmsOut).Squash(Root, -0.08f).Move(Crown, 0, 20), Ease.OutBack)
        .Hold(0.5f, 1, p => p.With(Dazed).Near(-90, 110, Open).Far(120, 120, Open).Sway(Body, 12, 4)
            .Sway(Head, 12, 4, -0.15f).Turn(Crown, -18))
        .Key(1.35f, p => p.With(OnBack).With(Dazed), Ease.InCubic)
        .Key(1.5f, p => p.With(OnBack).With(KnockedOut).Rise(18).Nudge(FarLeg, 60, 14), Ease.OutQuad)
        .Key(1.7f, p => p.With(OnBack).With(KnockedOut), Ease.InQuad)
        .With(p => Aura.Pop(p, Signs.Bang, 30, 110, 0, 0.32f, 1.5f))
        .From(0.3f, p => Aura.Stars(p));

    /// <summary>
    /// Starts slumped and weary, so it can follow on from a hungry pose. He lands at 1.15 s, the
    /// moment the stars begin, and the bounce of 18 is over by 1.6 s.
    /// </summary>
    [Motion(die_hungry_anim)]
    private static Motion KeelOver() => new Motion(1.7f)
        .Key(0, p => p.With(Slump).With(Weary))
        .Key(0.25f, p => p.With(HandsOnBelly).With(Wincing).Lean(20).Crouch(16))
        .Key(0.7f, p => p.With(Weary).Look(0, 1).Lean(-12).Nod(-16).Near(-14, 170, Open).Far(140, 320, Open).Toes(12, 18))
        .Key(1.15f, p => p.With(OnBack).With(KnockedOut).Far(160, 210, Open), Ease.InCubic)
        .Key(1.3f, p => p.With(OnBack).With(KnockedOut).Rise(18).Far(170, 200, Open).Nudge(FarLeg, 60, 14), Ease.OutQuad)
        .Key(1.6f, p => p.With(OnBack).With(KnockedOut), Ease.InQuad)
        .From(1.15f, p => Aura.Stars(p));

    /// <summary>
    /// Unlike KeelOver, he drops to his knees first and then falls onto his face. The flush has the
    /// value of Sunburnt in KingHunger, which is private there and so written out here. The puff
    /// rises at 1.5 s as he hits the ground and is gone at 1.95 s, when he has settled.
    /// </summary>
    [Motion(die_thirsty_anim)]
    private static Motion WiltAndFlop() => new Motion(2)
        .Key(0, p => p.With(Slump).With(Parched))
        .Key(0.45f, p => p.With(Kneel).With(Parched).With(Slump).Crouch(-12), Ease.InQuad)
        .Hold(0.8f, 1.05f, p => p.With(Kneel).With(Parched).Nod(-16).Look(1, 1).Near(-10, 200, Open).Far(160, 280, Open).Tremble(0.7f))
        .Key(1.5f, p => p.With(OnFace).With(KnockedOut), Ease.InCubic)
        .Key(1.65f, p => p.With(OnFace).With(KnockedOut).Rise(14).Nudge(NearLeg, -70, 24), Ease.OutQuad)
        .Key(1.95f, p => p.With(OnFace).With(KnockedOut), Ease.InQuad)
        .With(p => Aura.Pop(p.Flush(0xff7a4e, 0.3f), Signs.Puff, 130, -50, 1.5f, 1.95f, 1.3f));

    /// <summary>
    /// The teetering lean swings 8 either side of -20, from -28 to -12, so he stays tipped back
    /// while his arms wheel half a turn apart. The motion ends in mid-fall, 30 below his level, and
    /// has no landing of its own.
    /// </summary>
    [Motion(fall_anim)]
    private static Motion LoseHisFooting() => new Motion(1.5f)
        .Key(0, Cower)
        .Hold(0.2f, 0.8f, p => p.With(Screaming).Lean(-20 + 8 * p.Wave(3)).Feet(-24, 0, 80, 44).Toes(16, 40).Look(-0.5f, -1)
            .With(ArmsOut).Circle(NearArm, 26, 80, 5).Circle(FarArm, 26, 80, 5, 0.5f))
        .Hold(1.2f, 1.5f, p => p.With(Plummet).With(Yelling).TurnAbout(Root, 42, 0, 120).Feet(10, 26, 84, 44).Toes(20, 40)
            .Rise(-30).Move(Crown, 0, 30),
            Ease.InQuad)
        .During(0, 1.45f, p => Aura.Sweat(p));

    /// <summary>
    /// One p.Hop(6) drives the whole stamp: at 0 the foot is down and he crouches by 10, at 1 the
    /// foot is up by 42 and the crouch is gone. The crown hops to the same count but shifted by
    /// 0.4, so it bounces out of step with him. The red builds to 0.6 by 0.45 s, stays until 1.6 s
    /// and has faded at the end.
    /// </summary>
    [Motion(anim_beta2angry_anim)]
    private static Motion ThrowATantrum() => new Motion(2)
        .Key(0, p => p.With(Stand).With(Resolute))
        .Key(0.35f, p => p.With(Straining).Near(-96, 112).Far(124, 120).Hunch(14).Crouch(12).Tremble(1.4f))
        .Hold(0.55f, 1.55f, p => p.With(Fierce).Look(0.5f, 0.8f).Nod(-8).Chatter(5).Near(-104, 124).Far(146 + 14 * p.Wave(10), 296)
            .Nudge(FarLeg, 16 * p.Hop(6), 42 * p.Hop(6)).Crouch(10 * (1 - p.Hop(6))).Move(Crown, 0, 16 * p.Hop(6, 0.4f)), Ease.OutBack)
        .Key(2, p => p.With(HandsOnHips).With(Resolute))
        .With(p => p.Flush(0xff4a3e, 0.6f * p.Ramp(0, 0.45f) * (1 - p.Ramp(1.6f, 2))))
        .During(0.45f, 1.6f, p => Aura.Drift(p, Signs.Puff, -96, 10, -70, 90, perSecond: 2));

    /// <summary>
    /// The last key is SitAndSob, the pose Sob plays over, so the weeping can go on from here
    /// without a jump. He hits the ground at 1.2 s, squashed by 0.1, and springs back into that
    /// pose.
    /// </summary>
    [Motion(lose_anim)]
    private static Motion Despair() => new Motion(1.7f)
        .Key(0, p => p.With(Stand).With(Startled))
        .Hold(0.22f, 0.6f, p => p.With(HandsOnHead).With(Screaming).Lean(-8).Sway(Head, 6, 7), Ease.OutBack)
        .Key(0.95f, p => p.With(Slump).With(Glum).Look(0, -1))
        .Key(1.2f, p => p.With(Sit).With(ArmsOut).With(Wincing).Squash(Root, 0.1f), Ease.InQuad)
        .Key(1.7f, SitAndSob, Ease.OutBack);

    /// <summary>
    /// Sobs come four to the motion and shake the body and head together, the nod going from -6 to
    /// -11. The far fist goes up and down twice, from a height of 150 to 220, and the legs kick
    /// half a beat apart.
    /// </summary>
    [Motion(lose2_anim)]
    private static Motion Sob() => new Motion(1.6f)
        .With(p => p.With(SitAndSob).Squash(Body, 0.04f * p.Hop(4)).Nod(-5 * p.Hop(4)).Chatter(2.5f, 6).Circle(NearArm, 6, 4, 4))
        .With(p => p.Nudge(FarArm, 10 * p.Hop(2), 70 * p.Hop(2)))
        .With(p => p.Nudge(FarLeg, 0, 14 * p.Hop(2)).Nudge(NearLeg, 0, 14 * p.Hop(2, 0.5f)))
        .With(p => Aura.Put(Aura.Sweat(p), Signs.Gloom, 20 + 10 * p.Wave(), 215, 1.3f));

    /// <summary>
    /// Sit comes first, and the hands, nod and crown are set over it. Despair and Sob both use this
    /// pose, so an edit here moves both and keeps them joined.
    /// </summary>
    private static void SitAndSob(Pose p) =>
        p.With(Sit).With(Sobbing).Nod(-6).Near(-64, 282).Far(136, 150).Turn(Crown, 16).Move(Crown, -12, -4);
}
