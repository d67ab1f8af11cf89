/*
 * Answers the game's purchasing calls directly, without waiting: Initialize builds a product for
 * each definition and hands the listener a Controller, through which purchases then go back to
 * that same listener.
 */
namespace Pellory.Desktop.Services;

/// <summary>A store with every product that the game asks for, which moves no money: each purchase succeeds at once.</summary>
public sealed class LocalPurchasing : IPurchasing
{
    public void Initialize(IPurchaseListener listener, IReadOnlyList<ProductDefinition> products)
    {
        var catalogue = products.Select(static product => new StoreProduct(product.Id, product.Id, product.Type, AvailableToPurchase: true));
        // The listener is called before Initialize returns, so it must be ready by then. The
        // spread runs the query once, giving the controller a fixed list.
        listener.OnInitialized(new Controller(listener, [.. catalogue]), new Extensions());
    }

    private sealed class Controller(IPurchaseListener listener, IReadOnlyList<StoreProduct> products) : IStoreController
    {
        public IReadOnlyList<StoreProduct> Products => products;

        public void InitiatePurchase(StoreProduct product)
        {
            if (!products.Contains(product))
            {
                listener.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable);
                return;
            }
            // The listener's result is only logged; whatever it is, nothing stays pending here.
            var result = listener.ProcessPurchase(new PurchaseEventArgs(product));
            Log.Info($"Purchases: sold {product.Id} ({result}); no money moved.");
        }
    }

    private sealed class Extensions : IStoreExtensions;
}
