using _Marrowvale.Scripts.Levels.Level75;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class HermitDoorLevelTests
{
    private static Level75Controller Level => Level75Controller.I!;

    /// <summary>Brings the wood now on the board down to the bottom row with the thermometer held at <paramref name="fill"/>.</summary>
    private static void ClaimAt(Playthrough run, float fill)
    {
        var claimed = Level._countWood;
        Level.Cold.Stop();
        Level.thermometer.SetFillAmount(fill);
        LevelRun.Drop(Level.board, LevelRun.SpecialItemOf(Level.board).Get<GameItem>());
        Assert.True(run.Game.RunUntil(() => Level._countWood > claimed, 5), "the wood never reached the bottom row");
        Assert.Equal(claimed + 1, Level._countWood);
    }

    // Each wood warms him by a third of what the thermometer lacks (the second by two thirds, as the script counts them) and
    // gives him a whole countdown again from there; the third fills it whatever it stood at, and the door is shut.
    [Fact]
    public void EachWoodWarmsHimAndRestartsTheCountdownAndTheThirdShutsTheDoor()
    {
        using var run = LevelRun.Idle(75, 2);
        foreach (var (fill, raised) in new[] { (0.4f, 0.6f), (0.5f, 0.5f + 2 * 0.5f / 3) })
        {
            ClaimAt(run, fill);
            LevelRun.PlayFor(run, 0.6f);
            Assert.Equal(raised, Level.thermometer.oxi.FillAmount, 0.01f);
            Assert.True(Level.Cold.IsRunning);
            Assert.InRange(Level.Cold.SecondsLeft, Level.timeLose - 0.5f, Level.timeLose);
            Assert.Equal(1.3f, Level.listTransWoods[Level._countWood - 1].LocalScale.X, 0.01f);
            Assert.Equal(LevelEnding.Open, Level.Ending);
        }

        ClaimAt(run, 0.1f);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        LevelRun.PlayFor(run, 0.5f);
        Assert.Equal(1, Level.thermometer.oxi.FillAmount, 0.001f);
        Assert.False(Level.board.isFallItemDone);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.All(Level.listTransWoods, wood => Assert.Equal(1.3f, wood.LocalScale.X, 0.01f));
        Assert.Empty(run.Game.Errors);
    }

    // The ticking of the last seconds belongs to the countdown that runs: the one a wood replaced neither ticks through its own
    // last seconds nor cuts off the new one's, and a wood brought down while it ticks silences it.
    [Fact]
    public void OnlyTheCountdownThatRunsTicksThroughItsLastSeconds()
    {
        using var run = LevelRun.Idle(75, 10);
        var ticking = Level.thermometer._audioCountdown;
        ClaimAt(run, 0.5f);
        LevelRun.PlayFor(run, 1);
        var runsOut = run.Game.Seconds + Level.Cold.SecondsLeft;

        run.RunTo(Level.timeLose - 3);
        Assert.False(ticking.IsPlaying, "the replaced countdown ticked through its last seconds");
        run.RunTo(runsOut - 2.5f);
        Assert.True(ticking.IsPlaying);

        ClaimAt(run, 0.2f);
        LevelRun.PlayFor(run, 0.5f);
        Assert.False(ticking.IsPlaying, "the ticking went on after a wood gave back a whole countdown");
        Assert.Equal(LevelEnding.Open, Level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    // The first ending decides: once the thermometer has run out he freezes, and the last wood, arriving during the freeze, neither
    // goes up on the door nor wins after the loss.
    [Fact]
    public void AWoodAfterTheThermometerRanOutCountsForNothing()
    {
        using var run = LevelRun.Idle(75, 2);
        ClaimAt(run, 0.3f);
        ClaimAt(run, 0.3f);
        var last = LevelRun.SpecialItemOf(Level.board);
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, Level.timeLose + 2));
        LevelRun.PlayFor(run, 1);

        Level.WinItem(last, null);
        Assert.Equal(2, Level._countWood);
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.Equal(Vector2.Zero, Level.listTransWoods[2].LocalScale);
        Assert.False(Level.objShadow.IsActive);
        Assert.Empty(run.Game.Errors);
    }
}
