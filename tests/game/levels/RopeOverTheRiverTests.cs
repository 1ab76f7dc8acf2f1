using _Marrowvale.Scripts.Levels.Level53;

namespace Marrowvale.Tests;

public sealed class RopeOverTheRiverTests
{
    [Fact]
    public void TheLevelIsSound() => Soundness.Check(53);

    [Fact]
    public void TheBeamLiesRaisedOnTheColumnsUntilTheyAreClearedAndThenComesDownToHim()
    {
        using var run = Idle(seconds: 3);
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
        using var run = Idle(seconds: 3);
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
    public void ABeamThatComesDownAfterHeIsLostWinsNothing()
    {
        using var run = Idle(seconds: 3);
        var level = Level53Controller.Instance53!;
        while (GameManager.IsPlaying)
            run.Step();

        Empty(level.board);
        run.Game.Run(2);
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void AQuickRevivalKeepsTheBeamCreakingEveryThreeSeconds()
    {
        using var run = Idle(seconds: 3);
        var level = Level53Controller.Instance53!;
        while (GameManager.IsPlaying)
            run.Step();
        level.Revive();   // at once, while a creak from before the loss is still due

        var creaks = level.Creaks;
        run.Game.Run(12.1f);
        Assert.Equal(4, level.Creaks - creaks);
        Assert.Empty(run.Game.Errors);
    }

    private static Playthrough Idle(float seconds)
    {
        var run = new Playthrough(new RunPlan(53, Player.Idle, Intro: false));
        run.RunTo(seconds);
        return run;
    }

    private static float Angle(Level53Controller level) => Maths.SignedAngle(level.transHorizontalWood.Angle);

    private static void Empty(BoardController board)
    {
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }

    /// <summary>Takes items off the top of a column until it is so many items high.</summary>
    private static void Lower(BoardController board, int column, int height)
    {
        var stack = board.CellsIn(0, column, 1, board.rowsCount).Where(cell => cell.GameItem is not null).ToList();
        stack.Take(stack.Count - height).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }

    private static Outcome Finish(Playthrough run)
    {
        while (run.Result is null)
            run.Step();
        return run.Result.Outcome;
    }
}
