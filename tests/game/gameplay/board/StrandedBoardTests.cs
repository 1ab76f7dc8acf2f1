namespace Marrowvale.Tests;

public sealed class StrandedBoardTests : BoardFixture
{
    [Theory]
    [InlineData("0102/1213", true)] // a swap in the row
    [InlineData("01_/10_/001", true)] // a swap down a column
    [InlineData("00_0/1213", true)] // onto an empty cell
    [InlineData("0_00/1213", true)] // from the other side
    [InlineData("012/120/201", false)]
    [InlineData("0_0_/_1_1", false)] // three of a kind that no one swap lines up
    [InlineData("00A0/1213", false)] // a special item is never swapped
    public void ABoardHasAMoveWhileSomeSwapWouldBeKept(string grid, bool hasMove)
    {
        Open(Plan(grid) with { Gravity = GameGravity.None });
        Assert.True(Board.IsSettled);
        Assert.Equal(hasMove, Board.HasMatchingSwap());
        Assert.Equal(grid, Grid);
    }

    [Theory]
    [InlineData("0102/1213", LevelEnding.Open)]
    [InlineData("012/120/201", LevelEnding.Lost)]
    public void AStuckBoardSaysSoAndEndsTheAttempt(string grid, LevelEnding ending)
    {
        TutText hint = null!;
        Open(Plan(grid) with { Gravity = GameGravity.None }, stage =>
        {
            hint = stage.AddHint("Tip.Stranded");
            stage.Add(new StrandedBoard { Boards = [Board], Hint = hint, EndsAttempt = true });
        });
        Game.Run(1.5f);
        Assert.Equal(ending == LevelEnding.Lost, hint.transformBoxTut.IsActive);
        Assert.Equal(LevelEnding.Open, LevelController.Instance.Ending);
        Game.Run(3);
        Assert.Equal(ending, LevelController.Instance.Ending);
    }

    /// <param name="matches">False for a board that its level has stopped from destroying matches: it is out of play.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeforeAThreatTheHintOnlySaysSoAndMakesWay(bool matches)
    {
        TutText hint = null!;
        Open(Plan("012/120/201") with { Gravity = GameGravity.None }, stage =>
        {
            hint = stage.AddHint("Tip.Stranded");
            stage.Add(new StrandedBoard { Boards = [Board], Hint = hint });
        });
        Board.isCheckExplose = matches;
        Game.Run(1.5f);
        Assert.Equal(matches, hint.transformBoxTut.IsActive);
        Game.Run(3);
        Assert.False(hint.transformBoxTut.IsActive);
        Assert.Equal(LevelEnding.Open, LevelController.Instance.Ending);
    }
}
