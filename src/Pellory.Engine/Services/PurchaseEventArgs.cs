namespace Pellory.Engine.Services;

/// <summary>A purchase that the store has completed.</summary>
public sealed record PurchaseEventArgs(StoreProduct PurchasedProduct);
