using _Marrowvale.Scripts.Levels.Level79;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 79: the polar bear's chase over the ice, on the walk that the third act's chases share.</summary>
public sealed class FrozenBayLevelTests
{
    /// <summary>
    /// Once the bear has him the walk is over: a step that he had begun is cut short where he stands, and a way that opens after
    /// the catch takes him nowhere; the level is lost, and nothing wins it after.
    /// </summary>
    [Fact]
    public void BeingCaughtStopsTheWalk()
    {
        using var run = LevelRun.Idle(79, 0.5f);
        var level = ChaseController.Current;
        var (king, bear, board) = (level.Prey, level.Chaser, level.Prey.board);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 10), "He should take his stand");

        // A level step to the right, with no keyframe to wait for.
        LevelRun.OpenColumn(board, col: 1);
        Assert.True(run.Game.RunUntil(() => king.moving, 2), "He should set off");
        var from = king.Owner.X;
        run.Step();
        bear.Owner.X = king.Owner.X - 1.5f;
        Assert.True(run.Game.RunUntil(() => level.isEnd, 1), "The bear should catch him");
        var caughtAt = king.Owner.X;
        Assert.True(caughtAt < from + 0.9f * board.Owner.Scale.X, "The catch should come in mid-step");

        LevelRun.AssertTheWalkStaysOver(run, king, board, caughtAt);
    }

    /// <summary>
    /// A way opened while he is still running onto the board waits for him to arrive: he takes his stand, so that the bear can
    /// catch him, and then steps into it.
    /// </summary>
    [Fact]
    public void AWayOpenedDuringTheRunInWaitsForHisStand()
    {
        using var run = new Playthrough(new RunPlan(79, Player.Idle, Seed: 1, Intro: true));
        var level = ChaseController.Current;
        var (king, board) = (level.Prey, level.Prey.board);
        Assert.True(run.Game.RunUntil(() => king.Owner.Parent == board.Owner, 15), "He should run onto the board");
        Assert.False(king.isCanMove);

        LevelRun.OpenColumn(board, col: 1);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 5), "He should take his stand");
        Assert.True(king.myCol.Enabled, "The bear should be able to catch him");
        Assert.True(run.Game.RunUntil(() => king.colAt > 0, 3), "He should step into the opened way");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Won with and without the opening, he is seen all the way from the board's end to the ship's deck, and stands there in view
    /// as the ribbon lands: the camera goes with him off the board and turns to the ship.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKingIsSeenSafeOnTheShip(bool intro)
    {
        using var run = new Playthrough(new RunPlan(79, Player.Good, Seed: 5, Intro: intro));
        var level = Level79Controller.I!;
        var figure = level.king.mySke;
        bool InView(out string seen)
        {
            var (view, ink) = (Camera.Main!.View, figure.Ink.Transformed(figure.Owner.WorldMatrix));
            seen = $"The king {ink} is out of the view {view} at {run.Game.Seconds:0.00} s";
            return view.Contains(ink.Centre) && ink.Width > 0.5f;
        }

        while (level.Ending == LevelEnding.Open && run.Game.Seconds < 60)
            run.Step();
        Assert.Equal(LevelEnding.Won, level.Ending);
        bool OnDeck() => Vector2.Distance(level.king.Owner.Position, level.king.transMoveEnd3.Position) < 0.01f;
        for (var until = run.Game.Seconds + 10; !OnDeck() && run.Game.Seconds < until;)
        {
            run.Step();
            Assert.True(InView(out var escaping), escaping);
        }
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.True(InView(out var safe), safe);
        Assert.True(OnDeck(), "He should stand on the deck");
        Assert.Empty(run.Game.Errors);
    }
}
