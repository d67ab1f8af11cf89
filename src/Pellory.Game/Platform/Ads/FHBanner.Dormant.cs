/*
 * Gives CreateLater a callback that runs Create, reading BannerKey only when invoked.
 */
namespace Pellory.Game.Platform.Ads;

public sealed partial class FHBanner
{
    public IEnumerable<Wait> Reload(bool destroy, float waitTime) =>
        PluginInterface.FernhollowAdManager.CreateLater(waitTime, () => Create(PluginInterface.FernhollowAdManager.BannerKey));
}
