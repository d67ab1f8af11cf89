namespace Pellory.Engine.Services;

/// <summary>A product as the store knows it: <paramref name="Id"/> is the game's, <paramref name="StoreSpecificId"/> the store's own.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, ProductType Type, bool AvailableToPurchase);
