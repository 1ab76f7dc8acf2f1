namespace Marrowvale.Playtest;

/// <summary>Matches under the special items, the lowest first; failing that, stirs the board as much as it can.</summary>
public sealed class BringItemsDown : BoardGoal
{
    protected override float Score(BoardSketch board)
    {
        var heights = board.Prizes.Select(board.RowsUnder).ToList();
        float stirred = board.Key.Count(sign => sign is BoardSketch.Unknown or BoardSketch.Empty);
        return 3 * board.Claims - heights.Sum(rows => 2 * MathF.Sqrt(rows)) + (board.Refills ? 0.02f : -0.02f) * stirred;
    }
}
