namespace Pellory.Game.Platform.Device;

/// <summary>One entry of the store's catalogue. <paramref name="price"/> is the store's own text, currency and all.</summary>
public sealed record Product(string definitionId, ProductType type, string title, string price);
