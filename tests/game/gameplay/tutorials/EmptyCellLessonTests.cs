/*
 * Checks when EmptyCellLesson shows its hand and speech box: only while the sole matching move
 * left is one into an empty cell. Boards are written as rows of gem digits with "_" for a gap, and
 * gravity is off so that gaps stay where they are. Each test waits 1.5 s for the lesson to judge
 * the board before looking.
 */
namespace Marrowvale.Tests;

public sealed class EmptyCellLessonTests : BoardFixture
{
    [Theory]
    [InlineData("0_00/1213", true)] // only a gem dragged into the gap makes a match
    [InlineData("0_00/0010", false)] // a swap of two gems does too
    [InlineData("012/120/201", false)] // nothing does
    public void AHandShowsAMoveIntoAnEmptyCellWhereOnlySuchAMoveIsLeft(string grid, bool taught)
    {
        var hint = OpenWithLesson(grid);
        Game.Run(1.5f);
        Assert.Equal(taught, hint.transformBoxTut.IsActive);
        Assert.Equal(taught, HandIsShown);
    }

    [Fact]
    public void TheLessonMakesWayForTheBurst_AndComesBackWhenItIsNeededAgain()
    {
        var hint = OpenWithLesson("0_00/1213/2_22");
        Game.Run(1.5f);
        // Moves the first 0 into the gap, which bursts the top row. The bottom row still has such
        // a move, so the lesson is needed again.
        Swipe(0, 0, 0, 1, wait: 0.3f);
        Assert.False(HandIsShown);
        Assert.StartsWith("_", Grid);

        Game.Run(1.5f);
        Assert.True(HandIsShown && hint.transformBoxTut.IsActive);
        Swipe(2, 0, 2, 1);
        Assert.Equal("____/1213/____", Grid);
    }

    [Fact]
    public void ABoardThatBecomesTheOneThatMattersIsJudgedWithoutWaitingForABurst()
    {
        var (hint, other, onOther) = ((TutText)null!, (BoardController)null!, false);
        Open(Plan("0_00/0010") with { Gravity = GameGravity.None }, stage =>
        {
            stage.Root.AddChild("other", new Vector2(0, -9)).Add(new Marker { Shape = MarkerShape.Box, Size = new Vector2(8, 8) });
            other = stage.AddBoard("other", Plan("0_00/1213") with { Gravity = GameGravity.None });
            hint = stage.AddHint("level4.lesson");
            stage.Add(new EmptyCellLesson { Board = () => onOther ? other : Board, Hint = hint });
        });
        Game.Run(1.5f);
        Assert.False(hint.transformBoxTut.IsActive);

        // Nothing bursts on either board, so only the changed answer of the Board function can
        // make the lesson look again.
        onOther = true;
        Game.Run(1.5f);
        Assert.True(hint.transformBoxTut.IsActive && other.Owner.FindChild("empty cell lesson") is not null);
    }

    /// <summary>
    /// The hand is found by its object's name on the main board, so renaming that object makes this
    /// false without an error.
    /// </summary>
    private bool HandIsShown => Board.Owner.FindChild("empty cell lesson") is not null;

    private TutText OpenWithLesson(string grid)
    {
        TutText hint = null!;
        Open(Plan(grid) with { Gravity = GameGravity.None }, stage =>
        {
            hint = stage.AddHint("level4.lesson");
            stage.Add(new EmptyCellLesson { Board = () => Board, Hint = hint });
        });
        return hint;
    }
}
