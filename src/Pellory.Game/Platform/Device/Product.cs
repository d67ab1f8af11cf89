namespace Pellory.Game.Platform.Device;

/// <summary>One entry of the store's catalogue.</summary>
/// <remarks><paramref name="price"/> is the store's own text, currency and all.</remarks>
public sealed record Product(string definitionId, ProductType type, string title, string price);
