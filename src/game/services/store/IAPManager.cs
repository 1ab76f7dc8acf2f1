/*
 * Connects the game to a store and passes purchases and restores to it. On the first frame a
 * routine waits for the remote configuration, then InitIAP settles the product ids and starts the
 * store with the catalogue built from them. OnInitialized keeps the controller, and a null
 * controller is the one sign that the store is not ready. BuyProductID raises the loading screen
 * and asks for the purchase; the answer returns through ProcessPurchase or OnPurchaseFailed, which
 * lower it again.
 */
namespace Marrowvale.Services;

/// <summary>The game's side of the store: the catalogue, buying and restoring.</summary>
public sealed partial class IAPManager : SingletonBehaviour<IAPManager>, IStoreListener
{
    private const string ConnectingFailed = "Connecting failed!";
    private const float NoticeTime = 0.5f;

    // Product ids, which the configuration may replace.
    public string removeAds = "removeAds";
    public string moreCoins = "moreCoins";
    public string smallPack = "smallPack";
    public string mediumPack = "mediumPack";
    public string bigPack = "bigPack";
    public string hugePack = "hugePack";
    public string specialOfferPack = "specialOfferPack";
    public string oneTimeOffer = "oneTimeOffer";

    /// <summary>
    /// Null until OnInitialized sets it; buying, pricing and restoring all check it first.
    /// </summary>
    private IStore? m_StoreController;

    /// <summary>
    /// Built anew at each read from the current ids, so it must be read after InitIAP has replaced
    /// them. The two NonConsumable products are the ones whose grants remove adverts, an effect
    /// that a restore can repeat.
    /// </summary>
    private Product[] Products =>
    [
        new(moreCoins, ProductType.NonConsumable, "Product.MoreCoins", "ui/wares#coins-no-adverts"),
        new(removeAds, ProductType.NonConsumable, "Product.RemoveAds", "ui/wares#no-adverts"),
        new(smallPack, ProductType.Consumable, "Product.SmallPack", "ui/wares#coins1"),
        new(mediumPack, ProductType.Consumable, "Product.MediumPack", "ui/wares#coins2"),
        new(bigPack, ProductType.Consumable, "Product.BigPack", "ui/wares#coins3"),
        new(hugePack, ProductType.Consumable, "Product.HugePack", "ui/wares#coins4"),
        new(specialOfferPack, ProductType.Consumable, "Product.SpecialOffer", "cast/chest#legendary"),
        new(oneTimeOffer, ProductType.Consumable, "Product.OneTimeOffer", "cast/chest#legendary"),
    ];

    /// <summary>The catalogue has no subscription.</summary>
    public static bool IsSubscriptionValid(Product product) => false;

    public static void SubscriptionReward(bool justBought, bool isValidSub)
    {
    }

    public bool IsInitialized() => m_StoreController is not null;

    public void InitIAP()
    {
        if (FirebaseRemote.IsInstanceValid)
        {
            var ids = FirebaseRemote.Instance.GetIAPId();
            // Only a null keeps the present id. Trimming matters because GrantOf compares exactly:
            // " smallPack" would not match "smallPack".
            moreCoins = ids.moreCoins_ID?.Trim() ?? moreCoins;
            removeAds = ids.removeAds_ID?.Trim() ?? removeAds;
            smallPack = ids.smallPack_ID?.Trim() ?? smallPack;
            mediumPack = ids.mediumPack_ID?.Trim() ?? mediumPack;
            bigPack = ids.bigPack_ID?.Trim() ?? bigPack;
            hugePack = ids.hugePack_ID?.Trim() ?? hugePack;
            specialOfferPack = ids.specialOfferPack_ID?.Trim() ?? specialOfferPack;
            oneTimeOffer = ids.oneTimeOffer_ID?.Trim() ?? oneTimeOffer;
        }

        InitializePurchasing();
    }

    public void InitializePurchasing()
    {
        // The guard holds once OnInitialized has run. Until then a further call asks the store
        // again, which is how BuyProductID retries a failed start.
        if (!IsInitialized())
            Outside.Services.Store.Initialise(this, Products);
    }

    public void BuyProductID(string productId)
    {
        var api = API.Instance;
        if (API.HasTurnOffInternet())
        {
            api.SetLoadingInfoText("No Internet!");
            api.DisableLoadingWithTime(NoticeTime);
        }

        if (m_StoreController is not { } store)
        {
            // This starts another attempt to connect but does not remember the product, so the
            // player has to press buy again once the store is ready.
            InitIAP();
            Log.Info("BuyProductID FAIL. Not initialized.");
            api.SetLoadingInfoText(ConnectingFailed);
            api.DisableLoadingWithTime(NoticeTime);
        }
        else if (store.Find(productId) is { } product)
        {
            // The loading screen goes up before the request because a store may answer inside
            // Purchase. In the other order, such an answer would lower it first and it would then
            // stay up.
            api.ActiveLoading(true);
            Log.Info($"Purchasing product asychronously: '{productId}'");
            store.Purchase(product);
        }
        else
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            api.ActiveLoading(false, ConnectingFailed);
        }
    }

    /// <summary>The store's price of a product; empty while there is no store or no such product.</summary>
    public string GetProducePriceFromStore(string id)
    {
        try
        {
            // A missing controller and an unknown id both end in the empty string, and so does a
            // store that throws, so a caller can show the result without checking it.
            return m_StoreController?.Find(id) is { } product ? m_StoreController.PriceOf(product) : "";
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            return "";
        }
    }

    public void RestorePurchases()
    {
        if (m_StoreController is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            Toast.Show(ConnectingFailed);
            return;
        }

        Log.Info("RestorePurchases started ...");
        // The owned products themselves come through ProcessPurchase with IsRestored set. This
        // callback only learns whether there were any and tells the player.
        m_StoreController.Restore(result =>
        {
            Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
            Toast.Show(result ? "Restore Purchases Succesful" : "Store.NothingToRestore");
        });
    }

    public void OnInitialized(IStore controller)
    {
        Log.Info("OnInitialized: PASS");
        // From here on IsInitialized is true, and InitializePurchasing does nothing more.
        m_StoreController = controller;
    }

    /// <summary>
    /// The controller stays null, so the next BuyProductID tries to connect again.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason error, string? message = null)
    {
        API.Instance.ActiveLoading(false);
        Log.Info($"OnInitializeFailed InitializationFailureReason:{error}");
    }

    /// <summary>
    /// Nothing has been granted at this point, so there is nothing to take back. The reason, even
    /// UserCancelled, goes only to the log.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason)
    {
        API.Instance.ActiveLoading(false);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureDescription failureDescription) => API.Instance.ActiveLoading(false);

    protected override void OnFirstFrame() => StartRoutine(InitWhenConfigured());

    /// <summary>
    /// Checks once a frame with no time limit. Starting sooner would give the store a catalogue
    /// with the default ids in place of the configured ones.
    /// </summary>
    private IEnumerator<Wait> InitWhenConfigured()
    {
        while (!FirebaseRemote.IsFirebaseGetDataCompleted)
            yield return Wait.NextFrame;
        InitIAP();
    }
}
