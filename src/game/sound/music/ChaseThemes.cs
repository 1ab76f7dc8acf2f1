/*
 * Builds the scores for the chases and the short signals that open and close them. Each public
 * theme gives a tempo, eight chords and an eight-bar tune to Gallop or Haunt, which lay the tune
 * out twice, as two sections of one score, for sixteen bars in all. A score is changed in place by
 * the calls made on it, so both helpers drop what the chains return and hand back the score they
 * began with. BoarWakes plays its own score at once, since its caller needs a clip of exact
 * length.
 */
using static Marrowvale.Sound.Band;

namespace Marrowvale.Sound;

/// <summary>The music of the chases. Each tune is played twice: by its leader alone, then with the band behind it.</summary>
internal static class ChaseThemes
{
    /// <summary>
    /// Shared by the waking clip and the two gallops that use it, so the beat does not change when
    /// one takes over from another. A beat lasts 60 / 152, about 0.39 s.
    /// </summary>
    private const float BoarTempo = 152;

    /// <summary>The phrases that close a chase's tune, as it is won or lost.</summary>
    public static readonly eSoundName[] Endings =
    [
        eSoundName.Level12_BGM_Chasing_LoopEND, eSoundName.Level17_BGM_ScaryChase_LOOP_END, eSoundName.Level18_BGM_ScaryChase_LOOP_END,
        eSoundName.Level26_BGM_Chasing_LoopEND, eSoundName.Level27_BGM_Chasing_LoopEND, eSoundName.level51_bgm_battle_end,
    ];

    /// <summary>Exactly two bars, because the level starts the gallop when this clip's length has passed.</summary>
    public static Signal BoarWakes()
    {
        // Each bar is divided by its own count of steps: the strings have four in the first bar
        // and eight in the second, and the snare rests for a bar, then rolls in sixteen.
        var score = new Score(BoarTempo).Section("Am | E")
            .Melody(Bassoon, 0.8f, "A2 . . . A2 . B2 . | C3 . D3 D#3 E3 E3 E3 .")
            .Figure(Spiccato, 0.5f, "A3", "x . . . | x . x . x x x .")
            .Drum(Snare, 0.25f, ". | o o o o o o o o x o x o x x x .");
        // The room's echo would run on past the last bar, so the clip is set back to the score's
        // own length as the last step. Putting Room after Lasting could lengthen it again and
        // delay the gallop.
        return score.Play().Room(0.2f, 1).Lasting(score.Seconds);
    }

    public static Score BoarGallop() => Gallop(BoarTempo, Clarinet, "Am | Am | Dm | Am | F | Dm | E | E", """
        A4 B4 C5 A4 E5 . E5 . | D5 C5 B4 C5 A4 - . . | D5 E5 F5 D5 A5 . A5 . | G5 F5 E5 D5 E5 - . .
        F5 . C5 . A4 . C5 F5 | F5 . D5 . A4 . D5 F5 | E5 D#5 E5 F5 E5 D5 C5 B4 | G#4 . B4 . E5 . . .
        """);

    public static Score BoarCloser() => Gallop(BoarTempo, Trumpet, "F | G | C | Am | Dm | Am | B7 | E", """
        C5 - - A4 C5 . F5 . | D5 - - B4 D5 . G5 . | E5 D5 C5 D5 E5 . G5 . | E5 - C5 - A4 - . .
        F5 E5 D5 E5 F5 . D5 . | E5 D5 C5 D5 E5 . C5 . | B4 . D#5 . F#5 . D#5 . | E5 . B4 . G#4 . . .
        """);

    /// <summary>
    /// Carries its own tempo, a little slower than BoarTempo, so changing that constant leaves this
    /// theme alone.
    /// </summary>
    public static Score BoarCharge() => Gallop(144, Horn, "Dm | Dm | Gm | Dm | Bb | Gm | A | A", """
        D4 . D4 F4 A4 . G#4 A4 | F4 . D4 . A3 - . . | G4 . G4 Bb4 D5 . C#5 D5 | A4 . F4 . D4 - . .
        F4 G4 A4 Bb4 D5 - Bb4 . | G4 A4 Bb4 C5 D5 - G4 . | C#5 . A4 . E4 . G4 . | A4 - - - . . . .
        """);

    public static Score BoarStampede() => Gallop(160, Marimba, "Gm | Gm | Eb | D | Gm | Cm | D | D", """
        G5 D5 Bb4 D5 G5 . G5 A5 | Bb5 A5 G5 F5 D5 . . . | G5 Eb5 Bb4 Eb5 G5 . G5 A5 | F#5 . D5 . A4 . . .
        G4 Bb4 D5 G5 F5 . D5 . | C5 Eb5 G5 Eb5 C5 . Eb5 . | D5 C5 Bb4 A4 F#4 A4 D5 F#5 | A5 . F#5 . D5 . . .
        """);

    /// <summary>
    /// The chords rock between E and F, a semitone apart, and the tune keeps G#, the third of E
    /// major, beside F natural.
    /// </summary>
    public static Score Serpent() => Gallop(136, Clarinet, "E | F | E | Dm | Am | F | Dm | E", """
        E4 F4 G#4 A4 B4 - - . | C5 B4 A4 G#4 A4 - F4 . | G#4 A4 B4 C5 B4 - E5 . | D5 C5 B4 A4 F4 - - .
        A4 - C5 - E5 D5 C5 B4 | A4 - C5 - F5 E5 D5 C5 | D5 C5 B4 A4 G#4 A4 F4 . | E4 - - - . . . .
        """);

    /// <summary>
    /// The closing G major, with B natural in the tune, leads back to the C minor of the first bar.
    /// </summary>
    public static Score Graveyard() => Haunt(132, "Cm | Cm | Ab | G | Cm | Fm | G | G", """
        G4 - C5 - Eb5 - D5 C5 | G5 - - F#5 G5 - . . | Ab5 - Eb5 - C5 - Eb5 - | D5 - - B4 G4 - . .
        C5 - Eb5 - G5 - Eb5 - | F5 - - Ab5 F5 - C5 - | D5 - F5 - Eb5 - D5 - | B4 - - - - - . .
        """);

    public static Score Crypt() => Haunt(120, "Bm | G | Em | F# | Bm | G | C | F#", """
        F#5 - - - D5 - B4 - | G5 - - F#5 D5 - . . | E5 - G5 - B5 - G5 - | F#5 - C#5 - A#4 - . .
        B4 - D5 - F#5 - F5 F#5 | G5 - D5 - B4 - . . | C5 - E5 - G5 - E5 - | C#5 - - - F#4 - . .
        """);

    /// <summary>A chase's last two chords, under a closing run.</summary>
    public static Signal Ending(float tempo, Instrument leader, string chords, string run) => new Score(tempo, beatsPerBar: 2)
        .Section(chords)
        .Melody(leader, 0.8f, run)
        .Figure(Horn, 0.5f, "G3", "x . x . | x")
        .Figure(Timpani, 0.5f, "F2", "1 1 | 1")
        .Drum(Cymbal, 0.12f, ". | x")
        .Jingle();

    /// <summary>
    /// The tune must have as many bars as the chords, since both passes lay one against the other.
    /// All the callers give eight of each.
    /// </summary>
    private static Score Gallop(float tempo, Instrument leader, string chords, string tune)
    {
        var score = new Score(tempo);
        Run(score.Section(chords).Melody(leader, 0.75f, tune));
        // The leader drops from 0.75 to 0.6 to make room for plucked strings doubling it 12
        // semitones, one octave, higher, and for one held chord a bar.
        Run(score.Section(chords).Melody(leader, 0.6f, tune).Melody(Pizzicato, 0.45f, tune, 12).Figure(Strings, 0.25f, "E3", "x"));
        return score;

        // Called on each pass, because a figure or drum belongs to the section opened last. The
        // snare's sixteen steps make four groups of strike, rest and two taps, the sound of
        // hooves.
        static void Run(Score score) => score
            .Figure(Bass, 0.5f, "A2", "1 . v . 1 . v .")
            .Figure(Spiccato, 0.32f, "G3", ". x . x . x . x")
            .Drum(Kick, 0.2f, "x o x o")
            .Drum(Snare, 0.11f, "x . o o x . o o x . o o x . o o");
    }

    private static Score Haunt(float tempo, string chords, string tune)
    {
        var score = new Score(tempo);
        Creep(score.Section(chords).Melody(Ghost, 0.55f, tune));
        // The tune passes from Ghost to Celesta, with the clarinet an octave below, so a change of
        // the first voice does not carry into this pass.
        Creep(score.Section(chords).Melody(Celesta, 0.55f, tune).Melody(Clarinet, 0.4f, tune, -12).Figure(Strings, 0.25f, "E3", "x"));
        return score;

        // The drums leave many steps empty, and the block's pattern takes two bars, so its knocks
        // fall in different places in odd and even bars.
        static void Creep(Score score) => score
            .Figure(Bassoon, 0.4f, "F2", "1 . . 1 . . 5 .")
            .Figure(Pizzicato, 0.38f, "G3", "a c b c a c b c")
            .Drum(Tom, 0.2f, "x o . . x o . .")
            .Drum(Block, 0.09f, ". . . x | . . . . . o x o");
    }
}
