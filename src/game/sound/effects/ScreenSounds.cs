/*
 * Builds the sounds of buttons, rewards, chests, the cannon minigame and building work, one switch
 * arm per name, and returns null for a name without an arm. Tunes come from Jingles, while the
 * other arms layer and chain the shared impact, air, water and sparkle helpers before setting a
 * level. No state is kept, so each call composes its sound afresh.
 */
using static Marrowvale.Engine.Patterns;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Waters;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>Buttons, rewards and the kingdom.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// ButtonClick adds ClickShortness to its weight of -6, which gives -0.7 dB, so changing that
    /// constant moves the click too. The build sounds put the work first and the rewarding chimes
    /// last through Then; swapping the links would ring the reward before the work is heard.
    /// Hammering raises each blow by 7% of the first, so the big farm's four knocks run 290, 310.3,
    /// 330.6 and 350.9 Hz. The three fireworks begin 0.4 s apart at 900, 1070 and 1240 Hz, and each
    /// whistle climbs to 1.9 times its start.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        ButtonClick => Pop(520, 0.09f).With(Knock(784, 0.07f), 0.5f).Level(-6 + ClickShortness),
        CollectCoin => Coin("G5 C6").With(Glitter(0.25f, 2), 0.2f).Level(-6).Takes(3, spread: 0),
        CollectDiamond => Run("E6 A6 C7", 0.045f, Timbres.Glass, 0.5f).Room(0.2f, 0.6f).Level(-7),
        UI_CoinFlyUp => Coin("C6 G6").With(Whoosh(0.14f, 1800), 0.15f).Level(-7).Takes(2, spread: 0),
        Victory => Jingles.Victory(),
        BGM_WIN => Jingles.Triumph(),
        BGM_LOSE => Jingles.Defeat().Level(-2),
        UI_BGM_BLUECHEST_UNLOCK => Jingles.Treasure("G | C", "G5 A5 B5 D6 | E6").With(Glitter(1, 10), 0.25f, 0.85f),
        UI_BGM_REDCHEST_UNLOCK => Jingles.Treasure("F G | A", "F5 A5 C6 G5 B5 D6 | E6 C#6 E6 A6", 116).With(Glitter(1.4f, 18), 0.3f, 1),
        UI_NEW_COSMETICSET_UNLOCKED => Jingles.Treasure("Bb C | F", "D5 F5 Bb5 E5 G5 C6 | A5 C6 F6 -").With(Glitter(1.1f, 12), 0.25f, 0.8f),
        UI_EQUIP_COSMETIC => Flaps(2, 0.08f, 900).With(Chimes("A5 E6"), 1.2f, 0.12f).Level(-4),
        UI_Victory_Reward_Whoosh => Whoosh(0.5f, 1500, 0.6f).With(Glitter(0.5f, 5), 0.4f, 0.2f).Level(-5),
        UI_Victory_RewardClaim_Arrow => Knock(1046, 0.07f).Level(-13),
        UI_SpinWheel_Tick => Clack(1400, 0.05f).With(Knock(620, 0.07f), 0.7f).Level(-5),
        UI_VICTORY_FIREWORK => Series(3, 0.4f, i => Firework(900 + i * 170)).Level(-4),

        Minigame_FiringCanon_Canon_Shoot => Blast(95, 0.8f).With(Whistles.Shell.Slide(0.7f, [1500, 900]), 0.15f, 0.2f).Level(2),
        Minigame_FiringCanon_Building_Explosion_Destroyed => Blast(70, 1.3f).With(Planks(1.2f, 14, 330), 0.4f, 0.15f).Level(2),
        Minigame_FiringCanon_Building_Explosion_WithShield => Blast(110, 0.5f).With(Clang(294, 1.3f), 1.1f).Level(1),
        Minigame_FiringCanon_Building_Explosion_CoinReward_Popup => Chimes("C5 E5 G5 C6", 0.08f).With(Coins(1, 16), 0.7f, 0.2f).Level(-2),
        Minigame_Building_Hatch_Build => Hammering(3, 0.17f, 380).Then(Chimes("G5 C6"), 0.7f).Level(-2),
        Minigame_Building_Farm_Build => Series(2, 0.24f, _ => Dirt(150, 0.2f)).Then(Hammering(2, 0.16f, 330))
            .Then(Chimes("A5 D6"), 0.7f).Level(-2),
        Minigame_Building_Tent_Build => Flaps(3, 0.11f, 700).Then(Hammering(2, 0.15f, 520)).Then(Chimes("E5 A5"), 0.7f).Level(-2),
        Minigame_Building_Well_Build => Steps(3, 0.16f, StoneStep, 560).Then(Bubbles(0.3f, 5, 600)).Then(Chimes("D6 G6"), 0.6f).Level(-2),
        Minigame_Building_BigFarm_Build => Planks(0.4f, 5, 260).Then(Hammering(4, 0.15f, 290)).Then(Chimes("C5 G5 E6"), 0.7f).Level(-2),
        Minigame_Building_Star_Collect => Chimes("A5 C6 E6").With(Pop(440), 0.5f).Level(-4),
        Minigame_Building_Star_FlytoChest => Spell(0.6f, [700, 1570]).Level(-7),
        Minigame_Building_Upgrade => Jingles.Phrase(Band.Harp, 0.5f, "C4 E4 G4 C5 E5 G5").With(Chimes("C6 E6 G6"), 0.9f, 0.5f).Level(-2),
        _ => null,
    };
}
