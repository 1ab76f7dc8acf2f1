/*
 * Plays the part of the store and answers through the listener that Initialise receives. Purchase
 * either refuses at once or asks in a dialog, whose answer goes to Conclude. Each of these paths
 * ends in ProcessPurchase or OnPurchaseFailed. Non-consumable products are remembered in the
 * preferences, which Purchase uses to refuse a second sale and Restore to hand them out again.
 */
namespace Marrowvale.Services;

/// <summary>Stands in for the store: it charges nothing, says so, and remembers the lasting products that were taken.</summary>
public sealed class FreeStore : IStore
{
    /// <summary>
    /// Null until Initialise, which has to run before Purchase.
    /// </summary>
    private IStoreListener listener = null!;
    private IReadOnlyList<Product> catalogue = [];

    /// <summary>Switch off to play a store that cannot be reached.</summary>
    public bool IsOpen { get; set; } = true;

    /// <summary>
    /// Worked out at each use, so losing the connection after a good start still stops purchases.
    /// </summary>
    private bool IsReachable => IsOpen && Outside.Services.Device.IsOnline;

    public void Initialise(IStoreListener listener, IReadOnlyList<Product> catalogue)
    {
        (this.listener, this.catalogue) = (listener, catalogue);
        // The listener is called before this method returns, and the fields are set first so that
        // it can already use the store.
        if (IsReachable)
            listener.OnInitialized(this);
        else
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
    }

    public Product? Find(string id) => catalogue.FirstOrDefault(product => product.Id == id);

    public string PriceOf(Product product) => Localization.Get("Free");

    public void Purchase(Product product)
    {
        // The order decides the reason given: offline comes before an open dialog, and that before
        // ownership.
        if (!IsReachable)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (StoreDialog.Instance.IsShowing)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
        }
        else if (IsOwned(product))
        {
            Toast.Show("Store.AlreadyOwned");
            listener.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction);
        }
        else
        {
            StoreDialog.Instance.Ask(product, accepted => Conclude(product, accepted));
        }
    }

    public void Restore(Action<bool> done)
    {
        // Collected in full before the listener is called, so what it does cannot disturb the
        // search. Offline, the list is empty and done receives false.
        var owned = catalogue.Where(product => IsReachable && IsOwned(product)).ToList();
        foreach (var product in owned)
            listener.ProcessPurchase(new PurchaseEventArgs(product, IsRestored: true));
        done(owned.Count > 0);
    }

    /// <summary>
    /// The key under which ownership is stored; changing its form or a product's id would lose what
    /// players already own.
    /// </summary>
    private static string OwnershipKey(Product product) => "Owned " + product.Id;

    private static bool IsOwned(Product product) => Preferences.GetInt(OwnershipKey(product)) == 1;

    private void Conclude(Product product, bool accepted)
    {
        if (!accepted)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        // Other products leave no mark, so they can be bought again. The mark is set before the
        // listener hears of the purchase.
        if (product.Type == ProductType.NonConsumable)
            Preferences.SetInt(OwnershipKey(product), 1);
        listener.ProcessPurchase(new PurchaseEventArgs(product));
    }
}
