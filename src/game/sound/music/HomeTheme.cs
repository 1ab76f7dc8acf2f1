/*
 * Writes the home waltz as two sections of sixteen bars, the flute's tune and the celesta's
 * answer, with Sway beneath both. The 32 bars of three beats last about 45.7 s at 126 beats a
 * minute.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>The tune of the home screen: a slow waltz on the castle lawn.</summary>
internal static class HomeTheme
{
    /// <summary>
    /// A bar of three steps moves in whole beats and one of six in half beats. The last bar is a
    /// rest, which lets the tune breathe before the answer.
    /// </summary>
    private const string Waltz = """
        C5 - F5 | A5 - - G5 F5 - | D5 - F5 | C5 - -  | Bb4 - D5 | G5 - - F5 E5 - | E5 D5 E5 | G5 - .
        C5 - F5 | A5 - - G5 F5 - | Bb5 - A5 | G5 - D5 | C5 F5 A5 | G5 - - F5 E5 - | F5 - -   | .
        """;

    private const string Answer = """
        A4 D5 E5 | F5 - D5 | E5 - C5 | A4 - - | Bb4 D5 F5 | A5 - F5 | G5 - F5 | E5 - .
        A4 D5 E5 | F5 - A5 | G5 - E5 | C5 - - | D5 F5 Bb5 | A5 G5 F5 | G5 - -  | E5 D5 Bb4
        """;

    /// <summary>
    /// The second section ends on C7, which leads back to the F of the first.
    /// </summary>
    public static Score Write() => new Score(tempo: 126, beatsPerBar: 3)
        .Section("F | F | Bb | F | Gm | Gm | C | C7 | F | Dm | Bb | Gm | F | C7 | F | F")
        .Melody(Flute, 0.7f, Waltz)
        .Figure(Harp, 0.4f, "F3", "a b c d c b")
        .Sway()
        .Section("Dm | Dm | Am | Am | Bb | F | G7 | C | Dm | Dm | C | Am | Bb | F | C | C7")
        .Melody(Celesta, 0.7f, Answer)
        .Melody(Clarinet, 0.3f, Answer, transpose: -12)
        .Figure(Pizzicato, 0.36f, "A3", ". x x")
        .Sway();

    private static Score Sway(this Score score) => score
        .Figure(Bass, 0.5f, "F2", "1 - .")
        .Figure(Strings, 0.2f, "A3", "x")
        .Drum(Shaker, 0.045f, ". x o");
}
