namespace Marrowvale.UI;

/// <summary>Hands over a reward that needs no show of its own.</summary>
public static class Payout
{
    /// <summary>Coins and diamonds fly to their counters, bombs and shields are added, and one chest opens whatever the amount.</summary>
    public static void Give(ItemResourceType type, int amount)
    {
        if (type is ItemResourceType.Coin or ItemResourceType.Diamond)
            AddItemEffectManager.Instance.ShowItemsUI(type, amount);
        else if (type == ItemResourceType.Shield)
            GameData.Instance.Shield += amount;
        else if (type == ItemResourceType.Bomb)
            GameData.Instance.Bomb += amount;
        else
            OpenChestPopup.OpenRandom(type);
    }
}
