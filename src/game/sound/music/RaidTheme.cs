/*
 * Builds the raid's score as two sections of eight chords, the first led by the horn in D minor,
 * the second by the flute over a faint horn figure. Each section's chain ends in the same
 * accompaniment, so the march goes on unbroken when the tune changes hands.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>The tune of a raid: a toy soldiers' march.</summary>
internal static class RaidTheme
{
    /// <summary>
    /// Eight bars of eight slots, one bar for each chord in Write; the C#5 falls in the seventh,
    /// over the A chord.
    /// </summary>
    private const string March = """
        D4 - . D4 F4 - A4 - | D5 - - C5 A4 - . . | G4 - . G4 C5 - G4 - | A4 - - G4 F4 - . .
        D4 - . D4 F4 - Bb4 - | D5 - - C5 Bb4 - G4 - | A4 - E4 - A4 - C#5 - | D5 - - - . . . .
        """;

    private const string Fife = """
        F5 . F5 G5 A5 - F5 . | G5 . E5 . C5 - . . | D5 . D5 E5 F5 - D5 . | E5 . C5 . A4 - . .
        Bb4 . D5 . F5 - Bb5 . | A5 . F5 . C5 - F5 . | G5 F5 E5 D5 Bb4 - D5 . | E5 - C#5 - A4 - . .
        """;

    public static Score Write() => new Score(tempo: 116)
        .Section("Dm | Dm | C | F | Bb | Gm | A | Dm").Melody(Horn, 0.8f, March).Step()
        .Section("F | C | Dm | Am | Bb | F | Gm | A").Melody(Flute, 0.6f, Fife).Figure(Horn, 0.25f, "F3", "x").Step();

    private static Score Step(this Score score) => score
        .Figure(Bassoon, 0.42f, "A2", "1 . . . v . . .")
        .Figure(Spiccato, 0.3f, "A3", ". . x . . . x .")
        .Drum(Kick, 0.22f, "x . x .")
        .Drum(Snare, 0.13f, "x . . . x . o o x . . . x . . . | x . o o x . o o x . x . x . . .");
}
