/*
 * Checks which cell each kind of king moves to on a board of fixed gems. KingMoveBase and the
 * standalone walkers are asked for a single step, with no animation, while the plain King is run
 * in game time with a skeleton until he finishes or time is up. Cells are given as row, then
 * column, with row 0 at the top.
 */
using Marrowvale.Gameplay.PlainBoard;
using static Marrowvale.Gameplay.MoveDirection;

namespace Marrowvale.Tests;

public sealed class KingPathTests : BoardFixture
{
    /// <summary>
    /// The numbers are height, start row and column, then end row and column. The two TopRight
    /// cases differ in headroom: a king two cells high climbs from row 3 to row 1 only if the cells
    /// above him in his own column are empty.
    /// </summary>
    [Theory]
    [InlineData("__0/___/123", Right, 1, 1, 0, 1, 1)]
    [InlineData("_0_/_1_/234", Right, 1, 1, 0, 1, 0)]
    [InlineData("_0_/___/1_2", BottomRight, 1, 1, 0, 2, 1)]
    [InlineData("___/___/_0_/_1_", TopRight, 2, 3, 0, 1, 1)]
    [InlineData("0__/1__/_2_/_3_", TopRight, 2, 3, 0, 3, 0)]
    [InlineData("_0_/_1_/_2_/345", Bottom, 1, 0, 0, 2, 0)]
    [InlineData("0_1/2_3/4_5", Left, 1, 2, 1, 1, 1)]
    [InlineData("__0/__1/__2", BottomLeft, 1, 0, 1, 0, 1)]
    [InlineData("___/0_1/2_3", BottomLeft, 1, 0, 2, 2, 1)]
    public void AWalkingKingTakesOnlyAWayThatHisBodyFits(string grid, MoveDirection way, int height, int row, int col, int toRow, int toCol)
    {
        OpenStill(grid);
        var king = new KingMoveBase { spineAnimationController = null!, board = Board, height = height, lstMoveDirection = [way] };
        (king.rowAt, king.colAt) = (row, col);
        // The result is true exactly when his cell changes, yet the previous cell is set to the
        // start even if he stays.
        Assert.Equal((row, col) != (toRow, toCol), king.FindNextPoint());
        Assert.Equal((toRow, toCol, row, col), (king.rowAt, king.colAt, king.rowPrevious, king.colPrevious));
    }

    [Fact]
    public void OfTwoGapsASwimmerTakesTheUpperAndARunnerTheLower()
    {
        OpenStill("_0/__/_1/__");
        StandaloneWalker[] walkers =
            [new KingSwimmer { board = Board, rowAt = 0, colAt = 0 }, new KingRunner { board = Board, rowAt = 0, colAt = 0 }];
        // Column 1 is open at rows 1 and 3, and both walkers start from the same cell.
        Assert.All(walkers, walker => Assert.True(walker.FindWay(BottomRight)));
        Assert.Equal([1, 3], walkers.Select(walker => walker.rowAt));
    }

    [Theory]
    [InlineData("_____/_____/__0__", 4, 1)]
    [InlineData("___12/___34/_01__", 2, 1)]
    [InlineData("_0___/_1___/_2___", 0, 2)]
    public void ThePlainKingWalksAndClimbsAsFarAsTheWayIsOpen(string grid, int column, int row)
    {
        King king = null!;
        OpenStill(grid, stage =>
        {
            var figure = Board.Owner.AddChild("king").Add(new Skeleton { Rig = KingRig.Rig });
            king = figure.Owner.Add(new King { boardController = Board, spineAnimationController = figure.WithController(), rowAt = 2 });
        });
        // A blocked king never ends the game, so he gets the full 10 s before his cell is read;
        // only column 4, the last, ends it.
        Game.RunUntil(() => king.isEndGame, 10);
        Assert.Equal((column, row, column == 4), (king.collumAt, king.rowAt, king.isEndGame));
    }

    /// <summary>
    /// Gravity is off because many grids hold gems with nothing under them, which would otherwise
    /// fall.
    /// </summary>
    private void OpenStill(string grid, Action<Stage>? more = null) => Open(Plan(grid) with { Gravity = GameGravity.None }, more);
}
