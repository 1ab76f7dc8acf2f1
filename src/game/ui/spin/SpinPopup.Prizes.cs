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

    public void RewardSpin(int index)
    {
        var (type, value) = (itemSpinDataInfo[index].itemResourceType, itemSpinDataInfo[index].listRewardValue[0]);
        switch (type)
        {
            case ItemResourceType.Coin:
                PayCoins(value);
                break;
            case ItemResourceType.Diamond:
                Data.AddCurrency(type, value);
                ShowReward(type, value);
                break;
            case ItemResourceType.Skin:
                Data.UnlockSKin(value, ETypeSkin.OutFit);
                this.PostEvent(EventID.ChangeSkin);
                ShowReward(type, value);
                ResetIdSkinSpin();
                break;
            case ItemResourceType.CommonChest or ItemResourceType.RareChest or ItemResourceType.EpicChest:
                OpenChestPopup.OpenRandom(type);
                break;
            case ItemResourceType.Bomb when Data.Bomb < Data.bombMax:
            case ItemResourceType.Shield when Data.Shield < Data.shieldMax:
                KingdomItemMove(type);
                break;
            case ItemResourceType.Bomb or ItemResourceType.Shield:
                iconItemFull.Picture = AddItemEffectManager.Instance.SpriteItem(type);
                full_ItemObj.SetActive(true);
                break;
        }

        GetData();
    }

    public void KingdomItemMove(ItemResourceType type)
    {
        var (icon, isBomb) = (iconItem.Owner, type == ItemResourceType.Bomb);
        iconItem.Picture = AddItemEffectManager.Instance.SpriteItem(type);
        (icon.Position, icon.LocalScale) = (Owner.Position, Vector2.One);
        icon.SetActive(true);
        AudioManager.Instance.Shot(eSoundName.UI_Victory_Reward_Whoosh);
        icon.ScaleTo(0, 0.5f).After(1);
        icon.MoveTo((isBomb ? bombObj : shieldObj).Position, 1, Ease.InOutQuad).Then(() =>
        {
            icon.SetActive(false);
            if (isBomb)
                Data.Bomb++;
            else
                Data.Shield++;
            ShowKingdomItems();
        });
    }

    public void ClaimCoinClick()
    {
        Data.VibrateButton();
        full_ItemObj.SetActive(false);
        HomeLinks.RaiseCurrencyBar();
        PayCoins(CoinsForFullCounter);
    }

    private static void PayCoins(int coins)
    {
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, coins, callback: HomeLinks.LowerCurrencyBar);
        TrackingManager.Instance.TrackGameEconomy("Coin", coins, GameEconomyState.earn, LocationTracking.coin_ads_shop);
    }

    private static void ShowReward(ItemResourceType type, int value) =>
        (CanvasManager.Instance.Push(eUIName.RewardPopup, eUIName.SpinPopup) as RewardPopup)?.Reward(type, value, isAds: false);

    private void ShowKingdomItems() => (bombTxt.Text, shieldTxt.Text) = ($"{Data.Bomb}/{Data.bombMax}", $"{Data.Shield}/{Data.shieldMax}");
}
