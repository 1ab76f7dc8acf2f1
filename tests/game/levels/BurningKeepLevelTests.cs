using _Marrowvale.Scripts.Levels.Level44;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 44: a wall of fire sweeps the keep's courtyard, and two ladders from the board take the king up its ledges.</summary>
public sealed class BurningKeepLevelTests
{
    private static Level44Controller Level => Level44Controller._instance!;

    [Fact]
    public void TheOpeningHoldsPlayBackAndPlacesTheCastOnlyOnce()
    {
        using var run = new Playthrough(new RunPlan(44, Player.Idle, Intro: true));
        var (king, fire, board) = (Level.king.Owner, Level.fireTran, Level.boardTrans);

        // The fire starts 8 units beyond the view's left edge and the king 5 right of it; both run in, and the board comes down.
        run.Step();
        var half = Camera.Main!.Size * Camera.Main.Aspect;
        Assert.InRange(fire.X - (Level.camTrans.X - half - Level44Controller.FireOffTheView), 0, 0.1);
        Assert.InRange(king.X - fire.X, Level44Controller.KingAheadOfTheFire, Level44Controller.KingAheadOfTheFire + 0.1);
        run.RunTo(4.4);
        Assert.False(GameManager.IsPlaying, "The board takes swaps before the opening is over");
        Assert.Equal(0, king.X, 3);
        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, 3), "Play never began");
        Assert.InRange(run.Game.Seconds, 5.8, 6.6);
        Assert.Equal(Level44Controller.BoardShown, board.LocalY, 3);

        // A new fit of the view during play, as a resized window brings, snatches neither of them from where play has brought them.
        run.RunTo(9);
        var (kingAt, fireAt) = (king.Position, fire.Position);
        Level.PostEvent(EventID.ChangeCamera);
        Level.Callback(null, null);
        Assert.Equal((kingAt, fireAt), (king.Position, fire.Position));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The whole way up: the first ladder holds claims back while he climbs and the fire comes on behind him; once the view is over
    /// the ledge the fire is thrown back and comes on again, and claims resume; the second ladder stops the fire, and the second
    /// climb wins, on the battlements.
    /// </summary>
    [Fact]
    public void TwoLaddersTakeHimUpTheKeepAndTheSecondClimbWins()
    {
        using var run = LevelRun.Idle(44, 0);
        var (king, fire, board) = (Level.king.Owner, Level.fireTran, Level.board);
        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, 8));

        BringDownTheLadder(board);
        Assert.True(run.Game.RunUntil(() => Level.cntItem == 1, 3), "The first ladder was never claimed");
        Assert.True(Level.isWinItem);
        Assert.False(board.isFallItemDone);
        var fireAtTheClaim = fire.X;
        Assert.True(run.Game.RunUntil(() => !Level.isWinItem, 10), "He never got onto the first ledge");
        Assert.True(Vector2.Distance(king.Position, Level.PosKingAfterClimb.Position) < 0.05f, $"He stands at {king.Position}");
        Assert.True(fire.X > fireAtTheClaim, "The fire held while he climbed");

        Assert.True(run.Game.RunUntil(() => board.isFallItemDone, 3), "Claims never resumed");
        Assert.Equal(Level44Controller.ViewOverTheLedge, Level.camTrans.X, 2);
        run.RunTo(run.Game.Seconds + 0.6);
        var thrownBack = fire.X;
        Assert.InRange(thrownBack, Level44Controller.FireThrownBack, Level44Controller.FireThrownBack + 0.3);
        run.RunTo(run.Game.Seconds + 2);
        Assert.True(fire.X > thrownBack + 0.5, "The fire never came on again");

        BringDownTheLadder(board);
        Assert.True(run.Game.RunUntil(() => Level.cntItem == 2, 3), "The second ladder was never claimed");
        var stoppedAt = fire.X;
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Won, 12), "The second climb never won");
        Assert.Equal(stoppedAt, fire.X, 3);
        Assert.True(Vector2.Distance(king.Position, Level.PosKingAfterClimb2.Position) < 0.05f, $"He stands at {king.Position}");
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void LeftAloneHeBacksAwayToTheLaddersFootAndTheFireTakesHimThere()
    {
        using var run = new Playthrough(new RunPlan(44, Player.Idle, Intro: false));
        var king = Level.king;
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, 60), "The fire never reached him");
        var caught = run.Game.Seconds;
        Assert.InRange(king.Owner.X, Level.PosStartClimb.X - 1, Level.PosStartClimb.X);
        Assert.True(king.animRandom >= 4, $"He backed away only {king.animRandom} times");

        // The loss is shown only once he has been seen to burn.
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.True(run.Game.Seconds - caught > 2, "The popup hid his fall");
        Assert.NotEqual(Color.White, king.figure.Tint);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void AFootThatHeHasPassedIsReachedAtOnceAndHeStillClimbs()
    {
        using var run = LevelRun.Idle(44, 0);
        var king = Level.king.Owner;
        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, 8));
        king.KillTweens();
        king.X = Level.PosStartClimb.X + 0.8f;

        BringDownTheLadder(Level.board);
        Assert.True(run.Game.RunUntil(() => Level.cntItem == 1, 3));
        Assert.True(run.Game.RunUntil(() => king.Y > Level.PosStartClimb.Y + 1, 2), "He never set foot on the ladder");
        Assert.Equal(Level.PosStartClimb.X, king.X, 3);
        Assert.True(run.Game.RunUntil(() => !Level.isWinItem, 8), "He never got onto the ledge");
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheFireThatReachesHimAfterTheWinBurnsNothing()
    {
        using var run = new Playthrough(new RunPlan(44, Player.Good, Seed: 2, Intro: false));
        while (Level.Ending == LevelEnding.Open && run.Game.Seconds < 90)
            run.Step();
        Assert.Equal(LevelEnding.Won, Level.Ending);

        Level.fireTran.Position = Level.king.Owner.Position - new Vector2(1, 2);
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Equal(Color.White, Level.king.figure.Tint);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// All through a game the board and its frame are in view between the bar and the banner whenever it is shown, the king is in
    /// view and under no gem, and the view is pushed along before the fire's back can come past its left edge.
    /// </summary>
    [Theory]
    [InlineData(Player.Good, 3)]
    [InlineData(Player.Idle, 1)]
    public void TheBoardTheKingAndTheFireStayInView(string player, int seed)
    {
        const float Bar = 190, Banner = 156, Height = 1920;
        using var run = new Playthrough(new RunPlan(44, player, Seed: seed, Intro: false));
        var (king, board) = (Level.king, Level.board);
        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, 8));

        var looked = 0;
        for (; Level.Ending == LevelEnding.Open; looked++)
        {
            var view = Camera.Main!.View;
            var band = Rect.Between(
                view.Min + new Vector2(0, view.Height * Banner / Height),
                view.Max - new Vector2(0, view.Height * Bar / Height));
            var ink = king.figure.Ink.Transformed(king.figure.Owner.WorldMatrix);
            Assert.True(Inside(ink, band), $"At {run.Game.Seconds:0.0} s the king {ink} leaves the view {band}");
            Assert.True(Level.camTrans.X - Level.fireTran.X >= view.Width / 2 - 0.05f, $"At {run.Game.Seconds:0.0} s the fire's back came past the view's left edge");

            if (Level.boardTrans.LocalScale.X > 0.5f && Math.Abs(Level.boardTrans.LocalY - Level44Controller.BoardShown) < 0.01f)
            {
                var frame = board.PlayableArea.Transformed(board.Owner.WorldMatrix).Grown(0.3f);
                Assert.True(Inside(frame, band), $"At {run.Game.Seconds:0.0} s the board {frame} leaves the view {band}");
                foreach (var item in board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Select(cell => cell.GameItem).OfType<GameItem>()
                    .Where(item => item.IsNormal))
                {
                    var gem = Rect.Around(item.Owner.Position, new Vector2(0.8f));
                    Assert.False(gem.Overlaps(ink) && frame.Overlaps(gem), $"At {run.Game.Seconds:0.0} s the king {ink} is drawn over the gem at {item.row}, {item.col}");
                }
            }
            for (var frames = 0; frames < 10 && Level.Ending == LevelEnding.Open; frames++)
                run.Step();
        }

        Assert.Equal(player == Player.Good ? LevelEnding.Won : LevelEnding.Lost, Level.Ending);
        Assert.True(looked > 5, $"The game lasted only {looked} looks");
        Assert.Empty(run.Game.Errors);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    /// <summary>Takes every gem under the board's ladder, so that it drops to the bottom row and is claimed as a player's would be.</summary>
    private static void BringDownTheLadder(BoardController board)
    {
        var ladder = board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Select(cell => cell.GameItem)
            .First(item => item is { isRoot: true, IsNormal: false })!;
        foreach (var cell in board.CellsIn(0, ladder.col, 1, board.rowsCount).Where(cell => cell.row > ladder.row && cell.GameItem is { IsNormal: true }))
            board.AnimationDestroy(cell);
        board.AnimationDestroy();
    }
}
