namespace Marrowvale.Tests;

/// <summary>What every level must be, on a few seeds. <c>playtest play</c> tries many more.</summary>
public static class Soundness
{
    /// <summary>
    /// The good player wins, with the intro and without, and needs some moves to; against a clock or a chaser it still wins
    /// at a newcomer's pace, and so does a newcomer; a player who does nothing never wins; a revival, where the level offers one, can be won; and
    /// nobody causes an error.
    /// </summary>
    /// <param name="idle">What comes of doing nothing: a loss where there is a clock or a chaser, else an open level.</param>
    /// <param name="leastMoves">Fewer for tutorials and pin-pull levels.</param>
    public static void Check(int scene, Outcome idle = Outcome.Lost, int leastMoves = 4)
    {
        // A sound level may be lost on two seeds in twenty, so one bad seed is allowed for.
        RunResult[] good = [.. Enumerable.Range(1, 4).Select(seed => Play(new RunPlan(scene, Player.Good, seed, Intro: seed % 2 == 1)))];
        var won = good.Where(run => run.Outcome == Outcome.Won).ToList();
        Assert.True(won.Count >= good.Length - 1, $"The good player should win:\n{string.Join('\n', good.AsEnumerable())}");
        Assert.True(won.Average(run => run.Moves) >= leastMoves, $"It should take {leastMoves} moves:\n{string.Join('\n', won)}");

        Assert.Equal(idle, Play(new RunPlan(scene, Player.Idle)).Outcome);

        // A sound level is won 14 times in 20 by a player who takes 4 s over a move, and 10 times by a newcomer, who also looks
        // first and slips now and then.
        if (idle == Outcome.Lost)
        {
            RunResult[] slow = [.. Enumerable.Range(1, 3).Select(seed => Play(new RunPlan(scene, Player.Good, seed, Intro: seed % 2 == 1, Pace: 4)))];
            Assert.True(slow.Count(run => run.Outcome == Outcome.Won) >= 2, $"A slower player should win:\n{string.Join('\n', slow.AsEnumerable())}");
        }
        if (idle == Outcome.Lost)
        {
            RunResult[] novice = [.. Enumerable.Range(1, 4).Select(seed => Play(new RunPlan(scene, Player.Novice, seed, Intro: seed % 2 == 1)))];
            Assert.True(novice.Count(run => run.Outcome == Outcome.Won) >= 2, $"A newcomer should win:\n{string.Join('\n', novice.AsEnumerable())}");
        }

        var random = Play(new RunPlan(scene, Player.Random, Intro: false));
        Assert.False(idle == Outcome.Lost && random.Outcome == Outcome.Open, $"The threat should end the level: {random}");

        if (idle == Outcome.Lost && GameData.LstLevelRevive.Contains(scene))
        {
            var revivals = Enumerable.Range(1, 3).Select(seed => Play(new RunPlan(scene, Player.Good, seed, Intro: false, Revive: true)));
            Assert.True(revivals.Any(run => run is { Revived: true, Outcome: Outcome.Won }), "A revival should be winnable");
        }
    }

    private static RunResult Play(RunPlan plan)
    {
        var result = Playthrough.Play(plan, out var errors);
        Assert.True(errors.Count == 0, $"{plan} logged errors:\n{string.Join('\n', errors.Distinct())}");
        return result;
    }
}
