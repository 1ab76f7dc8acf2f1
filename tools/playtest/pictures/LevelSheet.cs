namespace Marrowvale.Playtest;

/// <summary>A level from its opening through play to its win, and then its loss.</summary>
public sealed class LevelSheet : SheetTarget
{
    /// <summary>How long after the ending its popup has settled.</summary>
    private const float PopupSeconds = 1.2f;

    /// <summary>How many random players are tried for a loss where the idle one leaves the level open.</summary>
    private const int LossSeeds = 5;

    public override string Usage => """
        level scenes, such as 12 or 1-5: opening, play, win and loss. [--seed N] [--no-intro]
            [--player P] [--revive] only that player's run   [--frames N] pictures of it   [--at T,T,...] single full-size frames
            [--blocks ID] the board in that block skin
        """;

    public override bool Knows(string target) => target == "all" || char.IsAsciiDigit(target.FirstOrDefault());

    public override IEnumerable<ContactSheet> Make(string target, Arguments arguments)
    {
        var options = RunPlan.Read(arguments, defaultPlayer: "") with { Blocks = arguments.Integer("--blocks") };
        float[] moments = arguments.Numbers("--at");
        int frames = arguments.Integer("--frames", 1, 60) ?? 12;
        arguments.RejectTheRest();

        foreach (int scene in Levels.Parse(target))
        {
            var plan = options with { Scene = scene, Player = options.Player == "" ? Player.Good : options.Player };
            string name = $"level-{scene}{(options.Player == "" ? "" : "-" + options.Player)}{(plan.Intro ? "" : "-no-intro")}"
                + (plan.Blocks is { } blocks ? $"-blocks{blocks}" : "");
            if (moments.Length > 0)
            {
                foreach (var sheet in FullSize(name, plan, moments))
                    yield return sheet;
            }
            else if (options.Player == "")
            {
                var sheet = AddRun(new ContactSheet(name), plan, Timeline.Of(plan).Story(frames - frames / 3));
                var (loser, ending) = Loss(plan);
                yield return AddRun(sheet, loser, ending.Ending(frames / 3));
            }
            else
            {
                yield return AddRun(new ContactSheet(name), plan, Timeline.Of(plan).Story(frames));
            }
        }
    }

    /// <summary>
    /// The run whose ending shows the loss: the idle player's, or, where doing nothing leaves the level open (it has no clock), the
    /// first of a few random players' runs that loses it. A level that nobody loses keeps the idle run.
    /// </summary>
    private static (RunPlan Plan, Timeline Timeline) Loss(RunPlan plan)
    {
        var idle = plan with { Player = Player.Idle };
        var timeline = Timeline.Of(idle);
        if (timeline.Outcome != Outcome.Open)
            return (idle, timeline);
        foreach (int seed in Enumerable.Range(1, LossSeeds))
        {
            var random = plan with { Player = Player.Random, Seed = seed };
            if (Timeline.Of(random) is { Outcome: Outcome.Lost } lost)
                return (random, lost);
        }

        return (idle, timeline);
    }

    private static IEnumerable<ContactSheet> FullSize(string name, RunPlan plan, float[] moments)
    {
        using var run = new Playthrough(plan);
        foreach (float moment in moments.Order())
        {
            run.RunTo(moment);
            yield return new ContactSheet($"{name}-at-{moment}").Add(run.Game.Picture(ContactSheet.FullHeight));
        }
    }

    private static ContactSheet AddRun(ContactSheet sheet, RunPlan plan, IEnumerable<double> moments)
    {
        using var run = new Playthrough(plan);
        foreach (double moment in moments.Order())
        {
            run.RunTo(moment);
            string caption = $"{plan.Player}, {run.Game.Seconds:0.0} s, {run.Game.Finger.Presses} moves {run.Result?.Outcome}";
            sheet.Add(run.Game.Picture(ContactSheet.FrameHeight), caption);
        }

        return sheet;
    }

    /// <summary>When a run's phases begin, learnt from a rehearsal: the same seed plays the same way again.</summary>
    private sealed record Timeline(double FirstMove, double Decided, double Ended, Outcome Outcome)
    {
        public static Timeline Of(RunPlan plan)
        {
            using var run = new Playthrough(plan);
            double firstMove = 0, decided = 0;
            while (run.Result is null)
            {
                run.Step();
                if (run.Game.Finger.Presses == 0)
                    firstMove = run.Game.Seconds;
                if (run.IsInPlay && LevelGauges.IsUndecided)
                    decided = run.Game.Seconds;
            }

            // Where nothing marks the start of the closing scene, it is taken to be the last few seconds.
            double ended = run.Game.Seconds;
            decided = decided > ended - 1 || decided == 0 ? Math.Max(ended - 4, ended / 2) : decided;
            return new Timeline(
                run.Result.Moves > 0 ? Math.Min(firstMove, decided) : Math.Min(3, decided), decided, ended, run.Result.Outcome);
        }

        public IEnumerable<double> Story(int frames)
        {
            int opening = frames / 4, closing = frames * 3 / 8, play = frames - opening - closing - 1;
            return [.. Between(0.3, FirstMove, opening), .. Between(FirstMove + 0.5, Decided, play), .. Ending(closing + 1)];
        }

        public IEnumerable<double> Ending(int frames) =>
            frames == 0 ? [] : [.. Between(Decided - 1, Ended, frames - 1), Ended + PopupSeconds];

        private static IEnumerable<double> Between(double from, double to, int count) =>
            Enumerable.Range(0, count).Select(i => double.Lerp(from, to, (i + 0.5) / count));
    }
}
