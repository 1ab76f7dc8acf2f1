/*
 * Builds the motions of the king catching cold, freezing, warming his hands at a fire and being
 * wrapped in up to three towels. Shivering and PalmsToTheFire are the poses at which these motions
 * meet, and a chill of 0.6 is the level they share, so changing one end means changing its
 * neighbours. The towel motions all go through Wrapped, which turns a count of towels into the
 * pieces worn and the warmth shown.
 */
namespace Marrowvale.Cast;

using static King_SkeletonData;
using static KingFaces;
using static KingHands;
using static KingPoses;
using static KingRig;

/// <summary>The king freezing, and thawing by a fire or in towels.</summary>
[Rig(KingRig.Name)]
public static class KingCold
{
    /// <summary>How long a claimed towel takes to reach his hand, at about (1.5, 3.1), and when it is round him.</summary>
    private const float TowelCaught = 0.35f, TowelWorn = 0.95f;

    /// <summary>
    /// Chill climbs to 0.6 by 1.4 and the last pose is Shivering, which is where Shiver carries on.
    /// </summary>
    [Motion(idle2_to_cold_anim)]
    private static Motion CatchAChill() => new Motion(1.6f)
        .Key(0, HandsOnHips)
        .Key(0.35f, p => p.With(Stand).With(Startled).Look(-0.6f, 0.8f).Billow(30))
        .Key(0.7f, p => p.Face("eyes-shut", "brows-up", "mouth-shout").Lean(-12).Nod(-14).With(FistsAtChin).Billow(24))
        .Key(0.85f, p => p.With(Yelling).Lean(20).Nod(10).Crouch(14).With(ArmsOut).Move(Crown, 10, 34), Ease.InCubic)
        .Hold(1.3f, 1.6f, Shivering)
        .With(p => Aura.Pop(p.Chill(0.6f * p.Ramp(0.3f, 1.4f)), Signs.Puff, 140, -60, 0.8f, 1.2f, 1.4f));

    [Motion(cold_anim)]
    private static Motion Shiver() => new Motion(0.53f).With(p => ColdAir(p.With(Shivering).Chill(0.6f).Show(FaceWrap, KingProps.Icicles)));

    /// <summary>
    /// Chill goes on from 0.6 to 1 by 1.3, when the stiff pose is reached. The wave that rocks him
    /// is scaled by an arc, so the rocking swells and dies away between 1.3 and 2.1. The
    /// snowflakes' end time of 9 lies far beyond the motion's 2.2, so they stay to its end.
    /// </summary>
    [Motion(cold2_anim)]
    private static Motion FreezeSolid() => new Motion(2.2f)
        .Key(0, Shivering)
        .Key(0.7f, p => p.With(Hug).With(Wincing).Tremble(2.2f).Chatter(12))
        .Hold(1.3f, 2.2f, p => p.With(Scared).Near(30, 172).Far(140, 270, Open).Hunch(10).Feet(-20, 0, 18, 0)
            .Look(0, 1).Squash(Root, -0.04f))
        .With(p => p.Chill(0.6f + 0.4f * p.Ramp(0, 1.3f)).Show(FaceWrap, KingProps.Icicles).Turn(Root, 3 * p.Arc(1.3f, 2.1f) * p.Wave(7)))
        .With(p => Aura.Pop(Aura.Pop(p, Signs.Snowflake, -130, 70, 1.2f, 9, 1.3f), Signs.Snowflake, 130, 110, 1.4f, 9));

    /// <summary>
    /// Chill falls from 0.6 to 0.1 as he comes from Shivering to the fire.
    /// </summary>
    [Motion(cold3_anim)]
    private static Motion ReachForTheFire() => new Motion(1.2f)
        .Key(0, Shivering)
        .Key(0.35f, p => p.With(Hug).With(Curious).Look(1, -0.6f).Tremble(0.6f))
        .Hold(0.85f, 1.2f, p => p.With(PalmsToTheFire).With(Glad), Ease.OutBack)
        .With(p => p.Chill(0.6f - 0.5f * p.Ramp(0.2f, 1.2f)));

    /// <summary>
    /// Starts and ends on PalmsToTheFire. While he rubs his hands, the nudges have opposite signs,
    /// so one goes forward as the other goes back.
    /// </summary>
    [Motion(cold_warm_anim)]
    private static Motion WarmHisHands() => new Motion(2.4f)
        .Hold(0, 1, PalmsToTheFire)
        .Hold(1.25f, 2.1f, p => p.Crouch(10).Near(52, 178, Open).FarInFront(84, 182, Open).Nudge(NearArm, 12 * p.Wave(11), 0)
            .Nudge(FarArm, -12 * p.Wave(11), 0))
        .Key(2.4f, PalmsToTheFire)
        .With(p => p.With(Cosy).Flush(0xff9440, 0.22f).Breathe().Sway(Head, 4, 2));

    /// <summary>
    /// Undoes the warming: from the cosy fire pose back to Shivering, with chill at 0.6 again by 1.
    /// </summary>
    [Motion(warm_to_cold_anim)]
    private static Motion FeelTheFireDie() => new Motion(1.1f)
        .Key(0, p => p.With(PalmsToTheFire).With(Cosy))
        .Key(0.4f, p => p.With(PalmsToTheFire).With(Worried).Look(1, -1).Lean(6))
        .Hold(0.8f, 1.1f, Shivering)
        .With(p => p.Chill(0.6f * p.Ramp(0.2f, 1)));

    /// <summary>
    /// The leap's arc ends at 1.05, just before the Squat key at 1.1 takes the landing.
    /// </summary>
    [Motion(cold_warm_to_run_anim)]
    private static Motion StartFromTheFire() => new Motion(1.4f)
        .Key(0, p => p.With(PalmsToTheFire).With(Cosy))
        .Hold(0.25f, 0.55f, p => p.With(PalmsToTheFire).With(Wary).Look(1, 0.4f).Nod(-8))
        .Key(0.75f, p => p.With(Plummet).With(Screaming).Look(0.5f, 1).Lean(-10), Ease.OutBack)
        .Key(1.1f, p => p.With(Squat).With(Scared))
        .Key(1.4f, Cower)
        .With(p => Aura.Pop(p.Rise(60 * p.Arc(0.58f, 1.05f)), Signs.Alarm, 140, 120, 0.55f, 1.25f));

    [Motion(take_towel1_anim)]
    private static Motion TakeFirstTowel() => TakeTowel(KingProps.FirstTowel, 1);

    [Motion(take_towe2_anim)]
    private static Motion TakeSecondTowel() => TakeTowel(KingProps.SecondTowel, 2);

    [Motion(take_towe3_anim)]
    private static Motion TakeThirdTowel() => TakeTowel(KingProps.ThirdTowel, 3);

    /// <summary>
    /// One towel leaves him in the plain shiver, only less blue: Wrapped lowers the chill from 0.6
    /// to 0.52.
    /// </summary>
    [Motion(towel1_anim)]
    private static Motion ShiverInAScarf() => new Motion(1.06f).With(p => ColdAir(Wrapped(p.With(Shivering), 1)));

    [Motion(towel2_anim)]
    private static Motion ShiverInABlanket() => new Motion(1.06f)
        .With(p => ColdAir(Wrapped(p.With(ClutchTheTowels).With(Worried).Look(0.5f, 0.6f).Tremble(0.5f).Chatter(8, 3), 2)));

    [Motion(towel3_anim)]
    private static Motion Snuggle() => new Motion(2)
        .With(p => Wrapped(p.With(ClutchTheTowels).With(Cosy).Sway(Body, 5).Sway(Head, 6, 1, -0.1f).Breathe(), 3))
        .With(p => Aura.Drift(p, Signs.Heart, 120, 30, 40, 130));

    /// <summary>
    /// Before TowelWorn he wears one towel fewer than count, and from then on the full count, so
    /// the towel leaves his hand at the moment it appears on him. With count 2, he starts in the
    /// scarf and gains the blanket at 0.95. The keys pass HoldFar no prop; the towel is put in
    /// FarProp by the During step. The later DrawOver calls must follow Wrapped, which sets the
    /// order of the same arms.
    /// </summary>
    private static Motion TakeTowel(string towel, int count) => new Motion(1.5f)
        .Key(0, Shivering)
        .Key(TowelCaught, p => p.With(Glad).Look(0.7f, 1).Nod(-8).Near(10, 170).Far(146, 312, Open), Ease.OutBack)
        .Key(0.65f, p => p.With(Glad).Lean(-8).Near(-120, 300, Open).Far(96, 376).HoldFar(null, -190).Scale(FarGrip, 1.2f))
        .Key(TowelWorn, p => p.With(ClutchTheTowels).With(Cosy).Crouch(12).HoldFar(null, -250))
        .Key(1.5f, p => p.With(ClutchTheTowels).With(Cosy))
        .During(TowelCaught, TowelWorn, p => p.Show(FarProp, towel).Show(FarHand, Fist))
        .With(p => Wrapped(p, p.Time < TowelWorn ? count - 1 : count).Sway(Body, 6 * p.Arc(TowelWorn, 1.5f), 6))
        .During(0.15f, 0.8f, p => p.DrawOver(FarUpperArm, CapeSlot).DrawOver(NearUpperArm, LooseProp))
        .With(p => Aura.Pop(p, Signs.Heart, 130, 90, TowelWorn, 1.5f, 1.3f));

    /// <summary>
    /// Pieces add up: one towel is the scarf, two add the blanket, three the hood. Chill drops by
    /// 0.08 a towel, 0.6, 0.52, 0.44, and at three a warm flush replaces it.
    /// </summary>
    private static Pose Wrapped(Pose p, int towels)
    {
        p.Show(NeckWrap, towels >= 1 ? KingProps.Scarf : null).Show(HeadWrap, towels >= 3 ? KingProps.Hood : null);
        if (towels >= 2)
            p.Hide(Girdle);
        // The blanket takes the girdle's place, yet Girdle still serves as the mark in the drawing
        // order that both upper arms are put over.
        p.Show(BodyWrap, towels >= 2 ? KingProps.Blanket : null).DrawOver(NearUpperArm, Girdle).DrawOver(FarUpperArm, Girdle);
        return towels >= 3 ? p.Flush(0xff9440, 0.2f) : p.Chill(0.6f - 0.08f * towels);
    }

    private static void ColdAir(Pose p) => Aura.Drift(p, Signs.Puff, 84, -60, 70, 20, count: 1, perSecond: 1);

    private static void Shivering(Pose p) => p.With(Hug).With(Chilled).Look(0.4f).Tremble(1.2f).Chatter(10);

    private static void ClutchTheTowels(Pose p) => p.Near(4, 150).FarInFront(62, 144).Hunch(10).Crouch(7).Feet(-24, 0, 22, 0);

    private static void PalmsToTheFire(Pose p) => p
        .Lean(10).Nod(-4).Crouch(14).Near(84, 180, Open).Far(158, 196, Open).Turn(NearArm.End, 50).Turn(FarArm.End, 55);
}
