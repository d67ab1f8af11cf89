/*
 * Hands the product list to the purchasing service with this component as the listener, and keeps
 * the two store handles that OnInitialized brings back. Until both are there, BuyProductID returns
 * without buying. BuyProductID only starts a purchase; its outcome comes later, through
 * ProcessPurchase or OnPurchaseFailed.
 */
using System.Runtime.InteropServices;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Device;

/// <summary>Registers the products of <see cref="PluginInterface.products"/> with the store, and buys them by id.</summary>
/// <remarks>It runs each product's action when the store reports it bought.</remarks>
public sealed class IAPPurchaser : Component, IPurchaseListener
{
    /// <summary>
    /// Both handles are static, so every instance shares them: once one has been initialised,
    /// InitializePurchasing on another returns at once.
    /// </summary>
    private static IStoreController? m_StoreController;
    private static IStoreExtensions? m_StoreExtensionProvider;

    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        var products = new List<ProductDefinition>();
        foreach (var product in PluginInterface.products)
        {
            Log.Info($"IAP: = {product.androidSKU} | IAP TYPE = {product.type}");
            // The androidSKU becomes the product's id in the store, so BuyProductID must be given
            // that value, and ProcessPurchase matches on it again.
            products.Add(new(product.androidSKU, product.type));
        }
        Host.Current.Purchasing.Initialize(this, products);
    }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void BuyProductID(string productId)
    {
        if (!IsInitialized()) return;
        var product = m_StoreController!.Products.FirstOrDefault(known => known.Id == productId);
        // The pattern also fails on null, so an unknown id and a product that is not for sale both
        // stop here.
        if (product is not { AvailableToPurchase: true })
        {
            Log.Info("IAP: BuyProduct IF FAIL. Not Initialized");
            return;
        }
        Log.Info($"IAP: Purchasing product asychronously: '{product.Id}'");
        m_StoreController.InitiatePurchase(product);
    }

    public void RestorePurchases()
    {
        // Either way this only writes to the log; the store is not called.
        if (!IsInitialized()) Log.Info("IAP: RestorePurchases FAIL. Not initialized.");
        else Log.Info($"IAP: RestorePurchases FAIL. Not supported on this platform. Current = {RuntimeInformation.OSDescription}");
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string message)
    {
        // The shorter overload logs the reason, so this one adds only the message, and nothing
        // when that is null or empty.
        OnInitializeFailed(reason);
        if (!string.IsNullOrEmpty(message)) Log.Warning($"IAP initialization details: {message}");
    }

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchase)
    {
        Log.Info("IAP: ProcessPurchase");
        // Entries sharing the bought SKU all have their actions run, in list order; an entry
        // without an action is only logged.
        foreach (var product in PluginInterface.products.Where(record => record.androidSKU == purchase.PurchasedProduct.Id))
        {
            Log.Info(product.type == ProductType.Consumable ? "IAP: Producted Consumable" : "IAP: Producted Purchased");
            product.onPurchase?.Invoke();
        }
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        Log.Info($"IAP: OnPurchaseFailed: FAIL: Product: '{product.StoreSpecificId}', PurchaseFailureReason: '{reason}'");

    /// <summary>
    /// Sets both handles together, which is what turns IsInitialized true.
    /// </summary>
    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("IAP: OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Info($"IAP: OnInitializeFailed InitializationFailureReason:{reason}");
}
