namespace Pellory.Engine.Services;

/// <summary>Hears from the store of in-app purchases.</summary>
public interface IPurchaseListener
{
    void OnInitializeFailed(InitializationFailureReason reason, string message);

    /// <summary>The store keeps asking after a purchase left <see cref="PurchaseProcessingResult.Pending"/>.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);
}
