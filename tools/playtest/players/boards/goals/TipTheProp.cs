namespace Marrowvale.Playtest;

/// <summary>
/// For a prop that the columns push up: it sees which way the prop must turn to come to where it should be, and so on which side of
/// the hinge a column pushes it the right way. Under the prop it lowers the columns on the wrong side well below the tallest one on the
/// right side, and leaves that side standing, as a person does who sees which stack tips the prop their way.
/// </summary>
public sealed class TipTheProp(BoardController board, PressedProp prop, int below) : BoardGoal
{
    private readonly (List<int> Right, List<int> Wrong) sides = Sides(board, prop);

    protected override float Score(BoardSketch sketch)
    {
        if (sides.Right.Count == 0)
            return 0;
        var ceiling = sides.Right.Max(sketch.HeightOf) - below;
        var excess = sides.Wrong.Select(column => Math.Max(0, sketch.HeightOf(column) - ceiling)).ToList();
        var standing = sides.Right.Sum(sketch.HeightOf);
        return -excess.Sum() - 2 * excess.DefaultIfEmpty(0).Max() + standing;
    }

    protected override bool IsReached(BoardSketch sketch) =>
        sides.Right.Count > 0 && sides.Wrong.All(column => sketch.HeightOf(column) <= sides.Right.Max(sketch.HeightOf) - below);

    /// <summary>The columns under the prop's deck, a cell to either side for its swing, split by the side of the hinge they stand on.</summary>
    private static (List<int>, List<int>) Sides(BoardController board, PressedProp prop)
    {
        var size = prop.deck.Size;
        var place = prop.deck.Owner.WorldMatrix;
        var (from, to) = (Vector2.Transform(new(-size.X / 2, 0), place).X, Vector2.Transform(new(size.X / 2, 0), place).X);
        var cell = Vector2.Distance(board.GetWorldPosition(0, 0), board.GetWorldPosition(0, 1));
        var (left, right) = (Math.Min(from, to) - cell, Math.Max(from, to) + cell);

        // Pushed up right of the hinge, a prop turns counter-clockwise.
        var turnsLeft = prop.Tilt < 0;
        var (rightSide, wrongSide) = (new List<int>(), new List<int>());
        for (var column = 0; column < board.columnsCount; column++)
        {
            var middle = board.GetWorldPosition(board.rowsCount - 1, column).X;
            if (middle < left || middle > right)
                continue;
            var pushesLeft = middle > prop.Pivot.X;
            (pushesLeft == turnsLeft ? rightSide : wrongSide).Add(column);
        }
        return (rightSide, wrongSide);
    }
}
