namespace Marrowvale.Playtest;

/// <summary>What a player wants of a board. It thinks one move beyond the one that it makes.</summary>
public abstract class BoardGoal
{
    private const float NextMoveWeight = 0.5f;

    /// <summary>Nothing reshuffles a board, so a move that leaves few others costs this, shared among them.</summary>
    private const float DeadEndCost = 2;

    /// <summary>The best move, or null when there is no match to make.</summary>
    public virtual Swipe? Choose(BoardSketch board, RandomStream dice) =>
        board.Moves() is { Count: > 0 } moves ? moves.MaxBy(move => (Promise(board.After(move)), dice.Value)) : null;

    /// <summary>How good a board is; the higher the better. One move's ordinary gain should be worth about 1.</summary>
    protected abstract float Score(BoardSketch board);

    /// <summary>Whether the board needs no further move.</summary>
    protected virtual bool IsReached(BoardSketch board) => false;

    private float Promise(BoardSketch board)
    {
        float score = Score(board);
        if (IsReached(board))
            return score;
        var moves = board.Moves();
        float next = moves.Select(move => Score(board.After(move))).DefaultIfEmpty(score).Max();
        return float.Lerp(score, next, NextMoveWeight) - DeadEndCost / (1 + moves.Count);
    }
}
