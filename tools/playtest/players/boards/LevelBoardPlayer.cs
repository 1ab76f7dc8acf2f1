namespace Marrowvale.Playtest;

/// <summary>The good player of one level. It overrides <see cref="GoodBoardPlayer.GoalOf"/>, or gives a recorded solution.</summary>
public abstract class LevelBoardPlayer(int level) : GoodBoardPlayer
{
    private int recordedMovesMade;

    public override int Rank => 1;

    /// <summary>Moves to make in order, in playable rows, as the <c>board</c> verb prints them. The goal takes over after them.</summary>
    protected virtual Swipe[] Solution => [];

    public override bool Suits(int scene) => scene == level;

    protected override Swipe? Choose(SeenBoard seen)
    {
        if (recordedMovesMade == Solution.Length)
            return base.Choose(seen);
        var move = Solution[recordedMovesMade];
        var moves = seen.Sketch.Moves();
        if (!moves.Contains(move) && !moves.Contains(new Swipe(move.ToRow, move.ToColumn, move.Row, move.Column)))
            return null;
        recordedMovesMade++;
        return move;
    }
}
