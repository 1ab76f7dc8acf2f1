/*
 * Carries a store's answers back to the game: starting ends in OnInitialized or
 * OnInitializeFailed, and a purchase in ProcessPurchase or OnPurchaseFailed.
 */
namespace Marrowvale.Services;

/// <summary>Hears a store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore controller);

    void OnInitializeFailed(InitializationFailureReason error, string? message = null);

    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args);

    void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason);

    void OnPurchaseFailed(Product product, PurchaseFailureDescription failureDescription);
}
