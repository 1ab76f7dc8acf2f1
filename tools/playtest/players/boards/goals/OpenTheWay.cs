namespace Marrowvale.Playtest;

/// <summary>Clears the cheapest way from a walking king to the far side of his board, the part just ahead of him first.</summary>
/// <remarks>
/// The way runs along lines (columns, or rows for a king who climbs or climbs down); on each he has a lane, the first cell he covers.
/// A move is chosen by scoring a thousand boards or so, so scoring allocates nothing: that much garbage, made in a burst,
/// would swell the heap of the game it plays.
/// </remarks>
public sealed class OpenTheWay : BoardGoal
{
    private const float Farsightedness = 0.75f;

    private readonly IBoardWalker king;
    private readonly bool climbs;
    private readonly bool descends;
    private readonly bool turnsTowardsFirstLane;
    private readonly bool turnsAwayFromIt;

    public OpenTheWay(IBoardWalker king)
    {
        this.king = king;
        var ways = king.lstMoveDirection;
        climbs = !ways.Contains(MoveDirection.Right)
            && ways.Exists(way => way is MoveDirection.Top or MoveDirection.TopLeft or MoveDirection.Left);
        // One who only ever goes down a row at a time, straight or to a side, climbs down the board's rows from the top.
        descends = !climbs && ways.TrueForAll(way => way is MoveDirection.Bottom or MoveDirection.BottomLeft or MoveDirection.BottomRight);
        turnsTowardsFirstLane = ways.Exists(way => climbs ? way is MoveDirection.TopLeft
            : descends ? way is MoveDirection.BottomLeft
            : way is MoveDirection.TopRight or MoveDirection.Top);
        turnsAwayFromIt = ways.Exists(way => climbs ? way is MoveDirection.TopRight
            : descends ? way is MoveDirection.BottomRight
            : way is MoveDirection.BottomRight or MoveDirection.Bottom);
    }

    /// <summary>His lines are the board's rows.</summary>
    private bool AlongRows => climbs || descends;

    private int Breadth => AlongRows ? king.width : king.height;

    protected override bool IsReached(BoardSketch board) => Score(board) == 0;

    protected override float Score(BoardSketch board)
    {
        int row = king.rowAt - king.board.FirstPlayableRow;
        var (line, lane) = climbs ? (board.Rows - 1 - row, king.colAt - king.width + 1)
            : descends ? (row, king.colAt - king.width + 1)
            : (king.colAt, row - king.height + 1);
        var (lines, lanes) = AlongRows ? (board.Rows, board.Columns) : (board.Columns, board.Rows);
        int choices = Math.Max(1, lanes - Breadth + 1);

        // From the far side backwards: the least that is in the way from each lane of a line onwards.
        Span<float> ahead = stackalloc float[choices], next = stackalloc float[choices];
        ahead.Clear();
        for (int at = lines - 2; at >= Math.Max(line, -1); at--)
        {
            for (int from = 0; from < choices; from++)
            {
                float least = float.PositiveInfinity;
                for (int to = 0; to < choices; to++)
                    least = MathF.Min(least, StepCost(board, at, from, to) + Farsightedness * ahead[to]);
                next[from] = least;
            }
            var done = ahead;
            ahead = next;
            next = done;
        }
        return -ahead[Math.Clamp(lane, 0, choices - 1)];
    }

    private float StepCost(BoardSketch board, int line, int from, int to)
    {
        if (to != from && !(to < from ? turnsTowardsFirstLane : turnsAwayFromIt))
            return 100;

        // Changing lanes takes a shaft on one of the two lines, less what he can squeeze through.
        int squeeze = AlongRows ? king.offsetCrossWidth : king.offsetCrossHeight;
        int shaft = Math.Max(0, Math.Abs(to - from) - squeeze);
        int leastDug = int.MaxValue;
        for (int here = 0; here <= shaft; here++)
        {
            int dug = to < from
                ? Blocked(board, line, from - here, here) + Blocked(board, line + 1, to + Breadth, shaft - here)
                : Blocked(board, line, from + Breadth, here) + Blocked(board, line + 1, to - (shaft - here), shaft - here);
            leastDug = Math.Min(leastDug, dug);
        }
        return Blocked(board, line + 1, to, Breadth) + leastDug;
    }

    private int Blocked(BoardSketch board, int line, int firstLane, int count)
    {
        int blocked = 0;
        for (int lane = firstLane; lane < firstLane + count; lane++)
            blocked += (climbs ? board[board.Rows - 1 - line, lane] : descends ? board[line, lane] : board[lane, line]) == BoardSketch.Empty ? 0 : 1;
        return blocked;
    }
}
