namespace Marrowvale.Playtest;

/// <summary>A level's own measure of a good board, such as <c>board => -board.HeightOf(4)</c>.</summary>
public sealed class CustomGoal(Func<BoardSketch, float> score) : BoardGoal
{
    protected override float Score(BoardSketch board) => score(board);
}
