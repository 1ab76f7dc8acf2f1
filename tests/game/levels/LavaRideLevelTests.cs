/*
 * Checks level 35's ride, where the king stands on platforms that wait for their boards while a
 * saw comes down on him. SecondsOnEachWall plays a whole plan and times his stops, which lets the
 * first test measure a good player against one who does nothing. The other two tests run idle and
 * move the level's objects by hand: a rock's solid size, then the king himself and a saw.
 */
using _Marrowvale.Scripts.Levels.Level35;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class LavaRideLevelTests
{
    [Theory]
    [InlineData(1.5f, 0.2, 0.8)]
    [InlineData(4f, 0.5, 0.95)]
    public void EachSawIsBeatenWithTimeToSpare(float pace, double least, double most)
    {
        // An idle king is caught at the first wall, so his run gives one time, the saw's whole
        // descent, and Single fails on any other number.
        var caughtAfter = SecondsOnEachWall(new RunPlan(35, Player.Idle, Intro: false)).Single();
        var shares = SecondsOnEachWall(new RunPlan(35, Player.Good, Seed: 3, Intro: false, Pace: pace)).Select(seconds => seconds / caughtAfter).ToList();
        Assert.Equal(2, shares.Count);
        // If the saw needs 20 s, a king who sets off after 10 has a share of 0.5. Being caught
        // would give a share of about 1, above both upper bounds.
        Assert.True(shares.All(share => share >= least && share <= most), $"Shares of the saw's descent: {string.Join(", ", shares)}");
    }

    [Fact]
    public void ARockThatMustGrowTakesItsHeightAtOnceAndOneThatShrinksTakesTime()
    {
        using var run = new Playthrough(new RunPlan(35, Player.Idle, Intro: false));
        var rock = World.FindAll<Level35BlockBoard>()[0];
        run.Game.Run(0.5f);
        var (sprite, solid) = (rock.rockRenderer[0], rock.rockColider[0]);

        // The solid rock overhangs the three rows of gems; its picture covers whole cells, with no sliver of a fourth below them.
        solid.Size = new Vector2(1, 1);
        rock.UpdateRock(null, null);
        Assert.Equal(3.2f, solid.Size.Y, 3);
        Assert.Equal(3f, sprite.Size.Y, 3);

        // Two units too tall: the height must be untouched right after the call and down to 3.2
        // within 0.3 s.
        solid.Size = new Vector2(1, 5.2f);
        rock.UpdateRock(null, null);
        Assert.Equal(5.2f, solid.Size.Y, 3);
        run.Game.Run(0.3f);
        Assert.Equal(3.2f, solid.Size.Y, 3);
        Assert.Equal(3f, sprite.Size.Y, 3);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void LavaTakesTheKingWithoutASawAndASecondSawChangesNothing()
    {
        using var run = new Playthrough(new RunPlan(35, Player.Idle, Intro: false));
        var level = Level35Controller.I!;
        run.Game.RunUntil(() => level.king.Owner.Parent is not null, limit: 10);
        // Taken off his platform first, so that its movement does not carry him while he sinks to
        // -9.
        level.king.Owner.SetParent(null);
        level.king.Owner.MoveYTo(-9, 0.5f);
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 2));
        Assert.False(level.king.figure.Visible);

        var saw = level.lstSawLoop[0].Owner;
        // The saw is laid on a king already lost, and four seconds leave time for a second ending
        // to show.
        saw.Position = level.king.Owner.Position;
        run.Game.Run(4);
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>How long the king stood on each platform that waits for its board, until it set off or he was caught.</summary>
    private static List<float> SecondsOnEachWall(RunPlan plan)
    {
        using var run = new Playthrough(plan);
        var level = Level35Controller.I!;
        List<float> times = [];
        foreach (var trap in level.lstTraps.Where(trap => trap.isWall))
        {
            var board = trap.board!;
            while (!board.isCanSwip && !level.isEndGame && run.Result is null)
                run.Step();
            // If the ride ended before this board came into play, there was no stop to time and no
            // later wall to reach.
            if (level.isEndGame)
                break;
            var landed = run.Game.Seconds;
            // Being caught ends this wait too, and the time is still added; that is how the idle
            // run yields its one figure.
            while (!trap.isCanMove && !level.isEndGame && run.Result is null)
                run.Step();
            times.Add((float)(run.Game.Seconds - landed));
        }
        return times;
    }
}
