/*
 * Turns a click on a buy button into the right kind of purchase. ClickBuy asks in turn whether the
 * item is a store product, coins for an advert or a chest, and the derived properties answer from
 * itemType alone. Store products go to IAPManager, which handles the rest; adverts and chests are
 * paid out here and reported to tracking. The same properties choose the labels and pictures, so a
 * new item type has to be entered in each of them.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Services;

/// <summary>What stands behind every buy button: a store product, coins for an advert, or a chest for coins.</summary>
public sealed partial class BuyIAP : Component
{
    public required ItemType itemType;
    public required Button button;

    public enum ItemType
    {
        None,
        RemoveAds,
        AdsCoin,
        /// <summary>
        /// The four packs must stay next to each other and in this order, because Pack counts from
        /// here: BigPack is two places on, so it gives 3.
        /// </summary>
        SmallPack,
        MediumPack,
        BigPack,
        HugePack,
        SpecialOfferPack,
        CommonChest,
        RareChest,
        EpicChest,
        MoreCoins,
        OneTimeOffer,
    }

    /// <summary>
    /// Fetched anew at each use, so a button holds no old configuration.
    /// </summary>
    private static IAPConfig Config => FirebaseRemote.Instance.GetIAPConfig();

    /// <summary>
    /// Null means that the item is not sold through the store, and both the click and the price
    /// label then try the other kinds.
    /// </summary>
    private string? ProductId => itemType switch
    {
        ItemType.RemoveAds => IAPManager.Instance.removeAds,
        ItemType.SmallPack => IAPManager.Instance.smallPack,
        ItemType.MediumPack => IAPManager.Instance.mediumPack,
        ItemType.BigPack => IAPManager.Instance.bigPack,
        ItemType.HugePack => IAPManager.Instance.hugePack,
        ItemType.SpecialOfferPack => IAPManager.Instance.specialOfferPack,
        ItemType.MoreCoins => IAPManager.Instance.moreCoins,
        ItemType.OneTimeOffer => IAPManager.Instance.oneTimeOffer,
        _ => null,
    };

    private ChestKind? Chest => ChestOf(itemType);

    /// <summary>1 to 4 for the coin packs.</summary>
    private int? Pack => itemType is >= ItemType.SmallPack and <= ItemType.HugePack ? itemType - ItemType.SmallPack + 1 : null;

    /// <summary>
    /// Static, so that a chest can be found from an item type without a button.
    /// </summary>
    public static ChestKind? ChestOf(ItemType type) => type switch
    {
        ItemType.CommonChest => ChestKind.Common,
        ItemType.RareChest => ChestKind.Rare,
        ItemType.EpicChest => ChestKind.Epic,
        _ => null,
    };

    public static void TrackChestBuy(ChestTypeOpen chestTypeOpen) => ScreenEvents.Pressed("shop", chestTypeOpen.ToString());

    public void ClickBuy()
    {
        GameData.Instance.VibrateButton();
        // An item of type None matches no branch, so its click does nothing more than vibrate.
        if (ProductId is { } id)
            IAPManager.Instance.BuyProductID(id);
        else if (itemType == ItemType.AdsCoin)
            RewardedAdvert.Then(LocationTracking.coin_ads_shop, PayForAdvert);
        else if (Chest is { } chest)
            BuyChest(chest);
    }

    protected override void OnFirstFrame() => button.Clicked += ClickBuy;

    /// <summary>
    /// Passed to RewardedAdvert as the action that follows the advert, so the coins are not given
    /// on the click itself.
    /// </summary>
    private static void PayForAdvert()
    {
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, Config.coinAdsAmount);
        TrackingManager.Instance.TrackGameEconomy("Coin", Config.coinAdsAmount, GameEconomyState.earn, LocationTracking.coin_ads_shop);
    }

    private static void BuyChest(ChestKind chest)
    {
        // Read once, so that the check, the charge and the report use the same number.
        var price = chest.Price;
        // Having exactly the price is enough: 500 coins buy a chest for 500 and leave 0.
        if (GameData.Instance.Coin >= price)
        {
            GameData.Instance.AddCurrency(ItemResourceType.Coin, -price);
            OpenChestPopup.OpenRandom(chest.Type);
            TrackingManager.Instance.TrackGameEconomy("Coin", price, GameEconomyState.spend, LocationTracking.shop_popup);
            // Only the common chest can lead to the offer of more coins, and only while the
            // configuration allows it; other cases get the message below.
            TrackChestBuy(chest.BoughtEvent);
        }
        else if (chest == ChestKind.Common && FirebaseRemote.Instance.GetShowPopupIAPConfig().IsShowMoreCoins)
        {
            GameData.Instance.ShowMoreCoinsPopup(false);
        }
        else
        {
            Toast.Show("Not enough coins");
        }
    }
}
