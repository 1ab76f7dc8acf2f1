namespace Marrowvale.Gameplay;

// Falling, sliding and refilling.
public sealed partial class BoardController
{
    private readonly Wait wait0_5 = Wait.Seconds(0.25f, Clock.Scaled);
    private readonly List<GameItem> listItem = [];

    /// <summary>Drops every item to its new cell at once, lets the pictures follow, and watches for the matches that makes.</summary>
    public IEnumerator<Wait> ItemGravityDown()
    {
        foreach (var cell in CellsFromBottom())
        {
            if (cell.GameItem is { } item)
                Drop(item);
        }
        foreach (var cell in CellsFromBottom())
            cell.GameItem?.Move();
        if (typeGame == TypeGame.PullInfinity)
            CheckUnderItems();

        bool settled;
        do
        {
            settled = countItemFalling == 0;
            if (!settled)
                yield return wait0_5;
            CollectMatches();
            if (listDestroyable.Count > 0)
            {
                // The pass starts this routine afresh.
                AnimationDestroy();
                yield break;
            }
        }
        while (!settled);
    }

    /// <summary>Fills the holes under special items from the side, one slide at a time.</summary>
    public void CheckUnderItems()
    {
        bool slid;
        do
        {
            slid = CellsFromBottom().Any(TrySlideInto);
            ListItems();
            listItem.ForEach(item => item.GravityDown());
        }
        while (slid);
    }

    /// <summary>Takes a new normal item from the pool and puts it, at rest, into a cell.</summary>
    public GameItem NewItemIn(GameItemData cell)
    {
        var item = (GameItem)PoolingManager.Instance.GetObject(ePoolKind.GameItem, Owner)!;
        item.JoinBoard(this, cell);
        item.Owner.LocalAngle = levelDesignRes.rotateBlock;
        return item;
    }

    private void Drop(GameItem item)
    {
        var wasHidden = !IsInBound(item.row);
        item.GravityDown();
        if (wasHidden && item.IsNormal && IsInBound(item.row))
            Redraw(GetGameItemData(item.row, item.col));
    }

    private bool TrySlideInto(GameItemData cell)
    {
        if (cell.GameItem is not null || !IsInBound(cell.row))
            return false;
        var above = cell.row - 1;
        var from = ItemAt(above, cell.column - 1) is { IsNormal: true } ? cell.column - 1 : cell.column + 1;
        if (ItemAt(above, from) is not { IsNormal: true })
            return false;
        Exchange(cell, GetGameItemData(above, from));
        return true;
    }

    private void Refill()
    {
        foreach (var cell in CellsUpFrom(FirstPlayableRow - 1).Where(cell => cell.GameItem is null))
        {
            NewItemIn(cell);
            Redraw(cell);
        }
    }

    private void Redraw(GameItemData cell)
    {
        SetIdItems(cell.row, cell.column);
        ShowIcon(cell);
    }

    private void ReAnchorItems()
    {
        ListItems();
        listItem.ForEach(item => GetGameItemData(item.row, item.col).GameItem = item);
    }

    private void ListItems()
    {
        listItem.Clear();
        listItem.AddRange(CellsFromBottom().Select(cell => cell.GameItem).OfType<GameItem>().Distinct());
    }
}
