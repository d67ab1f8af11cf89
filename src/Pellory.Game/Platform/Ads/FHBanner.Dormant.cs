namespace Pellory.Game.Platform.Ads;

public sealed partial class FHBanner
{
    public IEnumerable<Wait> Reload(bool destroy, float waitTime) =>
        FernhollowAdManager.CreateLater(waitTime, () => Create(FernhollowAdManager.BannerKey));
}
