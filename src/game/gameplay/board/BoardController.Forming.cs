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
}
