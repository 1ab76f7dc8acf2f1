namespace Marrowvale.Playtest;

/// <summary>Level 10's good player: digs a channel down through the board, then drains whatever pockets hold the water back.</summary>
public sealed class ChannelDigger() : LevelBoardPlayer(10)
{
    // The gauge goes away when the king has had enough.
    protected override Swipe? Choose(SeenBoard seen) => World.Find<HeartController>() is null ? null : base.Choose(seen);

    protected override BoardGoal GoalOf(SeenBoard seen) => new CustomGoal(board =>
    {
        int[] inTheWay = ItemsInTheWay(board);
        return -inTheWay.Min() - (float)inTheWay.Average();
    });

    /// <summary>From each cell of the top row, the fewest items on a way out that runs only downwards and sideways.</summary>
    private static int[] ItemsInTheWay(BoardSketch board)
    {
        var fewest = new int[board.Columns];
        for (int row = board.Rows - 1; row >= 0; row--)
        {
            int[] cost = [.. Enumerable.Range(0, board.Columns).Select(column => board[row, column] == BoardSketch.Empty ? 0 : 1)];
            for (int column = 0; column < board.Columns; column++)
                fewest[column] += cost[column];
            for (int column = 1; column < board.Columns; column++)
                fewest[column] = Math.Min(fewest[column], fewest[column - 1] + cost[column]);
            for (int column = board.Columns - 2; column >= 0; column--)
                fewest[column] = Math.Min(fewest[column], fewest[column + 1] + cost[column]);
        }
        return fewest;
    }
}
