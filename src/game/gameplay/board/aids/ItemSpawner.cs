namespace Marrowvale.Gameplay;

/// <summary>Makes a new special item on a board each time one is claimed.</summary>
public abstract class ItemSpawner : Component
{
    public required BoardController boardController;

    /// <summary>Items made so far, counting the one that the board began with.</summary>
    public int currentAmout = 1;
    public int maxAmout = 99;

    /// <summary>Builds an animated look on the object it is given, to be shown in place of the item's picture.</summary>
    public Action<SceneObject>? skeItem;
    public Vector2 posSke;

    /// <summary>The root of the last item made.</summary>
    public GameItem? lastWoodItem;

    private int itemsOwed;

    /// <summary>Runs at every claim, before the claimed item has left the board.</summary>
    public abstract void UpdateItem(Component? sender, object? param);

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.ItemDestroy, UpdateItem);
        this.RegisterListener(EventID.Destroy, MakeOwedItem);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.ItemDestroy, UpdateItem);
        this.RemoveListener(EventID.Destroy, MakeOwedItem);
    }

    /// <summary>Makes the item; while an earlier one still lies in the rectangle, it is put off until the board next changes.</summary>
    protected bool TrySpawn(int row, int col, int width, int height, Picture picture, Vector2 scale, float angle)
    {
        if (!boardController.HasRoomForItem(row, col, width, height))
        {
            itemsOwed++;
            return false;
        }

        lastWoodItem = boardController.FormItem(row, col, width, height, picture, scale, angle);
        if (skeItem is not null)
        {
            lastWoodItem.spriteRen.Enabled = false;
            SceneObject.Assemble("figure", lastWoodItem.spriteRen.Owner, skeItem).LocalPosition = posSke;
        }
        currentAmout++;
        return true;
    }

    private void MakeOwedItem(Component? sender, object? param)
    {
        if (itemsOwed == 0)
            return;
        itemsOwed--;
        UpdateItem(sender, param);
    }
}
