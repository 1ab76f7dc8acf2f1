using _Marrowvale.Scripts.Levels.Level14;
using _Marrowvale.Scripts.Levels.Level21;
using _Marrowvale.Scripts.Levels.Level22;
using _Marrowvale.Scripts.Levels.Level23;
using Marrowvale.Playtest;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class SnakeLevelTests
{
    /// <summary>How far a board's frame stands out around its cells, in cells.</summary>
    private const float FrameWidth = 0.3f;

    [Fact]
    public void AnEmptiedPillarNoLongerHoldsTheDrawbridgeUp()
    {
        using var run = Idle(14, seconds: 8);
        var level = Level14Controller._instance!;
        Assert.InRange(level.platfTrans.Owner.Angle, 10, 20);

        Empty(level.board);
        run.Game.Run(2);
        Assert.InRange(level.platfTrans.Owner.Angle, -11, -5);
        Assert.Equal(Outcome.Won, Finish(run));
    }

    [Theory]
    [InlineData(1, Outcome.Open)]
    [InlineData(3, Outcome.Won)]
    public void BoardsEmptiedDuringTheSlideCountOnceEach(int boards, Outcome outcome)
    {
        using var run = Idle(21, seconds: 1);
        var king = World.Find<Level21_King>()!;
        World.FindAll<BoardController>().Take(boards).ToList().ForEach(Sweep);
        LevelController.Instance.board.AnimationDestroy();

        run.RunTo(20);
        Assert.Equal((king.lstDistance[boards], outcome), (king.distance, run.Result?.Outcome ?? Outcome.Open));
    }

    [Fact]
    public void DestructionsDuringTheJumpAndTheRunInDoNotStrandTheKing()
    {
        using var run = Idle(22, seconds: 2);
        var level = Level22Controller.I!;
        level.king.boardControllers.ForEach(Sweep);
        for (var i = 0; i < 150 && run.Result is null; i++)
        {
            level.PostEvent(EventID.Destroy);
            run.RunTo(run.Game.Seconds + 0.1);
        }
        Assert.Equal(Outcome.Won, run.Result?.Outcome);
    }

    [Fact]
    public void AnEmptyCornerLetsTheKingDownOneStopOnly()
    {
        using var run = Idle(23, seconds: 2);
        var (king, board) = (Level23Controller._instance!.king, LevelController.Instance.board);
        var pins = World.FindAll<Level23Pin>().OrderBy(pin => pin.Stop).ToList();
        board.isCheckExplose = false;
        board.CellsIn(0, 0, 2, 3).ToList().ForEach(board.AnimationDestroy);
        board.PostEvent(EventID.Destroy);
        board.PostEvent(EventID.Destroy);

        run.RunTo(6);
        Assert.Equal(king.lstDistance[1], king.distance);
        Assert.Equal([false, true, true], pins.Take(3).Select(pin => pin.Owner.IsActive));
    }

    [Fact]
    public void AKingWhoIsTouchedCannotStillWinAndSpareClearsAreHarmless()
    {
        using var run = Idle(23, seconds: 2);
        var level = Level23Controller._instance!;
        run.Game.RunUntil(() => level.Ending != LevelEnding.Open, limit: 60);
        level.king.speedMove = 1000;
        level.lstBoard.ForEach(Sweep);
        level.PostEvent(EventID.BoardCleared);
        level.PostEvent(EventID.Destroy);

        Assert.Equal(Outcome.Lost, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    // He waits beside each board and the snake comes down the tube past it, so neither stands on a grid. A quick player leaves
    // the snake far behind and a slow one lets it close in: at either pace its head stays clear of the bar and the banner the
    // whole time, and the board that he waits at is wholly in view once the view has settled on it.
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(1.5f, false)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void TheShaftShowsTheSnakeAndKeepsBothOffTheBoards(float pace, bool intro)
    {
        using var run = new Playthrough(new RunPlan(23, Player.Good, Seed: 11, Pace: pace, Intro: intro));
        var level = Level23Controller._instance!;
        var (king, snake) = (level.king.Owner.Get<CircleCollider>(), level.snake.Owner.Get<CircleCollider>());
        var view = World.FindAll<Level23View>().Single();
        run.Step();
        Assert.True(IsClearOfTheBars(snake.Bounds), "the snake starts out of sight");

        var haltedSince = double.NaN;
        while (run.Result is null)
        {
            run.Step();
            var seconds = run.Game.Seconds;
            var boards = level.lstBoard.Where(board => board.Frame.LocalScale.X > 0.5f)
                .Select(board => board.PlayableArea.Transformed(board.Owner.WorldMatrix)).ToList();
            var cellSize = boards.FirstOrDefault().Width / level.board.columnsCount;
            foreach (var cells in boards)
            {
                Assert.False(cells.Overlaps(king.Bounds), $"the king is on a board at {seconds:F1} s");
                Assert.False(cells.Overlaps(snake.Bounds), $"the snake is on a board at {seconds:F1} s");
            }
            // Once he is let past the last board the view goes down with him to the foot of the shaft, and leaves the snake.
            if (!run.IsInPlay || level.king.IsLetPast(level.king.lstDistance.Count - 2))
                continue;

            // Under the roof's rock too, unless the snake is so far up that even the widest view cannot show it whole.
            var top = view.IsOutrun ? Bar : RoofFoot;
            Assert.True(IsClearOfTheBars(snake.Bounds, top: top), $"the snake's head is out of sight at {seconds:F1} s");
            haltedSince = level.king.isCanMove ? double.NaN : double.IsNaN(haltedSince) ? seconds : haltedSince;
            var beside = boards.Where(cells => cells.Bottom < king.Owner.Y && king.Owner.Y < cells.Top).ToList();
            if (seconds - haltedSince > 1 && beside.Count == 1)
                Assert.True(IsClearOfTheBars(beside[0].Grown(FrameWidth * cellSize), room: 40), $"the board is cut off or jammed against the banner at {seconds:F1} s");
        }

        Assert.Equal(Outcome.Won, run.Result.Outcome);
    }

    // He walks through the temple's boards, under their rims: inside one, his figure may cover only the cells that he has cleared.
    [Fact]
    public void TheKingInTheTempleNeverCoversAGem()
    {
        using var run = new Playthrough(new RunPlan(22, Player.Good, Seed: 1, Intro: false));
        var king = Level22Controller.I!.king;
        var figure = king.meshKing;
        while (run.Result is null)
        {
            run.Step();
            if (!run.IsInPlay)
                continue;
            var ink = figure.Ink.Transformed(figure.Owner.WorldMatrix);
            foreach (var board in king.boardControllers)
            {
                var (cells, size) = (board.PlayableArea.Transformed(board.Owner.WorldMatrix), board.Owner.LocalScale.X);
                if (!cells.Contains(king.Owner.Position))
                    continue;
                for (var row = 0; row < board.rowsCount; row++)
                {
                    for (var column = 0; column < board.columnsCount; column++)
                    {
                        var middle = board.GetWorldPosition(row, column);
                        if (board.ItemAt(row, column) is null || !cells.Contains(middle))
                            continue;
                        // The gem's own middle: the figure's outline may brush a cell's edge.
                        var gem = Rect.Around(middle, new Vector2(0.5f * size));
                        Assert.False(ink.Overlaps(gem), $"the king covers the gem at {row}, {column} at {run.Game.Seconds:F1} s");
                    }
                }
            }
        }
        Assert.Equal(Outcome.Won, run.Result.Outcome);
    }

    // The snake's head may brush the side of the view as it slides down the wall; what must not hide it is the bar or the banner,
    // nor, in play, the rock of the shaft's roof that hangs below the bar. A board also wants some room, in picture pixels, between
    // it and the banner.
    private const float Bar = 190, RoofFoot = 300;

    private static bool IsClearOfTheBars(Rect area, float room = 0, float top = Bar)
    {
        var view = Camera.Main!.View;
        var (bar, banner) = (view.Height * top / 1920, view.Height * (156 + room) / 1920);
        return view.Contains(area.Centre) && area.Top < view.Top - bar && area.Bottom > view.Bottom + banner;
    }

    /// <summary>
    /// Takes the item off every cell, empty ones too, with no destruction step after: once the board is clear, each cell that
    /// follows announces it again, as spare clears would.
    /// </summary>
    private static void Sweep(BoardController board) =>
        board.CellsIn(0, 0, board.columnsCount, board.rowsCount).ToList().ForEach(board.AnimationDestroy);
}
