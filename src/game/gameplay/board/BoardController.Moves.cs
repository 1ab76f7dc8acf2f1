namespace Marrowvale.Gameplay;

// Whether the player has a move left.
public sealed partial class BoardController
{
    /// <summary>Nothing on the board is falling, swapping or bursting: it waits for the player.</summary>
    public bool IsSettled =>
        countItemFalling == 0
        && CellsDownFrom(0).All(static cell => cell.GameItem is not { } item || !(item.isFalling || item.isSwipping || item.isAnimating));

    /// <summary>Whether some swap would be kept, judged as <see cref="Swap"/> judges it. A settled board without one is stuck for good.</summary>
    public bool HasMatchingSwap() => MatchingMoves().Any();

    /// <summary>
    /// Every swap that would be kept, as the cell whose item is moved and the cell it goes to. Where one of the two is empty,
    /// it is the second: the gem goes into it.
    /// </summary>
    public IEnumerable<(GameItemData From, GameItemData To)> MatchingMoves()
    {
        foreach (var cell in CellsDownFrom(FirstPlayableRow))
        {
            for (var down = 0; down < 2; down++)
            {
                var (row, column) = (cell.row + down, cell.column + 1 - down);
                if (Matches(cell, row, column))
                {
                    var other = GetGameItemData(row, column);
                    yield return cell.GameItem is null ? (other, cell) : (cell, other);
                }
            }
        }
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
