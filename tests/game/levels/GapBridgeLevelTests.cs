using _Marrowvale.Scripts.Levels.Level70;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class GapBridgeLevelTests
{
    private static Level70Controller Level => Level70Controller.I!;

    private static List<SceneObject> Planks(BoardController board) =>
        [.. board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Where(cell => cell.GameItem is { isRoot: true })
            .Select(cell => cell.GameItem!.Owner).Distinct()];

    /// <summary>Runs on until the gauge has so many seconds left (less than none: that long after it ran out).</summary>
    private static void RunUntilLeft(Playthrough run, float left)
    {
        if (left >= 0)
            Assert.True(run.Game.RunUntil(() => Level.Gauge.IsRunning && Level.Gauge.SecondsLeft <= left, Level.timeLose + 5));
        else
        {
            Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, Level.timeLose + 5));
            run.RunTo(run.Game.Seconds - left);
        }
    }

    // The first ending decides. Both planks down before the gauge runs out win, and the gauge's later end counts for nothing; a
    // plank still in the air when it runs out is laid all the same but wins nothing, and one that comes after it is not taken.
    [Theory]
    [InlineData(5, 4, LevelEnding.Won, 2)]
    [InlineData(5, 0.2f, LevelEnding.Lost, 2)]
    [InlineData(5, -1, LevelEnding.Lost, 1)]
    public void TheBridgeCountsOnlyIfItIsWholeInTime(float firstLeft, float secondLeft, LevelEnding ending, int laid)
    {
        using var run = new Playthrough(new RunPlan(70, Player.Idle, Intro: false));
        var planks = Planks(Level.board);
        Assert.Equal(2, planks.Count);
        RunUntilLeft(run, firstLeft);
        Level.WinItem(planks[0], null);
        RunUntilLeft(run, secondLeft);
        Level.WinItem(planks[1], null);

        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, LevelRun.Finish(run));
        Assert.Equal(ending, Level.Ending);
        Assert.Equal(laid, Level.Landed);
        Assert.Equal(laid, Level.transPointItem.Count(point => point.IsActive));
        // He is still the cat when he wins; the spell wears off when he loses.
        Assert.Equal(ending == LevelEnding.Won, Level.cat.IsTurned);
        if (ending == LevelEnding.Won)
            Assert.Equal(Level.cat.posCheckWin.X, Level.cat.Figure.X, 1);
        else
            Assert.Equal(King_SkeletonData.lv69_anim, Level.cat.mySke.Animation);
        Assert.Empty(run.Game.Errors);
    }

    // The win is shown 0.56 s and 2.5 s after he sets off over the bridge, whether or not he is across by then.
    [Fact]
    public void TheWinComesThreeSecondsIntoHisRun()
    {
        using var run = new Playthrough(new RunPlan(70, Player.Idle, Intro: false));
        RunUntilLeft(run, Level.timeLose - 2);
        Planks(Level.board).ForEach(plank => Level.WinItem(plank, null));
        Assert.True(run.Game.RunUntil(() => Level.Closing == LevelEnding.Won, 5));
        var setOff = run.Game.Seconds;
        Assert.Equal(cat_SkeletonData.run_anim, Level.cat.mySke.Animation);
        Assert.True(run.Game.RunUntil(() => CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup) is not null, 10));
        Assert.InRange(run.Game.Seconds - setOff, Level70Cat.CamAfter + Level70Cat.ShowWin - 0.05f, Level70Cat.CamAfter + Level70Cat.ShowWin + 0.1f);
    }

    // The gauge warns, and he bristles at the edge, at the gauge's share of two thirds of the time: with 0.7 of 30 s, at 14 s.
    [Fact]
    public void HeBristlesWhenTwoThirdsOfTheWarningShareHaveRun()
    {
        using var run = new Playthrough(new RunPlan(70, Player.Idle, Intro: false));
        Assert.True(run.Game.RunUntil(() => Level.cat.mySke.Animation == cat_SkeletonData.fead_anim, Level.timeLose + 2));
        Assert.Equal(Level.heart.percentToWarning * Level.timeLose * 2 / 3, Level.Gauge.Elapsed, 0.1f);
        Assert.True(Level.Gauge.IsRunning);
    }

    // The fixed list of revivals does not hold this level, but its revival is whole: he is the cat again at the gap, the gauge runs
    // from full, the plank already laid stays, and the other still wins.
    [Fact]
    public void ARevivalMakesHimTheCatAgainAtTheGap()
    {
        using var run = new Playthrough(new RunPlan(70, Player.Idle, Intro: false));
        var planks = Planks(Level.board);
        RunUntilLeft(run, 5);
        Level.WinItem(planks[0], null);
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.False(Level.cat.IsTurned);

        Level.Revive();
        run.Step();
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.True(Level.cat.IsTurned);
        Assert.Equal(cat_SkeletonData.idle_anim, Level.cat.mySke.Animation);
        Assert.Equal(Level.cat.posCat.X, Level.cat.Figure.X, 2);
        Assert.True(Level.objShadow.IsActive);
        Assert.Equal(1, Level.Landed);

        RunUntilLeft(run, Level.timeLose - 1);
        Assert.InRange(Level.Gauge.SecondsLeft, Level.timeLose - 1.5f, Level.timeLose);
        Level.WinItem(planks[1], null);
        Assert.True(run.Game.RunUntil(() => Level.Closing == LevelEnding.Won, 5));
        Assert.Equal(2, Level.Landed);
        Assert.Equal(cat_SkeletonData.run_anim, Level.cat.mySke.Animation);
        Assert.Empty(run.Game.Errors);
    }
}
