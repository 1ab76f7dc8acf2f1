/*
 * Checks routines and delayed calls against the game's clock: when their steps run, which clock
 * holds them, and what ends them. The routines are run by a bare component on one object, and most
 * are built by Steps, which notes its start and its end in the shared list. Tests compare that
 * list after running the host for a set time.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly List<string> calls = [];
    private readonly Component owner;

    public RoutineTests() => owner = new SceneObject("owner").Add(new Bare());

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStepRunsInsideTheCallAndNestedStepsLoseNoFrame()
    {
        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Steps("inner", 1, Clock.Scaled));
            calls.Add("outer ends");
        }

        owner.StartRoutine(Outer());
        Assert.Equal(["inner starts"], calls);
        // Stopping one frame short of the second shows that nothing ends early; the next step must
        // then end both the inner and the outer routine, with no frame lost between them.
        game.Run(1 - GameHost.FrameSeconds);
        Assert.Single(calls);
        game.Step();
        Assert.Equal(["inner starts", "inner ends", "outer ends"], calls);
    }

    [Fact]
    public void APauseHoldsScaledWaitsOnly()
    {
        Time.Scale = 0;
        var (scaled, unscaled) = (owner.StartRoutine(Steps("a", 1, Clock.Scaled)), owner.StartRoutine(Steps("b", 1, Clock.Unscaled)));
        game.Run(2);
        Assert.Equal((false, true), (scaled.IsDone, unscaled.IsDone));
    }

    [Fact]
    public void AStallCountsAsOneShortFrame()
    {
        var before = Time.Elapsed;
        // Thirty seconds in one step move the clock by no more than the longest frame allowed.
        game.Step(30);
        Assert.Equal(Time.LongestFrame, Time.Elapsed - before, 4);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        void Cancelled() => calls.Add("cancelled");
        owner.StartRoutine(Steps("routine", 1, Clock.Scaled));
        // The calls fall at 0.5 and 1.5 seconds, both while the object is inactive. The next would
        // be due at 2.5, but the object is destroyed at 2.
        owner.CallEvery(1, firstAfter: 0.5f, Clock.Scaled, () => calls.Add("call"));
        owner.CallAfter(1, Clock.Scaled, Cancelled);
        // This makes a second delegate, which matches the first because both name the same method
        // on the same target.
        owner.CancelCall(Cancelled);

        owner.Owner.SetActive(false);
        game.Run(2);
        owner.Owner.Destroy();
        game.Run(2);
        Assert.Equal(["routine starts", "call", "call"], calls);
    }

    [Fact]
    public void ARoutineThatRestartsItselfDoesNotGoOn()
    {
        IEnumerator<Wait> First()
        {
            // The restart happens inside the routine's own first step, so it is replaced before it
            // reaches its wait and must not be resumed.
            owner.RestartRoutine("name", Steps("second", 0, Clock.Scaled));
            yield return Wait.NextFrame;
            calls.Add("first goes on");
        }

        owner.RestartRoutine("name", First());
        game.Run(1);
        Assert.Equal(["second starts", "second ends"], calls);
    }

    private IEnumerator<Wait> Steps(string name, float seconds, Clock clock)
    {
        calls.Add($"{name} starts");
        yield return Wait.Seconds(seconds, clock);
        calls.Add($"{name} ends");
    }

    private sealed class Bare : Component;
}
