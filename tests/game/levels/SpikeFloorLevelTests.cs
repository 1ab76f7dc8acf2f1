using _Marrowvale.Scripts.Levels.Level56;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class SpikeFloorLevelTests
{
    private const float Countdown = 45;

    private static readonly float Up = Level56Arrow.Sunk.Y + Level56Arrow.Rise;

    // The groups share the countdown: each waits 95% of its share and rises in the rest, so the last is up as the gauge runs out.
    // The opening raises the first group itself, and the others share the whole countdown.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheGroupsStillDownShareTheWholeCountdown(bool intro, int raisedByTheOpening)
    {
        using var run = new Playthrough(new RunPlan(56, Player.Idle, Intro: intro));
        var trap = Trap();
        while (!GameManager.IsPlaying)
            run.Step();
        while (GameData.Instance.IsHaveIntro)
            run.Step();
        Assert.Equal(raisedByTheOpening, trap.Next);
        var share = Countdown / (trap.Count - raisedByTheOpening);
        Assert.Equal(0.95f * share, trap.DelayPerArrow, 3);
        Assert.Equal(0.05f * share, trap.FirePerArrow, 3);

        UntilPlayEnds(run);
        Assert.Equal(LevelEnding.Lost, Level().Ending);
        Assert.All(Spikes(trap), spike => Assert.Equal(Up, spike.LocalY, 3));
        Assert.Empty(run.Game.Errors);
    }

    // Raising every group while one is still on its way up: its rise ends the old chain rather than restarting it, so no group
    // rises twice and the level is not lost after the win. Both through the rope's claim and straight from the trap.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void RaisingAllEndsTheTimedChainAndNoGroupRisesTwice(bool byTheRope, int rising)
    {
        using var run = Idle(56, seconds: 2);
        var (level, trap) = (Level(), Trap());
        while (!(trap.Next == rising && trap.listArrows[rising].IsFired))
            run.Step();
        Assert.NotEqual(Up, trap.listArrows[rising].listTransArrow[^1].LocalY, 2);   // still on its way up

        if (byTheRope)
            level.WinItem(level.board.Owner.AddChild("rope"), null);
        else
            trap.FireAll();
        run.Game.Run(2 * Countdown);
        Assert.All(Spikes(trap), spike => Assert.Equal(Up, spike.LocalY, 3));
        Assert.Equal(-1, trap.Next);
        Assert.Equal(1.2f / trap.Count, trap.FirePerArrow, 3);   // the groups still down rise in 1.2 s between them
        Assert.Equal(byTheRope ? Outcome.Won : Outcome.Lost, Finish(run));   // straight from the trap, only the gauge ends it
        Assert.Empty(run.Game.Errors);
    }

    // A revival sinks the upper half of the groups back into their slots, and the rest share the whole countdown again (the
    // level's own rule: it resumes from the start of the clock); a rope claimed after it wins.
    [Fact]
    public void ARevivalSinksTheUpperHalfAndTheCountdownRunsAgain()
    {
        using var run = Revived(56);
        var (level, trap) = (Level(), Trap());
        Assert.True(level.board.isFallItemDone);
        Assert.Equal(trap.Count / 2, trap.Next);
        for (var i = 0; i < trap.Count; i++)
        {
            var expected = i < trap.Count / 2 ? Up : Level56Arrow.Sunk.Y;
            Assert.All(trap.listArrows[i].listTransArrow, spike => Assert.Equal(new Vector2(0, expected), spike.LocalPosition));
        }
        Assert.Equal(0.95f * Countdown / (trap.Count - trap.Count / 2), trap.DelayPerArrow, 3);

        var revivedAt = run.Game.Seconds;
        run.Game.Run(Countdown - 1);
        Assert.Equal(LevelEnding.Open, level.Ending);
        level.WinItem(level.board.Owner.AddChild("rope"), null);
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.True(run.Game.Seconds - revivedAt > Countdown - 1);
        Assert.Empty(run.Game.Errors);
    }

    // While the loss plays, the board holds the rope back, and a claim that reaches the level anyway decides nothing.
    [Fact]
    public void ARopeDuringTheLossDoesNothing()
    {
        using var run = Idle(56, seconds: 2);
        var level = Level();
        UntilPlayEnds(run);
        Assert.False(level.board.isFallItemDone);
        level.WinItem(level.board.Owner.AddChild("rope"), null);
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.Equal(Outcome.Lost, Finish(run));
    }

    private static Level56Controller Level() => (Level56Controller)LevelController.Instance;

    private static Level56Trap Trap() => Level().traps;

    private static IEnumerable<SceneObject> Spikes(Level56Trap trap) => trap.listArrows.SelectMany(group => group.listTransArrow);
}
