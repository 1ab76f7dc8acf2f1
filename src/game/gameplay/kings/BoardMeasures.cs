namespace Marrowvale.Gameplay;

/// <summary>How much room a walker has: ceilings, floors, walls and the gaps between two places. Cells off the board are free.</summary>
public static class BoardMeasures
{
    public static bool IsFreeCell(this BoardController board, int row, int col) => board.ItemAt(row, col) is null;

    /// <summary>The lowest of the ceilings over the body's columns.</summary>
    public static int FindHighestRow(this IBoardWalker walker, int row, int col)
    {
        var ceiling = 0;
        for (var c = col; c > col - walker.width; c--)
            ceiling = Math.Max(ceiling, walker.LastFree(row, c, rowStep: -1, colStep: 0)?.Row ?? 0);
        return ceiling;
    }

    /// <summary>The highest of the floors under the body's columns.</summary>
    public static int FindLowestRow(this IBoardWalker walker, int row, int col)
    {
        var floor = walker.board.rowsCount;
        for (var c = col; c > col - walker.width && c >= 0; c--)
            floor = Math.Min(floor, walker.LastFree(row, c, rowStep: 1, colStep: 0)?.Row ?? floor);
        return floor;
    }

    public static int FindRightestCol(this IBoardWalker walker, int row, int col)
    {
        var wall = walker.board.columnsCount - 1;
        for (var r = row; r < row + walker.height; r++)
            wall = Math.Min(wall, walker.LastFree(r, col, rowStep: 0, colStep: 1)?.Col ?? wall);
        return wall;
    }

    public static int FindLeftestCol(this IBoardWalker walker, int row, int col)
    {
        var wall = 0;
        for (var r = row; r < row + walker.height; r++)
            wall = Math.Max(wall, walker.LastFree(r, col, rowStep: 0, colStep: -1)?.Col ?? 0);
        return wall;
    }

    /// <summary>Whether the room at the upper of the two places reaches far enough down to meet the room at the lower.</summary>
    internal static bool FitsVertically(this IBoardWalker walker, int row, int col)
    {
        var overlap = row > walker.rowAt
            ? walker.FindLowestRow(walker.rowAt, walker.colAt) - walker.FindHighestRow(row, col)
            : walker.FindLowestRow(row, col) - walker.FindHighestRow(walker.rowAt, walker.colAt);
        return row == walker.rowAt || overlap >= walker.height - walker.offsetCrossHeight - 1;
    }

    internal static bool FitsHorizontally(this IBoardWalker walker, int row, int col)
    {
        var overlap = col > walker.colAt
            ? walker.FindRightestCol(walker.rowAt, walker.colAt) - walker.FindLeftestCol(row, col)
            : walker.FindRightestCol(row, col) - walker.FindLeftestCol(walker.rowAt, walker.colAt);
        return col == walker.colAt || overlap >= walker.width - walker.offsetCrossWidth - 1;
    }

    internal static bool IsRowFree(this IBoardWalker walker, int row, int rightCol) =>
        walker.board.IsFreeBlock(row, row, rightCol - walker.width + 1, rightCol);

    internal static bool IsColumnFree(this IBoardWalker walker, int col, int topRow) =>
        walker.board.IsFreeBlock(walker.ClampRow(topRow), walker.ClampRow(topRow + walker.height - 1), col, col);

    internal static bool IsFreeBlock(this BoardController board, int topRow, int bottomRow, int leftCol, int rightCol)
    {
        for (var row = topRow; row <= bottomRow; row++)
        {
            for (var col = leftCol; col <= rightCol; col++)
            {
                if (!board.IsFreeCell(row, col))
                    return false;
            }
        }
        return true;
    }

    internal static int ClampRow(this IBoardWalker walker, int row) => Math.Clamp(row, 0, walker.board.rowsCount - 1);

    internal static int ClampColumn(this IBoardWalker walker, int col) => Math.Clamp(col, 0, walker.board.columnsCount - 1);

    /// <summary>Where a run of free cells ends, at an item or at the board's edge; null when its first cell is taken.</summary>
    private static (int Row, int Col)? LastFree(this IBoardWalker walker, int row, int col, int rowStep, int colStep)
    {
        var board = walker.board;
        if (!board.IsFreeCell(row, col))
            return null;
        static bool HasRoom(int at, int step, int count) => step == 0 || (step < 0 ? at > 0 : at < count - 1);
        while (HasRoom(row, rowStep, board.rowsCount) && HasRoom(col, colStep, board.columnsCount)
            && board.IsFreeCell(row + rowStep, col + colStep))
            (row, col) = (row + rowStep, col + colStep);
        return (row, col);
    }
}
