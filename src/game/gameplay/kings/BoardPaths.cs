namespace Marrowvale.Gameplay;

/// <summary>
/// The searches for a walker's next place. Each moves the anchor when it finds one and leaves it alone otherwise.
/// A scan starts at <c>start</c> and goes on while <c>condition</c> holds for its row or column.
/// </summary>
public static class BoardPaths
{
    /// <summary>Remembers the anchor as the previous one, then takes the first listed direction that is open.</summary>
    public static bool TryDirections(this IBoardWalker walker)
    {
        (walker.rowPrevious, walker.colPrevious) = (walker.rowAt, walker.colAt);
        return walker.lstMoveDirection.Exists(walker.FindWay);
    }

    public static bool CheckLevelStep(this IBoardWalker walker) =>
        walker.CheckMoveForward(walker.ClampRow(walker.rowAt - walker.height + 1), row => row <= walker.rowAt);

    public static bool CheckTop(this IBoardWalker walker) =>
        walker.CheckMoveTop(walker.ClampColumn(walker.colAt - walker.width + 1), col => col <= walker.colAt);

    public static bool CheckBottom(this IBoardWalker walker) =>
        walker.CheckMoveBottom(walker.ClampRow(walker.RowOneLower()), walker.IsAboveEnd);

    public static bool CheckTopRightGround(this IBoardWalker walker) => walker.CheckMoveForward(0, row => row < walker.rowAt);

    public static bool CheckTopRightWater(this IBoardWalker walker) =>
        walker.CheckMoveTop(walker.ClampColumn(walker.colAt - walker.width + 2), col => col < walker.board.columnsCount);

    public static bool CheckBottomRightGround(this IBoardWalker walker) =>
        walker.CheckMoveForward(walker.ClampRow(walker.RowOneLower()), walker.IsAboveEnd);

    public static bool CheckTopLeftWater(this IBoardWalker walker) => walker.CheckMoveTop(0, col => col < walker.colAt);

    /// <summary>A step to the right, to the lowest place in the scanned rows that holds the body (a swimmer takes the highest).</summary>
    public static bool CheckMoveForward(this IBoardWalker walker, int start, Predicate<int> condition)
    {
        var col = walker.colAt + walker.step;
        int? place = null;
        for (int row = start, run = 0; condition(row) && !(walker.TakesHighestGap && place is not null); row++)
        {
            run = walker.IsRowFree(row, col) ? run + 1 : 0;
            place = run >= walker.height ? row : place;
        }
        return place is { } found && walker.FitsVertically(found, col) && walker.MoveAnchor(found, col);
    }

    /// <summary>A climb, to the leftmost place in the scanned columns that holds the body.</summary>
    public static bool CheckMoveTop(this IBoardWalker walker, int start, Predicate<int> condition)
    {
        var row = walker.rowAt - walker.step;
        for (int col = start, run = 0; condition(col); col++)
        {
            run = walker.IsColumnFree(col, row) ? run + 1 : 0;
            if (run >= walker.width)
                return walker.FitsHorizontally(row, col) && walker.MoveAnchor(row, col);
        }
        return false;
    }

    /// <summary>A straight fall. A body one cell high on the bottom row "falls" to where it is.</summary>
    public static bool CheckMoveBottom(this IBoardWalker walker, int start, Predicate<int> condition) =>
        walker.LandingRow(walker.colAt, start, condition) is { } row
        && (!walker.SqueezesWhenFalling || walker.FitsVertically(row, walker.colAt))
        && walker.MoveAnchor(row, walker.colAt);

    /// <summary>A drop into the nearest column to the right that takes the body.</summary>
    public static bool CheckMoveBottomForward(this IBoardWalker walker, int start, Predicate<int> condition)
    {
        for (var col = walker.colAt + 1; col < walker.board.columnsCount; col++)
        {
            if (walker.DropInto(col, start, condition))
                return true;
        }
        return false;
    }

    /// <summary>A drop into the nearest column to the left that takes the body, but never into column 0.</summary>
    public static bool CheckMoveBottomAbove(this IBoardWalker walker, int start, Predicate<int> condition)
    {
        for (var col = walker.colAt - 1; col >= 1; col--)
        {
            if (walker.DropInto(col, start, condition))
                return true;
        }
        return false;
    }

    /// <summary>The body's top row if it stood one row lower.</summary>
    internal static int RowOneLower(this IBoardWalker walker) => walker.rowAt - walker.height + 2;

    internal static bool IsAboveEnd(this IBoardWalker walker, int row) => row < walker.board.rowsCount;

    private static bool DropInto(this IBoardWalker walker, int col, int start, Predicate<int> condition)
    {
        if (walker.LandingRow(col, start, condition) is not { } row)
            return false;
        var isOpenToTheTop = row > walker.rowAt && walker.FindHighestRow(row, col) <= 0;
        return (isOpenToTheTop || walker.FitsVertically(row, col)) && walker.MoveAnchor(row, col);
    }

    private static int? LandingRow(this IBoardWalker walker, int col, int start, Predicate<int> condition)
    {
        var row = start;
        while (condition(row) && walker.IsRowFree(row, col))
            row++;
        return row - start >= walker.height ? Math.Max(0, row - 1) : null;
    }

    private static bool MoveAnchor(this IBoardWalker walker, int row, int col)
    {
        (walker.rowAt, walker.colAt) = (row, col);
        return true;
    }
}
