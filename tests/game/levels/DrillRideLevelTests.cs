/*
 * Checks level 48, where boards ride up on lifts while the king's cart passes over their columns.
 * One test measures how far through a lift's rise the good player makes its board safe, using
 * IsSafe for the columns and SecondsToTheTop for the time left. The others check that a late spike
 * cannot undo a win, and that a lift waits for its turn and stops at the top.
 */
using _Marrowvale.Scripts.Levels.Level48;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class DrillRideLevelTests
{
    /// <summary>
    /// Counted in filled cells: a column of 2 passes, one of 3 does not.
    /// </summary>
    private const int SafeHeight = 2;
    private const float CartReach = 0.9f;

    [Theory]
    [InlineData(1.5f, 0.25, 0.8)]
    [InlineData(4f, 0.3, 0.95)]
    public void EachBoardIsMadeSafeWhileItsLiftIsStillRising(float pace, double least, double most)
    {
        using var run = new Playthrough(new RunPlan(48, Player.Good, Seed: 5, Intro: false, Pace: pace));
        var level = Level48Controller._instance!;
        var shares = new double?[level.lstBoard.Count];
        var opened = new double?[level.lstBoard.Count];
        while (run.Result is null && shares.Any(share => share is null))
        {
            run.Step();
            for (var i = 0; i < shares.Length; i++)
            {
                var board = level.lstBoard[i];
                if (opened[i] is null && board.isCanSwip)
                    opened[i] = run.Game.Seconds;
                // The share is the time since the board opened over the whole time from opening to
                // the top. Opened at 10 s and safe at 14 s with 6 s still to rise, it is 4 / 10 =
                // 0.4. A board already safe as it opens scores 0 and fails the lower bound.
                if (opened[i] is { } from && shares[i] is null && IsSafe(board))
                    shares[i] = (run.Game.Seconds - from) / (run.Game.Seconds + SecondsToTheTop(level, i) - from);
            }
        }
        // A board never made safe keeps a null share, and a comparison with null is false, so it
        // fails here too.
        Assert.True(shares.All(share => share >= least && share <= most), $"Shares of each lift's rise: {string.Join(", ", shares)}");
    }

    [Fact]
    public void ASpikeThatTouchesTheKingOnTheWayDownChangesNothing()
    {
        using var run = new Playthrough(new RunPlan(48, Player.Good, Intro: false));
        var king = World.FindAll<Level48King>()[0];
        while (LevelController.Instance.Ending == LevelEnding.Open && run.Result is null)
            run.Step();
        Assert.Equal(LevelEnding.Won, LevelController.Instance.Ending);

        var spike = Level48Controller._instance!.lstBoard[1].Owner.Children.First(child => child.Tag == "Lose");
        spike.Position = king.Owner.Position + new Vector2(0, 1);
        run.Game.Run(6);
        Assert.Equal(LevelEnding.Won, LevelController.Instance.Ending);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ALiftStartsOnlyWhenTheDrillComesNearAndStopsAtTheTop()
    {
        using var run = new Playthrough(new RunPlan(48, Player.Idle, Intro: false));
        var level = Level48Controller._instance!;
        var (first, second) = (level.listBoardMove[0], level.listBoardMove[1]);
        // The second lift's height serves as the start for both: after 3 s the first must be above
        // it and the second exactly on it.
        var start = second.LocalY;
        run.Game.Run(3);
        Assert.True(first.LocalY > start);
        Assert.Equal(start, second.LocalY);
        Assert.False(level.lstBoard[1].isCanSwip);

        run.Game.Run(40);
        Assert.InRange(first.LocalY, level.maxHeightBoard, level.maxHeightBoard + 0.05f);
    }

    /// <summary>Whether no column that the cart is over, or has yet to reach, reaches above the painted line.</summary>
    private static bool IsSafe(BoardController board)
    {
        var cart = World.FindAll<Level48King>()[0].Owner.X;
        var cell = board.Owner.Scale.X;
        return Enumerable.Range(0, board.columnsCount).All(column =>
        {
            var middle = board.GetWorldPosition(0, column).X;
            var height = Enumerable.Range(0, board.rowsCount).Count(row => !board.IsClear(row, column));
            // A column is passed over once its right edge lies more than CartReach behind the
            // cart. With the cart at 5 and cells 1 wide, a middle at 3.5 ends at 4.0, short of
            // 4.1, and is ignored; one at 3.7 still counts.
            return middle + cell / 2 < cart - CartReach || height <= SafeHeight;
        });
    }

    private static double SecondsToTheTop(Level48Controller level, int i) =>
        Math.Max(0, level.maxHeightBoard - level.listBoardMove[i].LocalY) / level.listSpeed[i];
}
