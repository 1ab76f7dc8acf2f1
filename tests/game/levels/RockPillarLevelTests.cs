using _Marrowvale.Scripts.Levels.Level47;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

// Level 47: the king on a row of basalt slabs that a lift raises towards the drills. He leaps onto the next slab once it stands
// strictly lower than his own; from the last one he rides up to the rim, and a drill that touches him first ends the attempt.
public sealed class RockPillarLevelTests
{
    private static Level47Controller Level => Level47Controller._instant!;

    [Fact]
    public void ASlabAsHighAsHisDoesNotTakeHimAndOneACellLowerDoes()
    {
        using var run = Opened();
        var (first, second) = (Level.lstBlockBoard[0], Level.lstBlockBoard[1]);

        Mine(Level.lstBoard[1], rowsLeft: 4);
        run.RunTo(run.Game.Seconds + 1);
        Assert.Equal(first.transPointJump.Y, second.transPointJump.Y, 0.001f);
        Assert.Equal(0, Level._currentIndexBoard);
        Assert.True(Level.lstBoard[1].isCanSwip);

        Mine(Level.lstBoard[1], rowsLeft: 3);
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(1, Level._currentIndexBoard);
        Assert.Equal(second.transPointJump.Position, Level.spineKing.Owner.Position, new PointsNear(0.05f));
        Assert.Equal([false, false, true, false], Level.lstBoard.Select(board => board.isCanSwip));
        Assert.False(Level.lstBoard[1].isCheckExplose);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void AnEmptiedBoardLeavesNoSlabAndSetsOffNoLeap()
    {
        using var run = Opened();
        LevelRun.Empty(Level.lstBoard[1]);
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(Vector2.Zero, Level.lstBlockBoard[1].myRenderer.Size);
        Assert.Equal(0, Level._currentIndexBoard);
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>An open board left with no match before it is low enough says so, and the drills still end the attempt.</summary>
    [Fact]
    public void AnOpenBoardLeftWithNoMatchSaysSo()
    {
        using var run = Opened();
        var (board, hint) = (Level.lstBoard[1], Level.hint!);
        run.RunTo(run.Game.Seconds + 3);
        Assert.Equal("level47.hint", hint.label.Term);

        // Four gems of its first column, every other one alike, and nothing beside them: as tall as his slab, and stuck.
        Keep(board, column: 0, rows: [1, 2, 3, 6]);
        run.RunTo(run.Game.Seconds + 2);
        Assert.Equal(4, Level.lstBlockBoard[1].TallestColumn());
        Assert.False(board.HasMatchingSwap());
        Assert.Equal(0, Level._currentIndexBoard);
        Assert.True(hint.transformBoxTut.IsActive);
        Assert.Equal("level47.stranded", hint.label.Term);
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Equal(King_SkeletonData.get_hit_goblin_anim, Level.spineKing.currentAnimationState);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>A board mined low enough takes him on, though what is left of it holds no match: it is not called stuck.</summary>
    [Fact]
    public void ABoardThatTakesHimOnWithNoMatchLeftIsNotCalledStuck()
    {
        using var run = Opened();
        Keep(Level.lstBoard[1], column: 0, rows: [4, 5, 6]);
        run.RunTo(run.Game.Seconds + 3);
        Assert.False(Level.lstBoard[1].HasMatchingSwap());
        Assert.Equal(1, Level._currentIndexBoard);
        Assert.NotEqual("level47.stranded", Level.hint!.label.Term);
    }

    /// <summary>A slab drawn shorter than its column would take a negative time to settle: it settles at once, and tells the level.</summary>
    [Fact]
    public void ASlabDrawnShorterThanItsColumnSettlesAtOnce()
    {
        using var run = Opened();
        var slab = Level.lstBlockBoard[2];
        var settled = 0;
        slab.callback = () => settled++;
        slab.myRenderer.Size = new Vector2(4.64f, 1);
        slab.UpdateRock(null, null);
        Assert.Equal((1, true), (settled, slab.isRunCallback));
        Assert.Equal(slab.heightStart, slab.myRenderer.Size.Y, 3);
        Assert.Null(slab.tweenerCore);
    }

    [Fact]
    public void FromTheLastSlabTheLiftRisesFourTimesAsFastToTheRimAndTheLeapWins()
    {
        using var run = new Playthrough(new RunPlan(47, Player.Good, Seed: 3, Intro: false));
        var lift = Level.boardMove;
        var quick = lift.moveSpeedQuick;
        while (Level._currentIndexBoard < Level.lstBoard.Count - 1 && run.Result is null)
            run.Step();
        Assert.Equal(quick * 4, lift.moveSpeedQuick);
        Assert.Equal(lift.moveSpeedQuick, lift.MoveSpeed);

        while (!Level.isEndGame)
            run.Step();
        Assert.True(Level.lstBlockBoard[^1].transPointJump.Y > Level.transPointJumpEnd.Y);
        Assert.False(lift.canMove);

        // A drill brought down onto him as he leaps changes nothing.
        Level.lstDrill[0].Owner.Position = Level.spineKing.Owner.Position + new Vector2(0, 1);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Equal(Level.transPointJumpEnd.Position, Level.spineKing.Owner.Position, new PointsNear(0.05f));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ADrillThatReachesHimKnocksHimFlatAndTheRimCanNoLongerSaveHim()
    {
        using var run = LevelRun.Idle(47, 30);
        var king = Level.spineKing;
        while (!Level.isEndGame)
            run.Step();
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.True(king.Owner.IsActive);
        Assert.False(Level.boardMove.canMove);
        run.RunTo(run.Game.Seconds + 0.5);
        Assert.Equal(King_SkeletonData.get_hit_goblin_anim, king.currentAnimationState);

        // The last slab lifted past the rim afterwards takes him nowhere.
        Level._currentIndexBoard = Level.lstBoard.Count - 1;
        Level.lstBoard[^1].Owner.Parent!.Y += 20;
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Throughout a game, with and without the opening: the open board whole in view, and the king and his drill with it; and no
    /// word that a board is stuck.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOpenBoardTheKingAndHisDrillStayInView(bool intro)
    {
        using var run = new Playthrough(new RunPlan(47, Player.Good, Seed: 2, Intro: intro, Pace: 4));
        while (run.Result is null && !Level.isEndGame)
        {
            run.Step();

            // Nor does a board that he is leaping onto, mined too low to hold a match, read as stuck.
            Assert.NotEqual("level47.stranded", Level.hint!.label.Term);
            if (!run.IsInPlay || Level.lstBoard.FirstOrDefault(board => board.isCanSwip) is not { } open)
                continue;
            var view = Picture();
            var cells = open.CellsIn(0, 0, open.columnsCount, open.rowsCount).Where(cell => cell.GameItem is not null).ToList();
            Assert.All(cells, cell => Assert.True(view.Contains(open.ToWorldPosition(cell)), $"a gem at {open.ToWorldPosition(cell)} is out of {view}"));
            var king = Level.spineKing.spineSkeleton;
            var ink = king.Ink.Transformed(king.Owner.WorldMatrix);
            Assert.True(view.Contains(ink.Min) && view.Contains(ink.Max), $"the king ({ink}) is out of {view}");
            if (Level._currentIndexBoard < Level.lstDrill.Count && Level.spineKing.currentAnimationState != King_SkeletonData.tremble_jump_anim)
                Assert.True(view.Contains(Level.lstDrill[Level._currentIndexBoard].Owner.Position), "his drill is out of view");
        }
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
    }

    private static Playthrough Opened()
    {
        var run = new Playthrough(new RunPlan(47, Player.Idle, Intro: false));
        run.RunTo(2);
        Assert.True(Level.lstBoard[1].isCanSwip);
        return run;
    }

    /// <summary>Takes a full board's top rows off at a stroke, leaving its columns so many rows tall.</summary>
    private static void Mine(BoardController board, int rowsLeft)
    {
        for (var row = 0; row < board.rowsCount - rowsLeft; row++)
        {
            for (var column = 0; column < board.columnsCount; column++)
            {
                if (board.GetGameItemData(row, column).GameItem is not null)
                    board.AnimationDestroy(board.GetGameItemData(row, column));
            }
        }
        board.AnimationDestroy();
    }

    /// <summary>Takes every gem off the board but those of <paramref name="rows"/> in <paramref name="column"/>.</summary>
    private static void Keep(BoardController board, int column, int[] rows)
    {
        foreach (var cell in board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Where(cell => cell.GameItem is not null).ToList())
        {
            if (cell.column != column || !rows.Contains(cell.row))
                board.AnimationDestroy(cell);
        }
        board.AnimationDestroy();
    }

    /// <summary>The part of the view that the bar and the banner leave.</summary>
    private static Rect Picture()
    {
        var view = Camera.Main!.View;
        var (bar, banner) = (190f / 1920 * view.Height, 156f / 1920 * view.Height);
        return Rect.Between(new Vector2(view.Left, view.Bottom + banner), new Vector2(view.Right, view.Top - bar));
    }

    private sealed class PointsNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 point) => 0;
    }
}
