namespace Marrowvale.Playtest;

/// <summary>Follows a way to an empty board where it can see one, and otherwise clears as much as it can.</summary>
public sealed class EmptyTheBoard : BoardGoal
{
    public override Swipe? Choose(BoardSketch board, RandomStream dice) =>
        EmptyingSolver.Solve(board) is [var first, ..] ? first : base.Choose(board, dice);

    protected override float Score(BoardSketch board) => -board.IconsLeft / 3f;
}
