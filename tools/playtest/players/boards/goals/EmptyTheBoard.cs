namespace Marrowvale.Playtest;

/// <summary>Waits until the whole board is in view, then follows a way to empty it, or failing that clears what it can.</summary>
public sealed class EmptyTheBoard : BoardGoal
{
    public override Swipe? Choose(BoardSketch board, RandomStream dice) =>
        board.Key.Contains(BoardSketch.Unknown) ? null
        : EmptyingSolver.Solve(board) is [var first, ..] ? first
        : base.Choose(board, dice);

    protected override float Score(BoardSketch board) => -board.IconsLeft / 3f;
}
