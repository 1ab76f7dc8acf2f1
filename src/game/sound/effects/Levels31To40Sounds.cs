/*
 * Builds the recipes for branches, coins, orcs, chainsaws, lasers, a cannon and the King's cries
 * among them. Find picks the arm for a name and returns its Recipe. The machines start from Motor,
 * which takes a length, a speed that may wobble, and a further number; filters and tremolo then
 * give each its own colour. The voices start from King, HoarseKing or Orc, and many hits are a
 * voice or noise with a Punch laid over it or set after it. The arms do not depend on one another
 * and the class has no state, so a sound can be tuned alone.
 */
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Machines;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Voices;
using static Marrowvale.Sound.Waters;
using static Marrowvale.Sound.Whistles;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>The sounds of levels 31 to 40.</summary>
internal static class Levels31To40Sounds
{
    /// <summary>
    /// Unlisted names fall to the last arm and give null. Arms must copy the enum's spelling, where
    /// some names begin with a small letter, as C# tells the cases apart. In the chainsaw loops
    /// LowPass comes after Drive to soften the overtones that the drive adds; the other way round
    /// they would stay. In Level33_King_Sneeze the Decay shapes only the Rush, and the gap of -0.06
    /// starts the Groan before that rush is over. Level33_Goblin_Orc_Hit_King strikes at 0.18 -
    /// 0.05 = 0.13, within its whoosh. The order of heights sets a whistle's direction: Bottle
    /// slides from 1450 to 560 to fall, and from 540 to 1500 to rise.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        Level31_King_Crying => King.Sob("uaa", 1.6f, 4).Level(-2),
        Level31_Treebranch_Creak => Creak(0.8f, [28, 70, 90, 45], 610).Level(-5).Takes(2),
        Level31_Treebranch_Break => Creak(0.2f, [60, 130], 650).Then(Snap(290, 0.5f), 2),
        Level31_King_Falling_Splash => Splash(1.06f, 1.25f),
        Level31_King_Falling_Voice => King.Plummet("uaao", 1.85f, 0.9f),
        Level31_King_Drowning_Voice => King.Babble("ua uo ua uu", [1.7f, 1.1f], 0.3f).Drowned().Level(-1),
        Level31_Fishes_Bites => Chomps(9, 0.1f, 340).With(Stroke(1, 1200), 0.5f).Level(-3),
        Level31_King_Chattering => Shivering(15, 0.6f),
        Level31_King_Jump_Voice => King.Yelp("oa", 1.35f, 0.3f).Level(-1),
        Level31_King_Jump_Whistle => Piccolo.Slide(0.45f, [600, 1400, 1500]).Level(-7),
        Level31_King_Jump_Collide => Punch(135).With(Boing(150, 0.4f), 0.5f, 0.03f),

        Level32_Coindrop_Long => Coins(2, 48).Level(-5),
        Level32_Coindrop_Short => Coins(0.35f, 4).Level(-8).Takes(4, spread: 0),
        Level32_Coindrop_Multiplier => Coin("E6 G6 C7").Level(-9),
        Level32_Coindrop_Water => Bubble(760).With(Splash(0.55f, 0.3f), 0.4f).Level(-9).Takes(4),
        Level32_Gear_Moving => Gears(12, 0.16f, 900),
        Level32_King_Cry => King.Sob("ue", 1.5f, 3).Level(-2),
        Level32_King_Laugh => King.Laugh("a", 1.45f, 6, 0.15f),

        Level33_King_Run_Breathing => King.Panting(0.4f, 0.6f),
        Level33_Goblin_Orc_Mumble => Orc.Babble("mo ra mu or um", [1, 1.25f, 0.95f, 1.1f, 0.85f], 0.2f).Level(-3).Takes(2, spread: 3),
        Level33_Goblin_Orc_Roar => Orc.Growl("roaaar", 1.35f, 1.3f).Room(0.2f, 0.8f).Level(2),
        Level33_Goblin_Orc_Hit_King => Whoosh(0.18f, 550, 0.7f).Then(Punch(85), 2.2f, -0.05f).Level(1),
        Level33_King_Pain_Vocal => King.Wail("aou", 1.7f, 0.55f),
        Level33_Goblin_Orc_Sniff_Multi => Sniffs(3, 1500).Then(Sniffs(2, 1750), gap: 0.25f).Level(-7),
        Level33_Goblin_Orc_Happy_Hello => Orc.Cheer("e", "roou", 1.2f),
        Level33_King_Sneeze => King.Babble("a a", [1.3f, 1.7f], 0.32f).Then(Rush(0.16f, 3200).Decay(0.01f, 2), 1.1f, 0.12f)
            .Then(King.Groan("iu", 1.9f, 0.3f), 1.3f, -0.06f),

        level34_wind_loop => Wind(7.4f, 440, 0.35f).Ambience(),

        Level35_King_Jump_Vocal => King.Yelp("au", 1.25f, 0.2f).Level(-3).Takes(4, spread: 1.6f),
        Level35_Saw_Falling_Lava_Sizzle => Sizzle(1.1f, 3900).With(Bubbles(0.8f, 6, 200), 0.8f).Level(-3),
        Level35_Saw_Falling_Whoosh => Whoosh(0.7f, 1100).Tremolo(22, 0.6f).Level(-5),
        Level35_King_Falling_Vocal => King.Plummet("oaaa", 1.95f, 1.1f),
        Level35_King_Falling_Whistle => Flutter.Slide(0.9f, [1550, 1480, 1300, 950, 500]).Level(-6),
        Level35_King_Falling_Chainsaw => Motor(2.4f, Contour.Through(105).Wobble(2, 0.08f), 1700).Drive(2.5f).LowPass(3000).Ambience(-8),
        Level35_King_Falling_Lava_sizzle => Sizzle(1.4f, 3400).With(Bubble(140), 0.9f).Level(-2),

        level36_chainsaw_hit_king => Chainsaw(0.8f, [110, 170, 130, 90]).With(Punch(140), 1).Level(-1),
        level36_king_crying => King.Sob("ao", 1.75f, 5).Level(-2),
        level36_king_gethit_chainsaw_vocal => King.Wail("iaaa", 2, 0.9f).Tremolo(16, 0.5f),
        level36_king_run_breathing => HoarseKing.Panting(0.38f, 0.8f),
        level36_rock_falling => Rockfall(88, 1.1f).Takes(2),
        level36_earthquake => Quake(3.9f, 140, 26).Ambience(-6),
        level36_chainsaw_loop => Motor(3.1f, Contour.Through(132).Wobble(3, 0.05f), 2300).Drive(3).LowPass(3800).Ambience(-7),

        level37_canon_explosion => Blast(85, 0.9f).Level(2),
        level37_king_jump_vocal => King.Yelp("uie", 1.4f, 0.45f).Level(-1),
        level37_king_jump_whistle_down => Bottle.Slide(0.6f, [1450, 560]).Level(-7),
        level37_king_water_dirt => Dirt(125, 0.25f).With(Splash(0.9f, 0.45f), 0.7f).Level(-2),
        level37_king_water_footstep => Footstep(Splash(0.7f, 0.22f)),
        level37_king_jump_whistle => Bottle.Slide(0.55f, [540, 1500]).Level(-7),

        level38_drill_loop => Motor(2.4f, Contour.Through(150).Wobble(3, 0.015f), 1250).Tremolo(20, 0.5f).Ambience(-10),
        level38_king_death => Punch(125).With(HoarseKing.Groan("aau", 1.65f, 0.8f), 1, 0.05f),
        level38_king_jumpdown_long => King.Plummet("uoo", 1.55f, 1).With(Whoosh(1, 700), 0.3f).Level(-1),
        level38_king_jumpdown_short_vocal => King.Grunt("ou", 1.3f, 0.24f).Level(-2).Takes(2),
        level38_lazerbeam_hit_king => Zap(0.6f, [1300, 420, 180]).With(Sizzle(0.7f, 3800), 0.5f, 0.1f).Level(-2),

        level39_laser_loop => Motor(3.2f, Contour.Through(220).Wobble(0.5f, 0.01f), 2200).Tremolo(9, 0.25f).Ambience(-11),
        level39_compressor_hit => Thud(70, 0.45f).With(Clang(165, 0.7f), 0.8f).With(Hiss(0.5f, 3000), 0.25f, 0.2f).Level(1),

        level40_king_crying_running => Recipe.Cycle(King.Sob("aa", 1.85f, 4), 2.8f).Level(-8),
        level40_fire_loop => Fire(4.6f, 420, 20).Ambience(-9),
        level40_king_death_vocal => HoarseKing.Wail("aaou", 1.8f, 1),
        _ => null,
    };
}
