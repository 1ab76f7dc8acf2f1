/*
 * Builds the recipes for sword fights, stairs, toxic water, a worm, and a long scene of goblins, a
 * witch and a princess. Find evaluates the arm of the name it gets and returns the Recipe. Three
 * sources feed the arms: voices that speak strings of letters, noises such as Slash, Clang and
 * Simmer, and short music from Jingles and ChaseThemes that is written as chords, notes and rhythm
 * marks. With lays parts over each other and Then sets them in a row, whichever source they come
 * from. No state is kept, and since each name has one arm, the order of the arms changes nothing.
 */
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Machines;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Voices;
using static Marrowvale.Sound.Waters;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>The sounds of levels 41 to 54.</summary>
internal static class Levels41To54Sounds
{
    /// <summary>
    /// The last arm turns an unlisted name into null. The voices here are spelled with a, e, i, o,
    /// u, m and r alone, so check Voices before using another letter. A Babble may have fewer
    /// heights than syllables: level51_goblin_talking has seven syllables and six heights. In the
    /// Jingles.Stab calls the marks divide evenly among the chords, 4 for 1, 4 for 4 and 8 for 2,
    /// which a changed pattern should keep. The level46_orc_thurst_king blow falls at 0.15 - 0.03 =
    /// 0.12, before the whoosh ends. The level47_platform_servo motor climbs from 95 to 175 and
    /// sinks back to 100, so it starts and stops within one sound.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        level41_fire_burst => Flare(0.8f, 680).With(Thud(90), 0.5f).Level(-2).Takes(2),
        level41_king_jump_vocal => King.Yelp("eu", 1.3f, 0.21f).Level(-3).Takes(3),
        level41_king_laughing => King.Laugh("e", 1.5f, 5, 0.14f),
        level41_chain_clank => Jangle(0.32f, 4, 1100).With(Clang(520, 0.2f), 0.5f).Level(-8).Takes(3),
        level41_king_ouch_vocal => King.Wail("aau", 1.6f, 0.38f).Then(Rush(0.1f, 3000).Swell(0.2f), 0.25f),

        level42_coin_thud => Thud(170, 0.14f).With(Coins(0.3f, 4), 0.8f).Level(-6).Takes(3, spread: 0),

        level44_king_Death_vocal => King.Plummet("aoou", 1.7f, 1.05f),
        level44_king_stair_climb => Steps(3, 0.16f, StoneStep, 590).Level(-8),
        level44_stair_notification => Chimes("G5 D6", 0.11f).Level(-5),
        level44_stair_spawn => Pop(330, 0.12f).With(Clack(520, 0.12f), 0.8f, 0.05f).Level(-4).Takes(3),

        level45_gear_drop_single => Clang(690, 0.3f).With(Clang(760, 0.18f), 0.4f, 0.12f).Level(-6).Takes(3),
        level52_worm_burst => Quake(1.1f, 80, 8).With(Bear.Growl("aoa", 0.55f, 0.8f), 0.8f, 0.3f).Level(-2),

        level45_king_laugh => King.Laugh("o", 1.25f, 4, 0.2f),

        level46_atk_mulitplier => Run("A5 D6", 0.05f, Timbres.Chime, 0.3f).With(Clang(1760, 0.15f), 0.3f).Level(-7),
        level46_king_attack_vocal => HoarseKing.Yelp("iaa", 1.35f, 0.38f).Takes(2),
        level46_king_get_sword => Slash(1500, 0.35f).With(Chimes("D6 A6"), 0.7f, 0.2f).Level(-3),
        level46_king_hurt_vocal => HoarseKing.Grunt("au", 1.55f, 0.32f).Takes(2),
        level46_king_laugh => King.Laugh("a", 1.3f, 4, 0.19f),
        level46_king_slash => Slash(1700, 0.2f).Level(-2).Takes(3),
        level46_orc_attack_vocal => Orc.Growl("ura", 1.5f, 0.5f).Takes(2),
        level46_orc_gethit => Punch(110).With(Orc.Grunt("ou", 1.5f, 0.35f), 0.9f, 0.04f).Takes(2),
        level46_orc_grunt_1 => Orc.Grunt("mr", 1.1f, 0.38f).Level(-2),
        level46_orc_laugh => Orc.Laugh("o", 1.4f, 5, 0.22f),
        level46_orc_roar => Orc.Growl("uaaor", 1.25f, 1.15f).Level(2),
        level46_orc_slash => Slash(850, 0.3f).Level(-1).Takes(2),
        level46_orc_sniff => Sniffs(2, 1350).Level(-7),
        level46_orc_thurst_king => Whoosh(0.15f, 1200, 0.8f).Then(Punch(100).With(Clang(480, 0.2f), 0.3f), 2, -0.03f).Level(1),

        level47_platform_servo => Motor(1, [95, 170, 175, 170, 100], 850).Hold(0.08f, 0.2f).Level(-8),

        level49_king_death_Vocal => King.Wail("aou", 1.75f, 1.1f).Drowned(),
        level49_king_fall_vocal => King.Plummet("uoa", 1.75f, 0.85f),
        level49_king_jump_vocal => King.Yelp("ro", 1.28f, 0.23f).Level(-3).Takes(3),
        level49_king_landing_vocal => King.Grunt("um", 1, 0.2f).With(Thud(130, 0.14f), 0.6f).Level(-4).Takes(3),
        level49_toxic_water_loop => Simmer(5, 360, 0.35f).With(Hiss(5), 0.1f).Ambience(),
        level49_toxic_water_riple => Bubbles(0.6f, 9, 330).With(Stroke(0.5f, 520), 0.6f).Level(-6).Takes(2),

        level51_alert_stinger => Jingles.Stab(0.5f, "Bdim", "x x - -").Level(-1),
        level51_bgm_battle_end => ChaseThemes.Ending(140, Band.Trumpet, "B | E", "B4 D#5 F#5 D#5 | E5").Level(-2),
        level51_brass_tension => Jingles.Stab(2, "Cm Bdim F#dim F#dim", "x x x -").Level(-2),
        level51_goblin_attack => Whoosh(0.17f, 1000, 0.7f).Then(Punch(150), 1.8f, -0.04f).Takes(2),
        level51_goblin_attack_voice => Goblin.Yelp("iaa", 1.1f, 0.35f).Takes(2),
        level51_goblin_hurt_voice => Goblin.Groan("iau", 1.4f, 0.4f).Takes(2),
        level51_goblin_laughing => Goblin.Laugh("e", 1.3f, 7, 0.12f).Level(-1),
        level51_goblin_talking => Goblin.Babble("ia ri ua me ro ia ui", [1, 1.3f, 0.9f, 1.2f, 1, 1.4f], 0.13f).Level(-3),
        level51_goblin_wakeup_voice => Goblin.Groan("maaom", 0.9f, 0.9f).Then(Goblin.Yelp("r", 1, 0.2f), gap: 0.1f).Level(-2),
        level51_king_attack_voice => HoarseKing.Grunt("ea", 1.45f, 0.28f).Takes(3),
        level51_king_falldown => Dirt(98).With(Jangle(0.5f, 4, 1200), 0.3f, 0.1f),
        level51_king_hurt_voice => King.Groan("ao", 1.6f, 0.36f).Takes(2),
        level51_princess_laughing => Princess.Laugh("i", 1.4f, 6, 0.14f).Level(-3),
        level51_string_rise => Jingles.Suspense(2, [220, 262, 440], peakAt: 0.85f).Level(-4),
        level51_surprise_bgm => Jingles.Stab(1.2f, "Fm F#dim", "x . x . x - - -")
            .With(Jingles.Suspense(1.4f, 523, 0.3f), 0.4f, 0.5f).Level(-1),
        level51_suspend_string => Jingles.Suspense(3, 330, peakAt: 0.3f).Level(-6),
        level51_witch_attack => Zap(0.5f, [300, 1100, 500]).With(Spell(0.6f, [1400, 500]), 0.9f).Level(-1),
        level51_witch_laugh_attack => Witch.Yelp("ia", 1.2f, 0.3f).Then(Witch.Laugh("ea", 1.7f, 7, 0.12f)).Room(0.25f, 0.9f).Level(-1),
        level51_witch_transform => Spell(1, [900, 600, 250]).With(Poof(700), 1.2f, 0.5f).Level(-1),
        _ => null,
    };
}
