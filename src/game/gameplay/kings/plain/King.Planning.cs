/*
 * Plans the king's next waypoints; FindNextPoint stops at the first plan that succeeds. Each plan
 * measures free cells from the planned anchor, his bottom row and right column. Success adds to
 * lstCoorMove, which Move consumes, and shifts that anchor at once, before he gets there; failure
 * changes neither.
 */
namespace Marrowvale.Gameplay.PlainBoard;

// The plain-board king's own path rules: walk, else climb, else drop, else fall.
public sealed partial class King
{
    private bool PlanWalk() => OpenColumnsAhead(rowAt) is > 0 and var count && QueueRun(rowAt, count);

    private bool PlanClimb()
    {
        for (var row = rowAt - 1; row >= Math.Max(0, rowAt - height); row--)
        {
            if (row >= boardController.rowsCount)
                continue;
            var count = OpenColumnsAhead(row);
            // A gap too narrow that runs to the last column ends the search, so higher rows go
            // untried.
            if (count < width && EndsAtEdge(count))
                return false;
            // His present column needs room too, except at the body's top row: with height 2, just
            // the cell at row is checked.
            if (count >= width && IsOnBoard && boardController.IsFreeBlock(row - height + 2, row, collumAt, collumAt))
                return QueueRun(row, count);
        }
        return false;
    }

    private bool PlanDrop()
    {
        // Tries the deepest row first, where a climb tries the nearest.
        for (var row = Math.Min(rowAt + height, boardController.rowsCount - 1); row > rowAt; row--)
        {
            var count = OpenColumnsAhead(row);
            if (count < width && EndsAtEdge(count))
                return false;
            if (count >= width && IsOnBoard && boardController.IsFreeBlock(rowAt - 1, row, collumAt + 1, collumAt + 1))
                return Queue(row, collumAt + count);
        }
        return false;
    }

    private bool PlanFall()
    {
        var row = rowAt;
        while (row + 1 < boardController.rowsCount && boardController.IsFreeBlock(row + 1, row + 1, collumAt - width + 1, collumAt))
            row++;
        return row > rowAt && Queue(row, collumAt);
    }

    private bool IsOnBoard => collumAt >= 0 && collumAt < boardController.columnsCount;

    private bool EndsAtEdge(int openColumns) => collumAt + openColumns + 1 >= boardController.columnsCount;

    private int OpenColumnsAhead(int bottomRow)
    {
        var next = collumAt + 1;
        while (next < boardController.columnsCount && boardController.IsFreeBlock(bottomRow - height + 1, bottomRow, next, next))
            next++;
        return next - collumAt - 1;
    }

    private bool QueueRun(int row, int columns)
    {
        // Queue advances collumAt, so from column 4 a count of 3 queues 5, 6 and 7.
        for (var i = 0; i < columns; i++)
            Queue(row, collumAt + 1);
        return true;
    }

    private bool Queue(int row, int column)
    {
        (rowAt, collumAt) = (row, column);
        lstCoorMove.Add((row, column));
        return true;
    }
}
