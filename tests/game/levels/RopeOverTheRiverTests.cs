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
        Assert.InRange(level.transHorizontalWood.LocalAngle is var a && a > 180 ? a - 360 : a, -5, 12);
        Assert.True(GameManager.IsPlaying);

        Empty(level.board);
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

    private static void Empty(BoardController board)
    {
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).ToList().ForEach(board.AnimationDestroy);
        board.AnimationDestroy();
    }

    private static Outcome Finish(Playthrough run)
    {
        while (run.Result is null)
            run.Step();
        return run.Result.Outcome;
    }
}
