namespace Pellory.Engine.Services;

/// <summary>The started store: its products, and the way to buy them.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>The listener hears how the purchase went.</summary>
    void InitiatePurchase(StoreProduct product);
}
