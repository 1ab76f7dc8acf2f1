/*
 * Makes short finished signals rather than scores to be played later. Most write a small score and
 * end with Jingle, which turns it into sound; Suspense and RunDown skip the score and shape string
 * ensembles directly. Phrase and Stab take a length in place of a tempo: with one beat in the only
 * bar, 60 / seconds makes that bar last as asked, so 0.5 s gives a tempo of 120, and the length
 * must be above zero. Stab turns each x of its rhythm into 1, so the drum strikes with the brass
 * but on one note.
 */
using static Marrowvale.Engine.Oscillators;
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>Fanfares and stings.</summary>
internal static class Jingles
{
    /// <summary>
    /// Two chords share the middle bar, so horn and drum strike twice there, once for each. In the
    /// last bar the trumpet holds C6 while the celesta runs on up to C7.
    /// </summary>
    public static Signal Victory() => new Score(tempo: 150, beatsPerBar: 2).Section("C | F G | C")
        .Melody(Trumpet, 0.75f, "G4 C5 E5 G5 - E5 | A5 - F5 G5 - B5 | C6")
        .Melody(Celesta, 0.45f, "G4 C5 E5 G5 - E5 | A5 - F5 G5 - B5 | C6 G5 C6 E6 G6 C7")
        .Figure(Horn, 0.55f, "G3", "x | x x | x")
        .Figure(Timpani, 0.4f, "F2", "1 | 1 1 | 1")
        .Drum(Cymbal, 0.1f, ". | . | x")
        .Jingle();

    /// <summary>
    /// In the middle bar Eb5 and Ab5 belong to the chord of Ab, F5 and Bb5 to that of Bb; moving
    /// either chord means moving its notes.
    /// </summary>
    public static Signal Triumph() => new Score(tempo: 132, beatsPerBar: 2).Section("C | Ab Bb | C")
        .Melody(Trumpet, 0.7f, "E5 - C5 E5 G5 - - . | Eb5 - Ab5 . F5 - Bb5 . | G5")
        .Figure(Harp, 0.5f, "C5", "a b c d | a c a c | a b c d e . . .")
        .Figure(Horn, 0.55f, "G3", "x | x x | x")
        .Figure(Bass, 0.5f, "F2", "1 | 1 1 | 1")
        .Drum(Snare, 0.12f, "x . o o x . . . | x . o o x o o o | x")
        .Jingle();

    /// <summary>Rueful rather than grim: the player is about to try again.</summary>
    public static Signal Defeat() => new Score(tempo: 108, beatsPerBar: 2).Section("Fm G | Cm")
        .Melody(Clarinet, 0.8f, "Ab4 G4 F4 D4 | Eb4 D4 C4 - - - - -")
        .Melody(Bassoon, 0.45f, "F3 G2 | C3")
        .Figure(Harp, 0.4f, "G3", "x x | x")
        .Jingle();

    /// <summary>
    /// The harp and cymbal patterns are two bars long, so two bars of chords and of tune fit them
    /// best.
    /// </summary>
    public static Signal Treasure(string chords, string tune, float tempo = 140) => new Score(tempo, beatsPerBar: 2).Section(chords)
        .Melody(Celesta, 0.8f, tune)
        .Figure(Harp, 0.45f, "G3", "a b c d e d c d | x")
        .Figure(Horn, 0.4f, "G3", "x")
        .Drum(Cymbal, 0.07f, ". | x")
        .Jingle();

    /// <summary>One bar for a solo player.</summary>
    public static Signal Phrase(Instrument instrument, float seconds, string tune) =>
        new Score(60 / seconds, beatsPerBar: 1).Section("C").Melody(instrument, 1, tune).Jingle();

    /// <summary>One bar of chords for brass and kettledrum.</summary>
    public static Signal Stab(float seconds, string chords, string rhythm) => new Score(60 / seconds, beatsPerBar: 1).Section(chords)
        .Figure(Trumpet, 0.6f, "C4", rhythm)
        .Figure(Horn, 0.7f, "E3", rhythm)
        .Figure(Timpani, 0.5f, "F2", rhythm.Replace('x', '1'))
        .Jingle();

    /// <summary>Trembling strings a tritone apart.</summary>
    public static Signal Suspense(float seconds, Contour pitch, float peakAt) =>
        Ensemble(seconds, pitch).With(Ensemble(seconds, pitch * 1.414f), 0.7f).With(Ensemble(seconds, pitch * 0.5f), 0.6f)
            .LowPass(2000).Tremolo(11, 0.5f).Swell(peakAt).Room(0.3f, 1.2f);

    /// <summary>The band runs down like a clockwork toy.</summary>
    public static Signal RunDown() =>
        Ensemble(1.5f, Contour.Through(440, 400, 290, 160, 80).Wobble(7, 0.03f)).With(Ensemble(1.5f, [262, 238, 172, 95, 48]), 0.8f)
            .LowPass([2400, 1200, 350]).Tremolo(9, 0.4f).Hold(0.02f, 0.6f);
}
