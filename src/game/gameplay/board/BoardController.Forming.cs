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
    /// Drops a special item in through its columns: their icons in view burst, and the item falls in, <paramref name="depth"/> rows
    /// below the top of the view, on fresh rows, each of one colour across its width and unlike the two rows under it, so that each
    /// row takes a deliberate match. Returns its root.
    /// </summary>
    public GameItem DropItemIn(int col, int width, int height, Picture picture, Vector2 scale, int depth = 0)
    {
        if (depth < 0 || depth + height > bound)
            throw new ArgumentOutOfRangeException(nameof(depth), $"A {height}-row item can't land {depth} rows down in {this}");
        var item = FormItem(FirstPlayableRow - bound + depth, col, width, height, picture, scale, 0);
        listDestroyable.AddRange(CellsIn(FirstPlayableRow, col, width, bound).Where(cell => cell.GameItem is { IsNormal: true }));
        AnimationDestroy();

        // The pass above has given every item its new cell, and the new icons are still above the view.
        for (var row = rowsCount - 1; row >= item.row + height; row--)
            DrawRowApart(row, col, width);
        return item;
    }

    /// <summary>
    /// Drops a special item in and deals the view afresh: every icon in view shrinks away, and the new ones fall in as
    /// <paramref name="view"/> sets them, with the item where its letter stands. Its digits keep their pattern under newly shuffled
    /// colours, so the moves that it asks for are the same in every attempt; a free cell takes any icon that makes no match.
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
        foreach (var cell in cells.Where(cell => view.IconAt(cell.row - FirstPlayableRow, cell.column) >= 0))
            cell.GameItem!.id = colours[view.IconAt(cell.row - FirstPlayableRow, cell.column) % IconCount];
        foreach (var cell in cells)
        {
            if (view.IconAt(cell.row - FirstPlayableRow, cell.column) < 0)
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

    // One icon for the cells of a row that is unlike the two under it and makes no match; failing that, one that makes no match.
    // Among those it takes one that already lies within two cells of it in the row, so that a single swap can finish the match:
    // the bottom row changes only through its own matches, and a cell there with no such partner could hold the item up for long.
    private void DrawRowApart(int row, int col, int width)
    {
        var cells = CellsIn(row, col, width, 1).Where(cell => cell.GameItem is { IsNormal: true }).ToList();
        if (cells.Count == 0)
            return;
        int[] below = [ItemAt(row + 1, col)?.id ?? GameItem.NoIcon, ItemAt(row + 2, col)?.id ?? GameItem.NoIcon];
        int[] beside = [.. new[] { col - 2, col - 1, col + width, col + width + 1 }
            .Where(column => IsInBoard(row, column, checkIsNull: false))
            .Select(column => ItemAt(row, column)).OfType<GameItem>().Where(item => item.IsNormal).Select(item => item.id)];
        var first = Rng.Range(0, IconCount);
        var candidates = Enumerable.Range(0, IconCount).Select(offset => (first + offset) % IconCount)
            .OrderBy(id => beside.Contains(id) ? 0 : 1).ToList();
        bool MakesNoMatch(int id)
        {
            cells.ForEach(cell => cell.GameItem!.id = id);
            return !cells.Any(cell => CheckItemDestroyable(cell.row, cell.column, addToList: false));
        }

        var chosen = candidates.Where(id => !below.Contains(id)).FirstOrDefault(MakesNoMatch, -1);
        if (chosen < 0)
            chosen = candidates.FirstOrDefault(MakesNoMatch, candidates[0]);
        cells.ForEach(cell => cell.GameItem!.id = chosen);
        cells.ForEach(ShowIcon);
    }
}
