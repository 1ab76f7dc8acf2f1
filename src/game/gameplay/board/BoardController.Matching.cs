namespace Marrowvale.Gameplay;

// Finding matches.
public sealed partial class BoardController
{
    /// <summary>The cells collected for the next destruction pass.</summary>
    public readonly List<GameItemData> listDestroyable = [];

    /// <summary>Resolves every match on the board. Levels call it after they have changed the board.</summary>
    public void CheckFullItemDestroy()
    {
        CollectMatches();
        AnimationDestroy();
    }

    /// <summary>Whether a match runs through a cell; with <paramref name="addToList"/> all that touches it is collected too.</summary>
    public bool CheckItemDestroyable(int row, int column, bool addToList)
    {
        if (MatchableAt(row, column) is not { } centre)
            return false;

        var found = false;
        foreach (var pattern in MatchPatterns.All)
        {
            if (!Holds(pattern, row, column, centre.id))
                continue;
            if (!addToList)
                return true;
            found = true;
            AddToListDestroyableAndContinueCheck(CellsOf(pattern, row, column));
        }
        return found;
    }

    /// <summary>Collects one pattern, given with its centre first, and follows its other cells into their own patterns.</summary>
    public void AddToListDestroyableAndContinueCheck(GameItemData[] data)
    {
        var isUnsettled = data.Any(cell => cell.GameItem!.isAnimating) && !data.Any(cell => cell.GameItem!.isSwipping);
        if (isUnsettled || data.Any(cell => cell.GameItem!.isFalling))
            return;

        if (!listDestroyable.Contains(data[0]))
            listDestroyable.Add(data[0]);
        foreach (var cell in data.Skip(1))
        {
            if (!listDestroyable.Contains(cell))
                CheckItemDestroyable(cell.row, cell.column, addToList: true);
        }
    }

    private void CollectMatches()
    {
        foreach (var cell in CellsDownFrom(FirstPlayableRow))
            CheckItemDestroyable(cell.row, cell.column, addToList: true);
    }

    private GameItem? MatchableAt(int row, int column) => IsInBound(row) && ItemAt(row, column) is { IsNormal: true } item ? item : null;

    private bool Holds((int Row, int Column)[] pattern, int row, int column, int id)
    {
        foreach (var step in pattern)
        {
            if (MatchableAt(row + step.Row, column + step.Column)?.id != id)
                return false;
        }
        return true;
    }

    private GameItemData[] CellsOf((int Row, int Column)[] pattern, int row, int column) =>
        [GetGameItemData(row, column), .. pattern.Select(step => GetGameItemData(row + step.Row, column + step.Column))];
}
