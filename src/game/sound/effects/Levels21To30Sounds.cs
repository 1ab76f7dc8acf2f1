/*
 * Builds the recipes for slides, ladders, lava, falling stone, whistles and the chases of snake
 * and boar. Find matches the name against its arms and returns the Recipe of the one that fits.
 * Sounds meant to go on and on are closed in one of three ways: Looped for the chase tunes,
 * Ambience for steady noises such as lava or a waterfall, and Recipe.Cycle for separate events
 * that come round at a fixed length. The other arms are plain chains of parts joined with With and
 * Then. Nothing is stored between calls, but some arms share a rhythm and have to be changed as a
 * pair.
 */
using static Marrowvale.Engine.Patterns;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Machines;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Voices;
using static Marrowvale.Sound.Waters;
using static Marrowvale.Sound.Whistles;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>The sounds of levels 21 to 30.</summary>
internal static class Levels21To30Sounds
{
    /// <summary>
    /// Null is the answer for a name without an arm. The ladder loops hold whole rounds of steps, 4
    /// * 0.24 = 0.96 and 6 * 0.2 = 1.2, so step and cycle must change together. Knock goes in
    /// through a lambda because a method group cannot fill in its optional second argument. The
    /// Hooves keep the beat of the chase: 60 / 144 = 0.417 and 60 / 160 = 0.375, with 144 and 160
    /// the tempos in the same levels' Ending calls. Level28_King_FallDown_Whistle writes all
    /// heights but the last twice, so the tone holds before each drop and falls in stairs.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        Level21_King_Slide => Scrape(2, [1500, 1100, 700]).Swell(0.2f).Level(-6),

        Level22_BGM_LOOP => ChaseThemes.Serpent().Looped(),
        Level22_King_Jump_Voice => King.Yelp("ou", 1.3f, 0.22f).Level(-2).Takes(3),
        Level22_King_Running_Crying_Voice => Recipe.Cycle(King.Sob("ua", 1.7f, 5), 3.2f).Level(-8),
        Level22_King_Slide => Scrape(2.2f, Contour.Through(1200).Wobble(1.1f, 0.2f)).Ambience(-2),
        Level22_Snake_Attack_Body => Hiss(0.3f, 3600).With(Punch(115), 1.8f, 0.16f),
        Level22_Snake_Moving_Debris => Quake(3.4f, 190, 45).With(Scrape(3.4f, 900).Tremolo(1, 0.6f), 0.5f).Ambience(-9),

        Level23_King_HitBlock_Groan => Thud(130).With(King.Groan("ou", 1.15f, 0.4f), 0.9f, 0.04f).Level(-2).Takes(2),
        Level23_King_Slide => Scrape(2.6f, 950).Ambience(-5),
        Level23_Snake_Attack_King_Body => Hiss(0.35f, 3300).With(Chomp(150), 1.8f, 0.2f).With(Thud(90), 0.7f, 0.22f),
        Level23_Snake_Chasing_Growl_Toward_King => Recipe.Cycle(
            Bear.Growl("rae", 0.9f, 1.2f).With(Hiss(1.4f, 3400), 0.4f).Then(Hiss(1.1f, 3000), 0.4f, 0.9f), 4.6f).Level(-7),
        level23_king_kickdoor => Punch(105).With(Knock(170, 0.3f)).With(Planks(0.5f, 6, 380), 0.5f, 0.06f).Level(1),

        Level24_King_Fall_Impact_Dirt => Dirt(118, 0.35f),
        Level24_King_Footstep_Stone => Footstep(StoneStep(680)),
        Level24_King_Ladder_Climb => Recipe.Cycle(Steps(4, 0.24f, hertz => Knock(hertz), 430), 0.96f).Level(-10),
        Level24_King_Ladder_Climb_UpToPlatForm => Steps(2, 0.2f, hertz => Knock(hertz), 470).Then(StoneStep(600), gap: 0.1f).Level(-7),
        Level24_King_LavaBurn_Sizzle_Death => Sizzle(1.3f, 3600).With(King.Wail("iaou", 2, 0.9f), 1.2f, 0.05f),
        Level24_King_Slide => Scrape(1.9f, 1350).Ambience(-4),
        Level24_Lava_LOOP => Simmer(5.4f, 190, 0.9f).Ambience(),
        Level24_MetalWeight_Hook => Clang(410, 0.55f).With(Jangle(0.35f, 6, 1500), 0.45f, 0.04f).Level(-3).Takes(2),

        Level25_Boar_FirstGrowl => Boar.Growl("oraau", 1.05f, 1.15f).Level(1),
        Level25_King_Climb_Ladder => Recipe.Cycle(Steps(6, 0.2f, hertz => Knock(hertz), 380), 1.2f).Level(-10),
        Level25_King_Jump_Voice => King.Yelp("rau", 1.2f, 0.26f).Level(-2).Takes(2),
        Level25_King_LavaBurn_Sizzle_Death => Sizzle(1.5f, 3200).With(King.Babble("ao ao aou", [1.9f, 2.3f], 0.24f), 1.2f, 0.05f),
        Level25_Ladder_Impact => Knock(210, 0.22f).With(Knock(300), 0.5f, 0.11f).With(Thud(110), 0.6f).Level(-2),
        Level25_Lava_LOOP => Simmer(6, 160, 1.1f).Ambience(),

        Level26_BGM_Chasing_Loop => ChaseThemes.BoarCharge().Looped(),
        Level26_BGM_Chasing_LoopEND => ChaseThemes.Ending(144, Band.Horn, "A | D", "A3 C#4 E4 A4 | D5").Level(-3),
        Level26_Boar_Attack_Growl => Boar.Growl("uaie", 1.9f, 0.7f).Level(1),
        Level26_Boar_Chasing_Breathing => Boar.Panting(0.5f, 1.3f),
        Level26_Boar_Chasing_Stomp => Hooves(0.417f, 115),

        Level27_BGM_Chasing_Loop => ChaseThemes.BoarStampede().Looped(),
        Level27_BGM_Chasing_LoopEND => ChaseThemes.Ending(160, Band.Marimba, "D | G", "D5 F#5 A5 F#5 | G5").Level(-3),
        Level27_Boar_Chasing_Breathing => Boar.Panting(0.42f, 1.7f),
        Level27_Boar_Chasing_Stomp => Hooves(0.375f, 130),
        Level27_King_Death_Voice => King.Plummet("aaru", 1.75f, 0.75f),
        Level27_StoneBlock_Falling => Rockfall(100, 0.7f).Takes(2),

        Level28_King_Attach_Tree => Knock(240).With(Crunch(0.4f, 2600), 0.6f).Level(-3),
        Level28_King_Climb_Tree => Steps(4, 0.22f, hertz => Crunch(0.16f, hertz * 5).With(Knock(hertz), 0.6f), 310).Level(-8),
        Level28_King_FallDown_Whistle => Kazoo.Slide(1.2f, [1650, 1650, 1300, 1300, 1000, 1000, 700, 700, 450]).Level(-6),
        Level28_King_Flyup_Fail_VOICE => King.Say(0.4f, "uo", [1.3f, 1.9f]).Then(King.Plummet("oaa", 1.8f, 0.8f)),
        Level28_King_FlyUP_Whistle => Kazoo.Slide(0.75f, [480, 950, 1650]).Level(-6),
        Level28_King_FlyUP_Whistle_VOICE => King.Say(0.9f, "uiii", [1.2f, 1.9f, 2.3f, 2.2f]),
        Level28_King_HitBody_Earth => Punch(90).With(Dirt(110, 0.5f), 0.7f),
        Level28_StoneBlock_Falling => Rockfall(120, 0.55f).Takes(2),

        Level29_King_FallDown_Whistle => Pair.Slide(1.1f, [1400, 1450, 1100, 520]).Level(-6),
        Level29_Plant_Raise => Creak(0.7f, [50, 170], 800).With(Run("C5 D5 E5 G5 A5", 0.1f, Timbres.Bar), 1.3f)
            .With(Crunch(0.7f, 2800), 0.2f).Level(-4),

        Level30_King_Pullup => HoarseKing.Say(0.45f, "mra", [1, 1.35f]).With(Creak(0.45f, [40, 80], 700), 0.5f).Level(-3),
        Level30_Waterfall_LOOP => Stream(4.4f, 750, 3).With(Rumble(4.4f, 220), 0.6f).Ambience(-10),
        Level30_WoodCreak_Movement => Recipe.Cycle(Series(2, 1.1f, i => Creak(1.1f, [26, 50, 30], 470 - i * 100)), 2.2f).Level(-10),
        _ => null,
    };
}
