/*
 * Builds the recipes for the voices, steps, impacts, ambiences and chase music of ten levels. Find
 * is the one way in: it picks an arm by name, evaluates only that arm and hands back the finished
 * Recipe. An arm starts from a part in the imported classes, such as Knock or King.Laugh, may join
 * others to it with With and Then, and may end in calls that shape the whole, such as Level or
 * Takes. The chase tunes come from ChaseThemes, where a loop and its ending are separate arms. The
 * class keeps no state, so one arm can change without touching the others.
 */
using static Marrowvale.Engine.Bodies;
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Engine.Patterns;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Machines;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Voices;
using static Marrowvale.Sound.Whistles;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>The sounds of levels 11 to 20.</summary>
internal static class Levels11To20Sounds
{
    /// <summary>
    /// Without the last arm the switch would throw for an unlisted name instead of giving null. A
    /// call inside brackets shapes only that part: in Level20_ArrowShot_HitShield the Tremolo
    /// belongs to Plucked, while the closing Level covers whoosh, clang and pluck. A negative gap
    /// in Then starts the next part early, so in Level14_Snake_Attack the Chomp comes at 0.45 -
    /// 0.15 = 0.3, inside the Hiss. Level19_WoodCreak_Movement cycles after 2 * 0.9 = 1.8, and its
    /// creaks of 0.95 overlap by 0.05. Each Ending has as many bars of chords as of tune, and its
    /// last note is the root of the last chord.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        Level11_Chest_Obtained => Knock(220, 0.2f).With(Chimes("E5 G5 C6 E6", 0.07f), 1, 0.05f).Level(-2),
        Level11_Chest_Open => Latch(900).Then(Creak(0.35f, [50, 120], 640), 0.6f)
            .Then(Chimes("C6 E6 G6").With(Coins(0.7f, 9), 0.6f)).Level(-2),
        Level11_King_Laugh_Happy => King.Laugh("o", 1.4f, 5),

        Level12_BGM_Chasing_Loop_A => ChaseThemes.BoarGallop().Looped(),
        Level12_BGM_Chasing_Loop_B => ChaseThemes.BoarCloser().Looped(),
        Level12_BGM_Chasing_LoopEND => ChaseThemes.Ending(152, Band.Trumpet, "E | A", "E4 G#4 B4 E5 | A5").Level(-3),
        Level12_BGM_Chasing_LoopStart => ChaseThemes.BoarWakes().Level(-5),
        Level12_BGM_DistortedDown => Jingles.RunDown().Level(-3),
        Level12_Boar_FirstGrowl => Boar.Growl("uroar", 1.2f, 1).Level(1),
        Level12_Boar_Snoring => Recipe.Cycle(
            Boar.Say(1.1f, "or", [0.6f, 0.8f]).Tremolo(24, 0.8f).Swell(0.7f).Then(Boar.Whisper(1, "iu"), 0.35f, 0.15f), 2.7f).Level(-7),
        Level12_Boar_Wakeup => Boar.Babble("or or", [1, 1.3f], 0.18f).Then(Boar.Yelp("uri", 2.4f, 0.4f)),
        Level12_King_BreathingRun => King.Panting(0.42f, 0.9f),
        Level12_TreeBranch_Broken => Snap(340, 0.35f),

        Level13_Boar_Attack_King_Body => Punch(95).With(Boar.Grunt("or", 1.3f, 0.35f), 0.6f).Level(1),
        Level13_Wood_Falling_Bridge => Knock(180, 0.25f).With(Planks(0.6f, 5, 270), 0.7f, 0.08f).Takes(2),

        Level14_Gear_Movement => Gears(16, 0.12f, 760),
        Level14_Gear_Movement_SLOW => Gears(8, 0.3f, 560),
        Level14_Gear_RiseUp => Ratchet(12, 0.07f, [560, 1050]).Level(-5),
        Level14_King_Fall_Whistle => Warbler.Slide(1, [1500, 1050, 480]).Level(-6),
        Level14_Snake_Attack => Hiss(0.45f).Then(Chomp(210), 1.8f, -0.15f).Level(-1),

        Level15_Ambience_ColdWind_Loop => Wind(8.4f, 560, 0.8f).Ambience(),
        Level15_CampFire_Burn_Start => Flare(1.1f, 520).Level(-3),
        Level15_CampFire_LOOP => Fire(4.9f, 280, 16).Ambience(),
        Level15_King_Cold_Chattering => Shivering(11, 1.2f),
        Level15_King_Woah_Voice => King.Say(0.7f, "uooa", [1, 1.6f, 1.5f, 1.1f]),

        Level16_CampFire_LOOP => Fire(5.2f, 240, 9).Ambience(-15),
        Level16_Meat_Fall => Thud(140, 0.18f).With(Rush(0.14f, [1500, 600], 3).Decay(), 0.7f).Level(-3).Takes(2),
        Level16_Zombie_Biting_1 => Chomps(3, 0.22f, 160).With(Zombie.Say(0.6f, "arm", [1.2f, 1]), 0.5f).Level(-2),
        Level16_Zombie_Grunt_2 => Zombie.Groan("urr", 1.2f, 0.9f).Level(-3),
        Level16_Zombie_Grunt_3 => Zombie.Say(1.2f, "mraou", [0.9f, 1.1f, 1.35f, 0.85f]).Level(-3),
        Level16_Zombie_Grunt_Eating_2 => Zombie.Babble("mom mom mam mom", [1.2f, 1], 0.28f).With(Chomps(4, 0.28f, 180), 0.5f).Level(-4),
        Level16_Zombie_Grunt_Pickup_Meat => Zombie.Yelp("mro", 1.05f, 0.55f).Level(-3),

        Level17_BGM_ScaryChase_LOOP => ChaseThemes.Graveyard().Looped(),
        Level17_BGM_ScaryChase_LOOP_END => ChaseThemes.Ending(132, Band.Ghost, "G | Cm", "G5 F5 D5 B4 | C5").Level(-3),
        Level17_King_Breath_Quiet => King.Panting(1.3f, 0.08f, breaths: 2).Level(-14),
        Level17_King_Death_Grunt => HoarseKing.Groan("aru", 1.45f, 0.6f),
        Level17_King_Gasp => King.Gasp("ra", 0.32f).Level(-3),
        Level17_King_Running_Breath => HoarseKing.Panting(0.44f, 0.5f),
        Level17_Zombie_Attack => Zombie.Growl("raar", 1.5f, 0.75f).With(Whoosh(0.25f, 800), 0.5f, 0.3f),

        // The level plays this one at three tenths of its volume.
        Level18_BGM_ScaryChase_LOOP => ChaseThemes.Crypt().Looped(),
        Level18_BGM_ScaryChase_LOOP_END => ChaseThemes.Ending(120, Band.Celesta, "F# | Bm", "F#5 E5 C#5 A#4 | B4").Level(-3),
        Level18_King_FallingDown_Voice => King.Plummet("oaau", 1.6f, 0.7f),
        Level18_King_Footstep_Stone => Footstep(StoneStep(640)),
        Level18_King_Throwing_Stone_Voice => HoarseKing.Grunt("rua", 1.2f, 0.34f).Takes(2),
        Level18_King_Victory_Happy_Voice => King.Cheer("ie", "ea", 1.3f).Then(King.Laugh("a", 1.5f, 3), 0.8f),
        Level18_StoneBlock_Falling => Rockfall(110, 0.6f).Takes(2),
        Level18_WoodenGate_Closed => Creak(0.3f, [70, 40], 400).Then(Knock(130, 0.4f).With(Thud(80, 0.4f)), 2.2f).Room(0.2f, 0.7f),
        Level18_Zombie_Stuck_Grunt => Zombie.Babble("ur ur urr", [1.3f, 1.45f, 1], 0.33f).Level(-2),

        Level19_King_Death_Voice => HoarseKing.Groan("aaou", 1.7f, 0.9f),
        Level19_King_Falling => Whoosh(0.9f, 800, 0.3f).With(Ocarina.Slide(0.9f, [1250, 1150, 800, 420]), 0.8f).Level(-5),
        Level19_King_Falling_Voice => King.Plummet("aaao", 1.9f, 1.3f),
        Level19_King_Footstep_Stone => Footstep(StoneStep(720)),
        Level19_King_Pullup => Scrape(0.45f, [700, 1200]).Swell().With(Creak(0.4f, [45, 90], 760), 0.7f).Level(-6),
        Level19_King_Pullup_Voice => HoarseKing.Say(0.5f, "mrri", [1.05f, 1.2f, 1.45f]).Level(-3).Takes(2),
        Level19_WoodCreak_Down => Creak(0.7f, [85, 28], 440).Level(-6),
        Level19_WoodCreak_Movement => Recipe.Cycle(Series(2, 0.9f, i => Creak(0.95f, [32, 58, 36], 400 + i * 90)), 1.8f).Level(-10),
        Level19_WoodCreak_Up => Creak(0.7f, [30, 95], 500).Level(-6),

        Level20_ArrowShot_HitBody => Whoosh(0.16f, 2300, 0.8f).Then(Punch(160), 2, -0.03f),
        Level20_ArrowShot_HitBody_King_Death_Voice => King.Yelp("ao", 1.6f, 0.2f).Then(HoarseKing.Groan("ou", 1.4f, 0.6f), 0.8f),
        Level20_ArrowShot_HitShield => Whoosh(0.12f, 2500, 0.8f)
            .Then(Clang(620, 0.35f).With(Plucked(0.4f, 150, 0.8f).Tremolo(28), 0.6f), 2, -0.03f).Level(-3).Takes(3),
        Level20_ArrowShot_HitShield_King_Grunt => King.Grunt("um", 1.15f, 0.18f).Level(-4).Takes(3),
        Level20_King_Footstep_Stone => Footstep(StoneStep(560)),
        _ => null,
    };
}
