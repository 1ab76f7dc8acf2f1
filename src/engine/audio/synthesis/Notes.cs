namespace Marrowvale.Engine;

/// <summary>Note and chord names. Notes are counted in semitones, with middle C ("C4") at 60.</summary>
public static class Notes
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The number of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Number(string note) => PitchClass(note, out var octave) + 12 * (int.Parse(octave) + 1);

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public static float Hertz(string note) => Hertz(Number(note));

    /// <summary>
    /// The notes of a chord such as "C", "F#m", "G7" or "Bdim", root first, with the root at or just above <paramref name="lowest"/>.
    /// </summary>
    public static int[] Chord(string chord, int lowest)
    {
        var root = FoldAbove(PitchClass(chord, out var kind), lowest);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"'{chord}' is not a chord."),
        };
        return [.. steps.Select(step => root + step)];
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int FoldAbove(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

    private static int PitchClass(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{name}' does not start with a note.");
        var shift = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + shift;
    }
}
