using Pellory.Game.Menus.Screens;
using Pellory.Game.Rewards;

namespace Pellory.Game.Platform.Ads;

/// <summary>The gate through which every screen asks for a video before it pays a reward.</summary>
public static class VideoRewardManager
{
    public static bool IsOnline => AdsPolicy.Enabled && Host.Current.Network.IsReachable;

    /// <param name="_onFail">May run before this returns: it does whenever no video can be started.</param>
    public static void WatchVideo(RewardType _type, Action? _onComplete, Action? _onFail = null)
    {
        if (!AdsPolicy.Enabled || !CheckPlayable(PluginInterface.AdsInstance.Rewarded))
        {
            _onFail?.Invoke();
            return;
        }

        Log.Info($"Video Reward Manager: Playing Advertisement. Reward Type : {_type}.");
        PluginInterface.AdsInstance.Rewarded.Show(_type, _onComplete, () =>
        {
            MessageBox.Show("Ad Failed", "The full advertisement must watched to get your reward.", MsgBoxType.OK);
            _onFail?.Invoke();
        });
    }

    public static void ShowInterstitialAd()
    {
        if (!AdsPolicy.Enabled || !CheckPlayable(PluginInterface.AdsInstance.Interstitial)) return;
        Log.Info("Video Reward Manager: Playing Interstitial Advertisement.");
        PluginInterface.AdsInstance.Interstitial.Show();
    }

    /// <summary>When the advert cannot play, the player is told why.</summary>
    private static bool CheckPlayable(FullScreenAdSlot slot)
    {
        if (IsOnline && slot.IsReady) return true;
        MessageBox.Show("Video Advert", IsOnline ? "No Video Available" : "No Internet Connection", MsgBoxType.OK);
        return false;
    }
}
