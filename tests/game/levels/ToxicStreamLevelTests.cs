/*
 * Plays level 49 to its win, its loss and its stopped stream, then reads the level, the drain and
 * the basin's limiter to see what became of the ooze. Runs with Player.Good drain it and win,
 * while runs with Player.Idle let it spill and lose. The end comes in two stages: Ending leaves
 * Open first and run.Result follows later, so the tests wait for each separately. Objects are
 * looked up only once the Playthrough exists, because they belong to the scene that it loads.
 */
using _Marrowvale.Scripts.Levels.Level49;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class ToxicStreamLevelTests
{
    [Theory]
    [InlineData(201, true)]
    [InlineData(7, false)]
    [InlineData(31, true)]
    [InlineData(44, false)]
    public void EveryDropThatIsPouredReachesTheDrainBeforeHeGoes(int seed, bool intro)
    {
        using var run = new Playthrough(new RunPlan(49, Player.Good, seed, intro));
        var level = (Level49Controller)LevelController.Instance;
        var drain = World.Find<Level49TriggerWin>()!;
        Assert.True(LevelRun.PlayUntil(run, () => level.Ending != LevelEnding.Open, seconds: 120));

        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.True(level.isStreamStopped);
        // The drain's count must match the stream's own count, and no drop may still be active in
        // the scene, so a drop left stranded on the way fails the test although the level is won.
        Assert.Equal(drain.waterController.itemActivating, drain.countWater);
        Assert.DoesNotContain(World.FindAll<ItemWater>(), drop => drop.Owner.IsActive);
        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 30));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    // Left alone, the ooze pools on the board up to the brim and runs over onto him: the sign over him shows for some seconds before
    // he is touched, and is gone once he is; a player who drains it never sees it.
    [Theory]
    [InlineData(Player.Idle, true)]
    [InlineData(Player.Good, false)]
    public void ASignWarnsOfTheSpillBeforeItReachesHim(string player, bool warned)
    {
        using var run = new Playthrough(new RunPlan(49, player, Intro: false));
        var level = (Level49Controller)LevelController.Instance;
        var sign = World.Find<Level49SpillWarning>()!.sign;
        // NaN means not shown yet. Only the first showing is kept, and if the sign never shows,
        // the subtraction below gives NaN, for which "> 3" is false, so the warned case fails as
        // it must. Shown at 50 s with the loss at 54 s, it gives 4 and passes.
        var shownAt = double.NaN;
        Assert.True(LevelRun.PlayUntil(run, () =>
        {
            if (sign.ActiveSelf && double.IsNaN(shownAt))
                shownAt = run.Game.Seconds;
            return level.Ending != LevelEnding.Open;
        }, seconds: 90));

        if (warned)
        {
            Assert.Equal(LevelEnding.Lost, level.Ending);
            Assert.True(run.Game.Seconds - shownAt > 3, $"shown {run.Game.Seconds - shownAt} s before the loss");
            // The sign gets a moment after the ending is set to go away.
            run.Game.Run(0.1f);
            Assert.False(sign.ActiveSelf);
        }
        else
            Assert.True(double.IsNaN(shownAt), $"shown at {shownAt} s");
    }

    /// <summary>
    /// Once the level is lost, the drain goes on counting, but passing its threshold must no longer
    /// have any effect.
    /// </summary>
    [Fact]
    public void OozeThatDrainsAfterHeDiedNeitherBurstsTheBoardNorTouchesTheStream()
    {
        using var run = new Playthrough(new RunPlan(49, Player.Idle, Intro: false));
        var level = (Level49Controller)LevelController.Instance;
        var drain = World.Find<Level49TriggerWin>()!;
        Assert.True(LevelRun.PlayUntil(run, () => level.Ending == LevelEnding.Lost, seconds: 90));

        // Open two columns down through the board, and let what stands on it run away.
        var board = level.board;
        foreach (var cell in board.CellsIn(0, 2, 2, board.rowsCount))
            board.AnimationDestroy(cell);
        // Ten drops beyond the threshold leave no doubt that the count has passed the point where
        // it would matter in a level still open.
        Assert.True(LevelRun.PlayUntil(run, () => drain.countWater > Level49Controller.DrainedToStop + 10, seconds: 40));

        Assert.False(drain.isSetVictoryTurn1);
        Assert.False(level.isStreamStopped);
        Assert.False(drain.waterController.isPlay);
        Assert.False(board.IsBoardClear());
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 10));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The basin's flag is set by hand after the stop, and the run must still go on to its win.
    /// </summary>
    [Fact]
    public void TheBasinNeverPoursAgainOnceTheDrainHasStoppedTheStream()
    {
        using var run = new Playthrough(new RunPlan(49, Player.Good, Seed: 3, Intro: false));
        var level = (Level49Controller)LevelController.Instance;
        var limiter = World.Find<Level49LimitWater>()!;
        Assert.True(LevelRun.PlayUntil(run, () => level.isStreamStopped, seconds: 90));

        // As if the basin had been brimming when the drain stopped the stream: it empties, and still nothing pours.
        limiter.isStopWater = true;
        // The moment the basin has emptied is when a stream could start again, so the streams are
        // checked right then.
        Assert.True(LevelRun.PlayUntil(run, () => limiter.lstCol.Count == 0, seconds: 30));
        Assert.False(limiter.lstWaterController.Exists(stream => stream.isPlay));
        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 30));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
    }
}
