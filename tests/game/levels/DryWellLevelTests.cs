/*
 * Checks level 54, where a spring pours drops that must reach a bucket before the king dies of
 * thirst. The first test follows the water from the spring's start to the win and compares the
 * stream's own count with the drops seen. The second calls the opposite ending in the gap between
 * the level's decision and the run's result, and expects the first to stand.
 */
using _Marrowvale.Scripts.Levels.Level54;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class DryWellLevelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSpringStartsByItselfOverTheBoardInPlaceAndTheBucketWantsOneDropMore(bool intro)
    {
        using var run = new Playthrough(new RunPlan(54, Player.Good, Seed: 4, Intro: intro));
        var level = (Level54Controller)LevelController.Instance;
        var stream = World.Find<WaterController>()!;
        var bucket = World.FindAll<Level54Trigger>().Single(zone => zone.isWinCollider);
        Assert.True(LevelRun.PlayUntil(run, () => stream.isPlay, seconds: 10));
        Assert.Equal(Level54Controller.BoardY, level.board.Owner.LocalY, 0.001f);

        // No drop is poured twice, also once the hot rocks have taken some.
        var poured = new HashSet<SceneObject>();
        Assert.True(LevelRun.PlayUntil(run, () =>
        {
            poured.UnionWith(World.FindAll<ItemWater>().Where(drop => drop.Owner.IsActive).Select(drop => drop.Owner));
            return level.Ending != LevelEnding.Open;
        }, seconds: 60));
        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.Equal(Level54Scene.BucketCount + 1, bucket.CountWater);
        // The set holds a drop's object once however often it is seen, so a drop poured again
        // would raise only the stream's count. The looks come between steps, and up to two unseen
        // drops are allowed for.
        Assert.InRange(stream.itemActivating - poured.Count, 0, 2);
        // More must have been poured than was caught, so some drops were lost on the way.
        Assert.True(stream.itemActivating > bucket.CountWater);
        Assert.Empty(run.Game.Errors);
    }

    [Theory]
    [InlineData(Player.Good, Outcome.Won)]
    [InlineData(Player.Idle, Outcome.Lost)]
    public void TheFirstEndingHoldsAgainstTheOther(string player, Outcome outcome)
    {
        using var run = new Playthrough(new RunPlan(54, player, Seed: 2, Intro: false));
        var level = (Level54Controller)LevelController.Instance;
        // Ending is set before run.Result, and the rival ending below has to be called between the
        // two.
        Assert.True(LevelRun.PlayUntil(run, () => level.Ending != LevelEnding.Open, seconds: 60));

        // The gauge running out as he drinks, or a drop in the bucket as he dies of thirst.
        if (outcome == Outcome.Won)
            level.LoseLevel();
        else
            level.WinLevel();
        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 30));
        Assert.Equal(outcome, run.Result!.Outcome);
        Assert.Equal(outcome == Outcome.Won, level.objBucker.IsActive);
        Assert.Empty(run.Game.Errors);
    }
}
