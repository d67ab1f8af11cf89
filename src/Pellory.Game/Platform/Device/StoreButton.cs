using Pellory.Engine.UI;

namespace Pellory.Game.Platform.Device;

/// <summary>Sells one product of the store when tapped, and tells the screen that carries it how that went.</summary>
public sealed class StoreButton : Component
{
    public required string productId { get; init; }

    public required Button button { get; init; }

    /// <summary>Shows the store's price each time the button appears.</summary>
    public Label? priceText { get; init; }

    public Action<Product>? onPurchaseComplete { get; set; }

    public Action<Product, PurchaseFailureReason>? onPurchaseFailed { get; set; }

    public void Buy()
    {
        if (StandInStore.Instance is { } store) store.InitiatePurchase(productId, Complete, Fail);
        else Log.Warning($"Store: {productId} cannot be bought, since there is no store.");
    }

    protected override void Created() => button.Clicked += Buy;

    protected override void Activated()
    {
        if (priceText is not null && StandInStore.Instance?.Find(productId) is { } product) priceText.Text = product.price;
    }

    private void Complete(Product product) => onPurchaseComplete?.Invoke(product);

    private void Fail(Product product, PurchaseFailureReason reason) => onPurchaseFailed?.Invoke(product, reason);
}
