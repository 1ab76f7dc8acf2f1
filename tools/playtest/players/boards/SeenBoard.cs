namespace Marrowvale.Playtest;

/// <summary>What a person sees of one board at this moment. Row 0 of its <see cref="Sketch"/> is the first playable row.</summary>
public sealed class SeenBoard
{
    // The screen without the banner and the row of buttons.
    private static readonly Rect Reach = Rect.Between(new Vector2(10, 160), new Vector2(Screen.Width - 10, Screen.Height - 150));

    public SeenBoard(BoardController board)
    {
        Board = board;
        var specials = board.CellsIn(board.FirstPlayableRow, 0, board.columnsCount, board.bound)
            .Select(cell => cell.GameItem).OfType<GameItem>().Where(item => !item.IsNormal).Distinct()
            .Index().ToDictionary(entry => entry.Item, entry => (char)('A' + entry.Index));
        Sketch = new BoardSketch(board.bound, board.columnsCount, (row, column) => SignAt(row + board.FirstPlayableRow, column))
        {
            Falls = board.levelDesignRes.ItemGravity == GameGravity.Down,
            Refills = board.typeGame == TypeGame.PullInfinity,
            Obstacles = string.Concat(specials.Where(entry => entry.Key.canClaim).Select(entry => entry.Value)),
        };

        char SignAt(int row, int column) => board.ItemAt(row, column) switch
        {
            null => BoardSketch.Empty,
            { IsNormal: false } special => specials[special],
            var item => Reach.Contains(OnScreen(board, row, column)) ? (char)('0' + item.id) : BoardSketch.Unknown,
        };
    }

    public BoardController Board { get; }

    public BoardSketch Sketch { get; }

    /// <summary>The king who is making his way through this board, if there is one.</summary>
    public IBoardWalker? Walker => World.FindAll<IBoardWalker>().Find(walker => walker.board == Board);

    public static Vector2 OnScreen(BoardController board, int row, int column) =>
        Camera.Main!.WorldToScreen(board.GetWorldPosition(row, column));
}
