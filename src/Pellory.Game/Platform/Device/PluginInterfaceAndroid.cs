using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Device;

/// <summary>The bridge to the platform's own code.</summary>
public sealed class PluginInterfaceAndroid : PluginInterface;
