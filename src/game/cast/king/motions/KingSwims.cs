/*
 * Builds the king's clips for swimming, floundering, going under and climbing out. The motions at
 * the surface start from Tread, which supplies the bob, the kick and the trailing cape, and then
 * lay face and arms over it. SwimUnderWater, Drown and GoUnder work their own legs and send up
 * bubbles instead. Several motions lay the changing parts over keyed poses, so both layers must be
 * read to know the final pose.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king in water. When he is afloat, the surface belongs about 2 units above his origin.</summary>
[Rig(KingRig.Name)]
public static class KingSwims
{
    /// <summary>
    /// One tint for the motions in which he lacks air; the strength tells how far gone he is: a
    /// steady 0.3 in FlounderWearily, rising to 0.6 in GoUnder and 0.7 in Drown.
    /// </summary>
    private const uint Airless = 0x7d8cff;

    /// <summary>
    /// The keys carry the arm stroke alone, and the first and last are equal so that the loop
    /// closes. He kicks three times to one stroke, 0.4 s a kick, with the legs half a cycle apart.
    /// </summary>
    [Motion(water_run_anim)]
    private static Motion SwimUnderWater() => new Motion(1.2f)
        .Key(0, p => p.Near(20, 190, Open).Far(100, 220, Open))
        .Key(0.35f, p => p.Near(84, 232, Open).Far(140, 316, Open))
        .Key(0.85f, p => p.Near(-112, 120, Open).Far(128, 130, Open))
        .Key(1.2f, p => p.Near(20, 190, Open).Far(100, 220, Open))
        .With(p => p.TurnAbout(Root, -38 + 4 * p.Wave(), 0, 220).Bob(Root, 8).Nod(-24).With(Breathless).Look(1).Toes(-60, -60))
        .With(p => p.Feet(-34, 0, 20, 0).Circle(NearLeg, 30, 7, 3).Circle(FarLeg, 30, 7, 3, 0.5f).Turn(Cape, -10).Sway(Cape, 8, 2))
        .With(p => Aura.Drift(p, Signs.Bubble, 110, -50, 10, 190, count: 3));

    /// <summary>
    /// Each hand's height runs a quarter cycle off its sideways swing, so it goes round in an oval;
    /// the opposite signs keep the hands on opposite sides of it.
    /// </summary>
    [Motion(water_escape_anim)]
    private static Motion SwimAwayLaughing() => new Motion(0.8f)
        .With(p => p.With(Tread).With(Joyful).Lean(14).Bob(Root, 9, 2).Sway(Body, 4, 2))
        .With(p => p.Near(40 + 120 * p.Wave(), 250 + 70 * p.Wave(1, 0.25f), Open).Far(90 - 120 * p.Wave(), 250 - 70 * p.Wave(1, 0.25f), Open))
        .During(0.45f, 0.75f, p => p.With(TurnHeadBack).Chatter(4))
        .With(p => Aura.Drift(p, Signs.Note, 110, 330, 40, 90, count: 2, perSecond: 1.25f));

    /// <summary>
    /// He holds his breath until 0.8 s, and the bubbles start at 0.9 s as it escapes. The last key
    /// leaves him knocked out and tipped over, so the clip does not lead back to its start.
    /// </summary>
    [Motion(water_die_anim)]
    private static Motion Drown() => new Motion(2.2f)
        .Key(0, p => p.With(Breathless).With(ArmsOut).TurnAbout(Root, -15, 0, 220))
        .Hold(0.2f, 0.8f, p => p.Face("eyes-wide", "brows-worried", "mouth-puffed").With(FistsAtChin).Tremble(2).With(PedalFast))
        .Key(1, p => p.With(Yelling).With(ArmsUp).Nod(-16).Squash(Body, -0.08f), Ease.OutBack)
        .Key(2.2f, p => p.With(KnockedOut).TurnAbout(Root, 72, 0, 220).Nod(-10).Near(-130, 150, Open).Far(160, 190, Open).Toes(-40, -20)
            .Turn(Cape, -30).Move(Crown, 30, 60).Turn(Crown, -40))
        .With(p => p.Flush(Airless, 0.7f * p.Ramp(0, 0.9f)))
        .During(0.9f, 2.15f, p => Aura.Drift(p, Signs.Bubble, 50, -20, 20, 240, count: 5, perSecond: 1.4f));

    /// <summary>
    /// The opposite signs of the two circles make the arms scull as mirror images.
    /// </summary>
    [Motion(water_idle_anim)]
    private static Motion TreadWater() => new Motion(1.6f)
        .With(p => p.With(Tread).With(Worried).Look(0.8f * p.Wave()).Blink(0.75f))
        .With(p => p.With(ArmsOut).Circle(NearArm, 26, 10, 2).Circle(FarArm, -26, 10, 2));

    /// <summary>
    /// The far hand is placed after ArmsOut so that it can wave while the near arm goes on
    /// sculling.
    /// </summary>
    [Motion(water_idle4_anim)]
    private static Motion WaveFromTheWater() => new Motion(1.6f)
        .With(p => p.With(Tread).With(Pleading).Chatter(3).Nod(-8).Look(0.5f, 0.8f).With(ArmsOut).Circle(NearArm, 26, 10, 2))
        .With(p => p.Far(150 + 26 * p.Wave(3), 322, Open));

    /// <summary>
    /// The hands slap in turn: when one is at 262 + 66 = 328, the other is at 196.
    /// </summary>
    [Motion(water_idle_struggling_anim)]
    private static Motion Flounder() => new Motion(0.9f)
        .With(p => p.With(Tread).With(PedalFast).Bob(Root, 10, 2).Sway(Body, 6).Nod(-10).With(Screaming).Look(0, 0.6f))
        .With(p => Aura.Sweat(p.Near(-146, 262 + 66 * p.Wave(2), Open).Far(156, 262 - 66 * p.Wave(2), Open)))
        .During(0.3f, 0.55f, Yelling);

    /// <summary>
    /// The rise swings around -26 by 20, so even at his highest he floats lower than in TreadWater.
    /// </summary>
    [Motion(water_idle_struggling_tired_anim)]
    private static Motion FlounderWearily() => new Motion(1.5f)
        .With(p => p.With(Tread).Rise(-26 + 20 * p.Wave()).Nod(-20).With(Weary).Look(0, 1).Turn(Crown, 12).Flush(Airless, 0.3f))
        .With(p => p.Near(-140, 252 + 44 * p.Wave(1, 0.1f), Open).Far(152, 258 + 44 * p.Wave(1, 0.45f), Open))
        .During(0.85f, 1.4f, p => p.Face("eyes-tight", "brows-worried", "mouth-puffed"));

    /// <summary>
    /// The crown lifts 70 as he sinks 70, so it stays about where it was, left behind near the
    /// surface.
    /// </summary>
    [Motion(water_idle3_anim)]
    private static Motion GoUnder() => new Motion(2.4f)
        .Key(0, p => p.With(ArmsOut).With(Weary))
        .Key(0.4f, p => p.With(ReachUp).With(Yelling).Rise(24), Ease.OutQuad)
        .Key(1.2f, p => p.With(Breathless).Look(0.3f, 1).Nod(-14).Near(-130, 190, Open).Far(124, 348, Open).Rise(-30).Billow(40))
        .Key(2.4f, p => p.With(KnockedOut).Nod(-18).Near(-130, 280, Open).Far(130, 330, Open).Rise(-70).Billow(70)
            .Move(Crown, 0, 70).Turn(Crown, 16))
        .With(p => p.Toes(-40, -30).Flush(Airless, 0.6f * p.Ramp(0.6f, 2)))
        .During(1, 2.35f, p => Aura.Drift(p, Signs.Bubble, 60, -20, 20, 200, count: 4, perSecond: 1.2f));

    /// <summary>
    /// The hands keep near x 104 and 170 while their height falls from 210 to 24, as a fixed raft
    /// edge would against a king climbing past it. The leg circles are scaled by an Arc, so the
    /// kicking swells from nothing and dies away without a jump.
    /// </summary>
    [Motion(climb_raft_anim)]
    private static Motion ClamberOntoTheRaft() => new Motion(1.75f)
        .Key(0, p => p.With(ArmsOut).With(Glad))
        .Key(0.25f, p => p.With(Resolute).Lean(8).NearOn(104, 210, Open).FarOn(168, 222, Open).Toes(-40, -40))
        .Key(0.7f, p => p.With(Straining).Lean(34).Nod(-22).NearOn(106, 96, Open).FarOn(170, 104, Open)
            .Feet(-64, 14, -16, 16).Toes(-60, -50))
        .Key(1.1f, p => p.With(Weary).With(Kneel).Lean(44).Nod(-30).NearOn(104, 24, Open).FarOn(170, 28, Open))
        .Key(1.45f, p => p.With(Squat).With(Glad))
        .Key(1.75f, p => p.With(FistsUp).With(Joyful), Ease.OutBack)
        .With(p => p.Circle(NearLeg, 26 * p.Arc(0.2f, 1), 14 * p.Arc(0.2f, 1), 7)
            .Circle(FarLeg, 26 * p.Arc(0.2f, 1), 14 * p.Arc(0.2f, 1), 7, 0.5f))
        .During(0.3f, 1.4f, p => Aura.Sweat(p))
        .Event("start", 0.25f)
        .Event("end", 1.65f);

    /// <summary>
    /// The kick asks CyclesAt for its count because the motions using it last from 0.8 to 1.6 s; a
    /// fixed count would kick twice as fast in the shortest as in the longest.
    /// </summary>
    private static void Tread(Pose p) => p
        .Bob(Root, 7, p.CyclesAt(1.2f)).Feet(-30, 10, 30, 10).Toes(-30, -30).Turn(Cape, -24).Sway(Cape, 7)
        .Circle(NearLeg, 20, 12, p.CyclesAt(1.2f)).Circle(FarLeg, 20, 12, p.CyclesAt(1.2f), 0.5f);

    /// <summary>
    /// Nearly three times the rate of Tread, in wider circles. Flounder lays it over Tread; Drown
    /// uses it alone while he holds his breath.
    /// </summary>
    private static void PedalFast(Pose p) =>
        p.Feet(-30, 12, 30, 12).Circle(NearLeg, 32, 16, p.CyclesAt(3.5f)).Circle(FarLeg, 32, 16, p.CyclesAt(3.5f), 0.5f);
}
