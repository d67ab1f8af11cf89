namespace Pellory.Game.Platform.Ads;

public sealed partial class FHInterstitial
{
    public IEnumerable<Wait> Load(bool destroy, float waitTime) =>
        FernhollowAdManager.CreateLater(waitTime, () => Create(FernhollowAdManager.InterstitialKey));
}
