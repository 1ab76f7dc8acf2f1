using _Marrowvale.Scripts.Levels.Level53;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class RopeOverTheRiverTests
{
    [Fact]
    public void TheBeamLiesRaisedOnTheColumnsUntilTheyAreClearedAndThenComesDownToHim()
    {
        using var run = Idle(53, seconds: 3);
        var level = Level53Controller.Instance53!;
        Assert.InRange(Angle(level), 15, 20.5f);
        Assert.True(GameManager.IsPlaying);

        Empty(level.board);
        run.Game.Run(2);
        Assert.Equal(Outcome.Won, Finish(run));
    }

    // The far end's columns reach highest, but a beam cleared of them alone comes to rest on the middle ones, short of his reach.
    [Fact]
    public void ClearingOnlyUnderTheFarEndLeavesTheBeamOnTheMiddleColumns()
    {
        using var run = Idle(53, seconds: 3);
        var level = Level53Controller.Instance53!;
        foreach (var column in new[] { 4, 5, 6, 7 })
            Lower(level.board, column, height: 4);
        run.Game.Run(2);
        Assert.InRange(Angle(level), -3, 3);
        Assert.True(GameManager.IsPlaying);

        Lower(level.board, 2, height: 5);
        Lower(level.board, 3, height: 5);
        run.Game.Run(2);
        Assert.Equal(Outcome.Won, Finish(run));
    }

    [Fact]
    public void AQuickRevivalKeepsTheBeamCreakingEveryThreeSeconds()
    {
        using var run = Idle(53, seconds: 3);
        var level = Level53Controller.Instance53!;
        UntilPlayEnds(run);
        level.Revive();   // at once, while a creak from before the loss is still due

        var creaks = level.Creaks;
        run.Game.Run(12.1f);
        Assert.Equal(4, level.Creaks - creaks);
        Assert.Empty(run.Game.Errors);
    }

    private static float Angle(Level53Controller level) => Maths.SignedAngle(level.transHorizontalWood.Angle);

    /// <summary>Takes items off the top of a column until it is so many items high.</summary>
    private static void Lower(BoardController board, int column, int height)
    {
        var stack = board.CellsIn(0, column, 1, board.rowsCount).Where(cell => cell.GameItem is not null).ToList();
        stack.Take(stack.Count - height).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }
}
