namespace Marrowvale.Gameplay;

/// <summary>A board's look and pull: how many icons it uses, whether items fall, and how they are turned.</summary>
public sealed class LevelDesignRes(int iconCount)
{
    /// <summary>An item's id is an index into this list, which is filled from the player's block skin.</summary>
    public readonly List<ItemInfo> listIconGameItem = [.. Enumerable.Repeat(new ItemInfo(), iconCount)];

    public GameGravity ItemGravity = GameGravity.Down;

    /// <summary>The local angle of every normal item: it keeps icons upright on a board that is turned.</summary>
    public float rotateBlock;

    public void ReloadListIconGameItem()
    {
        var skin = GameData.Instance.CurrentBlockResourceInfo?.listIconGameItem;
        if (skin is null || skin.Count < listIconGameItem.Count)
        {
            Log.Error($"The selected block skin does not have the {listIconGameItem.Count} icons that the board needs");
            return;
        }

        for (var i = 0; i < listIconGameItem.Count; i++)
            listIconGameItem[i] = skin[i];
    }
}
