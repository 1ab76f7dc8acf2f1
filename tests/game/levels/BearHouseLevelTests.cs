/*
 * Plays level 77 with an idle player, so that blocks are claimed only when a test calls WinItem.
 * Started waits for the countdown bar to move, and the times that follow are measured from that
 * moment against _timeLose. The tests cover a second block claimed in time or too late, a pause,
 * and the bear's wait before his charge.
 */
using _Marrowvale.Scripts.Levels.Level77;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class BearHouseLevelTests
{
    // The bear sets off 3 s before the bar is full, and a placed block takes 2.5 s to fly, grow and settle.
    [Theory]
    [InlineData(3.2f, LevelEnding.Won)]
    [InlineData(1.5f, LevelEnding.Lost)]   // still settling as the bear sets off: the first ending decides
    public void TheSecondBlockSavesTheKingOnlyIfItSettlesBeforeTheBearSetsOff(float secondsToSpare, LevelEnding ending)
    {
        using var run = new Playthrough(new RunPlan(77, Player.Idle, Intro: false));
        var level = Started(run);
        var blocks = LevelRun.SpecialItemsOf(level.board);
        level.WinItem(blocks[0], null);
        // With 3.2 s to spare the second block is claimed 6.2 s before the bar is full, and with
        // 1.5 s to spare 4.5 s before.
        LevelRun.PlayFor(run, level._timeLose - 3 - secondsToSpare);
        level.WinItem(blocks[1], null);
        // Long enough for the ending to play out, since run.Result is read next.
        LevelRun.PlayFor(run, 12);

        Assert.Equal(ending, level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, run.Result?.Outcome);
        // Both blocks count even in the lost case: lateness changes the ending, not the tally.
        Assert.Equal(2, level.countIce);

        // A win that comes too late must not send the king running off from under the bear's paw.
        var kingAt = ending == LevelEnding.Won ? level._transVictory : level._transStartGame;
        Assert.Equal(kingAt.LocalX, level._transKing.LocalX, 0.01f);
        var resting = level._transLevel.Position.Y;
        Assert.All(blocks, block => Assert.Equal(BodyKind.Kinematic, block.Get<Body>().Kind));
        Assert.True(blocks[1].Y > blocks[0].Y + 1.5f, "The second block should rest on the first");
        Assert.True(blocks[0].Y - resting < 4, "The first block should rest on its footing");
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void APauseHoldsTheBearAsItHoldsTheBar()
    {
        using var run = new Playthrough(new RunPlan(77, Player.Idle, Intro: false));
        var level = Started(run);
        LevelRun.AssertAPauseHolds(run, level, level.countDown, level._timeLose - 3);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheBearWaitsWhereHeRanOffToUntilHeCharges()
    {
        using var run = new Playthrough(new RunPlan(77, Player.Idle, Intro: true));
        var level = (Level77Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.countDown.Share > 0, limit: 30));
        // One second before the charge, which starts 3 s before the bar is full.
        LevelRun.PlayFor(run, level._timeLose - 4);
        Assert.Equal(level._transBearStart.LocalX, level._transBear.LocalX, 0.01f);

        // The bar still needs 4 s, so a loss within 3 shows that it is decided as the bear sets
        // off, not when the bar fills.
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 3));
        Assert.True(run.Game.RunUntil(() => level._transBear.Parent == level._objScene1 && level._skeBear.Animation == "attack", limit: 5));
        Assert.Empty(run.Game.Errors);
    }

    private static Level77Controller Started(Playthrough run)
    {
        var level = (Level77Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.countDown.Share > 0, limit: 5));
        return level;
    }
}
