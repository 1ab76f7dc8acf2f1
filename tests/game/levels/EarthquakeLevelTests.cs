/*
 * Checks level 65, where pairs of cramps brought down the board stitch cracks in the ground until
 * the time runs out and rocks fall. The tests steer the board themselves: BringDown bursts the
 * gems under a pair and LowestPair finds the next one to lower. A pair is counted in _countItem
 * when it is taken, while _indexItemPos moves on later, and the tests use that gap to set a pair
 * against the time-out.
 */
using _Marrowvale.Scripts.Levels.Level65;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class EarthquakeLevelTests
{
    [Theory]
    [InlineData(false)]   // nothing fixed yet: the first pair waits on the bottom row
    [InlineData(true)]    // one crack stitched: the second pair would have started the win under the falling rocks
    public void APairThatComesDownAfterTheTimeOutIsNotTakenAndARockEndsTheAttempt(bool firstPairFixed)
    {
        using var run = new Playthrough(new RunPlan(65, Player.Idle, Intro: false));
        var level = (Level65Controller)LevelController.Instance;
        var camera = level._proCamera.mainCamera;
        var board = level.board;
        if (firstPairFixed)
        {
            run.Game.Run(2);
            BringDown(board, column: 1);
            Assert.True(run.Game.RunUntil(() => level._indexItemPos == 2, limit: 10));
        }

        // Without the opening the view holds still until the time-out.
        Assert.True(run.Game.RunUntil(() => camera.Jolt != Vector2.Zero || level.Ending != LevelEnding.Open, limit: 90));
        // The wait above also ends on a jolt alone, so this makes sure that the time-out was what
        // ended it.
        Assert.Equal(LevelEnding.Lost, level.Ending);
        run.Game.Run(0.5f);
        Assert.NotEqual(Vector2.Zero, camera.Jolt);

        // Goes on lowering whichever pair is lowest until one rests on the last row, where it
        // would be taken if the level were still open. It also stops when no pair is left or after
        // six tries, and the second after each burst gives the gems time to fall.
        for (var tries = 0; tries < 6 && LowestPair(board) is { } pair && pair.row < board.rowsCount - 1; tries++)
        {
            BringDown(board, pair.col);
            run.Game.Run(1);
        }
        while (run.Result is null)
            run.Step();
        // Four seconds more give a late claim or a changed ending the time to show.
        run.RunTo(run.Game.Seconds + 4);

        // A fixed pair counts once but fills two places, so the expected figures are (1, 2) with
        // it and (0, 0) without.
        var expected = firstPairFixed ? 1 : 0;
        Assert.Equal((expected, 2 * expected), (level._countItem, level._listItemPos.Count(place => place.IsActive)));
        Assert.Equal((LevelEnding.Lost, Outcome.Lost), (level.Ending, run.Result.Outcome));
        AssertKnockedDown(level);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void APairStillOnItsWayAtTheTimeOutIsDrivenInButTheKingDoesNotCheerUnderTheRocks()
    {
        using var run = new Playthrough(new RunPlan(65, Player.Idle, Intro: false));
        var level = (Level65Controller)LevelController.Instance;
        var gauge = level._heartController.oxi;
        // The fill times the full time gives the seconds left. Under 0.9 s there is still time for
        // the pair to be taken, but not for it to arrive, as the checks below confirm.
        Assert.True(run.Game.RunUntil(() => gauge.FillAmount * level._timeLose < 0.9f, limit: 70));
        BringDown(level.board, column: 1);
        Assert.True(run.Game.RunUntil(() => level._countItem == 1, limit: 2));
        Assert.Equal(LevelEnding.Open, level.Ending);
        Assert.True(run.Game.RunUntil(() => level.Ending == LevelEnding.Lost, limit: 2));
        Assert.Equal(0, level._indexItemPos);   // still on its first hop

        var cheered = false;
        while (run.Result is null)
        {
            run.Step();
            // Looked at after each step, since a cheer could start and be over before the result.
            cheered |= level._kingAnimation.Animation == King_SkeletonData.win4_anim;
        }
        Assert.False(cheered);
        // The pair was taken before the time-out, so both its places are still filled although the
        // level is lost.
        Assert.Equal(2, level._listItemPos.Count(place => place.IsActive));
        Assert.Equal(Outcome.Lost, run.Result.Outcome);
        AssertKnockedDown(level);
        Assert.Empty(run.Game.Errors);
    }

    // A rock has landed on him: he lies dazed where he stood, in view, and does not walk off.
    private static void AssertKnockedDown(Level65Controller level)
    {
        Assert.True(level._kingTransform.IsActive, "the king should be seen under the rock, not hidden");
        Assert.Equal(King_SkeletonData.get_hit_goblin_anim, level._kingAnimation.Animation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGroundShakesInPlayOnlyAfterTheOpening(bool intro)
    {
        using var run = new Playthrough(new RunPlan(65, Player.Idle, Intro: intro));
        var level = (Level65Controller)LevelController.Instance;
        // A gauge under 0.9 has spent a tenth of its time, which shows that play is under way in
        // both cases.
        Assert.True(run.Game.RunUntil(() => level._heartController.oxi.FillAmount < 0.9f, limit: 40));
        Assert.Equal(intro, level._proCamera.mainCamera.Jolt != Vector2.Zero);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Rows are numbered downwards, so the greatest row is the lowest pair. The cast to a nullable
    /// place makes MaxBy give null for a board with no pair, where a plain tuple would throw.
    /// </summary>
    private static (int row, int col)? LowestPair(BoardController board) =>
        board.CellsIn(board.FirstPlayableRow, 0, board.columnsCount, board.rowsCount - board.FirstPlayableRow)
            .Select(cell => cell.GameItem).OfType<GameItem>().Where(item => !item.IsNormal)
            .Select(item => ((int, int)?)(item.row, item.col)).MaxBy(place => place!.Value.Item1);

    // Bursts every gem under the lowest pair of cramps in a column, as a run of matches would.
    private static void BringDown(BoardController board, int column)
    {
        // Last throws if the column holds no pair, so callers must name one that does. With 9 rows
        // and the pair in row 5, the height is 9 - 5 - 1 = 3 and rows 6 to 8 burst; on the last
        // row it is 0 and nothing does.
        var lowest = Enumerable.Range(0, board.rowsCount).Last(row => board.ItemAt(row, column) is { IsNormal: false });
        foreach (var cell in board.CellsIn(lowest + 1, column, width: 1, height: board.rowsCount - lowest - 1))
            board.AnimationDestroy(cell);
    }
}
