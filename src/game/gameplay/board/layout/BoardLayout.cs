namespace Marrowvale.Gameplay;

/// <summary>
/// A board written as text, a line to a row: <c>.</c> is a randomly drawn icon, a digit an authored one, <c>_</c> an empty cell,
/// and a rectangle of one letter a special item. Spaces are ignored.
/// </summary>
public sealed class BoardLayout
{
    public const char Free = '.';
    public const char Empty = '_';

    private readonly string[] rows;

    /// <param name="text">The grid.</param>
    /// <param name="spareRows">Rows of free icons to put above it.</param>
    /// <exception cref="FormatException">The grid is ragged, holds an unknown sign, or a letter does not fill a rectangle.</exception>
    public BoardLayout(string text, int spareRows = 0)
    {
        var lines = text.Replace(" ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines.Length == 0 || lines.Any(line => line.Length != lines[0].Length))
        {
            throw new FormatException("A board needs at least one row, and all its rows must be equally long.");
        }

        rows = [.. Enumerable.Repeat(new string(Free, lines[0].Length), spareRows), .. lines];
        var signs = rows.SelectMany(row => row).Distinct().ToList();
        foreach (var sign in signs.Where(sign => sign is not (Free or Empty) && !char.IsAsciiLetterOrDigit(sign)))
        {
            throw new FormatException($"'{sign}' means nothing on a board.");
        }

        Areas = [.. signs.Where(char.IsAsciiLetter).Select(Measure)];
    }

    /// <summary>The rectangle that one letter fills.</summary>
    public readonly record struct Area(char Letter, int Row, int Column, int Width, int Height);

    public int Rows => rows.Length;

    public int Columns => rows[0].Length;

    public IReadOnlyList<Area> Areas { get; }

    public char this[int row, int column] => rows[row][column];

    /// <summary>The authored icon of a cell, or -1.</summary>
    public int IconAt(int row, int column) => char.IsAsciiDigit(this[row, column]) ? this[row, column] - '0' : -1;

    private Area Measure(char letter)
    {
        var top = Array.FindIndex(rows, row => row.Contains(letter));
        var height = Array.FindLastIndex(rows, row => row.Contains(letter)) - top + 1;
        var left = rows[top].IndexOf(letter);
        var width = rows[top].LastIndexOf(letter) - left + 1;
        var filled = rows.Skip(top).Take(height).All(row => row.Substring(left, width).All(sign => sign == letter));
        if (!filled || rows.Sum(row => row.Count(sign => sign == letter)) != width * height)
        {
            throw new FormatException($"'{letter}' must fill one rectangle: give every special item its own letter.");
        }

        return new Area(letter, top, left, width, height);
    }
}
