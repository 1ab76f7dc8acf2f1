/*
 * Pays a spin's prize in two steps. SecurePrize notes it as owed when the spin starts, and
 * RewardSpin pays it by type once the wheel has stopped. Coins, diamonds, skins and chests settle
 * the note at once. A bomb or shield settles it when its icon lands in KingdomItemMove or, if the
 * counter is full, when ClaimCoinClick pays coins instead. Both steps share the owed field, so
 * SecurePrize has to come first.
 */
using static Sorvex.Analytics.AnalyticID;

// Paying the slice that the wheel stopped on.
public sealed partial class SpinPopup
{
    private const int CoinsForFullCounter = 500;

    /// <summary>Offers coins in place of a bomb or a shield that there is no room for.</summary>
    public required SceneObject full_ItemObj;

    public required Image iconItemFull, iconItem;
    public required SceneObject bombObj, shieldObj;
    public required Label bombTxt, shieldTxt;

    private OwedReward? owed;

    public void RewardSpin(int index)
    {
        var (type, value) = PrizeOf(index);
        if (!IsKingdomItem(type))
            owed?.Settle();

        switch (type)
        {
            case ItemResourceType.Coin:
                PayCoins(value);
                Announce("Spin.WonCoins", value);
                break;
            case ItemResourceType.Diamond:
                Data.AddCurrency(type, value);
                ShowReward(type, value);
                break;
            case ItemResourceType.Skin:
                // SecurePrize has unlocked it already; the event then lets listeners such as the
                // skin page refresh.
                Data.UnlockSKin(value, ETypeSkin.OutFit);
                this.PostEvent(EventID.ChangeSkin);
                ShowReward(type, value);
                ResetIdSkinSpin();
                break;
            case ItemResourceType.CommonChest or ItemResourceType.RareChest or ItemResourceType.EpicChest:
                OpenChestPopup.OpenRandom(type);
                break;
            // Must precede the unguarded case below, which takes the same two types when the
            // counter is full.
            case ItemResourceType.Bomb or ItemResourceType.Shield when HasRoomFor(type):
                KingdomItemMove(type);
                Announce(type == ItemResourceType.Bomb ? "Spin.WonBomb" : "Spin.WonShield", 1);
                break;
            case ItemResourceType.Bomb or ItemResourceType.Shield:
                iconItemFull.Picture = AddItemEffectManager.Instance.SpriteItem(type);
                full_ItemObj.SetActive(true);
                break;
        }

        // Runs at once, while a bomb or shield may still be flying and so not yet counted.
        GetData();
    }

    public void KingdomItemMove(ItemResourceType type)
    {
        // The note is kept in a local, because a new spin could replace the field during the
        // one-second flight and the wrong note would be settled.
        var (icon, flying) = (iconItem.Owner, owed);
        // An earlier flight leaves the icon at a counter and may have shrunk it, so place and
        // scale are reset.
        iconItem.Picture = AddItemEffectManager.Instance.SpriteItem(type);
        (icon.Position, icon.LocalScale) = (Owner.Position, Vector2.One);
        icon.SetActive(true);
        AudioManager.Instance.Shot(eSoundName.UI_Victory_Reward_Whoosh);
        icon.ScaleTo(0, 0.5f).After(1);
        icon.MoveTo((type == ItemResourceType.Bomb ? bombObj : shieldObj).Position, 1, Ease.InOutQuad).Then(() =>
        {
            icon.SetActive(false);
            flying?.Settle();
            // Given on landing, and before ShowKingdomItems, which reads the new count.
            Payout.Give(type, 1);
            ShowKingdomItems();
        });
    }

    public void ClaimCoinClick()
    {
        Data.VibrateButton();
        full_ItemObj.SetActive(false);
        HomeLinks.RaiseCurrencyBar();
        owed?.Settle();
        PayCoins(CoinsForFullCounter);
    }

    private static bool IsKingdomItem(ItemResourceType type) => type is ItemResourceType.Bomb or ItemResourceType.Shield;

    /// <summary>
    /// Treats whatever is not a bomb as a shield, so callers must check the type first.
    /// </summary>
    private static bool HasRoomFor(ItemResourceType type) =>
        type == ItemResourceType.Bomb ? Data.Bomb < Data.bombMax : Data.Shield < Data.shieldMax;

    private static void PayCoins(int coins)
    {
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, coins, callback: HomeLinks.LowerCurrencyBar);
        TrackingManager.Instance.TrackGameEconomy("Coin", coins, GameEconomyState.earn, LocationTracking.coin_ads_shop);
    }

    /// <summary>Says what the wheel gave, where no popup of its own does: coins and kingdom items only fly to their counters.</summary>
    private static void Announce(string term, int value) => ToastMgr.Instance.Show(Localization.Get(term).Replace("{VALUE}", $"{value}"));

    private static void ShowReward(ItemResourceType type, int value) =>
        (CanvasManager.Instance.Push(eUIName.RewardPopup, eUIName.SpinPopup) as RewardPopup)?.Reward(type, value, isAds: false);

    /// <summary>
    /// The index must match the slice's place in itemSpinDataInfo, and just the first reward value
    /// is used.
    /// </summary>
    private (ItemResourceType Type, int Value) PrizeOf(int index) =>
        (itemSpinDataInfo[index].itemResourceType, itemSpinDataInfo[index].listRewardValue[0]);

    /// <summary>The spin is spent as the wheel starts, so its prize is the player's from then on, even if the game is closed.</summary>
    private void SecurePrize(int index)
    {
        var (type, value) = PrizeOf(index);
        if (type == ItemResourceType.Skin)
            Data.UnlockSKin(value, ETypeSkin.OutFit);
        // A kingdom item is noted as 1 whatever the slice's value. With 2 bombs of 3 it notes one
        // bomb; with 3 of 3 it notes 500 coins.
        owed = !IsKingdomItem(type) ? OwedReward.Note(type, value)
            : HasRoomFor(type) ? OwedReward.Note(type, 1)
            : OwedReward.Note(ItemResourceType.Coin, CoinsForFullCounter);
    }

    private void ShowKingdomItems() => (bombTxt.Text, shieldTxt.Text) = ($"{Data.Bomb}/{Data.bombMax}", $"{Data.Shield}/{Data.shieldMax}");
}
