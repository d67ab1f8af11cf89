namespace Pellory.Game.Platform.Device;

/// <summary>Listens to the store.</summary>
public sealed class IAPPurchaser : Component;
