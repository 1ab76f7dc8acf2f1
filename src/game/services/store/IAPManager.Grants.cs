/*
 * Turns a store's report of a purchase into what the player receives. ProcessPurchase looks the id
 * up through GrantOf, which answers with the method to run, or null for an unknown id; a restored
 * product only removes adverts and skips the grant. The grants share Config for amounts and
 * TrackCoins for the economy record. The one-time offer is the long one: its bombs and shields are
 * credited at once, while DeliverOneTimeOffer runs on as a routine for the flights and the chest.
 * Ids are compared with fields that InitIAP may replace, so they must be settled before a purchase
 * arrives.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Services;

// What each product gives.
public sealed partial class IAPManager
{
    /// <summary>Where the special offer's coins stand among the packs.</summary>
    public const int SpecialOfferIndex = 5;

    private const string Thanks = "Successfully Purchase";

    /// <summary>The one-time offer's three flights take 7.2 s; should something cut them short, its chest still comes.</summary>
    private const float LongestOfferFlights = 9;

    /// <summary>Keeps the player from leaving before the one-time offer's chest has opened.</summary>
    public required SceneObject inputBlocker;

    /// <summary>Raised when bought bombs and shields have arrived, for the screens that count them.</summary>
    public event Action? KingdomItemsArrived;

    private static IAPConfig Config => FirebaseRemote.Instance.GetIAPConfig();

    /// <summary>
    /// The result tells the store whether the purchase is finished: Pending for an id that no grant
    /// matches, Complete otherwise.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args)
    {
        var id = args.Product.Id;
        if (GrantOf(id) is not { } grant)
        {
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{id}'");
            Conclude(id, MonetizationState.failed);
            return PurchaseProcessingResult.Pending;
        }

        Log.Info($"ProcessPurchase: PASS. Product: '{id}'");
        if (args.IsRestored)
        {
            // Both lasting products remove the adverts; the coins of one of them were paid when it was bought.
            RemoveAdverts();
            // Returning before Conclude means that a restore is not tracked as a sale and that no
            // coins are paid a second time.
            return PurchaseProcessingResult.Complete;
        }

        // GrantRemoveAds shows the thanks itself, so that product is left out here.
        if (id != removeAds)
            Toast.Show(Thanks);
        // The grant runs first, so a purchase is tracked as completed only once its grant has
        // returned. For the one-time offer that means its routine has started, not that the chest
        // has opened.
        grant();
        Conclude(id, MonetizationState.completed);
        return PurchaseProcessingResult.Complete;
    }

    /// <summary>
    /// Takes down the loading screen that BuyProductID put up, so it has to run for failed
    /// purchases as well as completed ones.
    /// </summary>
    private static void Conclude(string id, MonetizationState state)
    {
        API.Instance.ActiveLoading(false);
        TrackingManager.Instance.TrackIAP(id, LocationTracking.shop_popup, state);
    }

    private static void TrackCoins(int coins, LocationTracking location) =>
        TrackingManager.Instance.TrackGameEconomy("Coin", coins, GameEconomyState.earn, location);

    /// <summary>
    /// Packs count from 1 to 4 here, and SpecialOfferIndex is the 5 that follows them in the same
    /// configured list.
    /// </summary>
    private static void GrantPack(int pack)
    {
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, Config.PackCoins(pack));
        TrackCoins(Config.PackCoins(pack), LocationTracking.coin_pack_shop);
    }

    /// <summary>
    /// The ids are fields, not constants, so they are compared one by one at the time of the call.
    /// Were two ids configured alike, the earlier line would win.
    /// </summary>
    private Action? GrantOf(string id) =>
        id == removeAds ? GrantRemoveAds
        : id == smallPack ? () => GrantPack(1)
        : id == mediumPack ? () => GrantPack(2)
        : id == bigPack ? () => GrantPack(3)
        : id == hugePack ? () => GrantPack(4)
        : id == specialOfferPack ? GrantSpecialOffer
        : id == moreCoins ? GrantMoreCoins
        : id == oneTimeOffer ? GrantOneTimeOffer
        : null;

    private void RemoveAdverts()
    {
        // The flag is set before the event goes out, so a listener that reads it already finds
        // adverts removed.
        API.IsRemoveAds = true;
        API.Instance.HideBanner();
        this.PostEvent(EventID.BuyRemoveAds);
    }

    private void GrantRemoveAds()
    {
        RemoveAdverts();
        Toast.Show(Thanks);
    }

    private void GrantSpecialOffer()
    {
        var coins = Config.PackCoins(SpecialOfferIndex);
        OpenChestPopup.OpenRandom(ItemResourceType.EpicChest);
        // These coins go straight into the balance, with no coin flight that would compete with
        // the opening chest.
        GameData.Instance.AddCurrency(ItemResourceType.Coin, coins);
        TrackCoins(coins, LocationTracking.coin_pack_shop);
    }

    private void GrantMoreCoins()
    {
        TrackCoins(Config.moreCoinsPack, LocationTracking.more_coins_popup);
        TrackingManager.Instance.TrackIAP(moreCoins, LocationTracking.more_coins_popup, MonetizationState.completed);
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, Config.moreCoinsPack);
        GrantRemoveAds();
    }

    private void GrantOneTimeOffer()
    {
        var data = GameData.Instance;
        // The sum stops at the maximum: with 9 bombs held, 3 received and a maximum of 10, the
        // player ends with 10. Math.Clamp throws if the maximum is below 0.
        data.Bomb = Math.Clamp(data.Bomb + data.bombReceive, 0, data.bombMax);
        data.Shield = Math.Clamp(data.Shield + data.shieldReceive, 0, data.shieldMax);
        this.PostEvent(EventID.UpdateData);
        TrackCoins(Config.oneTimeOfferCoin, LocationTracking.one_time_offer);
        TrackingManager.Instance.TrackIAP(oneTimeOffer, LocationTracking.one_time_offer, MonetizationState.completed);
        StartRoutine(DeliverOneTimeOffer(data));
        API.Instance.HideBanner();
        this.PostEvent(EventID.OneTimeOffer);
    }

    private IEnumerator<Wait> DeliverOneTimeOffer(GameData data)
    {
        // The chest is noted as owed before the routine first waits, and Settle below decides
        // whether it is still to be opened.
        var chest = OwedReward.Note(ItemResourceType.EpicChest, 1)!;
        var landed = false;
        // Unscaled time keeps this deadline moving even while the game's time is stopped. Started
        // at 100 s, the wait ends by 109 s, against about 107.2 s when all three flights land.
        var giveUpAt = Time.UnscaledElapsed + LongestOfferFlights;
        inputBlocker.SetActive(true);
        // Each flight starts in the callback of the one before it, so landed turns true only after
        // coins, bombs and shields have all arrived in turn.
        Fly(ItemResourceType.Coin, Config.oneTimeOfferCoin, () =>
            Fly(ItemResourceType.Bomb, data.bombReceive, () =>
                Fly(ItemResourceType.Shield, data.shieldReceive, () => landed = true)));
        yield return Wait.Until(() => landed || Time.UnscaledElapsed >= giveUpAt);

        inputBlocker.SetActive(false);
        CanvasManager.Instance.Pop(eUIName.OneTimeOfferPopup);
        if (chest.Settle())
            OpenChestPopup.OpenRandom(ItemResourceType.EpicChest);
        KingdomItemsArrived?.Invoke();

        static void Fly(ItemResourceType type, int amount, Action then) =>
            AddItemEffectManager.Instance.ShowItemsUI(type, amount, callback: then);
    }
}
