namespace Marrowvale.Playtest;

/// <summary>What a player wants of a board. It thinks one move beyond the one that it makes.</summary>
public abstract class BoardGoal
{
    private const float NextMoveWeight = 0.5f;
    private const float DeadEndCost = 0.5f;

    /// <summary>The best move, or null when there is no match to make.</summary>
    public virtual Swipe? Choose(BoardSketch board, RandomStream dice) =>
        board.Moves() is { Count: > 0 } moves ? moves.MaxBy(move => (Promise(board.After(move)), dice.Value)) : null;

    /// <summary>How good a board is; the higher the better. One move's ordinary gain should be worth about 1.</summary>
    protected abstract float Score(BoardSketch board);

    private float Promise(BoardSketch board)
    {
        float score = Score(board);
        var moves = board.Moves();
        if (moves.Count == 0)
            return board.Refills ? score : score - DeadEndCost;
        return float.Lerp(score, moves.Max(move => Score(board.After(move))), NextMoveWeight);
    }
}
