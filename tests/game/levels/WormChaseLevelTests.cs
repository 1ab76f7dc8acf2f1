using _Marrowvale.Scripts.Levels.Level52;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Level 52: the king crosses the sand tunnel's board to the daylight while the worm ploughs through the columns behind him.</summary>
public sealed class WormChaseLevelTests
{
    private static Level52Controller Level => Level52Controller.I!;

    /// <summary>It bursts out of the sand behind him, in view and with its head and rings whole, before it sets off after him.</summary>
    [Fact]
    public void TheWormBurstsOutInViewBehindTheKing()
    {
        using var run = new Playthrough(new RunPlan(52, Player.Idle, Seed: 2));
        var worm = Level.worm;
        Assert.True(run.Game.RunUntil(() => worm.spawned, 8), "The worm should come out");
        Assert.False(worm.isCanRun);
        run.RunTo(run.Game.Seconds + 1.4);

        var band = ChaseFramingTests.Band();
        var ink = ChaseFramingTests.WorldRect(worm.mySke.Owner, worm.mySke.Ink);
        // All but the hump of its tail, which arches out of the sand far behind it.
        var head = Rect.Between(new Vector2(worm.Owner.X - 1.1f, ink.Bottom), ink.Max);
        Assert.True(ChaseFramingTests.Inside(head, band), $"The worm {head} is not whole in the view {band}");
        Assert.True(ink.Right < Level.king.mySke.Owner.X, "The worm should come out behind the king");

        Assert.True(run.Game.RunUntil(() => worm.isCanRun, 4), "The worm should set off");
        Assert.True(run.Game.RunUntil(() => Level.king.isCanMove, 2), "He should run into the board");
    }

    /// <summary>Standing in the board with no way open, he trembles, turns to the worm with his back to the gems, and calls for help.</summary>
    [Fact]
    public void WithNoWayOpenHeTremblesLooksRoundAndCallsForHelp()
    {
        using var run = new Playthrough(new RunPlan(52, Player.Idle, Seed: 2));
        var king = Level.king;
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 10), "He should run into the board");

        var seen = new List<string>();
        while (run.Game.Seconds < 16 && (seen.Count == 0 || seen[^1] != "help_me"))
        {
            var facing = king.spineAnimationController.ScaleSkeletonX < 0 ? "back" : "ahead";
            if (seen.Count == 0 || !seen[^1].StartsWith(king.figure.Animation!))
                seen.Add(king.figure.Animation == "help_me" ? "help_me" : $"{king.figure.Animation} {facing}");
            run.Step();
        }
        Assert.Equal(["tremble ahead", "tremble_wall back", "help_me"], seen);
    }

    /// <summary>
    /// The worm swallows each column that it meets whole, from the top row to the bottom, and a king whom it has not yet reached
    /// stands where he is on the piles beyond.
    /// </summary>
    [Fact]
    public void TheWormSwallowsAColumnWholeBehindAKingOnThePiles()
    {
        using var run = LevelRun.Idle(52, 0);
        var (king, board, worm) = (Level.king, Level.board, Level.worm);
        Assert.True(run.Game.RunUntil(() => king.isCanMove, 4));

        // Columns 4 to 6 are left three items high, and he climbs onto them.
        board.isCheckExplose = false;
        for (var col = 4; col < 7; col++)
            Smash(board, col, rowsLeft: 3);
        king.OnItemDestroy();
        Assert.True(run.Game.RunUntil(() => king.colAt == 6 && !king.moving, 6), $"He is stuck in column {king.colAt}");

        // Bring the worm up to the first of them.
        var left = board.Owner.ToWorld(board.GetLocalPosition(0, 4)).X - 0.5f * board.Owner.Scale.X;
        worm.Owner.X = left - 2.1f - 0.05f;
        Assert.True(run.Game.RunUntil(() => worm.colAttack == 4, 3), "The worm should reach column 4");
        Assert.True(run.Game.RunUntil(() => Enumerable.Range(0, board.rowsCount).All(row => board.GetGameItemData(row, 4).GameItem is null), 2),
            "The whole column should go down its throat");

        Assert.Equal((6, LevelEnding.Open), (king.colAt, Level.Ending));
        Assert.NotNull(board.GetGameItemData(board.rowsCount - 1, 5).GameItem);
    }

    /// <summary>The worm may still catch him as he runs for the daylight from the last column; the level is lost, not won.</summary>
    [Fact]
    public void TheWormCanStillCatchHimOnHisRunToTheDaylight()
    {
        using var run = new Playthrough(new RunPlan(52, Player.Good, Seed: 5, Intro: false));
        var king = Level.king;
        while (!king.escaping && run.Game.Seconds < 30)
            run.Step();
        Assert.True(king.escaping, "He should reach the last column");
        Assert.Equal(LevelEnding.Open, Level.Ending);

        Level.worm.Owner.X = king.Owner.X - 2.1f - 0.3f;
        Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
        Assert.True(Vector2.Distance(king.Owner.Position, Level.worm.Maw) < 0.1f && !king.mySke.Visible, "He should be swallowed");
        Assert.Empty(run.Game.Errors);
    }

    private static void Smash(BoardController board, int col, int rowsLeft)
    {
        for (var row = 0; row < board.rowsCount - rowsLeft; row++)
            board.AnimationDestroy(board.GetGameItemData(row, col));
    }
}
