/*
 * Builds the king's motions for want and relief in three strands: hunger, fishing with a spear,
 * and thirst. A motion lays out keyed or held poses along its time in seconds, and then adds steps
 * that run beside them, such as breathing, a tint on the skin, a prop in the hand or a sign in the
 * air. The private pose methods at the end are the joints between motions: where one motion ends
 * on such a pose and another starts from it, the two meet without a jump. The motions share no
 * changing state; they are tied to their animations by the Motion attribute and are not called
 * from within the class.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king hungry and thirsty, and fed and watered again.</summary>
[Rig(KingRig.Name)]
public static class KingHunger
{
    /// <summary>
    /// SinkWithHunger brings this tint up to a strength of 0.5 and Starve stays at 0.5, so the two
    /// strengths must change together or his colour jumps between them.
    /// </summary>
    private const uint Pale = 0xcfe3b8;
    /// <summary>
    /// WiltAndFlop in KingMishaps writes the same value out as 0xff7a4e, so a new shade here has to
    /// be repeated there.
    /// </summary>
    private const uint Sunburnt = 0xff7a4e;

    /// <summary>
    /// The last key repeats the glum pose of the first hold, so the end meets the beginning when
    /// the motion plays again. The belly quivers 18 waves fast, its scale staying within 0.96 and
    /// 1.04, and the arc from 0.1 to 0.9 s confines that to the time of the rumble sign.
    /// </summary>
    [Motion(idle_hungry_anim)]
    private static Motion RubHisBelly() => new Motion(2.6f)
        .Hold(0, 0.9f, p => p.With(Glum).Look(0.3f, -1).Nod(10).Lean(6))
        .Hold(1.25f, 2.2f, p => p.Face("eyes-shut", "brows-worried", "mouth-lick").Nod(-8).Lean(-2))
        .Key(2.6f, p => p.With(Glum).Look(0.3f, -1).Nod(10).Lean(6))
        .With(p => p.With(HandsOnBelly).Circle(NearArm, 16, 12, 3).Crouch(6).Breathe())
        .With(p => Aura.Pop(p.Scale(Body, 1 + 0.04f * p.Arc(0.1f, 0.9f) * p.Wave(18), 1), Signs.Rumble, 126, -140, 0.1f, 0.9f))
        .With(p => Aura.Pop(p, Signs.Drumstick, 190, 130, 1.2f, 2.4f, 1.15f));

    /// <summary>
    /// He staggers one way and then the other, leaning 13 and then -15, before he drops at 0.85 s.
    /// The last key is SitStarving, the pose on which Starve is built.
    /// </summary>
    [Motion(idle_hungry_fade_anim)]
    private static Motion SinkWithHunger() => new Motion(1.3f)
        .Key(0, p => p.With(HandsOnBelly).With(Glum))
        .Key(0.3f, p => p.With(Dazed).Lean(13).Near(-80, 320, Open).Far(150, 190, Open).Feet(-32, 0, 50, 12))
        .Key(0.6f, p => p.With(Dazed).Lean(-15).With(ArmsOut).Crouch(14).Toes(10, 24))
        .Key(0.85f, p => p.With(Sit).With(Wincing).With(ArmsOut).Squash(Root, 0.1f), Ease.InQuad)
        .Key(1.3f, SitStarving, Ease.OutBack)
        .With(p => p.Flush(Pale, 0.5f * p.Ramp(0, 1)));

    /// <summary>
    /// No keys here: he sits in SitStarving throughout and only small movements play over it. The
    /// signs take turns, the rumble until 1 s and the drumstick from 1.3 s, and both are gone
    /// before the end at 2.6 s.
    /// </summary>
    [Motion(idle_hungry2_anim)]
    private static Motion Starve() => new Motion(2.6f)
        .With(p => p.With(SitStarving).Flush(Pale, 0.5f).Sway(Body, 4).Sway(Head, 7, 1, -0.15f).Circle(NearArm, 10, 6, 2).Breathe(1.5f))
        .With(p => Aura.Pop(Aura.Pop(p, Signs.Rumble, 130, -120, 0.2f, 1), Signs.Drumstick, 180, 130, 1.3f, 2.4f));

    /// <summary>The spear is in his hand, at about (-1.2, 3), from 0.55 s on.</summary>
    [Motion(take_spear_anim)]
    private static Motion TakeTheSpear() => new Motion(1.3f)
        .Key(0, p => p.With(Slump).With(Startled).Look(0.6f, 1))
        .Hold(0.3f, 0.55f, p => p.With(Dazzled).Nod(-10).Near(-120, 300, Open).Far(130, 200, Open), Ease.OutBack)
        .Key(0.8f, p => p.With(Joyful).Crouch(14).Near(-104, 210).Far(112, 130).HoldNear(null, -6))
        .Key(1.3f, SpearRaised)
        .From(0.55f, p => p.Show(NearProp, KingProps.Spear).Show(NearHand, Fist));

    /// <summary>The point goes in at his feet's level, about 3 units before him, after 0.75 s.</summary>
    [Motion(idle_spear_attack_anim)]
    private static Motion SpearAFish() => new Motion(2.1f)
        .Key(0, SpearRaised)
        .Key(0.55f, p => p.With(SpearRaised).Lean(-16).Nudge(NearArm, -24, 16).Nudge(FarLeg, 20, 20))
        .Hold(0.75f, 1, p => p.With(Fierce).Look(1, -1).Lean(26).Crouch(18).Feet(-60, 0, 52, 0).Near(70, 150).Far(140, 200, Open)
            .HoldNear(KingProps.Spear, 128), Ease.InCubic)
        .Key(1.25f, p => p.With(Straining).Lean(6).Crouch(24).Feet(-60, 0, 52, 0).Near(40, 160).Far(130, 170)
            .HoldNear(KingProps.Spear, 105))
        .Hold(1.6f, 2.1f, p => p.With(ShowTheCatch).With(Dazzled), Ease.OutBack)
        .From(1.05f, p => p.Show(NearProp, KingProps.SpearWithFish))
        .From(1.5f, p => Aura.Sparkles(p));

    /// <summary>
    /// The same p.Hop(2) drives the crouch and the lift of the arm, so the fish goes up as he dips.
    /// </summary>
    [Motion(idle_spear_anim)]
    private static Motion AdmireTheCatch() => new Motion(1.6f)
        .With(p => p.With(ShowTheCatch).With(Peckish).Look(1, 0.6f).Crouch(9 * p.Hop(2))
            .Nudge(NearArm, 0, 12 * p.Hop(2)).Sway(NearGrip, 4, 4))
        .With(p => Aura.Drift(p, Signs.Heart, -90, 50, -40, 110));

    /// <summary>
    /// The fish turns to bones at 1 s, in the middle of the munching hold, while the spear is at
    /// his mouth and the swap is least seen. ShowTheCatch still asks for the spear with the fish in
    /// the last hold, so the step that shows the prop has to come after the keyed poses and
    /// overrule it.
    /// </summary>
    [Motion(idle_spear2_anim)]
    private static Motion EatTheCatch() => new Motion(2.2f)
        .Key(0, p => p.With(ShowTheCatch).With(Peckish))
        .Hold(0.3f, 0.45f, p => p.Face("eyes-shut", "brows-up", "mouth-shout").Near(70, 118).Far(120, 140).HoldNear(null, 16)
            .Move(NearGrip, -10, -34).Lean(-4))
        .Hold(0.6f, 1.2f, p => p.With(Munching).Chatter(6, 7).Near(66, 112).Far(120, 140).HoldNear(null, 8)
            .Move(NearGrip, -5, -34).Sway(Head, 3, 12))
        .Hold(1.5f, 2.2f, p => p.With(ShowTheCatch).With(Cosy).Squash(Body, 0.04f))
        .With(p => p.Show(NearProp, p.Time < 1 ? KingProps.SpearWithFish : KingProps.SpearWithBones))
        .With(p => Aura.Pop(p, Signs.Heart, -120, 100, 1.45f, 2.15f, 1.4f));

    /// <summary>
    /// The far hand swings 16 either side of 142, from 126 to 158, and its end sways at the same
    /// rate of 6, so the hand tilts with the strokes.
    /// </summary>
    [Motion(idle_thirsty_anim)]
    private static Motion FanHimself() => new Motion(1.8f)
        .With(p => p.With(Parched).Look(0.3f, 0.7f).Nod(-6).Crouch(5).Flush(Sunburnt, 0.22f).Breathe(1.6f, 2).Chatter(2.2f))
        .With(p => Aura.Sweat(p.Near(-74, 106, Open).Far(142 + 16 * p.Wave(6), 262, Open).Sway(FarArm.End, -34, 6)));

    /// <summary>
    /// Both hands shift by the same 8 * p.Wave(), which keeps them 98 apart while he heaves. His
    /// flush is 0.42 against 0.22 in FanHimself, which marks this as the worse thirst.
    /// </summary>
    [Motion(idle_thirsty2_anim)]
    private static Motion Pant() => new Motion(1.8f)
        .With(p => p.With(Parched).Look(0.4f, -0.5f).Lean(24).Nod(-8).Crouch(20).Feet(-40, 0, 36, 0)
            .Flush(Sunburnt, 0.42f).Turn(Crown, -16))
        .With(p => p.NearOn(24 + 8 * p.Wave(), 62, Open).FarOn(122 + 8 * p.Wave(), 70, Open).Breathe(2.4f, 2.2f)
            .Chatter(2.2f, 8).Sway(Body, 3))
        .With(p => Aura.Drift(Aura.Sweat(p), Signs.Puff, 100, -70, 70, -10, count: 1, perSecond: 2.2f));

    /// <summary>
    /// The little hops belong to the hold from 0.5 to 1 s, so they fade out as he blends into the
    /// last pose. The flush of 0.2 is the one HailTheShore uses.
    /// </summary>
    [Motion(idle_thirsty_happy_anim)]
    private static Motion PerkUp() => new Motion(1.3f)
        .Key(0, p => p.With(Slump).With(Parched))
        .Key(0.25f, p => p.With(Stand).With(Startled).Look(0.6f, 1).Squash(Root, -0.05f), Ease.OutBack)
        .Hold(0.5f, 1, p => p.With(FistsAtChin).Face("eyes-starry", "brows-up", "mouth-tongue").Rise(18 * p.Hop(5)))
        .Key(1.3f, p => p.With(Stand).With(Peckish))
        .With(p => Aura.Pop(p.Flush(Sunburnt, 0.2f), Signs.Alarm, 125, 110, 0.15f, 0.9f));

    /// <summary>
    /// The waving hand runs half a beat behind the crouch, so it climbs from 270 towards 316 as his
    /// knees straighten.
    /// </summary>
    [Motion(idle_thirsty_happy2_anim)]
    private static Motion HailTheShore() => new Motion(1.2f)
        .With(p => p.Face("eyes-happy", "brows-up", "mouth-tongue").Lean(7).Nod(-8).Crouch(12 * p.Hop(2)).Billow(26).Flush(Sunburnt, 0.2f))
        .With(p => Aura.Sparkles(p.Near(-126, 270 + 46 * p.Hop(2, 0.5f)).Far(178, 236, Finger).Feet(-44, 0, 46, 0)));

    /// <summary>
    /// The coconut is a loose prop and not fixed to a hand, so the poses from 0.45 s on must place
    /// it themselves, in step with the hands. It is hidden at 2.97 s, just before the last key
    /// would bring it to rest at his feet. The flush fades between 0.9 and 2 s, while he drinks.
    /// </summary>
    [Motion(idle_thirsty_drink_anim)]
    private static Motion DrinkDeep() => new Motion(3)
        .Key(0, p => p.With(Slump).With(Parched))
        .Key(0.45f, p => p.With(Dazzled).Look(1, -0.5f).Near(70, 160, Open).Far(140, 164, Open).Place(null, 112, 188))
        .Key(0.85f, p => Gulp(p, 0))
        .Key(2, p => Gulp(p, 1))
        .Hold(2.35f, 2.6f, p => p.Face("eyes-happy", "brows-up", "mouth-shout").Near(0, 140, Open)
            .Far(146, 180, Open).Place(null, 150, 212))
        .Key(3, p => p.With(HandsOnBelly).With(Cosy).Place(null, 210, 30, 160), Ease.InQuad)
        .During(0.2f, 2.97f, p => p.Show(LooseProp, KingProps.Coconut).Scale(Loose, 1.3f).DrawOver(LooseProp, NearForearm))
        .With(p => Aura.Pop(p.Flush(Sunburnt, 0.4f * (1 - p.Ramp(0.9f, 2))), Signs.Heart, -120, 100, 2.2f, 2.9f, 1.4f));

    /// <summary>
    /// Both SinkWithHunger, at its end, and Starve use this pose, so a change here keeps them
    /// joined.
    /// </summary>
    private static void SitStarving(Pose p) =>
        p.With(Sit).With(Weary).Look(0.3f, 0.5f).Lean(-10).Nod(-4).Near(6, 140, Open).Far(116, 120, Open).Turn(Crown, 14);

    /// <summary>
    /// TakeTheSpear ends on this pose and SpearAFish starts from it, then leans back from it to
    /// wind up.
    /// </summary>
    private static void SpearRaised(Pose p) => p
        .With(Resolute).Look(1, -0.8f).Feet(-50, 0, 40, 0).Crouch(6).Near(-86, 228).Far(150, 190, Open).HoldNear(KingProps.Spear, 108);

    /// <summary>
    /// Sets no face and no feet, so callers add their own expression.
    /// </summary>
    private static void ShowTheCatch(Pose p) => p.Lean(-3).Near(84, 166).Far(116, 130).HoldNear(KingProps.SpearWithFish, 32);

    /// <summary>
    /// Moves the coconut along with the hands that Swallow sets: from drained 0 to 1 it goes from
    /// (88, 230) to (62, 268) and tips from -55 to -100, while the near hand goes from (66, 184) to
    /// (56, 218). Change the hands there and these numbers must follow.
    /// </summary>
    private static void Gulp(Pose p, float drained) =>
        Swallow(p, drained).Place(null, 88 - 26 * drained, 230 + 38 * drained, -55 - 45 * drained);

    /// <summary>A long draught from what he holds up to his lips in both hands, <paramref name="drained"/> from 0 to 1.</summary>
    internal static Pose Swallow(Pose p, float drained) => p
        .Face("eyes-shut", "brows-up", "mouth-puffed").Lean(-5 - 9 * drained).Nod(-10 - 10 * drained).Squash(Body, 0.025f * p.Wave(12))
        .NearOn(66 - 10 * drained, 184 + 34 * drained).FarOn(118 - 22 * drained, 262 + 46 * drained);
}
