using _Marrowvale.Scripts.Levels.Level61;
using Marrowvale.Playtest;
using static King_SkeletonData;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class SkyTubeLevelTests
{
    private static Level61_King King => World.Find<Level61_King>()!;

    private static List<BoardController> Boards => King.boards.Boards;

    // Each board stays closed while he slides, and opens once he has halted above it; its clear alone sends him on. Out at the
    // end, the empty boards still announce themselves after every pass, and nothing of that may send him on again.
    [Fact]
    public void EachBoardOpensOnlyOnceHeHasStoppedAboveIt_AndNoClearMovesHimFromTheEnd()
    {
        using var run = Idle(61, seconds: 1);
        for (var stop = 0; stop < Boards.Count; stop++)
        {
            Assert.True(King.isCanMove);
            Assert.DoesNotContain(Boards, board => board.isCanSwip);
            Assert.True(run.Game.RunUntil(() => !King.isCanMove, limit: 20), $"he does not reach stop {stop + 1}");
            Assert.Equal(King.lstDistance[stop], King.distance);
            Assert.Equal(Boards.Select((_, i) => i == stop), Boards.Select(board => board.isCanSwip));
            Empty(Boards[stop]);
            run.Game.Run(0.2f);
        }
        Assert.True(run.Game.RunUntil(() => LevelController.Instance.Ending == LevelEnding.Won, limit: 20));

        run.Game.Run(1);
        LevelController.Instance.PostEvent(EventID.BoardCleared);
        Boards.ForEach(board => board.PostEvent(EventID.BoardCleared));
        run.Game.Run(1);
        Assert.Equal((false, win_anim), (King.isCanMove, King.spineAnimationController.currentAnimationState));
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    // A clear announced on the way is not kept for the stop ahead: he halts there all the same and waits on its board.
    [Fact]
    public void AClearOnTheWayIsNotKeptForTheStopAhead()
    {
        using var run = Idle(61, seconds: 1);
        LevelController.Instance.PostEvent(EventID.BoardCleared);

        run.RunTo(30);
        Assert.Equal((King.lstDistance[0], false, true), (King.distance, King.isCanMove, Boards[0].isCanSwip));
        Assert.Null(run.Result);
    }

    [Fact]
    public void WithASingleStopTheFirstStopIsTheEnd()
    {
        using var run = Idle(61, seconds: 0.1f);
        King.lstDistance = [King.lstDistance[0]];

        Assert.True(run.Game.RunUntil(() => LevelController.Instance.Ending == LevelEnding.Won, limit: 20));
        Assert.Equal(King.lstDistance[0], King.distance);
    }

    // His tilt follows the table between its entries, and is upright before the first and past the last, not held at an end.
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.25f, 15)]
    [InlineData(0.3f, 20)]
    [InlineData(0.5f, 10)]
    [InlineData(0.7f, 0)]
    public void HisTiltFollowsTheTableAndIsUprightOutsideIt(float share, float tilt)
    {
        using var run = Idle(61, seconds: 1);
        (King.distanceTurn, King.rotateTurn) = ([0.2f, 0.4f, 0.6f], [10, 30, -10]);
        King.splineTarget.Fraction = share;
        King.Rotate();
        Assert.Equal(tilt, King.transKing.LocalAngle, precision: 3);
    }

    // An "end" raised by what he plays while he is not sliding would set him sliding on the spot.
    [Theory]
    [InlineData(tube_idle_anim)]
    [InlineData(tremble_jump_fall_anim)]
    [InlineData(win_anim)]
    public void WhatHePlaysWhileNotSlidingRaisesNoEnd(string motion) =>
        Assert.DoesNotContain("end", KingRig.Rig.FindMotion(motion)!.Events.Select(moment => moment.Name));

    // A coin goes only when its pick-up has played: touched again before then, it counts again.
    [Fact]
    public void ACoinTouchedTwiceBeforeItGoesCountsTwice()
    {
        using var run = Idle(61, seconds: 0.2f);
        var coin = World.FindAll<CircleCollider>().First(collider => collider.Owner.Tag == TubeRider.TAG_COIN).Owner;
        var (home, before) = (coin.Position, LevelController.Instance.countCoin);
        foreach (var place in new[] { King.Owner.Position, home, King.Owner.Position })
        {
            coin.Position = place;
            run.Game.Run(0.1f);
        }
        Assert.Equal(before + 2, LevelController.Instance.countCoin);

        run.Game.Run(1);
        Assert.False(coin.IsActive);
    }

    // He waits above each board and slides through it only once it is empty: at either pace the king is never over a board that
    // still has gems, and the board that he waits on is wholly in view, clear of the bar and the banner, once the view has settled.
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(4, false)]
    public void TheKingWaitsAboveEachBoardAndTheBoardIsWhole(float pace, bool intro)
    {
        using var run = new Playthrough(new RunPlan(61, Player.Good, Seed: 3, Pace: pace, Intro: intro));
        var king = King.Owner.Get<CircleCollider>();
        var haltedSince = double.NaN;
        var seenAt = new HashSet<BoardController>();
        while (run.Result is null)
        {
            run.Step();
            var seconds = run.Game.Seconds;
            foreach (var board in Boards.Where(board => !board.IsBoardClear()))
                Assert.False(Cells(board).Overlaps(king.Bounds), $"the king is over a board's gems at {seconds:F1} s");

            haltedSince = King.isCanMove ? double.NaN : double.IsNaN(haltedSince) ? seconds : haltedSince;
            if (seconds - haltedSince < 1 || Boards.Find(board => board.isCanSwip) is not { } open)
                continue;
            var view = Camera.Main!.View;
            var (bar, banner) = (view.Height * 190 / 1920, view.Height * 156 / 1920);
            var framed = Cells(open).Grown(0.3f * Cells(open).Width / open.columnsCount);
            Assert.True(framed.Left > view.Left && framed.Right < view.Right && framed.Top < view.Top - bar && framed.Bottom > view.Bottom + banner,
                $"the board is cut off at {seconds:F1} s");
            Assert.True(king.Bounds.Bottom > framed.Top && king.Bounds.Top < view.Top - bar, $"the king is out of sight at {seconds:F1} s");
            seenAt.Add(open);
        }

        Assert.Equal(Outcome.Won, run.Result.Outcome);
        Assert.Equal(Boards.Count, seenAt.Count);
    }

    private static Rect Cells(BoardController board) => board.PlayableArea.Transformed(board.Owner.WorldMatrix);
}
