using Pellory.Game.Rewards;

namespace Pellory.Game.Platform.Ads;

/// <summary>The video that pays a reward when it is watched to its end.</summary>
public sealed class FHRewarded(PluginInterface.FernhollowAdManager manager) : FullScreenAdSlot
{
    private const int FramesToWaitForReward = 10;

    private bool earned;
    private Action? complete;
    private Action? fail;

    public event Action? RewardedAdOpening;

    /// <summary>Raised before the caller's action runs, so that sound is back on for the reward.</summary>
    public event Action? RewardedAdClosing;

    public bool showing => IsOpen;

    public void Show(RewardType type, Action? onComplete, Action? onFail)
    {
        if (!IsReady)
        {
            onFail?.Invoke();
            return;
        }

        (complete, fail, earned) = (onComplete, onFail, false);
        Open(rewarded: () => earned = true);
    }

    /// <summary>The service may report the reward a few frames after the close.</summary>
    public IEnumerable<Wait> FinishAfterReward()
    {
        for (int frame = 0; frame < FramesToWaitForReward && !earned; frame++) yield return Wait.NextFrame;
        Finish(earned);
    }

    public void Finish(bool success)
    {
        if (!showing) return;
        var then = success ? complete : fail;
        complete = fail = null;
        CloseAndPreload(PluginInterface.FernhollowAdManager.RewardedKey);
        RewardedAdClosing?.Invoke();
        then?.Invoke();
    }

    protected override void RequestAd(string unitId, Action<IFullScreenAd?, string?> done) =>
        Host.Current.Ads.LoadRewarded(unitId, PluginInterface.FernhollowAdManager.Request(), done);

    protected override void Subscribe(IFullScreenAd loadedAd)
    {
        loadedAd.Opened += () => RewardedAdOpening?.Invoke();
        loadedAd.Closed += () => manager.Run(FinishAfterReward());
    }

    protected override void OnFailedToShow() => Finish(success: false);
}
