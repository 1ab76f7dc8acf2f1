using _Marrowvale.Scripts.Levels.Level41;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 41: the king climbs the hoist chain up through the board while the fire rises from the forge's pit.</summary>
public sealed class ChainClimbLevelTests
{
    private static Level41Controller Level => Level41Controller.I!;

    [Fact]
    public void HeClimbsAsFarAsTheClearedRowsGoAndWaitsForTheNext()
    {
        using var run = LevelRun.Idle(41, 0);
        var (king, board) = (Level.king, Level.board);
        Assert.True(run.Game.RunUntil(() => Level.isClimpUp && GameManager.IsPlaying, 8));

        // His two columns cleared from the bottom up to row 4, and one of them on above it: he climbs four rows, a row a second.
        board.isCheckExplose = false;
        ClearHisColumns(board, 4, board.rowsCount - 1);
        board.AnimationDestroy(board.GetGameItemData(3, 3));
        var started = run.Game.Seconds;
        king.DestroyEventRegisterListener(null, null);
        Assert.True(run.Game.RunUntil(() => king.rowAt == 4 && !king._moving, 8), $"He is stuck at row {king.rowAt}");
        Assert.InRange(run.Game.Seconds - started, 3.5, 4.6);

        // Half a row is no way up; the other half is.
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(4, king.rowAt);
        board.AnimationDestroy(board.GetGameItemData(3, 4));
        run.RunTo(run.Game.Seconds + 0.2);
        king.DestroyEventRegisterListener(null, null);
        Assert.True(run.Game.RunUntil(() => king.rowAt == 3 && !king._moving, 3), $"He is stuck at row {king.rowAt}");
    }

    [Fact]
    public void TheOpeningLandsHimOnTheChainAndOnlyThenCanTheFireTakeHim()
    {
        using var run = new Playthrough(new RunPlan(41, Player.Idle, Intro: true));
        var king = Level.king;
        // The fire set on him before he is on the chain does nothing.
        run.RunTo(1);
        Level.fireMoveUpToKing.Owner.Y = king.Owner.Y - 1;
        run.RunTo(2);
        Assert.Equal(LevelEnding.Open, Level.Ending);

        Assert.True(run.Game.RunUntil(() => Level.isClimpUp, 10), "The leap to the chain never landed");
        Assert.Same(Level.board.Owner, king.Owner.Parent);
        Assert.True(Vector2.Distance(Level.jumpPointTargetOfKing.Position, king.Owner.Position) < 0.01f, $"He hangs at {king.Owner.Position}");
        Assert.False(GameData.Instance.IsHaveIntro);

        // Left alone, he is caught by the rising fire, drops into it, and only then is the loss shown.
        Assert.True(run.Game.RunUntil(() => Level.Ending == LevelEnding.Lost, 60), "The fire never reached him");
        var caughtAt = king.Owner.Y;
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.True(king.Owner.Y < caughtAt - 5, "He should have fallen into the flames");
    }

    [Fact]
    public void TheFireThatReachesHimAfterTheWinBurnsNothing()
    {
        using var run = new Playthrough(new RunPlan(41, Player.Good, Intro: false));
        while (Level.Ending == LevelEnding.Open && run.Game.Seconds < 40)
            run.Step();
        Assert.Equal(LevelEnding.Won, Level.Ending);

        Level.fireMoveUpToKing.Owner.Position = Level.king.Owner.Position - new Vector2(7, 1);
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// All through a game the board and its frame are in view between the bar and the banner, and so is the king, who is drawn
    /// over no gem: he climbs only through cleared cells.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 7)]
    public void TheBoardIsWholeAndTheKingKeepsToClearedCells(bool intro, int seed)
    {
        const float Bar = 190, Banner = 156, Height = 1920;
        using var run = new Playthrough(new RunPlan(41, Player.Good, Seed: seed, Intro: intro));
        var (king, board) = (Level.king, Level.board);
        Assert.True(run.Game.RunUntil(() => Level.isClimpUp, 10), "He should be on the chain");

        var looked = 0;
        for (; Level.Ending == LevelEnding.Open; looked++)
        {
            var view = Camera.Main!.View;
            var band = Rect.Between(
                view.Min + new Vector2(0, view.Height * Banner / Height),
                view.Max - new Vector2(0, view.Height * Bar / Height));
            var frame = board.PlayableArea.Transformed(board.Owner.WorldMatrix).Grown(0.3f);
            Assert.True(Inside(frame, band), $"At {run.Game.Seconds:0.0} s the board {frame} leaves the view {band}");

            var ink = king.figure.Ink.Transformed(king.figure.Owner.WorldMatrix);
            Assert.True(Inside(ink, band), $"At {run.Game.Seconds:0.0} s the king {ink} leaves the view {band}");
            // The ink is the box round every part of him, fingertips and cape: a quarter of a cell at its edge may touch a gem's cell.
            var body = ink.Grown(-0.25f);
            foreach (var item in board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Select(cell => cell.GameItem).OfType<GameItem>())
            {
                var gem = Rect.Around(item.Owner.Position, new Vector2(0.8f));
                Assert.False(gem.Overlaps(body), $"At {run.Game.Seconds:0.0} s the king {body} is drawn over the gem at {item.row}, {item.col} {gem}");
            }
            for (var frames = 0; frames < 10 && Level.Ending == LevelEnding.Open; frames++)
                run.Step();
        }

        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.True(looked > 5, $"The game lasted only {looked} looks");
        Assert.Empty(run.Game.Errors);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    private static void ClearHisColumns(BoardController board, int fromRow, int toRow)
    {
        for (var row = fromRow; row <= toRow; row++)
        {
            board.AnimationDestroy(board.GetGameItemData(row, 3));
            board.AnimationDestroy(board.GetGameItemData(row, 4));
        }
    }
}
