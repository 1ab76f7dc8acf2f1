/*
 * Runs the random-gesture session once per seed plan through a Sweep, and exits with 0 only if no
 * run locked up or logged an error.
 */
namespace Marrowvale.Playtest;

/// <summary>Sets a monkey on the game, on many seeds.</summary>
public sealed class MonkeyVerb : Verb
{
    public override string Name => "monkey";

    public override string Usage => """
        [--seeds A-B] [--uneven] [--trace] [--jobs N]
        Ten minutes of random clicks, drags, pauses, resizes and restarts; then a level must still be reached and won.
        --uneven varies the frames' length, and --trace lists every gesture. Fails on any error or lock.
        """;

    public override int Run(Arguments arguments)
    {
        var plans = JourneyPlan.Read(arguments);
        // Must precede RejectTheRest, since the constructor takes --jobs and --share. One run is
        // enough to earn a process, within half the cores.
        var sweep = new Sweep(arguments, runsWorthAProcess: 1);
        arguments.RejectTheRest();

        return sweep.Run(plans, Monkey.Run).TrueForAll(run => run is { Locked: false, Errors: 0 }) ? 0 : 1;
    }
}
