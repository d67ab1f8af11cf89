/*
 * Gives CreateLater a callback that runs Create, reading InterstitialKey only when invoked.
 */
namespace Pellory.Game.Platform.Ads;

public sealed partial class FHInterstitial
{
    public IEnumerable<Wait> Load(bool destroy, float waitTime) =>
        PluginInterface.FernhollowAdManager.CreateLater(waitTime, () => Create(PluginInterface.FernhollowAdManager.InterstitialKey));
}
