namespace Marrowvale.Services;

public enum ProductType { Consumable, NonConsumable }

public enum PurchaseProcessingResult { Complete, Pending }

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }

public enum PurchaseFailureReason { PurchasingUnavailable, ExistingPurchasePending, UserCancelled, DuplicateTransaction }

/// <summary>Something on sale, with the term and the picture that present it.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Picture);

/// <summary>A product that was bought just now, or long ago and is being restored.</summary>
public sealed record PurchaseEventArgs(Product Product, bool IsRestored = false);

public sealed record PurchaseFailureDescription(PurchaseFailureReason Reason, string Message);

/// <summary>A store. It answers every request exactly once, through the listener that it was started with.</summary>
public interface IStore
{
    void Initialise(IStoreListener listener, IReadOnlyList<Product> catalogue);

    /// <summary>The product with that id, if it can be bought.</summary>
    Product? Find(string id);

    /// <summary>The price in the player's language and currency.</summary>
    string PriceOf(Product product);

    void Purchase(Product product);

    /// <summary>Hands every lasting product that the player owns to the listener, then says whether there was any.</summary>
    void Restore(Action<bool> done);
}
