/*
 * Plays one campaign per seed plan through a Sweep, which prints each result and hands back the
 * list that decides the exit code: 0 only if every run finished with zero errors.
 */
namespace Marrowvale.Playtest;

/// <summary>Plays the whole game from its first launch, on many seeds.</summary>
public sealed class CampaignVerb : Verb
{
    public override string Name => "campaign";

    public override string Usage => """
        [--seeds A-B] [--plain] [--uneven] [--trace] [--jobs N]
        From an empty data folder through every level, the shop, the rewards and the kingdom into the level selection.
        --plain takes no reward but a level's own, which measures the economy. Fails unless every seed finishes without an error.
        """;

    public override int Run(Arguments arguments)
    {
        var plans = JourneyPlan.Read(arguments);
        bool isPlain = arguments.Flag("--plain");
        // Built before the leftover arguments are rejected, because its constructor reads --jobs
        // and --share. At 1 run per process, 4 seeds on 16 cores get 4 processes; the default of 6
        // would keep them in one.
        var sweep = new Sweep(arguments, runsWorthAProcess: 1);
        arguments.RejectTheRest();

        return sweep.Run(plans, plan => Campaign.Play(plan, isPlain)).TrueForAll(run => run is { Finished: true, Errors: 0 }) ? 0 : 1;
    }
}
