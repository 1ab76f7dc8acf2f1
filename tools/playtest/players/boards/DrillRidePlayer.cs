namespace Marrowvale.Playtest;

/// <summary>
/// Keeps every column of a rising board under the red line painted across it, as a person does who sees the spikes on the columns
/// and the drill cart coming along the rail above: the columns that the cart is over or about to reach come first, and those that
/// it has left behind no longer matter.
/// </summary>
public sealed class DrillRidePlayer() : LevelBoardPlayer(48)
{
    /// <summary>In world units: the cart's reach on either side of the king.</summary>
    private const float CartReach = 0.9f;

    protected override Swipe? Choose(SeenBoard seen) =>
        new UnderTheLine(seen.Board, Ahead(seen.Board)) is var goal && goal.IsDone(seen.Sketch) ? null : goal.Choose(seen.Sketch, Dice);

    /// <summary>For each column, how urgently it must come down: nothing once the cart has passed it.</summary>
    private static float[] Ahead(BoardController board)
    {
        var cart = World.FindAll<_Marrowvale.Scripts.Levels.Level48.Level48King>()[0].Owner.X;
        var cell = board.Owner.Scale.X;
        return
        [
            .. Enumerable.Range(0, board.columnsCount).Select(column =>
            {
                var middle = board.GetWorldPosition(board.rowsCount - 1, column).X;
                var gap = middle - cell / 2 - (cart + CartReach);
                return middle + cell / 2 < cart - CartReach ? 0 : 1 / (1 + Math.Max(0, gap));
            }),
        ];
    }

    private sealed class UnderTheLine(BoardController board, float[] weights) : BoardGoal
    {
        private readonly int safe = SafeHeight(board);

        public bool IsDone(BoardSketch sketch) => Enumerable.Range(0, weights.Length).All(column => Excess(sketch, column) == 0);

        protected override float Score(BoardSketch sketch) =>
            -Enumerable.Range(0, weights.Length).Sum(column => weights[column] * Excess(sketch, column));

        protected override bool IsReached(BoardSketch sketch) => IsDone(sketch);

        private float Excess(BoardSketch sketch, int column) => weights[column] == 0 ? 0 : Math.Max(0, sketch.HeightOf(column) - safe);

        /// <summary>How many cells a column may keep: those below the painted line.</summary>
        private static int SafeHeight(BoardController board)
        {
            var line = board.Owner.Parent!.Children.First(child => child.Name.StartsWith("line")).Y;
            var foot = board.GetWorldPosition(board.rowsCount - 1, 0).Y - board.Owner.Scale.X / 2;
            return (int)MathF.Round((line - foot) / board.Owner.Scale.X);
        }
    }
}
