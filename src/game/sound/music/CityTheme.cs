/*
 * Writes the city's tune as four sections of eight bars, the jig and the whistled tune by turns,
 * each heard twice with new instruments. At 88 beats a minute and two beats a bar, the 32 bars
 * last about 43.6 s. Work adds the same bass, plucked chords and knocks to each section.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>The tune of the city: a builders' jig, with a mallet keeping time.</summary>
internal static class CityTheme
{
    private const string JigChords = "G | C | G | D | G | C | D | G";

    /// <summary>
    /// Six steps fill a bar of two beats, so each beat falls into three, the lilt of a jig; a step
    /// lasts about 0.23 s.
    /// </summary>
    private const string Jig = """
        G4 - B4 D5 - B4 | C5 - E5 G5 - E5 | D5 B4 G4 B4 - D5  | A4 - - A4 B4 A4
        G4 - B4 D5 - G5 | E5 - G5 E5 D5 C5 | A4 - D5 F#5 E5 F#5 | G5 - - . . .
        """;

    private const string Whistling = """
        E5 - - G5 - E5 | D5 - - B4 - - | C5 - E5 A5 - G5 | F#5 - E5 D5 - .
        E5 - - G5 - A5 | B5 - G5 D5 - - | E5 D5 C5 B4 - C5 | A4 - - D5 - .
        """;

    public static Score Write() => new Score(tempo: 88, beatsPerBar: 2)
        .Section(JigChords).Melody(Lute, 0.85f, Jig).Work()
        .Section("Em | G | Am | D | C | G | C | D").Melody(Flute, 0.6f, Whistling).Figure(Strings, 0.2f, "G3", "x").Work()
        .Section(JigChords).Melody(Clarinet, 0.5f, Jig).Melody(Marimba, 0.45f, Jig).Work()
        .Section("Em | G | Am | D | C | G | C | D").Melody(Celesta, 0.6f, Whistling).Melody(Horn, 0.3f, Whistling, -12).Work();

    private static Score Work(this Score score) => score
        .Figure(Bassoon, 0.4f, "G2", "1 - . 5 - .")
        .Figure(Pizzicato, 0.36f, "G3", ". . x . . x")
        .Drum(LowBlock, 0.1f, "x . . . . . | x . o x . .")
        .Drum(Tambourine, 0.06f, ". x");
}
