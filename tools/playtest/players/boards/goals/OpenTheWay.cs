namespace Marrowvale.Playtest;

/// <summary>Clears the cheapest way from a walking king to the far side of his board, the part just ahead of him first.</summary>
/// <remarks>The way runs along lines (columns, or rows for a king who climbs); on each he has a lane, the first cell he covers.</remarks>
public sealed class OpenTheWay(IBoardWalker king) : BoardGoal
{
    private const float Farsightedness = 0.75f;

    private readonly bool climbs = !king.lstMoveDirection.Contains(MoveDirection.Right)
        && king.lstMoveDirection.Exists(way => way is MoveDirection.Top or MoveDirection.TopLeft or MoveDirection.Left);

    private int Breadth => climbs ? king.width : king.height;

    protected override bool IsReached(BoardSketch board) => Score(board) == 0;

    protected override float Score(BoardSketch board)
    {
        int row = king.rowAt - king.board.FirstPlayableRow;
        var (line, lane) = climbs ? (board.Rows - 1 - row, king.colAt - king.width + 1) : (king.colAt, row - king.height + 1);
        var (lines, lanes) = climbs ? (board.Rows, board.Columns) : (board.Columns, board.Rows);
        int[] choices = [.. Enumerable.Range(0, Math.Max(1, lanes - Breadth + 1))];

        // From the far side backwards: the least that is in the way from each lane of a line onwards.
        var ahead = new float[choices.Length];
        for (int at = lines - 2; at >= Math.Max(line, -1); at--)
            ahead = [.. choices.Select(from => choices.Min(to => StepCost(board, at, from, to) + Farsightedness * ahead[to]))];
        return -ahead[Math.Clamp(lane, 0, choices.Length - 1)];
    }

    private float StepCost(BoardSketch board, int line, int from, int to)
    {
        if (to != from && !CanTurn(towardsFirstLane: to < from))
            return 100;

        // Changing lanes takes a shaft on one of the two lines, less what he can squeeze through.
        int squeeze = climbs ? king.offsetCrossWidth : king.offsetCrossHeight;
        int shaft = Math.Max(0, Math.Abs(to - from) - squeeze);
        int Dig(int here) => to < from
            ? Blocked(board, line, from - here, here) + Blocked(board, line + 1, to + Breadth, shaft - here)
            : Blocked(board, line, from + Breadth, here) + Blocked(board, line + 1, to - (shaft - here), shaft - here);
        return Blocked(board, line + 1, to, Breadth) + Enumerable.Range(0, shaft + 1).Min(Dig);
    }

    private bool CanTurn(bool towardsFirstLane) => king.lstMoveDirection.Exists(way => (climbs, towardsFirstLane) switch
    {
        (true, true) => way is MoveDirection.TopLeft,
        (true, false) => way is MoveDirection.TopRight,
        (false, true) => way is MoveDirection.TopRight or MoveDirection.Top,
        (false, false) => way is MoveDirection.BottomRight or MoveDirection.Bottom,
    });

    private int Blocked(BoardSketch board, int line, int firstLane, int count)
    {
        int blocked = 0;
        for (int lane = firstLane; lane < firstLane + count; lane++)
            blocked += (climbs ? board[board.Rows - 1 - line, lane] : board[lane, line]) == BoardSketch.Empty ? 0 : 1;
        return blocked;
    }
}
