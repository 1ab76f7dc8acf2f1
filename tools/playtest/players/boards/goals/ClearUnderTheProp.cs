namespace Marrowvale.Playtest;

/// <summary>
/// Lowers every column that reaches above the line that a pressed prop's underside would lie along at its target angle, as a person
/// does who sees where the prop should come to and which columns stand in its way. The lift keeps pushing, so it clears a margin
/// below that line too, the tallest column first.
/// </summary>
public sealed class ClearUnderTheProp(BoardController board, PressedProp prop, float margin) : BoardGoal
{
    private readonly List<(int Column, float Ceiling)> underneath = Underneath(board, prop);

    /// <summary>The cells that a column shows above the line, or below it as a negative number.</summary>
    private static float Excess(BoardSketch sketch, int column, float ceiling) => sketch.HeightOf(column) - ceiling;

    protected override float Score(BoardSketch sketch)
    {
        var excess = underneath.Select(under => Math.Max(0, Excess(sketch, under.Column, under.Ceiling) + margin)).ToList();
        return excess.Count == 0 ? 0 : -excess.Sum() - 2 * excess.Max();
    }

    protected override bool IsReached(BoardSketch sketch) =>
        underneath.All(under => Excess(sketch, under.Column, under.Ceiling) + margin <= 0);

    /// <summary>
    /// In cells above the board's foot, which rides the lift while the line stays with the hinge, so it is read again for every move:
    /// the lowest that the underside at its target comes over each column under it.
    /// </summary>
    private static List<(int, float)> Underneath(BoardController board, PressedProp prop)
    {
        var (from, to) = Underside(prop);
        var cell = CellSize(board);
        var foot = FootY(board);
        var found = new List<(int, float)>();
        for (var column = 0; column < board.columnsCount; column++)
        {
            var middle = board.GetWorldPosition(board.rowsCount - 1, column).X;
            var (left, right) = (Math.Max(middle - cell / 2, Math.Min(from.X, to.X)), Math.Min(middle + cell / 2, Math.Max(from.X, to.X)));
            if (left >= right)
                continue;
            var lowest = Math.Min(HeightAt(from, to, left), HeightAt(from, to, right));
            found.Add((column, (lowest - foot) / cell));
        }
        return found;
    }

    /// <summary>The two ends of the deck's underside, in the world, were the prop turned to its target.</summary>
    private static (Vector2, Vector2) Underside(PressedProp prop)
    {
        var size = prop.deck.Size;
        Matrix3x2.Invert(prop.Owner.WorldMatrix, out var toProp);
        var atTarget = Matrix3x2.CreateRotation(float.DegreesToRadians(prop.target)) * Matrix3x2.CreateTranslation(prop.Pivot);
        var deckAtTarget = prop.deck.Owner.WorldMatrix * toProp * atTarget;
        return (Vector2.Transform(new(-size.X / 2, -size.Y / 2), deckAtTarget), Vector2.Transform(new(size.X / 2, -size.Y / 2), deckAtTarget));
    }

    private static float HeightAt(Vector2 from, Vector2 to, float x) =>
        from.X == to.X ? Math.Min(from.Y, to.Y) : float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));

    private static float CellSize(BoardController board) =>
        Vector2.Distance(board.GetWorldPosition(0, 0), board.GetWorldPosition(0, 1));

    private static float FootY(BoardController board) => board.GetWorldPosition(board.rowsCount - 1, 0).Y - CellSize(board) / 2;
}
