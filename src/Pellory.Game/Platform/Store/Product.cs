namespace Pellory.Game.Platform.Store;

/// <summary>One entry of the store's catalogue. <paramref name="price"/> is the store's own text, currency and all.</summary>
public sealed record Product(string definitionId, ProductType type, string title, string price);
