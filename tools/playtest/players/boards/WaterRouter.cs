namespace Marrowvale.Playtest;

/// <summary>
/// The good player of a level whose water must be let out through the board: it digs the cheapest way from where the water
/// stands down to the way out, then opens more. It sees the water and the way out as a person does, drawn over the board.
/// </summary>
public abstract class WaterRouter(params int[] levels) : GoodBoardPlayer
{
    /// <summary>How much a second way out is worth beside the first.</summary>
    private const float SecondWayWeight = 0.4f;

    public override int Rank => 1;

    public override bool Suits(int scene) => levels.Contains(scene);

    /// <summary>Whether the way out lies under this column of the bottom row. All of them, unless a level says otherwise.</summary>
    protected virtual bool LetsOut(SeenBoard seen, int column) => true;

    /// <summary>The water that a person sees: its drops, wherever they are.</summary>
    protected virtual IEnumerable<Vector2> Water => World.FindAll<ItemWater>().Select(drop => drop.Owner.Position);

    protected override BoardGoal GoalOf(SeenBoard seen)
    {
        var wet = WetCells(seen);
        return new CustomGoal(board =>
        {
            var inTheWay = WaterWays.ItemsInTheWay(board, column => LetsOut(seen, column));
            var costs = wet.Count == 0
                ? [.. Enumerable.Range(0, board.Columns).Select(column => inTheWay[0, column])]
                : wet.Select(cell => inTheWay[cell.Row, cell.Column]).Order().ToArray();
            return -costs[0] - SecondWayWeight * costs[Math.Min(1, costs.Length - 1)] - 0.1f * (float)costs.Average();
        });
    }

    /// <summary>The cells, in the sketch's rows, that the water fills or stands on: a drop above the board stands on the top row.</summary>
    private List<(int Row, int Column)> WetCells(SeenBoard seen)
    {
        var board = seen.Board;
        var cells = new HashSet<(int, int)>();
        foreach (var point in Water)
        {
            var local = board.Owner.ToLocal(point);
            var (column, row) = ((int)MathF.Floor(local.X), (int)MathF.Floor(-local.Y) - board.FirstPlayableRow);
            if (column < 0 || column >= board.columnsCount || row >= board.bound)
                continue;
            cells.Add((Math.Max(row, 0), column));
        }
        return [.. cells];
    }
}
