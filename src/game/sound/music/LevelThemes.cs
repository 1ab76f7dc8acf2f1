/*
 * Writes three more level tunes: a market stroll, a waltz and a slow evening piece. Each is a
 * chain of eight-bar sections whose tunes return with other instruments, over a backing of its
 * own: Bustle, Sway or Glimmer. A call adds to the section opened last, so the backing is asked
 * for again in each one. The tunes use no sharps or flats and the chords stay within C major, a
 * rule that new phrases must keep to suit the sounds rung over them.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>
/// The other tunes of the levels, drawn in turn with the first, so that an evening's play does not hear one loop for hours. Like the
/// first they keep to the notes of C, over which the gems and coins ring, and to its court band.
/// </summary>
internal static class LevelThemes
{
    /// <summary>
    /// Used by the first and last sections, both of which play Haggle; a change here has to suit
    /// that tune in both.
    /// </summary>
    private const string MarketChords = "C | G | Am | F | C | F | G | C";

    private const string Haggle = """
        G4 . C5 . E5 . D5 C5 | D5 . B4 . G4 - . . | A4 . C5 . E5 . D5 C5 | F5 - - E5 D5 - C5 -
        E5 . G5 . C6 - B5 A5 | A5 . F5 . C5 - D5 E5 | D5 . G5 . F5 E5 D5 B4 | C5 - - - . . . .
        """;

    /// <summary>
    /// Long notes over the strings' held chords, set between the two busier tunes, Haggle and Jig.
    /// </summary>
    private const string Stalls = """
        E5 - - - A5 - G5 E5 | G5 - - - B4 - - . | A4 - C5 - F5 - E5 F5 | G5 - - - E5 - . .
        F5 - - - D5 - E5 F5 | E5 - C5 - A4 - . . | C5 - D5 - F5 - A5 - | G5 - - - - - . .
        """;

    /// <summary>
    /// The seventh bar sits over two chords: F5 and D5 belong to Dm, B4 and D5 to G.
    /// </summary>
    private const string Jig = """
        A5 G5 F5 G5 A5 . C6 . | G5 . E5 . C5 . E5 G5 | F5 E5 D5 E5 F5 . A5 . | G5 - - . D5 . B4 .
        A5 G5 F5 G5 A5 . C6 A5 | G5 . E5 C5 G5 . E5 . | F5 . D5 . B4 . D5 . | C5 - - - . . . .
        """;

    /// <summary>Market day: a clarinet haggles over a lute and a thumping bass.</summary>
    public static Score Market() => new Score(tempo: 112, swing: 0.1f)
        .Section(MarketChords)
        .Melody(Clarinet, 0.7f, Haggle)
        .Figure(Lute, 0.34f, "G3", ". x . x")
        .Bustle()
        .Section("Am | Em | F | C | Dm | Am | F | G")
        .Melody(Flute, 0.6f, Stalls)
        .Figure(Harp, 0.3f, "G3", "a b c b a b c b")
        .Figure(Strings, 0.18f, "E3", "x")
        .Bustle()
        .Section("F | C | Dm | G | F | C | Dm G | C")
        .Melody(Marimba, 0.85f, Jig)
        .Figure(Pizzicato, 0.36f, "G3", ". x . x")
        .Bustle()
        .Drum(Tambourine, 0.05f, ". . . . x . . .")
        .Section(MarketChords)
        .Melody(Flute, 0.5f, Haggle)
        .Melody(Clarinet, 0.42f, Haggle, transpose: -12)
        .Figure(Lute, 0.3f, "G3", ". x . x x . x .")
        .Bustle();

    /// <summary>
    /// Eight bars of three steps, one to a beat. It opens the waltz, follows at once in celesta and
    /// clarinet, and comes back to close it.
    /// </summary>
    private const string Turn = """
        E5 - G5 | C6 - A5 | A5 G5 F5 | D5 - - | E5 - G5 | C6 - E6 | D6 C6 B5 | C6 - -
        """;

    /// <summary>
    /// Played over two closing bars of G, so it ends unsettled and leads on, first to the A minor
    /// of Twirl and later to the C of Turn.
    /// </summary>
    private const string Bow = """
        A5 - C6 | G5 - E5 | F5 - A5 | E5 - - | F5 G5 A5 | G5 E5 C5 | D5 - B4 | G4 - -
        """;

    /// <summary>
    /// Six steps a bar, twice as quick as the other waltz tunes, which is why its section alone
    /// adds a six-step shaker. In the seventh bar the first three steps lie over F and the last
    /// three over G.
    /// </summary>
    private const string Twirl = """
        A5 B5 C6 - B5 A5 | G5 - E5 - B4 - | F5 G5 A5 - C6 A5 | G5 - E5 - C5 -
        D5 E5 F5 - A5 F5 | E5 - C5 - A4 - | C5 - F5 D5 - B4 | C5 - - - . .
        """;

    /// <summary>A waltz on the castle lawn, in three.</summary>
    public static Score Waltz() => new Score(tempo: 138, beatsPerBar: 3)
        .Section("C | Am | F | G | C | Am | Dm G | C")
        .Melody(Flute, 0.62f, Turn)
        .Sway()
        .Section("C | Am | F | G | C | Am | Dm G | C")
        .Melody(Celesta, 0.5f, Turn)
        .Melody(Clarinet, 0.4f, Turn, transpose: -12)
        .Sway()
        .Section("F | C | Dm | Am | F | C | G | G")
        .Melody(Clarinet, 0.66f, Bow)
        .Figure(Strings, 0.2f, "E3", "x")
        .Sway()
        .Section("Am | Em | F | C | Dm | Am | F G | C")
        .Melody(Marimba, 0.8f, Twirl)
        .Sway()
        .Drum(Shaker, 0.05f, "o x o x o x")
        .Section("F | C | Dm | Am | F | C | G | G")
        .Melody(Flute, 0.55f, Bow)
        .Melody(Harp, 0.35f, Bow, transpose: -12)
        .Sway()
        .Section("C | Am | F | G | C | Am | Dm G | C")
        .Melody(Celesta, 0.45f, Turn)
        .Melody(Flute, 0.5f, Turn)
        .Figure(Strings, 0.18f, "E3", "x")
        .Sway();

    /// <summary>
    /// Starts on A minor and comes to rest on C. The celesta has it first; the flute takes it
    /// later, with the marimba an octave below.
    /// </summary>
    private const string Glow = """
        E5 - - - A5 - G5 - | F5 - - - C5 - - . | E5 - G5 - C6 - B5 - | D6 - - - G5 - . .
        E5 - - - A5 - C6 - | A5 - - - F5 - - . | G5 - F5 - D5 - B4 - | C5 - - - - - . .
        """;

    /// <summary>
    /// Shorter notes with rests between them, against the long ones of Glow. Its last two bars both
    /// lie over C, so the closing C5 has time to fade before Glow starts again on A minor.
    /// </summary>
    private const string Hush = """
        C5 . A4 . C5 . F5 . | D5 . B4 . D5 . G5 . | E5 - - D5 B4 - G4 - | A4 - - - . . . .
        F5 . D5 . F5 . A5 . | G5 - F5 - D5 - B4 - | C5 . E5 . G5 . E5 . | C5 - - - . . . .
        """;

    /// <summary>Lanterns lit at dusk: a slow, tender stroll on celesta and harp.</summary>
    public static Score Lanterns() => new Score(tempo: 100, swing: 0.06f)
        .Section("Am | F | C | G | Am | F | G | C")
        .Melody(Celesta, 0.7f, Glow)
        .Figure(Harp, 0.36f, "G3", "a b c b a b c b")
        .Glimmer()
        .Section("F | G | Em | Am | Dm | G | C | C")
        .Melody(Clarinet, 0.66f, Hush)
        .Figure(Pizzicato, 0.34f, "G3", ". x . x")
        .Glimmer()
        .Section("Am | F | C | G | Am | F | G | C")
        .Melody(Flute, 0.58f, Glow)
        .Melody(Marimba, 0.45f, Glow, transpose: -12)
        .Figure(Strings, 0.18f, "E3", "x")
        .Glimmer()
        .Section("F | G | Em | Am | Dm | G | C | C")
        .Melody(Celesta, 0.55f, Hush)
        .Figure(Harp, 0.34f, "G3", "a c b c a c b c")
        .Figure(Strings, 0.2f, "E3", "x x")
        .Glimmer();

    /// <summary>
    /// The drums match those of LevelTheme's Groove in pattern and level, so the two tunes share
    /// one beat; only the bass differs, stepping between root and fifth on each beat.
    /// </summary>
    private static Score Bustle(this Score score) => score
        .Figure(Bass, 0.52f, "F2", "1 . 5 . 1 . 5 .")
        .Drum(Kick, 0.16f, "x . o .")
        .Drum(Block, 0.07f, ". x . x")
        .Drum(Shaker, 0.05f, "o x o x o x o x");

    /// <summary>
    /// Bass and kick take the first beat, plucked chords and block the other two. Three steps suit
    /// only a score with three beats to the bar, and the chords are already here, so the waltz's
    /// sections add no Pizzicato of their own.
    /// </summary>
    private static Score Sway(this Score score) => score
        .Figure(Bass, 0.5f, "F2", "1 . .")
        .Figure(Pizzicato, 0.34f, "G3", ". x x")
        .Drum(Kick, 0.13f, "x . .")
        .Drum(LowBlock, 0.06f, ". x x");

    /// <summary>
    /// A bassoon holds the root and fifth in place of the plucked bass, and the block is left out,
    /// which keeps this backing softer than Bustle.
    /// </summary>
    private static Score Glimmer(this Score score) => score
        .Figure(Bassoon, 0.36f, "F2", "1 - - . 5 - . .")
        .Drum(Kick, 0.12f, "x . . . o . . .")
        .Drum(Shaker, 0.04f, "o x o x o x o x");
}
