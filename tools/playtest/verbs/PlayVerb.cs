/*
 * Crosses the chosen scenes with the chosen seeds into one plan per run, and lets a Sweep play
 * them and print their results. The results then feed a table on the error stream, one row per
 * scene, which keeps the standard output pure JSON lines. A lost level is no failure here: only
 * logged errors make the exit code 1.
 */
namespace Marrowvale.Playtest;

/// <summary>Lets a player play levels on many seeds.</summary>
public sealed class PlayVerb : Verb
{
    public override string Name => "play";

    public override string Usage => """
        SCENES [--player good|novice|idle|random] [--seeds A-B] [--pace S] [--no-intro] [--revive] [--jobs N]
        Prints a JSON line per run, and a summary on the error stream. SCENES is "all" or a list such as 1-27,501.
        --pace S leaves S seconds between the good player's moves (default 1.5; 4 is a person new to the game).
        novice looks at the level for 6 s, then moves every 4 s, and one move in five is a random legal move.
        --revive waits for the loss, takes the revival and then plays. Fails if any run logged an error.
        """;

    public override int Run(Arguments arguments)
    {
        var scenes = Levels.Parse(arguments.Subject("SCENES"));
        var seeds = Arguments.Ranges(arguments.Text("--seeds") ?? "1");
        var plan = RunPlan.Read(arguments);
        var sweep = new Sweep(arguments);
        arguments.RejectTheRest();

        // Seeds vary fastest: scenes 1-2 with seeds 1-3 give six plans, scene 1 first. Copies
        // started by the sweep pick their runs by index, so each must build this same list in the
        // same order.
        List<RunPlan> plans = [.. from scene in scenes from seed in seeds select plan with { Scene = scene, Seed = seed }];
        // The player is discarded: anything this call throws for a scene ends the command before
        // the first run starts.
        foreach (int scene in scenes)
            Player.For(plan.Player, scene, seed: 0, plan.Pace);

        var results = sweep.Run(plans, Playthrough.Play);
        // A copy's error stream is not redirected, so its partial table would mix with the
        // parent's full one.
        if (!sweep.IsShare)
            PrintSummary(results);
        return results.Any(result => result.Errors > 0) ? 1 : 0;
    }

    private static void PrintSummary(List<RunResult> results)
    {
        Console.Error.WriteLine(
            $"{"scene",5} {"won",4} {"lost",4} {"open",4} {"errors",6}   {"moves",-16} {"seconds of play",-16} {"clock used %",-16} closest %");
        foreach (var runs in results.GroupBy(result => result.Scene))
        {
            var outcomes = runs.ToLookup(run => run.Outcome);
            Console.Error.WriteLine(
                $"{runs.Key,5} {outcomes[Outcome.Won].Count(),4} {outcomes[Outcome.Lost].Count(),4} {outcomes[Outcome.Open].Count(),4} " +
                $"{runs.Sum(run => run.Errors),6}   {Spread(runs, run => run.Moves),-16} {Spread(runs, run => run.PlaySeconds),-16} " +
                $"{Spread(runs, run => run.ClockUsed * 100),-16} {Spread(runs, run => run.Closest * 100)}");
            // Runs of one scene may have had different numbers of countdowns, so the longest sets
            // the columns. A run without the countdown in question yields null, which Spread
            // leaves out.
            int most = runs.Max(run => run.Countdowns?.Length ?? 0);
            if (most > 0)
                Console.Error.WriteLine($"{"",5} clock used % in each countdown: " + string.Join(" / ",
                    Enumerable.Range(0, most).Select(each => Spread(runs, run => run.Countdowns is { } used && each < used.Length ? used[each] * 100 : null))));
        }
    }

    /// <summary>The median, then the least and the most.</summary>
    private static string Spread(IEnumerable<RunResult> runs, Func<RunResult, double?> measure)
    {
        // OfType drops the nulls. With an even count the upper middle value serves as the median:
        // 10, 20, 30, 40 gives "30 (10-40)".
        double[] values = [.. runs.Select(measure).OfType<double>().Order()];
        return values.Length == 0 ? "-" : $"{values[values.Length / 2]:0} ({values[0]:0}-{values[^1]:0})";
    }
}
