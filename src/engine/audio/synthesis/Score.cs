namespace Marrowvale.Engine;

/// <summary>Plays one note of the given pitch, held for the given time. It may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>
/// A piece of music written as text. Bars are parted by "|" or by a new line, and a bar's words share its time evenly:
/// "-" holds the word before it and "." is a rest. A line of bars repeats until its section is full.
/// </summary>
/// <param name="tempo">Beats in a minute.</param>
/// <param name="swing">How late the second half of each beat comes, as a share of a beat.</param>
public sealed class Score(float tempo, int beatsPerBar = 4, float swing = 0)
{
    private const float RingOut = 1.6f;

    private readonly List<(Instrument Instrument, float Level, Func<IEnumerable<Note>> Notes)> parts = [];
    private Passage section = new(0, 0, "");

    public float Seconds => (section.FirstBar + section.Bars) * BarSeconds;

    private float BarSeconds => 60 * beatsPerBar / tempo;

    /// <summary>Begins the next section, as long as its line of chords. The parts added from here on play in it.</summary>
    public Score Section(string chords)
    {
        section = new Passage(section.FirstBar + section.Bars, Bars(chords).Length, chords);
        return this;
    }

    /// <summary>A tune in note names, moved by <paramref name="transpose"/> semitones.</summary>
    public Score Melody(Instrument instrument, float level, string tune, int transpose = 0) =>
        Add(instrument, level, tune, (word, _) => [Notes.Number(word) + transpose]);

    /// <summary>
    /// A figure on the section's chords, in the octave above <paramref name="lowest"/>: 1, 3, 5 and 8 count from the chord's root, and v is
    /// the fifth below it; x is the whole chord in close position, and a to e climb through that position.
    /// </summary>
    public Score Figure(Instrument instrument, float level, string lowest, string figure) =>
        Add(instrument, level, figure, (word, chord) => Voicing(word, chord, Notes.Number(lowest)));

    /// <summary>A drum, hit at each x and softly at each o.</summary>
    public Score Drum(Signal drum, float level, string pattern) => Add((_, _) => drum, level, pattern, (_, _) => [0]);

    /// <summary>The whole piece, with time for its last notes to ring out.</summary>
    public Signal Play() => Signal.From(Seconds + RingOut, (samples, dice) =>
    {
        // Each sound is made once, and let go after its last note: a long tune would otherwise hold all of them at once.
        var notes = parts.SelectMany(part => part.Notes().Select(note => (part.Instrument, part.Level, Note: note))).ToList();
        var lastNote = new Dictionary<(Instrument, int, float), int>();
        for (var i = 0; i < notes.Count; i++)
            lastNote[KeyOf(notes[i].Instrument, notes[i].Note)] = i;

        var sounds = new Dictionary<(Instrument, int, float), float[]>();
        for (var i = 0; i < notes.Count; i++)
        {
            var (instrument, level, note) = notes[i];
            var key = KeyOf(instrument, note);
            if (!sounds.TryGetValue(key, out var sound))
            {
                sounds[key] = sound = instrument(Notes.Hertz(note.Number), note.Seconds).Render(dice);
                Samples.Scale(sound, 1 / Samples.Loudness(sound));
            }

            Samples.Add(samples, sound, Signal.Count(note.At), level * note.Stress * dice.Range(0.9f, 1));
            if (lastNote[key] == i)
                sounds.Remove(key);
        }
    });

    private static (Instrument, int, float) KeyOf(Instrument instrument, Note note) =>
        (instrument, note.Number, MathF.Round(note.Seconds, 2));

    private static string[][] Bars(string line) =>
    [
        .. line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    private static int[] Voicing(string word, string chordName, int lowest)
    {
        var chord = Notes.Chord(chordName, lowest);
        int[] close = [.. chord.Select(note => Notes.FoldAbove(note, lowest)).Order()];
        return word switch
        {
            "1" or "3" or "5" => [chord[(word[0] - '1') / 2]],
            "8" => [chord[0] + 12],
            "v" => [chord[2] - 12],
            "x" => close,
            [>= 'a' and <= 'e' and var letter] => [close[(letter - 'a') % close.Length] + 12 * ((letter - 'a') / close.Length)],
            _ => throw new FormatException($"'{word}' has no meaning in a figure."),
        };
    }

    private Score Add(Instrument instrument, float level, string line, Func<string, string, int[]> read)
    {
        var passage = section;
        parts.Add((instrument, level, () => Read(passage, line, read)));
        return this;
    }

    private IEnumerable<Note> Read(Passage passage, string line, Func<string, string, int[]> read)
    {
        string[][] bars = Bars(line), chords = Bars(passage.Chords);
        if (passage.Bars % bars.Length != 0)
            throw new FormatException($"A line of {bars.Length} bars does not fill a section of {passage.Bars}: {line}");

        for (var bar = 0; bar < passage.Bars; bar++)
        {
            var words = bars[bar % bars.Length];
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] is "-" or ".")
                    continue;
                var held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                var start = TimeOf(passage.FirstBar + bar, i, words.Length);
                var end = TimeOf(passage.FirstBar + bar, i + held, words.Length);
                var numbers = read(words[i], chords[bar][i * chords[bar].Length / words.Length]);
                var stress = words[i] == "o" ? 0.5f : i == 0 ? 1 : i * beatsPerBar % words.Length == 0 ? 0.92f : 0.8f;
                foreach (var number in numbers)
                    yield return new Note(number, start, end - start, stress / MathF.Sqrt(numbers.Length));
            }
        }
    }

    private float TimeOf(int bar, int word, int words)
    {
        var beat = (float)word * beatsPerBar / words;
        var late = swing * (1 - Math.Abs(2 * (beat % 1) - 1));
        return (bar + (beat + late) / beatsPerBar) * BarSeconds;
    }

    private sealed record Passage(int FirstBar, int Bars, string Chords);

    private readonly record struct Note(int Number, float At, float Seconds, float Stress);
}
