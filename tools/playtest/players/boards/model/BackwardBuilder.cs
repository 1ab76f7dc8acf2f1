/*
 * Starts from an empty board and puts lines of icons back until it holds as many icons as the
 * outline. Each step pushes in one or two lines, then looks for a swap that breaks them up and
 * that, played forward through After, gives the later board again. Those swaps, played in the
 * opposite order, empty the result.
 */
namespace Marrowvale.Playtest;

/// <summary>Fills the outline of a board by playing a game on it backwards, so that the result can always be emptied.</summary>
public sealed class BackwardBuilder(BoardSketch outline, int icons, RandomStream dice)
{
    private const int TriesPerMove = 150;
    private const float CascadeShare = 0.4f;

    /// <summary>The filled board; null when the last gaps took no line.</summary>
    public BoardSketch? Build()
    {
        var board = new BoardSketch(outline.Rows, outline.Columns, (_, _) => BoardSketch.Empty);
        // Select is lazy, so the tries stop at the first success; when all 150 fail, board becomes
        // null and the loop ends.
        while (board is not null && board.IconsLeft < outline.IconsLeft)
            board = Enumerable.Repeat(board, TriesPerMove).Select(UndoAMove).FirstOrDefault(earlier => earlier is not null);
        return board;
    }

    private BoardSketch? UndoAMove(BoardSketch later)
    {
        var matched = PushInLine(later);
        if (matched is not null && dice.Value < CascadeShare)
            matched = PushInLine(matched);
        if (matched is null)
            return null;

        var swipes =
            from row in Enumerable.Range(0, outline.Rows)
            from column in Enumerable.Range(0, outline.Columns)
            from swipe in new[] { new Swipe(row, column, row + 1, column), new Swipe(row, column, row, column + 1) }
            where matched[row, column] != BoardSketch.Empty && matched[swipe.ToRow, swipe.ToColumn] != BoardSketch.Empty
            orderby dice.Value
            let earlier = matched.Swapped(swipe)
            where !earlier.HasMatch && earlier.After(swipe).Key == later.Key
            select earlier;
        return swipes.FirstOrDefault();
    }

    // Puts three or four of a kind in, lifting whatever stands there.
    private BoardSketch? PushInLine(BoardSketch board)
    {
        int length = dice.Value < 0.8f ? 3 : 4;
        var (width, height) = dice.Value < 0.6f ? (length, 1) : (1, length);
        int left = dice.Range(0, outline.Columns - width + 1);
        int[] columns = [.. Enumerable.Range(left, width)];
        if (columns.Any(column => board.HeightOf(column) + height > outline.HeightOf(column)))
            return null;

        // The line must rest on the floor or on items: with 8 rows and a lowest column of 2,
        // bottom is row 7, 6 or 5.
        int bottom = outline.Rows - 1 - dice.Range(0, columns.Min(board.HeightOf) + 1);
        char icon = (char)('0' + dice.Range(0, icons));
        // What stood at or above bottom moves up by height: with height 3 and bottom 7, rows 5 to
        // 7 take the icon and row 4 gets the old row 7.
        return new BoardSketch(outline.Rows, outline.Columns, (row, column) =>
            row > bottom || !columns.Contains(column) ? board[row, column]
            : row > bottom - height ? icon
            : board[row + height, column]);
    }
}
