using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Platform.Device;

/// <summary>The bridge's counterpart for the other phones, which the game calls nothing on.</summary>
public sealed class PluginInterfaceIOS : PluginInterface;
