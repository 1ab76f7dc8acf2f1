namespace Marrowvale.Playtest;

/// <summary>A board as a player pictures it: its playable rows only, on which moves can be tried out.</summary>
public sealed partial class BoardSketch
{
    public const char Empty = BoardLayout.Empty;

    /// <summary>An item that has not been seen, and so matches nothing.</summary>
    public const char Unknown = BoardLayout.Free;

    // The signs of a board layout: digits are icons, and letters special items.
    private readonly char[] cells;

    public BoardSketch(int rows, int columns, Func<int, int, char> signAt)
    {
        (Rows, Columns) = (rows, columns);
        cells = [.. Enumerable.Range(0, rows * columns).Select(i => signAt(i / columns, i % columns))];
    }

    private BoardSketch(BoardSketch other) =>
        (Rows, Columns, cells, Falls, Refills, Obstacles, Claims) =
        (other.Rows, other.Columns, [.. other.cells], other.Falls, other.Refills, other.Obstacles, other.Claims);

    public int Rows { get; }

    public int Columns { get; }

    public bool Falls { get; init; } = true;

    public bool Refills { get; init; }

    /// <summary>The letters of the special items that are never claimed.</summary>
    public string Obstacles { get; init; } = "";

    /// <summary>Special items that have reached the bottom in the moves tried so far.</summary>
    public int Claims { get; private set; }

    public int IconsLeft => cells.Count(sign => sign == Unknown || IsIcon(sign));

    /// <summary>The letters of the special items that are still to be claimed.</summary>
    public IEnumerable<char> Prizes => cells.Where(sign => char.IsLetter(sign) && !Obstacles.Contains(sign)).Distinct();

    /// <summary>Equal for equal grids.</summary>
    public string Key => new(cells);

    public bool HasMatch => Enumerable.Range(0, cells.Length).Any(i => IsMatched(i / Columns, i % Columns));

    /// <summary>Off the board, every cell is empty.</summary>
    public char this[int row, int column]
    {
        get => (uint)row < Rows && (uint)column < Columns ? cells[row * Columns + column] : Empty;
        private set => cells[row * Columns + column] = value;
    }

    /// <summary>The number of items in a column.</summary>
    public int HeightOf(int column) => Enumerable.Range(0, Rows).Count(row => this[row, column] != Empty);

    /// <summary>The rows between a special item and the bottom.</summary>
    public int RowsUnder(char letter) => Rows - 1 - Array.LastIndexOf(cells, letter) / Columns;

    /// <summary>Every move that makes a match.</summary>
    public List<Swipe> Moves()
    {
        var moves = new List<Swipe>();
        for (int i = 0; i < cells.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            if (column + 1 < Columns)
                Consider(new Swipe(row, column, row, column + 1), moves);
            if (row + 1 < Rows)
                Consider(new Swipe(row, column, row + 1, column), moves);
        }
        return moves;
    }

    /// <summary>A copy with one cell changed.</summary>
    public BoardSketch With(int row, int column, char sign) => new(this) { [row, column] = sign };

    /// <summary>A copy with two items exchanged, and nothing burst.</summary>
    public BoardSketch Swapped(Swipe move)
    {
        var copy = new BoardSketch(this);
        copy.Exchange(move);
        return copy;
    }

    public override string ToString() => string.Join('\n', cells.Chunk(Columns).Select(row => string.Join(' ', row)));

    private static bool IsIcon(char sign) => char.IsAsciiDigit(sign);

    private void Consider(Swipe move, List<Swipe> moves)
    {
        var (from, to) = (this[move.Row, move.Column], this[move.ToRow, move.ToColumn]);
        if (from == to || !(IsIcon(from) || from == Empty) || !(IsIcon(to) || to == Empty))
            return;
        Exchange(move);
        if (IsMatched(move.Row, move.Column) || IsMatched(move.ToRow, move.ToColumn))
            moves.Add(from == Empty ? new Swipe(move.ToRow, move.ToColumn, move.Row, move.Column) : move);
        Exchange(move);
    }

    private void Exchange(Swipe move) =>
        (this[move.Row, move.Column], this[move.ToRow, move.ToColumn]) = (this[move.ToRow, move.ToColumn], this[move.Row, move.Column]);

    private bool IsMatched(int row, int column)
    {
        char icon = this[row, column];
        if (!IsIcon(icon))
            return false;
        foreach (var pattern in MatchPatterns.All)
        {
            int held = 0;
            while (held < pattern.Length && this[row + pattern[held].Row, column + pattern[held].Column] == icon)
                held++;
            if (held == pattern.Length)
                return true;
        }
        return false;
    }
}
