namespace Marrowvale.Gameplay;

// Making special items out of cells.
public sealed partial class BoardController
{
    /// <summary>The cells of a rectangle that lie on the board.</summary>
    public IEnumerable<GameItemData> CellsIn(int row, int col, int width, int height) =>
        rowsData.Skip(row).Take(height).SelectMany(line => line.items.Skip(col).Take(width));

    /// <summary>Whether a special item can be made of a rectangle: no other one reaches into it.</summary>
    public bool HasRoomForItem(int row, int col, int width, int height) =>
        CellsIn(row, col, width, height).All(cell => cell.GameItem is null or { IsNormal: true });

    /// <summary>Turns the items of a rectangle into one special item, and returns its root.</summary>
    public GameItem FormItem(int row, int col, int width, int height, Picture picture, Vector2 scale, float angle)
    {
        if (!IsInBoard(row, col, checkIsNull: false) || !IsInBoard(row + height - 1, col + width - 1, checkIsNull: false))
            throw new ArgumentOutOfRangeException(nameof(row), $"A {width} x {height} item at ({row}, {col}) does not fit on {this}");

        var root = ItemAt(row, col) ?? NewItemIn(GetGameItemData(row, col));
        root.SetItemRoot(true, width, height, picture, scale, angle);
        root.Owner.LocalPosition = root.LocalPos();
        foreach (var cell in CellsIn(row, col, width, height))
        {
            if (cell.GameItem is not { IsNormal: true } piece)
                continue;
            piece.Owner.SetParent(root.Owner);
            piece.SetItemRoot(false, 1, 1, null, Vector2.Zero, 0);
        }
        return root;
    }

    /// <summary>
    /// Drops a special item in and deals the view afresh: every icon in view shrinks away, and the new ones fall in as
    /// <paramref name="view"/> sets them, with the item where its letter stands. Its digits keep their pattern under newly shuffled
    /// colours, so the first moves that it asks for are the same in every attempt; a free cell takes any icon that makes no match.
    /// Returns the item's root.
    /// </summary>
    public GameItem DropItemIn(BoardLayout view, Picture picture, Vector2 scale)
    {
        if (view.Rows != bound || view.Columns != columnsCount || view.Areas.Count != 1)
            throw new ArgumentException($"A view for {this} is {bound} rows of {columnsCount} with one item", nameof(view));

        // The whole new set waits above the view and falls in at once; with fewer rows up there, its top would come from later
        // refills and lose the layout.
        if (FirstPlayableRow < bound)
            throw new ArgumentException($"{this} has {FirstPlayableRow} rows above its view, and a new view needs {bound}", nameof(view));
        var area = view.Areas[0];
        var item = FormItem(FirstPlayableRow - bound + area.Row, area.Column, area.Width, area.Height, picture, scale, 0);
        SweepView();

        // The pass above has given every item its new cell, and the new icons are still above the view.
        var colours = Enumerable.Range(0, IconCount).ToList();
        colours.Shuffle();
        var cells = CellsIn(FirstPlayableRow, 0, columnsCount, bound).Where(cell => cell.GameItem is { IsNormal: true }).ToList();
        int IconOf(GameItemData cell) => view.IconAt(cell.row - FirstPlayableRow, cell.column);
        foreach (var cell in cells.Where(cell => IconOf(cell) >= 0))
            cell.GameItem!.id = colours[IconOf(cell) % IconCount];
        foreach (var cell in cells)
        {
            if (IconOf(cell) < 0)
                SetIdItems(cell.row, cell.column);
            ShowIcon(cell);
        }
        return item;
    }

    // The old icons shrink away without bursting, since no match took them, and everything above falls into view.
    private void SweepView()
    {
        Refill();
        ReAnchorItems();
        foreach (var swept in CellsIn(FirstPlayableRow, 0, columnsCount, bound).Select(cell => cell.GameItem).OfType<GameItem>()
            .Where(item => item.IsNormal).ToList())
        {
            swept.Destroy();
            swept.Owner.ScaleTo(0.1f, ShrinkSeconds).Then(() => swept.Owner.SetActive(false));
        }
        StartGravity();
    }
}
