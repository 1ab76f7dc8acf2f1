using _Marrowvale.Scripts.Levels.Level36;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 36: the king runs right over the quarry's rock piles, the board's columns, ahead of a runaway rock saw.</summary>
public sealed class RockPileChaseLevelTests
{
    private static Level36Controller Level => Level36Controller._instance!;

    /// <summary>
    /// Each waypoint stands on the highest stone of its pile, or on the ground where the pile is gone, and the saw's edge over a
    /// pile is no footing.
    /// </summary>
    [Fact]
    public void TheRaysFindEachPilesTopAndTheGroundWhereOneIsGone()
    {
        using var run = LevelRun.Idle(36, 0.5f);
        var board = Level.board;
        board.isCheckExplose = false;
        int[] left = [3, 0, 1, 5, 2, 4, 0];
        for (var col = 0; col < board.columnsCount; col++)
            Smash(board, col, left[col]);
        run.RunTo(7);
        // The saw's edge stands over the last pile, emptied, far ahead of him: its origin is on the ground, above that pile's footing.
        Level.saw.Owner.KillTweens();
        Level.saw.Owner.X = Level.listKingMove[6].X - Chainsaw.EdgeFrom - 0.5f;
        run.RunTo(7.1);

        Assert.Equal(LevelEnding.Open, Level.Ending);
        var floor = Level.listKingMove[1].Y;
        for (var col = 0; col < board.columnsCount; col++)
        {
            var expected = left[col] == 0 ? floor : board.Owner.ToWorld(board.GetLocalPosition(board.rowsCount - left[col], col)).Y;
            Assert.Equal(expected, Level.listKingMove[col].Y, 2);
            Assert.Equal(board.Owner.ToWorld(board.GetLocalPosition(0, col)).X, Level.listKingMove[col].X, 2);
        }
        Assert.True(floor < Level.listKingMove[0].Y, "An emptied pile should leave its footing on the ground");
        Assert.Equal(Level.listRaycastUp.Count, Level.listKingMove.Count);
    }

    /// <summary>
    /// The level opens on the saw, whole at the left edge of the view, and turns to the piles before play begins; from then on the
    /// board is whole in the view until the saw's edge comes up to its first pile.
    /// </summary>
    [Fact]
    public void TheSawIsSeenWholeAtTheOpeningAndTheBoardWholeInPlay()
    {
        using var run = LevelRun.Idle(36, 0.05f);
        Assert.True(ChaseFramingTests.Inside(SawInk(), ChaseFramingTests.Band()), $"The saw {SawInk()} should open whole in the view {ChaseFramingTests.Band()}");

        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, 3), "Play should begin");
        var board = Level.board;
        var cells = ChaseFramingTests.WorldRect(board.Owner, board.PlayableArea);
        for (var looked = 0; Level.sawTrans.X + Chainsaw.EdgeTo < cells.Left && Level.Ending == LevelEnding.Open; looked++)
        {
            cells = ChaseFramingTests.WorldRect(board.Owner, board.PlayableArea);
            var band = ChaseFramingTests.Band();
            Assert.True(cells.Left >= band.Left && cells.Right <= band.Right, $"At {run.Game.Seconds:0.0} s the board {cells} leaves the view {band}");
            run.Step();
            Assert.True(looked < 10_000, "The saw should come up to the board");
        }
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Left alone he runs over the two low piles, stops trembling in front of the high one and cries out once; the saw comes on
    /// into the view whole and cuts him down there, and the first ending holds against the finish.
    /// </summary>
    [Fact]
    public void AKingWhoWaitsIsCutDownByTheSaw()
    {
        using var run = LevelRun.Idle(36, 0);
        Assert.True(run.Game.RunUntil(() => Level.isPlaySound, 12), "He should be stopped by the high pile");
        run.RunTo(run.Game.Seconds + 1);
        Assert.Equal(King_SkeletonData.tremble2_anim, Level.kingSke.currentAnimationState);
        Assert.Equal(2, Level.moveCount);
        Assert.False(Level.isKingRun);
        AssertOnThePile(1);

        Assert.True(run.Game.RunUntil(() => Level.Ending != LevelEnding.Open, 20), "The saw should reach him");
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        var band = ChaseFramingTests.Band();
        Assert.True(ChaseFramingTests.Inside(SawInk(), band), $"The saw {SawInk()} should be whole in the view {band} as it strikes");
        Assert.True(ChaseFramingTests.Inside(KingInk(), band), "He should be in view as he is struck");

        // The finish, touched after the loss, changes nothing.
        Level.king.Owner.Position = World.FindAll<Collider>().Single(collider => collider.Owner.Tag == "Finish").Owner.Position;
        run.Step();
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// With the piles brought down he runs over them to the ledge, his feet never inside a pile and his figure behind the gems, and
    /// leaps the rift: the two calls of
    /// the leap make one victory, the saw is switched off and bites into the ledge, and touching it then harms nobody.
    /// </summary>
    [Fact]
    public void LoweredPilesLetHimRunToTheLedgeAndLeapToSafety()
    {
        using var run = LevelRun.Idle(36, 0.5f);
        var board = Level.board;
        board.isCheckExplose = false;
        for (var col = 2; col < board.columnsCount; col++)
            Smash(board, col, rowsLeft: col % 2 == 0 ? 1 : 4);

        var (worst, when) = (0f, "");
        while (!Level.king.isEnd && run.Game.Seconds < 20)
        {
            run.Step();
            if (DeepestIntoAGem(board) is var deep && deep > worst)
                (worst, when) = (deep, $"at {run.Game.Seconds:0.00} s, {Level.kingSke.currentAnimationState}, his object at {Level.king.Owner.Position}, his feet at {Level.kingSke.Owner.Position}");
        }
        Assert.True(worst < 0.05f, $"His feet were {worst:0.00} into a gem {when}");
        Assert.True(Level.kingSke.spineSkeleton.Layer < board.Layer, "He should be drawn behind the gems");
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Equal(Level.listKingMove.Count - 1, Level.moveCount);
        Assert.False(Level.saw.Reach.Enabled);

        Assert.True(run.Game.RunUntil(() => CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup) is not null, 8), "No victory");
        run.RunTo(run.Game.Seconds + 3);
        Assert.Equal(Level.king.posEndking.Position, Level.king.Owner.Position);
        Assert.Equal(Level.king.posEndSaw.LocalX, Level.saw.Owner.LocalX, 3);
        Assert.Equal(King_SkeletonData.win2_anim, Level.kingSke.currentAnimationState);

        Level.saw.Reach.Enabled = true;
        Level.saw.Owner.X = Level.king.Owner.X - Chainsaw.EdgeFrom - 0.3f;
        run.RunTo(run.Game.Seconds + 1);
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.Equal(Outcome.Won, LevelRun.Finish(run));
        Assert.Single(World.FindAll<_Marrowvale.Scripts.VictoryPopup>(), popup => popup.Owner.IsActive);
        Assert.Empty(run.Game.Errors);
    }

    private static void AssertOnThePile(int col)
    {
        var top = Level.listKingMove[col];
        Assert.Equal(top.X, Level.king.Owner.X, 1);
        Assert.Equal(top.Y + Level.board.Owner.Scale.Y / 2, Level.kingSke.Owner.Y, 1);
    }

    // How far his feet, from heel to toe, are down inside any gem's cell.
    private static float DeepestIntoAGem(BoardController board)
    {
        var cell = board.Owner.Scale.X;
        var feet = Level.kingSke.Owner.Position;
        var body = Rect.Between(feet - new Vector2(0.25f, 0), feet + new Vector2(0.25f, 1));
        var deepest = 0f;
        foreach (var item in board.CellsIn(0, 0, board.columnsCount, board.rowsCount).Select(cell => cell.GameItem).OfType<GameItem>())
        {
            var gem = Rect.Around(item.Owner.Position, new Vector2(cell));
            if (gem.Overlaps(body))
                deepest = MathF.Max(deepest, MathF.Min(gem.Top - body.Bottom, MathF.Min(body.Right - gem.Left, gem.Right - body.Left)));
        }
        return deepest;
    }

    private static Rect KingInk() => ChaseFramingTests.WorldRect(Level.kingSke.spineSkeleton.Owner, Level.kingSke.spineSkeleton.Ink);

    private static Rect SawInk()
    {
        var saw = Level.saw.Owner;
        return Rect.Between(saw.Position, saw.Position + new Vector2(Chainsaw.EdgeTo, Chainsaw.BarHeight));
    }

    private static void Smash(BoardController board, int col, int rowsLeft)
    {
        for (var row = 0; row < board.rowsCount - rowsLeft; row++)
        {
            if (board.GetGameItemData(row, col).GameItem is not null)
                board.AnimationDestroy(board.GetGameItemData(row, col));
        }
    }
}
