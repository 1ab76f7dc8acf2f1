/*
 * Builds the recipes of sounds such as flowing water, a fire loop, a cough and an explosion. Find
 * evaluates the arm for the name it is given, and that arm chains calls on parts from the imported
 * classes. The class keeps no state.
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

/// <summary>Sounds that belong to no one level.</summary>
internal static class CommonSounds
{
    /// <summary>
    /// A name without an arm gives null, so callers must expect it. In KingCough the factor 1 - i *
    /// 0.07 gives 1, 0.93 and 0.86 for i of 0, 1 and 2, so each grunt sinks a little.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        WaterFlow => Stream(3.4f, 850, 0.7f).Ambience(-8),
        KingLongCry => King.Wail("uaaao", 1.8f, 1.7f),
        IngameFireLoop => Fire(4.4f, 330, 12).Ambience(),
        WoodCreak => Creak(0.7f, [35, 75, 50], 520).Level(-5).Takes(3),
        KingCough => Series(3, 0.24f, i =>
            HoarseKing.Whisper(0.2f, "ar").Decay().With(HoarseKing.Grunt("r", 1 - i * 0.07f, 0.13f), 0.8f)).Level(-2),
        King_Footstep_Grass => Footstep(SoftStep(2000, 0.13f)),
        Knight_Vocal_Help_Me_Long => King.Whisper(0.09f, "e").Then(King.Say(0.45f, "eeeum", [1.6f, 1.9f, 1.75f]), 4)
            .Then(King.Wail("miii", 1.5f, 0.9f), 0.9f, 0.05f),
        Lv_Frozen => Crackle(1.6f, 45).Swell(0.3f).With(Run("A6 E6 D6 A5 E5", 0.2f, Timbres.Glass, 0.8f), 1.2f).Room(0.3f, 1).Level(-3),
        Explosion => Blast(80, 1).With(Rubble(0.8f, 12, 800), 0.25f, 0.1f).Level(2).Takes(2),
        Whistle => Whistles.Swanee.Slide(0.22f, [1000, 1900]).Then(Whistles.Swanee.Slide(0.5f, [1100, 1750, 1500, 950]), gap: 0.08f).Level(-6),
        _ => null,
    };
}
