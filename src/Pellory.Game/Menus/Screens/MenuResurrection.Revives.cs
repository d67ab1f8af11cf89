/*
 * Carries out a revive, paid for in gems or by watching a video. Both ways call ChooseRevive,
 * which stops the countdown and shuts out a second choice, and then wait in a routine until no
 * dialog is in the way. Revive brings the player back, and SlideAway closes the screen. Each
 * routine tests IsShowing after its wait, because the offer may have been declined meanwhile.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;

namespace Pellory.Game.Menus.Screens;

// The two ways of taking the offer: at its price in gems, or for a video.
public sealed partial class MenuResurrection
{
    private const float VideoRetrySeconds = 1.5f;

    /// <summary>
    /// While this is set, the countdown stands still and the offer cannot be declined, through
    /// IsDistracted.
    /// </summary>
    private bool _watchingVideo;
    private bool _revivePending;

    private bool CanChoose => IsShowing && !_animating && !_revivePending && !_watchingVideo;

    private bool IsShortOfGems => SaveData.Gems < _resurrectionCost;

    public void VideoWatched()
    {
        // A video that ends after the offer has closed, or after a revive was chosen, is ignored.
        if (!IsShowing || _revivePending) return;

        ChooseRevive();
        BannerManager.ShowBanner(BannerPosition.Bottom);
        Run(FreeRevive());
        // By now _revivePending is set, so CanChoose stays false although this flag is cleared.
        _watchingVideo = false;
    }

    private static void Revive(bool atFullSpeed)
    {
        TempData.BoughtResurrectionsThisRun++;
        Mission.AddProgressToMissions(MissionType.Revive, 1);
        _gamePlayer.OnMenuResurrect(fromTutorial: atFullSpeed);
        IsShowing = false;
    }

    private void ChooseRevive()
    {
        _revivePending = true;
        _countdown?.Stop();
    }

    private void ButtonSaveMeOnClick()
    {
        if (!CanChoose) return;

        ChooseRevive();
        // At a price of 1, a player with 0 gems gets the popup, and one with 1 gem goes straight
        // on to the payment.
        if (IsShortOfGems) MenuManager.DisplayPurchasesPopup();
        Run(WaitOnGemsPurchased());
    }

    private IEnumerable<Wait> WaitOnGemsPurchased()
    {
        while (IsShowing && (IsShortOfGems || MenuManager.PurchasesPopup.Active)) yield return Wait.EndOfFrame;
        while (MessageBox.IsShowingDialog() || _animating) yield return Wait.EndOfFrame;
        // An offer that closed during the wait costs nothing.
        if (!IsShowing) yield break;

        Pay();
        SaveData.CompletedResTutorial = true;
        Revive(atFullSpeed: false);
        SlideAway(MenuManager.PopMenu);
    }

    private void Pay()
    {
        SaveData.Gems -= _resurrectionCost;
        // The price is 0 for one of two reasons: the first gem revive is not done yet, or
        // FreeRevives is above 0. The second test keeps the count from falling below 0 when only
        // the first reason holds.
        if (IsFree && TempData.FreeRevives > 0) TempData.FreeRevives--;
        FirebaseAnalytics.LogEvent("revive", "reason", $"gems_{_resurrectionCost}");
        FirebaseAnalytics.LogPurchaseEvent("gems", _resurrectionCost, "resurrection");
    }

    private void WatchVidPressed()
    {
        if (!CanChoose) return;

        FirebaseAnalytics.LogEvent("RewardedVideo", "slot_name", "resurrection");
        FirebaseAnalytics.LogEvent("revive", "reason", "video");
        _watchingVideo = true;
        AudioManager.StopSound(CountdownSound);
        // If the last callback runs, the buttons answer again after 1.5 seconds, and the countdown
        // goes on from where it stood.
        VideoRewardManager.WatchVideo(RewardType.Resurrection, VideoWatched, () => Run(AutoDisableWatchVideo()));
    }

    private IEnumerable<Wait> AutoDisableWatchVideo()
    {
        yield return Wait.Seconds(VideoRetrySeconds);
        _watchingVideo = false;
    }

    private IEnumerable<Wait> FreeRevive()
    {
        while (MessageBox.IsShowingDialog()) yield return Wait.NextFrame;
        if (!IsShowing) yield break;

        Revive(atFullSpeed: true);
        TempData.ResurrectionsThisRun++;
        TempData.FreeResurrectionsThisRun++;
        yield return Wait.EndOfFrame;
        SlideAway(MenuManager.PopMenu);
    }
}
