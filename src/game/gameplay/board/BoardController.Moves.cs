namespace Marrowvale.Gameplay;

// Whether the player has a move left.
public sealed partial class BoardController
{
    /// <summary>Nothing on the board is falling, swapping or bursting: it waits for the player.</summary>
    public bool IsSettled =>
        countItemFalling == 0
        && CellsDownFrom(0).All(static cell => cell.GameItem is not { } item || !(item.isFalling || item.isSwipping || item.isAnimating));

    /// <summary>Whether some swap would be kept, judged as <see cref="Swap"/> judges it. A settled board without one is stuck for good.</summary>
    public bool HasMatchingSwap()
    {
        foreach (var cell in CellsDownFrom(FirstPlayableRow))
        {
            if (Matches(cell, cell.row, cell.column + 1) || Matches(cell, cell.row + 1, cell.column))
                return true;
        }
        return false;
    }

    private bool Matches(GameItemData first, int row, int column)
    {
        if (!IsInBoard(row, column, checkIsNull: false))
            return false;
        var second = GetGameItemData(row, column);
        if (!IsCanSwap(first, second) && !IsCanSwap(second, first))
            return false;
        Exchange(first, second);
        var matches = CheckItemDestroyable(first.row, first.column, addToList: false)
            || CheckItemDestroyable(second.row, second.column, addToList: false);
        Exchange(first, second);
        return matches;
    }
}
