namespace Pellory.Game.Platform.Device;

/// <summary>One product of the store.</summary>
public sealed class QVIAP;
