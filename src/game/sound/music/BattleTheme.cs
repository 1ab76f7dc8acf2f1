/*
 * Builds the duel's score from two eight-bar tunes, each laid over its own row of eight chords. A
 * section is opened first, then its melody is added, and Charge puts the same driving bass,
 * strings and drums under both.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>The tune of the duel in the goblin king's throne hall, in E minor.</summary>
internal static class BattleTheme
{
    private const string Challenge = """
        E4 - - B4 B4 - A4 G4 | A4 - B4 - E4 - . . | E4 - - C5 C5 - B4 A4 | F#4 - A4 - D5 - . .
        E5 - - D5 B4 - G4 B4 | C5 - - B4 G4 - E4 G4 | A4 - C5 - E5 - C5 - | B4 - - - D#5 - . .
        """;

    /// <summary>
    /// Ends on the major third and root of B, D#5 and B4, which pull back to the E minor of the
    /// opening.
    /// </summary>
    private const string Rally = """
        E5 - - - G5 - E5 - | F#5 - - - D5 - A4 - | B4 - D5 - G5 - F#5 - | E5 - - - - - . .
        C5 - E5 - A5 - G5 - | G5 - F#5 E5 B4 - - - | C5 - D5 - E5 - G5 - | F#5 - D#5 - B4 - . .
        """;

    public static Score Write() => new Score(tempo: 140)
        .Section("Em | Em | C | D | Em | C | Am | B").Melody(Horn, 0.85f, Challenge).Charge()
        .Section("C | D | G | Em | Am | Em | C | B").Melody(Trumpet, 0.6f, Rally).Figure(Strings, 0.3f, "G3", "x").Charge();

    /// <summary>
    /// Works on the section opened last, so it must be called once in each section. Its one-, two-
    /// and four-bar patterns all divide the eight bars evenly.
    /// </summary>
    private static Score Charge(this Score score) => score
        .Figure(Spiccato, 0.36f, "G3", "a a c a a c b c")
        .Figure(Bass, 0.5f, "E2", "1 . . 1 . . 1 .")
        .Drum(Tom, 0.28f, "x . . x . . x . | x . . x . o x o")
        .Drum(Snare, 0.14f, ". x . x")
        .Drum(Cymbal, 0.08f, "x | . | . | .");
}
