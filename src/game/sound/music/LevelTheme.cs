/*
 * Writes the first level tune as four sections of eight bars, with the opening stroll coming back
 * at the end in other voices. Each section sets its chords, then its melody, then its backing.
 * Groove supplies the shared bass and drums to all but the third, which brings its own thinner
 * ones as a rest for the ear.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>
/// The tune of the levels: an easy stroll, since it is heard for hours. It is in C, like the gems and coins that ring over it.
/// </summary>
internal static class LevelTheme
{
    /// <summary>
    /// Shared by the first and last sections, which play the same tune. The seventh bar holds two
    /// chords, and the tune fits them by halves: D5, F5 and A5 over Dm, then G5, B4 and D5 over G.
    /// </summary>
    private const string StrollChords = "C | Am | F | G | C | Am | Dm G | C";

    private const string Stroll = """
        E5 . G5 E5 C5 . D5 E5 | A4 . C5 E5 A5 - G5 E5 | F5 . A5 F5 C5 . D5 F5 | E5 - D5 - . G4 A4 B4
        E5 . G5 E5 C5 . D5 E5 | A5 . G5 E5 C5 - A4 C5 | D5 . F5 A5 G5 - B4 D5 | C5 - - - . . . .
        """;

    private const string Daydream = """
        A5 - - G5 F5 - C5 - | D5 - - E5 D5 - B4 - | G5 - - F5 E5 - B4 - | C5 - - D5 E5 - . .
        F5 - - E5 D5 - A4 - | B4 - E5 - G5 - E5 - | A5 - G5 - F5 - E5 - | D5 - - - - - . .
        """;

    /// <summary>
    /// The F# in the seventh bar is the third of that bar's D major chord, the one step outside the
    /// scale of C in this theme.
    /// </summary>
    private const string Tiptoe = """
        A4 . C5 . E5 . C5 . | B4 . G4 . E4 - . .   | F4 . A4 . C5 . A4 C5 | E5 - D5 C5 G4 - . .
        D4 . F4 . A4 . D5 . | C5 . B4 A4 E4 - . .  | F#4 . A4 . D5 . C5 . | B4 - A4 - G4 - . .
        """;

    public static Score Write() => new Score(tempo: 108, swing: 0.08f)
        .Section(StrollChords)
        .Melody(Marimba, 0.9f, Stroll)
        .Figure(Pizzicato, 0.42f, "G3", ". x . x")
        .Groove()
        .Section("F | G | Em | Am | Dm | Em | F | G")
        .Melody(Flute, 0.62f, Daydream)
        .Figure(Harp, 0.32f, "G3", "a b c d c b c b")
        .Figure(Strings, 0.2f, "E3", "x")
        .Groove()
        .Section("Am | Em | F | C | Dm | Am | D | G")
        .Melody(Clarinet, 0.66f, Tiptoe)
        .Figure(Pizzicato, 0.36f, "E3", ". x . x")
        .Figure(Celesta, 0.25f, "E5", ". | . . . . . a b c")
        .Figure(Bass, 0.5f, "F2", "1 . 5 .")
        .Drum(LowBlock, 0.1f, ". x . x | . . x . . o x .")
        .Section(StrollChords)
        .Melody(Flute, 0.52f, Stroll)
        .Melody(Marimba, 0.5f, Stroll, transpose: -12)
        .Figure(Lute, 0.3f, "G3", ". . x . . x x .")
        .Figure(Strings, 0.18f, "E3", "x x")
        .Groove();

    /// <summary>
    /// Adds to the section opened last and must come before the next Section call. The block
    /// answers the kick on the second and fourth beats.
    /// </summary>
    private static Score Groove(this Score score) => score
        .Figure(Bass, 0.52f, "F2", "1 - . . 1 . 5 .")
        .Drum(Kick, 0.16f, "x . o .")
        .Drum(Block, 0.07f, ". x . x")
        .Drum(Shaker, 0.05f, "o x o x o x o x");
}
