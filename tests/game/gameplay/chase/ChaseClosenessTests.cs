using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class ChaseClosenessTests
{
    /// <summary>
    /// The bar that the player sees is low before the chase and as it begins. Against a king who is helped along it never fills; against one
    /// who is left where he stands it climbs as the chaser creeps in, and is full only in the last moment before the catch. Even a
    /// won chase lets the player see the chaser gain: the bar rises well off its shortest while it closes in.
    /// </summary>
    [Theory]
    [InlineData(12, Player.Good, true)]
    [InlineData(17, Player.Good, false)]
    [InlineData(26, Player.Good, true)]
    [InlineData(52, Player.Good, true)]
    [InlineData(12, Player.Idle, false)]
    [InlineData(17, Player.Idle, true)]
    [InlineData(26, Player.Idle, false)]
    [InlineData(52, Player.Idle, false)]
    [InlineData(79, Player.Good, true)]
    [InlineData(79, Player.Idle, false)]
    public void TheBarFillsOnlyAsTheChaserCatchesUp(int scene, string player, bool intro)
    {
        using var run = new Playthrough(new RunPlan(scene, player, Seed: 4, Intro: intro));
        var level = ChaseController.Current;
        double? atStart = null;
        var (fullest, lastBelowFull) = (0.0, 0.0);
        while (level.Ending == LevelEnding.Open && run.Game.Seconds < 120)
        {
            run.Step();
            if (level.Ending != LevelEnding.Open)
                break;
            var reading = LevelGauges.Closeness ?? 0;
            if (level.Prey.isCanMove)
                atStart ??= reading;
            fullest = Math.Max(fullest, reading);
            if (reading < 0.99)
                lastBelowFull = run.Game.Seconds;
        }

        Assert.True(atStart < 0.5, $"The bar reads {atStart:0.00} as the chase begins");
        if (player == Player.Good)
        {
            Assert.Equal(LevelEnding.Won, level.Ending);
            Assert.True(fullest < 0.9, $"The bar reached {fullest:0.00} in a won chase");
            Assert.True(fullest > 0.2, $"The bar rose only to {fullest:0.00} as the chaser closed in");
        }
        else
        {
            Assert.Equal(LevelEnding.Lost, level.Ending);
            Assert.True(fullest > 0.95, $"The bar reached only {fullest:0.00} before the catch");
            Assert.True(run.Game.Seconds - lastBelowFull < 1, $"The bar was full {run.Game.Seconds - lastBelowFull:0.0} s before the catch");
        }
        Assert.Empty(run.Game.Errors);
    }
}
