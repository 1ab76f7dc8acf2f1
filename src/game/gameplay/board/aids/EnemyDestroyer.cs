namespace Marrowvale.Gameplay;

/// <summary>A trigger that swallows the board items, and the king, that it touches.</summary>
public class EnemyDestroyer : Component
{
    public required BoardController _boardController;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (GameItem.Tag or TagName.Player))
            return;
        other.Enabled = false;
        other.Owner.SetParent(Owner);
        if (other.Tag == TagName.Player)
            OnTriggerPlayer(other);
        else
            OnTriggerItem(other);
    }

    protected virtual void OnTriggerItem(Collider other)
    {
        // An item that is already bursting has left its cell, which may hold another by now.
        if (other.Owner.Find<GameItem>() is { IsOnBoard: true } item)
            _boardController.AnimationDestroy(_boardController.GetGameItemData(item.row, item.col));
    }

    protected virtual void OnTriggerPlayer(Collider other) { }
}
