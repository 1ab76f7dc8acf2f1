namespace Marrowvale.Playtest;

/// <summary>Level 10's good player: digs a channel from the top of the board to its bottom, and then lets the water run.</summary>
public sealed class ChannelDigger() : LevelBoardPlayer(10)
{
    protected override Swipe? Choose(SeenBoard seen) => ItemsInTheWay(seen.Sketch) == 0 ? null : base.Choose(seen);

    protected override BoardGoal GoalOf(SeenBoard seen) => new CustomGoal(board => -ItemsInTheWay(board));

    /// <summary>The fewest items on any way that runs only downwards and sideways.</summary>
    private static int ItemsInTheWay(BoardSketch board)
    {
        var fewest = new int[board.Columns];
        for (int row = 0; row < board.Rows; row++)
        {
            int[] cost = [.. Enumerable.Range(0, board.Columns).Select(column => board[row, column] == BoardSketch.Empty ? 0 : 1)];
            for (int column = 0; column < board.Columns; column++)
                fewest[column] += cost[column];
            for (int column = 1; column < board.Columns; column++)
                fewest[column] = Math.Min(fewest[column], fewest[column - 1] + cost[column]);
            for (int column = board.Columns - 2; column >= 0; column--)
                fewest[column] = Math.Min(fewest[column], fewest[column + 1] + cost[column]);
        }
        return fewest.Min();
    }
}
