using _Marrowvale.Scripts.Levels.Level59;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class LionQuarryLevelTests
{
    private const int PlankColumn = 1, WedgeColumn = 5;

    private static Level59Controller Level => (Level59Controller)LevelController.Instance;

    // Once the bar has filled, a piece that still comes down (here within the second in which the board is leaving) is not taken:
    // the first piece stays in its place, the boulder comes off the paw onto the king once, and the weight is left pounding.
    [Fact]
    public void APieceAfterTheBarFilledCountsForNothingAndTheBoulderFallsOnTheKing()
    {
        using var run = new Playthrough(new RunPlan(59, Player.Idle, Intro: false));
        run.Game.Run(2);
        BringDownUntil(run, PlankColumn, () => Level._items[0].IsActive);

        Assert.True(run.Game.RunUntil(() => Level.Ending != LevelEnding.Open, 90));
        Assert.Equal(LevelEnding.Lost, Level.Ending);
        for (var i = 0; i < 5; i++)
        {
            BringDown(Level.board, WedgeColumn);
            run.Game.Run(0.2f);
        }
        Assert.True(LevelRun.Finishes(run, 15));

        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.Equal((1, true, false), (Level._itemIndex, Level._items[0].IsActive, Level._items[1].IsActive));
        Assert.True(Level._chain._thing.IsActive, "the weight was smashed in a loss");
        Assert.True(Level._kingTransform.IsActive, "the king should be seen where the boulder bowled him over");
        Assert.Equal(King_SkeletonData.get_hit_boar_anim, Level._kingAnim.Animation);
        Assert.True(Level._rock2.LocalX < Level._kingTransform.LocalX, "the boulder should roll on past him");
        Assert.Empty(run.Game.Errors);
    }

    // The second piece decides the level at its claim: the bar stops there, even though the piece's jump, the boulder's bounces and
    // the cheer last far longer than what was left on it, and the boulder smashes the weight.
    [Fact]
    public void TheSecondPieceClaimedAsTheBarIsNearlyFullStopsItAndWins()
    {
        using var run = new Playthrough(new RunPlan(59, Player.Idle, Intro: false));
        run.Game.Run(2);
        BringDownUntil(run, PlankColumn, () => Level._items[0].IsActive);

        Assert.True(run.Game.RunUntil(() => Level.Bar.SecondsLeft < 3, 90));
        while (Level.Ending == LevelEnding.Open)
        {
            Assert.True(Level.Bar.SecondsLeft > 0, "the wedge did not come down in time");
            BringDown(Level.board, WedgeColumn);
            run.Game.Run(0.1f);
        }
        Assert.Equal(LevelEnding.Won, Level.Ending);
        var (leftAtClaim, claimedAt, share) = (Level.Bar.SecondsLeft, run.Game.Seconds, Level._progressController.Share);

        var sat = false;
        for (var end = run.Game.Seconds + 20; run.Result is null && run.Game.Seconds < end; run.Step())
            sat |= Level._kingAnim.Animation == King_SkeletonData.sit_anim;
        Assert.Equal(Outcome.Won, run.Result?.Outcome);
        Assert.True(run.Game.Seconds - claimedAt > leftAtClaim + 2, "the end scene should outlast what was left on the bar");
        Assert.Equal(share, Level._progressController.Share, 0.001f);
        Assert.True(sat, "he never ducked under the boulder");
        Assert.Equal(LevelEnding.Won, Level.Ending);
        Assert.True(Level._items.All(place => place.IsActive));
        Assert.False(Level._chain._thing.IsActive, "the weight should be smashed");
        Assert.Equal(King_SkeletonData.win_anim, Level._kingAnim.Animation);
        Assert.Empty(run.Game.Errors);
    }

    // The opening: he runs in, the weight lying on the floor is hauled up and slams, and only at its second blow does the boulder
    // roll in onto the lion's head; the bar starts once the board is in place, not before.
    [Fact]
    public void TheBoulderRollsInAtTheSecondBlowAndTheBarWaitsForTheBoard()
    {
        using var run = new Playthrough(new RunPlan(59, Player.Idle, Intro: true));
        run.Step();
        Assert.Equal(Level._chainDown.LocalY, Level._chain._thing.LocalY, 0.01f);
        var rockStart = Level._rock.LocalPosition;
        var ramUpY = Level._chainUp.LocalY;
        var (rose, slammedBeforeRock) = (false, false);
        while (Level._rock.LocalPosition == rockStart)
        {
            Assert.True(run.Game.Seconds < 15, "the boulder never came");
            Assert.False(Level.Bar.IsRunning);
            rose |= Level._chain._thing.LocalY > ramUpY - 0.05f;
            slammedBeforeRock |= rose && Level._chain._thing.LocalY < Level._chainDown.LocalY + 0.05f;
            run.Step();
        }
        Assert.True(slammedBeforeRock, "the weight should rise and slam before the boulder rolls in");

        Assert.True(run.Game.RunUntil(() => Level.Bar.IsRunning, 10));
        Assert.Equal(Level._rockPosEnd1.LocalPosition, Level._rock.LocalPosition);
        Assert.Equal(Level._boardMovePos.LocalY, Level.board.Owner.LocalY, 0.01f);
        Assert.Empty(run.Game.Errors);
    }

    private static void BringDownUntil(Playthrough run, int column, Func<bool> done)
    {
        for (var end = run.Game.Seconds + 15; !done(); run.Game.Run(0.3f))
        {
            Assert.True(run.Game.Seconds < end, "the piece did not come down");
            BringDown(Level.board, column);
        }
    }

    // Bursts every gem under the lowest piece in a column, as a run of matches would.
    private static void BringDown(BoardController board, int column)
    {
        var rows = Enumerable.Range(0, board.rowsCount).Where(row => board.ItemAt(row, column) is { IsNormal: false }).ToList();
        if (rows.Count == 0)
            return;
        foreach (var cell in board.CellsIn(rows[^1] + 1, column, width: 1, height: board.rowsCount - rows[^1] - 1))
            board.AnimationDestroy(cell);
    }
}
