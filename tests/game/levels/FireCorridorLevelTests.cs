using _Marrowvale.Scripts.Levels.Level40;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 40: the king crosses the burning library's board to the door while a wall of fire comes on behind him.</summary>
public sealed class FireCorridorLevelTests
{
    private static Level40Controller Level => Level40Controller.I!;

    [Fact]
    public void TheKingClimbsAStairOfLikeSteps()
    {
        using var run = LevelRun.Idle(40, 0);
        var (king, board) = (Level.king, Level.board);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 4));

        // Beside his shaft, column 3 is left one item high, column 4 two and column 5 three: three steps up, one after another.
        board.isCheckExplose = false;
        for (var col = 3; col < 6; col++)
            Smash(board, col, rowsLeft: col - 2);
        king.OnItemDestroy();

        Assert.True(run.Game.RunUntil(() => king.colAt >= 5 && !king.moving, 5), $"He is stuck in column {king.colAt}");
        Assert.Equal(board.rowsCount - 4, king.rowAt);
    }

    // With the whole way cleared he walks the bottom row to the last column, far below the door's sill: he climbs to it and runs
    // out, with no leap of his feet from one frame to the next.
    [Fact]
    public void FromTheFootOfTheLastColumnHeClimbsToTheDoor()
    {
        using var run = LevelRun.Idle(40, 0);
        var (king, board) = (Level.king, Level.board);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 4));
        board.isCheckExplose = false;
        for (var col = 3; col < board.columnsCount; col++)
            Smash(board, col, rowsLeft: 0);
        king.OnItemDestroy();

        var (y, leap, row) = (king.Owner.Y, 0f, -1);
        while (Level.Ending == LevelEnding.Open && run.Game.Seconds < 20)
        {
            run.Step();
            (leap, y) = (MathF.Max(leap, MathF.Abs(king.Owner.Y - y)), king.Owner.Y);
            if (row < 0 && king.escaping)
                row = king.rowAt;
        }
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Equal(board.rowsCount - 1, row);
        Assert.True(leap < 0.2f, $"His feet leapt {leap:0.00} in one frame");
        Assert.Equal(king.transMoveEnd.Position, king.Owner.Position);
    }

    [Fact]
    public void ABoardEventDuringTheRunInIsTakenUpWhenHeStands()
    {
        using var run = new Playthrough(new RunPlan(40, Player.Idle));
        run.RunTo(0.5);
        var (king, board) = (Level.king, Level.board);
        board.isCheckExplose = false;
        Smash(board, 3, rowsLeft: 0);
        king.OnItemDestroy();
        Assert.Equal(2, king.colAt);

        Assert.True(run.Game.RunUntil(() => king.colAt == 3, 4), "The cleared column should be taken once he stands in the board");
    }

    // He walks through the board under its rim: his figure, whether he runs, climbs, or turns to wave at the fire, may cover
    // only the cells that he has cleared. Idle, he waits long beside the first gems; the good player takes him over every pile.
    [Theory]
    [InlineData(Player.Good, 1)]
    [InlineData(Player.Good, 2)]
    [InlineData(Player.Idle, 1)]
    public void TheKingNeverCoversAGem(string player, int seed)
    {
        using var run = new Playthrough(new RunPlan(40, player, Seed: seed, Intro: false));
        var (king, board) = (Level.king, Level.board);
        var looked = 0;
        while (run.Result is null)
        {
            run.Step();
            if (!run.IsInPlay || Level.isEnd)
                continue;
            var world = king.figure.Owner.WorldMatrix;
            var parts = king.figure.PartOutlines()
                .Select(corners => corners.Select(corner => Vector2.Transform(corner, world)).ToArray())
                .ToList();
            var size = board.Owner.LocalScale.X;
            for (var row = 0; row < board.rowsCount; row++)
            {
                for (var column = 0; column < board.columnsCount; column++)
                {
                    if (board.ItemAt(row, column) is null)
                        continue;
                    // The middle of the gem: a part is known by its box, whose corners are clear, and may brush a gem's edge.
                    var gem = Rect.Around(board.GetWorldPosition(row, column), new Vector2(0.4f * size));
                    Assert.False(
                        parts.Any(part => Overlap(part, gem)), $"the king covers the gem at {row}, {column} at {run.Game.Seconds:F1} s");
                }
            }

            looked++;
        }

        Assert.True(looked > 100, "he should have been seen in play");
    }

    [Fact]
    public void TheFireBurnsAKingWhoWaits()
    {
        using var run = LevelRun.Idle(40, 0);
        var start = Level.fireTrans.X;
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.True(Level.fireTrans.X > start + 1, "The fire should have come on to reach him");
        Assert.True(Level.king.isCanMove && Level.isEnd);
    }

    [Fact]
    public void TheFireThatReachesHimAfterTheWinBurnsNothing()
    {
        using var run = new Playthrough(new RunPlan(40, Player.Good, Intro: false));
        while (Level.Ending == LevelEnding.Open && run.Game.Seconds < 30)
            run.Step();
        Assert.Equal(LevelEnding.Won, Level.Ending);

        // Set the wall down on him where he stands in the door.
        Level.fireTrans.X = Level.king.Owner.X - 0.5f;
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
    }

    [Fact]
    public void ANewViewPutsTheFireAtItsLeftEdgeOnceItHasComeIn()
    {
        using var run = LevelRun.Idle(40, 0.2f);
        var camera = Level.camTrans;
        var half = Camera.Main!.Size * Camera.Main.Aspect;
        var opening = camera.X;
        Level.PostEvent(EventID.ChangeCamera);
        Assert.Equal(opening, camera.X);

        run.RunTo(8);
        Assert.True(camera.X - Level.fireTrans.X < half, "The fire should have come into the view");
        Level.PostEvent(EventID.ChangeCamera);
        Assert.Equal(Level.fireTrans.X + half, camera.X, 0.01f);
    }

    private static void Smash(BoardController board, int col, int rowsLeft)
    {
        for (var row = 0; row < board.rowsCount - rowsLeft; row++)
            board.AnimationDestroy(board.GetGameItemData(row, col));
    }

    // Whether a turned box and an upright one overlap: they do unless some edge's direction separates them.
    private static bool Overlap(Vector2[] box, Rect upright)
    {
        Vector2[] square = [upright.Min, new(upright.Right, upright.Bottom), upright.Max, new(upright.Left, upright.Top)];
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, Perpendicular(box[1] - box[0]), Perpendicular(box[2] - box[1])];
        return axes.All(axis =>
        {
            var a = box.Select(corner => Vector2.Dot(corner, axis)).ToList();
            var b = square.Select(corner => Vector2.Dot(corner, axis)).ToList();
            return a.Max() > b.Min() && b.Max() > a.Min();
        });
    }

    private static Vector2 Perpendicular(Vector2 edge) => new(-edge.Y, edge.X);
}
