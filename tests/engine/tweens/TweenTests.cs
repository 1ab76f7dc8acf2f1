/*
 * Checks tweens, chains, loops and the clip animator by the values they leave on one object and by
 * how often Count is called. The host and its Game come from the base class; a test starts its
 * tweens, runs the game for a set time and reads position, angle or scale. The counter starts at 0
 * for each test, since the class is built anew for each.
 */
namespace Marrowvale.Tests;

public sealed class TweenTests : HostedTest
{
    private readonly SceneObject thing;
    private int calls;

    public TweenTests() => thing = new SceneObject("thing");

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples a thousandth apart may differ by less than 0.05, which leaves
            // room for steep eases but not for a jump.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i / 1000f}");
        }
    }

    [Fact]
    public void ItReadsItsStartAfterItsDelayEasesOutAndRunsWhileInactive()
    {
        thing.SetActive(false);
        thing.MoveXTo(10, 1).After(0.5f).Then(Count);
        Game.Run(0.25f);
        // This changes the value during the delay, so the tween must start from 2 and not from 0.
        // After one second in all it is halfway through, where the default ease has covered three
        // quarters: 2 + 8 × 0.75 = 8.
        thing.X = 2;
        Game.Run(0.75f);
        Assert.Equal(2 + 8 * 0.75f, thing.X, 0.01f);
        Game.Run(0.5f);
        Assert.Equal((10f, 1), (thing.X, calls));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void NoDurationCompletesOnALaterStepEvenWhenChainedWithoutEnd(float seconds)
    {
        // Each completion starts the next tween from its callback. If a tween without duration
        // completed inside the call, this would recurse without end; as it is, each step completes
        // one, and two steps bring x to 2.
        void Again() => thing.MoveXTo(++calls, seconds).Then(Again);
        Again();
        Assert.Equal(0, thing.X);
        Game.Step();
        Game.Step();
        Assert.Equal(2, thing.X);
    }

    [Fact]
    public void TheLaterOfTwoTweensOnOneValueShows()
    {
        thing.MoveXTo(10, 1);
        // Both tweens write x in the same frame, and the one started later has the last word.
        thing.MoveXTo(-10, 1);
        Game.Run(1);
        Assert.Equal(-10, thing.X);
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPause()
    {
        Time.Scale = 0;
        thing.MoveXTo(1, 0.1f);
        thing.MoveYTo(1, 0.1f).On(Clock.Unscaled);
        // A tween on the physics step stands still in a pause as well, so the scale stays at one.
        thing.ScaleTo(2, 0.1f).OnPhysicsStep();
        Game.Run(1);
        Assert.Equal((new Vector2(0, 1), Vector2.One), (thing.Position, thing.LocalScale));
    }

    [Fact]
    public void KillingPausingOrLosingItsTargetHoldsBackCallbackAndRoutine()
    {
        IEnumerator<Wait> Walk()
        {
            yield return thing.MoveXTo(1, 0.5f);
            Count();
        }

        var (paused, doomed) = (new SceneObject("paused"), new SceneObject("doomed"));
        Start(Walk());
        // After 0.1 seconds the chain is still in its delay, yet killing the object's tweens has
        // to stop it too, though the move has not begun.
        Tween.Chain(Tween.Delay(0.2f, Clock.Scaled), thing.MoveYTo(1, 0.2f)).Then(Count);
        paused.MoveXTo(1, 0.5f).Then(Count);
        doomed.MoveXTo(1, 0.5f).Then(Count);
        Game.Run(0.1f);
        thing.KillTweens();
        paused.PauseTweens();
        doomed.Destroy();
        Game.Run(1);
        Assert.Equal(0, calls);

        // A second walk that does run to its end shows that the count of 0 came from the killing
        // and not from a routine that never works.
        Start(Walk());
        Game.Run(1);
        Assert.Equal(1, calls);
        Assert.True(paused.X is > 0 and < 1);
    }

    [Fact]
    public void KillingAllFromACallbackSparesOnlyWhatStartsAfterwards()
    {
        Tween.Delay(0.1f, Clock.Scaled, () =>
        {
            Tween.KillAll();
            thing.MoveXTo(5, 0.1f);
        });
        // This delay is due at the same time as the one that kills everything, and must not call
        // back. The move started after the kill goes on to 5.
        Tween.Delay(0.1f, Clock.Unscaled, Count);
        Game.Run(1);
        Assert.Equal((5f, 0), (thing.X, calls));
    }

    [Fact]
    public void AChainTakesItsStepsInTurnAndAYoyoRetracesThem()
    {
        // Four units at four a second take one second, as does the move in y, so a leg lasts two
        // seconds and the way there and back four, in eight samples of half a second.
        Tween.Chain(thing.MoveXTo(4, Pace.PerSecond(4), Ease.Linear), thing.MoveYTo(2, 1, Ease.Linear)).Looping(Loop.Yoyo, 2).Then(Count);
        foreach (var (x, y) in new[] { (2, 0), (4, 0), (4, 1), (4, 2), (4, 1), (4, 0), (2, 0), (0, 0) })
        {
            Assert.Equal(0, calls);
            Game.Run(0.5f);
            Assert.True(Vector2.Distance(new(x, y), thing.Position) < 0.01f, $"{thing.Position} is not ({x}, {y})");
        }
        Assert.Equal(1, calls);
    }

    // A bobbing yoyo calls back at the end of each leg, and a pause holds it mid-leg until it goes on from there.
    [Fact]
    public void AYoyoCallsBackEachLegAndResumesWhereItWasPaused()
    {
        var bob = thing.MoveYTo(2, 1, Ease.Linear).Looping(Loop.Yoyo).EachRound(Count);
        // At 1.5 seconds one leg is done and the way back is half gone, at y = 1. The pause holds
        // that for three seconds, 0.5 more ends the second leg at 0, and 1.25 more ends the third
        // and comes back down to 1.5.
        foreach (var (run, pause, legs, y) in new[] { (1.5f, false, 1, 1f), (3, true, 1, 1), (0.5f, false, 2, 0), (1.25f, false, 3, 1.5f) })
        {
            if (pause)
                bob.Pause();
            else
                bob.Resume();
            Game.Run(run);
            Assert.Equal(legs, calls);
            Assert.Equal(y, thing.Y, 0.01f);
        }
    }

    [Fact]
    public void ATurnTakesTheShortWayAndASpinDoesNot()
    {
        var wheel = new SceneObject("wheel");
        thing.TurnTo(350, 1, Ease.Linear);
        wheel.SpinTo(720, 1, Ease.Linear);
        Game.Run(0.5f);
        // From 0 the short way to 350 is 10 degrees backwards, so halfway is -5; the spin keeps
        // its two full turns and is at 360.
        Assert.Equal(-5, thing.Angle, 0.1f);
        Assert.Equal(360, wheel.Angle, 0.1f);
    }

    [Fact]
    public void APathPassesItsPointsAndAShakeEndsWhereItBegan()
    {
        var nearest = float.MaxValue;
        thing.MoveAlong([new(2, 3), new(4, 0)], 2)
            .EachStep(() => nearest = MathF.Min(nearest, Vector2.Distance(thing.Position, new(2, 3))));
        Game.Run(2);
        Assert.InRange(nearest, 0, 0.1f);

        thing.Shake(1, 1);
        Game.Run(0.1f);
        Assert.NotEqual(new Vector2(4, 0), thing.Position);
        Game.Run(1);
        Assert.Equal(new Vector2(4, 0), thing.Position);
    }

    [Fact]
    public void AnAnimatorOutlivesKillAllAndSkipsNoCallInALongFrame()
    {
        var heard = new List<string>();
        var open = new Clip().MoveX(thing, (0, 1), (0.05f, 2)).At(0.05f, () => heard.Add("opened")).At(0, () => heard.Add("opening"));
        var animator = thing.Add(new Animator { Clock = Clock.Unscaled }).State("open", open);
        // The clip's call at 0 switches to the other state, so its own call at 0.01 must never be
        // heard.
        animator.State("close", new Clip().At(0, () => animator.Play("open")).At(0.01f, () => heard.Add("cut short")));
        Time.Scale = 0;
        animator.SetBool("open", true);
        Tween.KillAll();
        // No frame has run since the bool was set, so the clip's first key is applied at once.
        Assert.Equal(1, thing.X);
        // One frame of 0.1 seconds jumps past the clip's end at 0.05, and the last key and the
        // calls in between must still take effect.
        Game.Step(0.1f);
        Assert.Equal(2, thing.X);

        animator.SetTrigger("close");
        Game.Run(1);
        Assert.Equal(["opening", "opened", "opening", "opened"], heard);
    }

    private void Count() => calls++;
}
