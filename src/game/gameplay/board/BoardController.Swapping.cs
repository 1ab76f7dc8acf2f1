/*
 * Exchanges the items of two cells, looks for matches in that state, and lets the pictures catch
 * up. Both outcomes glide the items across; after SwapSeconds, InvokeAfterSwap either starts the
 * destruction pass or glides them back. A refused swap restores its cells at once, so they are
 * ahead of what is shown.
 */
namespace Marrowvale.Gameplay;

// A swap, kept when it makes a match and shown going back when it does not.
public sealed partial class BoardController
{
    public const float SwapSeconds = 0.125f;

    private const float SwapEffectSeconds = 0.5f;

    private readonly Wait waitInvokeAfterSwap = Wait.Seconds(SwapSeconds, Clock.Scaled);
    private readonly Wait waitDesAll = Wait.Seconds(0.15f, Clock.Scaled);

    /// <summary>Whether the item of the first cell may be moved to the second, which may be empty.</summary>
    public bool IsCanSwap(GameItemData from, GameItemData to) =>
        from.GameItem is { IsSwappable: true }
        && to.GameItem is null or { IsSwappable: true }
        && Math.Abs(from.row - to.row) + Math.Abs(from.column - to.column) == 1;

    /// <summary>
    /// Does not check the pair itself; Drag asks IsCanSwap first. A kept swap stops the running
    /// gravity pass, which could otherwise collect the new match before the glide ends.
    /// </summary>
    public void Swap(GameItemData first, GameItemData second)
    {
        Exchange(first, second);
        listDestroyable.Clear();
        CheckItemDestroyable(first.row, first.column, addToList: true);
        CheckItemDestroyable(second.row, second.column, addToList: true);

        var eatAble = listDestroyable.Count > 0;
        // Must come before a refused exchange is undone, since GlideHome reads each item's target
        // while it still belongs to the other cell.
        AnimationSwap(first, second, eatAble);
        if (eatAble)
            StopRoutine(nameof(ItemGravityDown));
        else
            Exchange(first, second);
    }

    private static void Exchange(GameItemData first, GameItemData second) =>
        (first.GameItem, second.GameItem) = (second.GameItem, first.GameItem);

    private void AnimationSwap(GameItemData first, GameItemData second, bool eatAble)
    {
        foreach (var item in new[] { first.GameItem, second.GameItem }.OfType<GameItem>())
        {
            item.Swip(eatAble);
            GlideHome(item);
            item.Blink();
        }

        if (eatAble)
        {
            var kind = first.row == second.row ? ePoolKind.SwapVfxHor : ePoolKind.SwapVfx;
            PlayEffect(kind, (ToWorldPosition(first) + ToWorldPosition(second)) / 2, SwapEffectSeconds);
        }
        StartRoutine(InvokeAfterSwap(first, second, eatAble));
    }

    private IEnumerator<Wait> InvokeAfterSwap(GameItemData first, GameItemData second, bool eatAble)
    {
        // Taken before the wait because the cells may hold other items afterwards; an entry is
        // null when the swap went into an empty cell.
        var swapped = new[] { first.GameItem, second.GameItem };
        yield return waitInvokeAfterSwap;
        if (eatAble)
        {
            CheckFullItemDestroy();
            yield break;
        }

        StartRoutine(DesAll());
        foreach (var item in swapped)
        {
            if (item is { IsNormal: true, IsOnBoard: true })
                GlideHome(item);
        }
    }

    // Catches the matches that formed while a refused swap was being shown.
    private IEnumerator<Wait> DesAll()
    {
        // Waits 0.15 s, just longer than the 0.125 s glide back that starts with it.
        yield return waitDesAll;
        CheckFullItemDestroy();
    }

    private static void GlideHome(GameItem item) => item.Owner.MoveLocalTo(item.LocalPos(), SwapSeconds, Ease.Linear);
}
