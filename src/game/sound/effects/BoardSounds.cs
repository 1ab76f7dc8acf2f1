using static Marrowvale.Engine.Bodies;
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Sparkles;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>What the player's hand does to the puzzles. Heard thousands of times, so short, round and in tune with the music.</summary>
internal static class BoardSounds
{
    /// <summary>The sounds that ring in the key of the tune that they are heard over.</summary>
    public static readonly eSoundName[] InKey = [UIClickGem, GemWhoosh, GemExplosion1, GemExplosion2, GemExplosion3, GemExplosion4];

    public static Recipe? Find(eSoundName name) => Find(name, TuneKey.C);

    /// <summary>
    /// Whether the key moves any note of the sound. The tap and the whoosh are written on few notes, which a key may leave where they
    /// are; there they are the sound in C. The matches glitter on all five notes, so every other key moves them.
    /// </summary>
    public static bool IsMovedBy(eSoundName name, TuneKey key) => name switch
    {
        UIClickGem => Moves("G5", key),
        GemWhoosh => Moves("G4 D5", key),
        _ => key != TuneKey.C,
    };

    /// <summary>Written in C, and moved into <paramref name="key"/>.</summary>
    public static Recipe? Find(eSoundName name, TuneKey key) => name switch
    {
        UIClickGem => Struck(0.16f, Pitch("G5", key), Timbres.Bar).With(Pop(Pitch("G4", key), 0.05f), 0.5f).Level(-7 + ClickShortness),
        GemWhoosh => Whoosh(0.2f, 1300, 0.4f).With(Sine(0.16f, [Pitch("G4", key), Pitch("D5", key)]).Swell(), 0.3f).Level(-9).Takes(3),

        // Each step of the combo starts higher and runs longer.
        GemExplosion1 => Match("C5 G5", glitter: 3, decibels: -2, key),
        GemExplosion2 => Match("E5 G5 C6", glitter: 4, decibels: -1.5f, key),
        GemExplosion3 => Match("G5 A5 C6 E6", glitter: 6, decibels: -1, key),
        GemExplosion4 => Match("C6 D6 E6 G6 C7", glitter: 9, decibels: -1, key),

        StickClick => Knock(720, 0.14f).With(Clang(1450, 0.26f), 0.5f).Level(-6 + ClickShortness).Takes(3),
        StickDrag => Scrape(0.35f, [1300, 2400]).Swell(0.4f).With(Clang(1046, 0.4f), 0.6f, 0.16f).Level(-6).Takes(3),
        _ => null,
    };

    private static bool Moves(string notes, TuneKey key) => notes.Split(' ').Select(Notes.Number).Any(note => key.Moved(note) != note);
}
