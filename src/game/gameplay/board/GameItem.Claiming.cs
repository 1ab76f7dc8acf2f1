namespace Marrowvale.Gameplay;

// Being a special item, and being claimed.
public sealed partial class GameItem
{
    /// <summary>When set, the item is <em>never</em> claimed and stays on the bottom row.</summary>
    public bool canClaim;

    /// <summary>It has reached the bottom and no longer falls.</summary>
    public bool isClaimedItem;

    private ItemHalo? halo;

    /// <summary>Turns the item into the root of a special item, or into a piece of the root that is its parent.</summary>
    public void SetItemRoot(bool isRoot, int width, int height, Picture? spriteRoot, Vector2 scaleRoot, float angle)
    {
        // A landing squash that is still running would undo the picture's new scale.
        StopFalling();
        Owner.KillTweens();
        (typeGameItem, this.isRoot) = (TypeGameItem.Item, isRoot);
        OnSetData();
        spriteRen.Enabled = isRoot;
        if (!isRoot)
        {
            mycol?.Enabled = false;
            return;
        }

        (this.width, this.height) = (width, height);
        (spriteRen.Picture, spriteRen.Tint) = (spriteRoot, Color.White);
        var picture = spriteRen.Owner;
        (picture.LocalPosition, picture.LocalScale, picture.LocalAngle) = (Vector2.Zero, scaleRoot, angle);
        Owner.LocalAngle = 0;
        mycol?.Size = new Vector2(width, height);
        if (!canClaim)
            halo ??= ItemHalo.Behind(this);

        // The upper rows have holes between refills, and nothing else may fall into one that this item now covers.
        foreach (var hole in Board.CellsIn(row, col, width, height).Where(cell => cell.GameItem is null))
            hole.GameItem = this;
    }

    private IEnumerator<Wait> ClaimItem()
    {
        if (canClaim)
            yield break;
        isClaimedItem = true;
        yield return Wait.Until(() => Board.isFallItemDone && LevelController.Instance.AcceptsClaims);
        if (!IsOnBoard)
            yield break;

        LevelController.Instance.WinItem(Owner, null);
        this.PostEvent(EventID.ItemDestroy);
        Destroy();
        spriteRen.Mask = MaskMode.None;
        Board.listDestroyable.Clear();
        Board.AnimationDestroy();
    }
}
