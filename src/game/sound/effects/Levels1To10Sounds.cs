/*
 * Builds the recipes for goblins, swimming, fishes, boats, a shark and the King's many cries. Find
 * takes a name, evaluates the one arm that matches and returns the Recipe that its chain of calls
 * builds. The imported classes supply two kinds of start: voices such as King, HoarseKing and
 * Goblin, whose calls mostly take letters and heights, and noises such as Splash or Knock, which
 * take numbers. With and Then join further parts, and calls such as Drowned, LowPass and Level
 * work on what the chain has built so far. The class holds no state, so sounds can be asked for in
 * any order.
 */
using static Marrowvale.Engine.Patterns;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Machines;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Voices;
using static Marrowvale.Sound.Waters;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>The sounds of levels 1 to 10.</summary>
internal static class Levels1To10Sounds
{
    /// <summary>
    /// A name without an arm gives null. Level3_King_Swimming_Action_LOOP repeats after 4 * 0.7 =
    /// 2.8, the length given to Cycle, so change them together; i % 2 * 90 makes the strokes
    /// alternate between 560 and 650. Level1_King_Reaching_Key needs Contour.Through because a bare
    /// list in brackets has no type on which to call Wobble. Level8_King_HammerSwing_Attack lands
    /// its punch at 0.2 - 0.05 = 0.15, while the whoosh still sounds. In
    /// Level9_King_SingDance_Win_Voice the heights 1.15, 1.45, 1.73 and 2.3 stand near 1 : 1.26 :
    /// 1.5 : 2, a major chord up to the octave, so scale them by one common factor.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        Level1_Goblin_Growl_Chase => Goblin.Growl("raar", 0.9f, 0.7f).Then(Goblin.Babble("ia ia ia", [1.2f, 1]), 0.9f),
        Level1_Goblin_Grunt_1 => Goblin.Grunt("mr", 0.8f, 0.32f).Level(-2).Takes(2),
        Level1_Goblin_Run => Steps(12, 0.13f, StoneStep, 900).Level(-9),
        Level1_Goblin_Surprise => Goblin.Yelp("ure", 1.1f, 0.36f),
        Level1_King_Get_Key => Jangle(0.3f, 5, 1900).With(Chimes("G5 C6 E6"), 1.2f, 0.1f).Level(-3),
        Level1_King_Open_PrisonDoor => Latch(760).Then(Squeal(0.8f, [240, 370, 310, 420]), 0.6f)
            .Then(Clang(210, 0.6f), 0.8f, -0.1f).Level(-2),
        Level1_King_Reaching_Key => HoarseKing.Say(0.8f, "mmri", Contour.Through(1.1f, 1.25f, 1.45f).Wobble(9, 0.03f)).Level(-4),
        Level1_King_Run => Steps(10, 0.17f, StoneStep, 620).Level(-8),
        Level1_King_TipToe => Jingles.Phrase(Band.Pizzicato, 1.5f, "C5 G4 D5 G4 E5 G4").Level(-5),

        Level2_Goblin_Chase_Screaming => Goblin.Babble("ia ia ia", [1.1f, 1.3f]).Then(Goblin.Wail("iaaa", 1.25f, 0.8f)),
        Level2_King_BreathingRUN => King.Panting(0.46f, 0.7f),
        Level2_King_Gasping => King.Gasp("ao", 0.4f).Level(-3),
        Level2_King_Jump => Boing(220).With(Whoosh(0.3f, 900), 0.5f).Level(-4),
        Level2_King_Jump_SplashWater => Splash(1, 1),
        Level2_King_Jump_Vocal => King.Yelp("uaa", 1.25f, 0.4f),
        Level2_Stone_Impact_Debris => Rockfall(95, 0.9f).Takes(2),

        Level3_Fish_Bite => Chomps(3, 0.12f, 310).Level(-3).Takes(2),
        Level3_King_EatenByFishes_Scream => King.Wail("aaou", 1.9f, 1.3f).Drowned(),
        Level3_King_Grunt_Underwater_Voice => King.Say(0.6f, "mum", [1.2f, 1.5f, 1.1f]).Drowned().Level(-4).Takes(2),
        Level3_King_Swimming_Action_LOOP => Recipe.Cycle(Series(4, 0.7f, i => Stroke(0.8f, 560 + i % 2 * 90)), 2.8f).Level(-10),
        Level3_King_Swimming_FirstImpact => Splash(1.35f, 1.2f).LowPass([4000, 900, 500]),
        Level3_Underwater_Ambience_LOOP => Rumble(6.4f, 210).With(Bubbles(6.4f, 22, 480), 0.7f).Ambience(-15),

        Level4_King_OutOfBreath_Grunt => King.Babble("mu mu mo", [1.3f, 1.6f], 0.24f).Drowned().Level(-2),
        Level4_King_Swim_Upward => Stroke(0.7f, 620).With(Series(6, 0.09f, i => Bubble(380 + i * 110)), 0.7f).Level(-5),

        Level5_King_ClimbUpBoat_Voice => HoarseKing.Say(0.4f, "mr", [1, 1.3f]).Then(King.Grunt("au", 1.15f)).Level(-2),
        Level5_King_Happy_Voice => King.Cheer("uu", "uuo", 1.45f),
        Level5_King_Swim_Upward => Series(2, 0.4f, i => Stroke(0.55f, 800 + i * 200)).Level(-5),
        Level5_Sea_Ambience_LOOP => Surf(3.6f, 650).Ambience(),
        Level5_WoodPlank_Splash_Water => Knock(260).With(Splash(0.8f, 0.65f), 1, 0.02f).Level(-2).Takes(2),

        Level6_King_Bite => Chomps(3, 0.24f, 190).With(King.Say(0.4f, "am", [1.1f, 1.25f, 0.9f]), 0.7f, 0.55f).Level(-3),
        Level6_King_FallingDown => King.Groan("oou", 1.1f, 0.6f).Then(Dirt(100), 1.2f, -0.1f),
        Level6_King_Get_Fish_Voice => King.Cheer("o", "oo", 1.15f),
        Level6_King_Get_Spear_Voice => King.Cheer("a", "aa", 1.1f),
        Level6_King_Happy_Voice => King.Cheer("ia", "uu", 1.35f),
        Level6_King_Starving_Voice => HoarseKing.Groan("ooum", 1.05f, 1.2f).Level(-3),
        Level6_Stomach_Hungry_1 => Stomach(1.1f, [190, 330, 160]).Level(-4),
        Level6_Stomach_Hungry_2 => Stomach(1.4f, [380, 200, 290, 140]).Level(-4),

        Level7_King_Cold_Chattering => Shivering(13, 0.9f),
        Level7_King_Fail_Voice => King.Say(0.25f, "o", [1.35f, 1.4f]).Then(King.Groan("moou", 1.2f, 0.8f), gap: 0.04f),
        Level7_King_Scarf_Flap_1 => Flaps(3, 0.09f, 800).Level(-7),
        Level7_King_Scarf_Flap_2 => Flaps(4, 0.075f, 1000).Level(-7),
        Level7_King_Scarf_Flap_3 => Flaps(5, 0.1f, 640).Level(-7),

        Level8_Boat_Creakling => Creak(0.8f, [22, 48, 30], 340).Then(Creak(0.6f, [55, 28], 420), 0.7f, 0.15f).Level(-6),
        Level8_King_Fall_Splash => Splash(1.12f, 1.1f),
        Level8_King_Fall_Voice => King.Plummet("uoaa", 1.7f, 0.8f),
        Level8_King_HammerSwing_Attack => Whoosh(0.2f, 700, 0.7f).Then(Punch(130).With(Knock(330, 0.25f)), 1.8f, -0.05f).Takes(2),
        Level8_King_HammerSwing_Voice => HoarseKing.Grunt("ia", 1.3f, 0.3f).Takes(2),
        Level8_King_ReachHammer_Whoosh => Whoosh(0.32f, 950).Level(-6),
        Level8_Shark_Attack => Splash(1.2f, 0.7f).With(Chomp(140), 1.4f, 0.2f).With(Bear.Growl("ar", 1, 0.45f), 0.6f),

        Level9_BoatPillar_Build => Hammering(3, 0.15f, 270).Level(-2),
        Level9_BoatSail_Flap => Flaps(4, 0.14f, 430).Level(-4),
        Level9_King_Fall_Voice => King.Plummet("aaou", 1.8f, 1),
        Level9_King_Hooray_Voice => King.Cheer("u", "reei", 1.25f),
        Level9_King_SingDance_Win_Voice => King.Babble("ua ua ua ea ua", [1.15f, 1.45f, 1.73f, 1.45f, 1.73f], 0.2f)
            .Then(King.Say(0.5f, "uaa", 2.3f)),

        Level10_King_Fall_Dirt_Impact => Dirt(105, 0.5f),
        Level10_King_Fall_Voice => HoarseKing.Groan("aar", 1.3f, 0.8f),
        Level10_King_Sipping_Water => Sip(0.4f).Then(Gulps(2, 230), 1.5f).Then(King.Whisper(0.45f, "aa"), 0.7f, 0.1f).Level(-4),
        Level10_King_Water_Scoop => Stroke(0.45f, 1100).Level(-5),
        Level10_Shore_Ambience_LOOP => Surf(4.2f, 900).Ambience(-15),
        Level10_Water_Flow => Stream(3, 1050, 0.45f).Ambience(-8),
        Level10_Water_Rustle => Stream(0.9f, 1350, 0.8f).Swell(0.3f).Level(-7),
        _ => null,
    };
}
