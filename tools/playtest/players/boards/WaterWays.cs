namespace Marrowvale.Playtest;

/// <summary>How water finds its way down through a board: it runs down and sideways through empty cells, never up.</summary>
public static class WaterWays
{
    /// <summary>For each cell, the fewest items to clear on a way from it down to a cell of the bottom row that lets water out.</summary>
    public static int[,] ItemsInTheWay(BoardSketch board, Func<int, bool> letsOut)
    {
        const int Never = 1000;
        var fewest = new int[board.Rows, board.Columns];
        for (int row = board.Rows - 1; row >= 0; row--)
        {
            for (int column = 0; column < board.Columns; column++)
            {
                var below = row == board.Rows - 1 ? (letsOut(column) ? 0 : Never) : fewest[row + 1, column];
                fewest[row, column] = Cost(board, row, column) + below;
            }
            for (int column = 1; column < board.Columns; column++)
                fewest[row, column] = Math.Min(fewest[row, column], fewest[row, column - 1] + Cost(board, row, column));
            for (int column = board.Columns - 2; column >= 0; column--)
                fewest[row, column] = Math.Min(fewest[row, column], fewest[row, column + 1] + Cost(board, row, column));
        }
        return fewest;
    }

    private static int Cost(BoardSketch board, int row, int column) => board[row, column] == BoardSketch.Empty ? 0 : 1;
}
