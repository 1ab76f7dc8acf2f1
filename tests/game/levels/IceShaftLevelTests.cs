using _Marrowvale.Scripts.Levels.Level73;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class IceShaftLevelTests
{
    [Theory]
    [InlineData(new[] { 2, 1, 0 }, 0, Outcome.Won)]
    [InlineData(new[] { 1, 2, 0 }, 0, Outcome.Won)]
    [InlineData(new[] { 0, 1, 2 }, 2, Outcome.Lost)]
    [InlineData(new[] { 2, 0, 1 }, 1, Outcome.Lost)]
    public void TheBoardClearedLastIsTheRocksWayDownAndDecides(int[] order, int path, Outcome outcome)
    {
        using var run = Idle(73, seconds: 0);
        var level = (Level73Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.rigRock.Kind == BodyKind.Dynamic, limit: 5));
        run.Game.Run(1);
        foreach (var index in order)
        {
            var above = level.rock.Owner.Y;
            TakeAll(level.lstBoard[index]);
            run.Game.Run(2.5f);

            // The rock stays in the shaft while any board is left, resting on the highest of them.
            if (level._lstIndex.Count > 0)
            {
                Assert.Equal(LevelEnding.Open, level.Ending);
                Assert.True(level.rock.Owner.Y > level.lstBoard[level._lstIndex.Max()].Owner.Y - 0.5f);
                Assert.True(level.rock.Owner.Y <= above + 0.01f);
            }
        }

        Assert.Equal(path, level.rock._idRock);
        Assert.True(Finishes(run, seconds: 20));
        Assert.Equal(outcome, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    // A board can only be announced empty again once it has no gems; until every board is clear that changes nothing, and after
    // it the board announced last is the way down.
    [Fact]
    public void ABoardAnnouncedEmptyAgainOnlyMovesTheWayOnceAllAreClear()
    {
        using var run = Idle(73, seconds: 0);
        var level = (Level73Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.rigRock.Kind == BodyKind.Dynamic, limit: 5));
        foreach (var index in new[] { 1, 0 })
        {
            TakeAll(level.lstBoard[index]);
            Assert.True(run.Game.RunUntil(() => !level._lstIndex.Contains(index), limit: 3));
        }

        level.lstBoard[1].PostEvent(EventID.BoardCleared);
        Assert.Equal([2], level._lstIndex);
        Assert.Equal(0, level.rock._idRock);
        Assert.True(level.lstBoard[2].isCanSwip);

        TakeAll(level.lstBoard[2]);
        Assert.True(run.Game.RunUntil(() => level._lstIndex.Count == 0, limit: 3));
        Assert.Equal(2, level.rock._idRock);
        level.lstBoard[0].PostEvent(EventID.BoardCleared);
        Assert.Equal(0, level.rock._idRock);
        Assert.All(level.lstBoard, board => Assert.False(board.isCanSwip));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ARockThatSlipsDownEmptiedColumnsWaitsForTheLastBoard()
    {
        using var run = Idle(73, seconds: 0);
        var level = (Level73Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.rigRock.Kind == BodyKind.Dynamic, limit: 5));
        run.Game.Run(1);

        // The middle columns emptied on every board open a way down while the outer columns still hold gems. Those gems
        // are no position that play could leave, so the watch for stranded boards is kept out of it.
        World.Find<StrandedBoard>()!.Enabled = false;
        foreach (var board in level.lstBoard)
        {
            foreach (var cell in Cells(board).Where(cell => cell.column is > 0 and < 4).ToList())
                board.AnimationDestroy(cell);
        }
        run.Game.Run(4);
        Assert.Equal(LevelEnding.Open, level.Ending);
        Assert.False(level.rock.HasStruck);
        Assert.True(level.rock.Owner.Y > World.Find<ShaftHatch>()!.Owner.Y);

        // The top board emptied last is a losing way, however low the rock came to rest.
        foreach (var index in new[] { 0, 1, 2 })
            TakeAll(level.lstBoard[index]);
        Assert.True(Finishes(run, seconds: 20));
        Assert.Equal(2, level.rock._idRock);
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.True(level.rock.HasStruck);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void OnlyTheRocksFirstBlowOnTheBearDecides()
    {
        using var run = Idle(73, seconds: 0);
        var level = (Level73Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.rigRock.Kind == BodyKind.Dynamic && GameManager.IsPlaying, limit: 5));
        foreach (var index in new[] { 2, 1, 0 })
            TakeAll(level.lstBoard[index]);
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Won, limit: 10));

        // The rock comes down on him again, from a path that would lose, before the victory has been shown.
        var bear = World.Find<Level73Bear>()!;
        bear.colBear.Enabled = true;
        level.rock._idRock = 2;
        level.rock.Owner.Position = bear.Owner.Position + new Vector2(-1, 4);
        run.Game.Run(1);
        Assert.True(Finishes(run, seconds: 20));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ABoardLeftWithNoMatchSetsTheBearOnTheKing()
    {
        using var run = Idle(73, seconds: 0);
        var level = (Level73Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.rigRock.Kind == BodyKind.Dynamic, limit: 5));

        // Two gems of one colour, and one of another, on the top board: no swap can match them, while the lowest still has matches.
        Strand(level.lstBoard[2]);
        run.Game.Run(1.5f);

        // Stranding another while the hint is up does not put the ending off.
        Strand(level.lstBoard[1]);
        run.Game.Run(4);
        Assert.Equal(LevelEnding.Lost, level.Ending);
        Assert.True(Finishes(run, seconds: 20));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.False(level.rock.HasStruck);
        Assert.Empty(run.Game.Errors);
    }

    private static IEnumerable<GameItemData> Cells(BoardController board)
    {
        for (var row = 0; row < board.rowsCount; row++)
        {
            for (var column = 0; column < board.columnsCount; column++)
            {
                if (board.GetGameItemData(row, column) is { GameItem: not null } cell)
                    yield return cell;
            }
        }
    }

    private static void Strand(BoardController board)
    {
        foreach (var cell in Cells(board).Skip(3).ToList())
            board.AnimationDestroy(cell);
    }
}
