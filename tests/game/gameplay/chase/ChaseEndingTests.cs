using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class ChaseEndingTests
{
    /// <summary>
    /// Once the chase is decided its chaser stands where it is, except for the zombie and the bear, which follow the king through
    /// his escape; either way the ending that was decided is the one shown.
    /// </summary>
    [Theory]
    [InlineData(12, Player.Good, false, Outcome.Won)]
    [InlineData(17, Player.Good, true, Outcome.Won)]
    [InlineData(26, Player.Good, false, Outcome.Won)]
    [InlineData(40, Player.Good, false, Outcome.Won)]
    [InlineData(52, Player.Good, false, Outcome.Won)]
    [InlineData(12, Player.Idle, false, Outcome.Lost)]
    [InlineData(17, Player.Idle, false, Outcome.Lost)]
    [InlineData(26, Player.Idle, false, Outcome.Lost)]
    [InlineData(40, Player.Idle, false, Outcome.Lost)]
    [InlineData(52, Player.Idle, false, Outcome.Lost)]
    [InlineData(79, Player.Good, true, Outcome.Won)]
    [InlineData(79, Player.Idle, false, Outcome.Lost)]
    public void TheChaserStopsAtTheEndingUnlessItFollowsTheKingOff(int scene, string player, bool runsOn, Outcome outcome)
    {
        using var run = new Playthrough(new RunPlan(scene, player, Seed: 4));
        var level = ChaseController.Current;
        while (level.Ending == LevelEnding.Open && run.Game.Seconds < 120)
            run.Step();
        var from = level.Chaser.Owner.X;
        for (var until = run.Game.Seconds + 1.0; run.Game.Seconds < until;)
            run.Step();

        var moved = level.Chaser.Owner.X - from;
        if (runsOn)
            Assert.True(moved > 0.02, $"The zombie went only {moved:0.00} on after the king's escape");
        else
            Assert.True(Math.Abs(moved) < 0.001, $"The chaser went {moved:0.00} on after the chase was decided");
        Assert.Equal(!runsOn, level.isEnd);
        Assert.Equal(outcome, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }
}
