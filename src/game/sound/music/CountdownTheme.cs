/*
 * Writes a single section of sixteen two-beat bars, 32 beats that at 192 a minute last exactly 10
 * s; a change of tempo or bar count changes that length. The two blocks strike by turns, one on
 * each beat, as a tick and a tock.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>The last seconds on the clock: ticks, and a figure that climbs step by step.</summary>
internal static class CountdownTheme
{
    /// <summary>
    /// Bars go in pairs, a bare fifth and then the full chord, from A up to F over twelve bars; the
    /// last four run back down.
    /// </summary>
    private const string Climb = """
        A4 . E5 . | A4 C5 E5 . | B4 . F5 .  | B4 D5 F5 . | C5 . G5 . | C5 E5 G5 . | D5 . A5 .  | D5 F5 A5 .
        E5 . B5 . | E5 G#5 B5 . | F5 . C6 . | F5 A5 C6 . | B5 A5 F5 D5 | A5 F5 D5 B4 | G#5 E5 D5 B4 | E5 . E5 .
        """;

    public static Score Write() => new Score(tempo: 192, beatsPerBar: 2)
        .Section("Am | Am | Bdim | Bdim | C | C | Dm | Dm | E | E | F | F | Dm | Dm | E7 | E7")
        .Melody(Marimba, 0.7f, Climb)
        .Figure(Pizzicato, 0.3f, "A3", ". x . x")
        .Figure(Bass, 0.4f, "A2", "1 1")
        .Drum(Block, 0.5f, "x .")
        .Drum(LowBlock, 0.5f, ". x");
}
