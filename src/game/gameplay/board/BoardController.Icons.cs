namespace Marrowvale.Gameplay;

// Dealing the icons.
public sealed partial class BoardController
{
    private const int RedrawTries = 3;

    /// <summary>Recolours the authored icons, then draws the free ones so that, where it can, the board starts without a match.</summary>
    public void Init()
    {
        if (isShufferRandomId)
        {
            lstRandomSetup.AddRange(Enumerable.Range(0, IconCount));
            Utility.Shuffle(lstRandomSetup);
        }

        foreach (var cell in CellsDownFrom(0))
        {
            if (cell.GameItem is { IsNormal: true, idSetup: not GameItem.NoIcon })
            {
                SetIdSetup(cell.row, cell.column);
                ShowIcon(cell);
            }
        }

        foreach (var cell in CellsDownFrom(0))
        {
            if (cell.GameItem is not { IsNormal: true } item)
                continue;
            if (item.idSetup == GameItem.NoIcon)
                SetIdItems(cell.row, cell.column);
            item.Owner.LocalAngle = levelDesignRes.rotateBlock;
            ShowIcon(cell);
        }
    }

    public void SetIdSetup(int row, int column)
    {
        if (ItemAt(row, column) is { } item)
            item.id = lstRandomSetup[item.id];
    }

    /// <summary>Draws an icon that makes no match in a cell. Failing that, a finite board redraws the cells before it.</summary>
    public void SetIdItems(int row, int column)
    {
        var found = DrawIcon(row, column);
        while (!found && typeGame != TypeGame.PullInfinity)
        {
            (row, column) = column > 0 ? (row, column - 1) : (row - 1, 0);
            if (ItemAt(row, column) is not { IsNormal: true })
                return;
            found = DrawIcon(row, column);
            ShowIcon(GetGameItemData(row, column));
        }
    }

    private bool DrawIcon(int row, int column)
    {
        var item = GetGameItemData(row, column).GameItem!;
        item.id = Rng.Range(0, IconCount);
        for (var tries = 0; tries < RedrawTries; tries++)
        {
            if (!CheckItemDestroyable(row, column, addToList: false))
                return true;
            item.id = (item.id + 1) % IconCount;
        }
        return false;
    }

    private static void ShowIcon(GameItemData cell)
    {
        var item = cell.GameItem!;
        item.idSetup = item.id;
        item.SetData(cell);
    }
}
