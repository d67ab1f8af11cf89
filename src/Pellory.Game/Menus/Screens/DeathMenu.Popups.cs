/*
 * Chooses what comes over the results each time the death screen shows. DisplayAd takes the first
 * case that fits: a rating request, no advert when offline or without a downloaded house advert, a
 * house advert when enough interstitials have gone before, or else an interstitial.
 * _interstitialAdCount carries the tally between calls, and DismissPopups resets the popups when
 * the screen is left.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Platform.Ads;

namespace Pellory.Game.Menus.Screens;

// What may come over the results: the request for a rating, or an advert.
public sealed partial class DeathMenu
{
    private const int RunsPerRatingRequest = 3;
    /// <summary>
    /// Three interstitials are asked for, then the fourth turn goes to the house advert and the
    /// count returns to 0.
    /// </summary>
    private const int InterstitialsPerHouseAd = 3;

    private int _interstitialAdCount;

    public required UIPopup rateUsPopup { get; init; }

    public required UIPopup emailUsPopup { get; init; }

    /// <summary>Has an <see cref="AdRenderer"/> below it.</summary>
    public required UIPopup fullScreenAdAnimation { get; init; }

    public required Button fullScreenAdCloseButton { get; init; }

    public void DisplayAd()
    {
        // Show has already counted this run, so the request comes at totals of 3, 6, 9 until Rated
        // is set.
        if (SaveData.TotalRuns % RunsPerRatingRequest == 0 && !RateUsQuestion.Rated) rateUsPopup.Show();
        else if (!VideoRewardManager.IsOnline || !PluginInterface.HouseAdInstance.downloaded) fullScreenAdAnimation.ResetToHide();
        else if (_interstitialAdCount >= InterstitialsPerHouseAd) ShowHouseAd();
        else
        {
            _interstitialAdCount++;
            VideoRewardManager.ShowInterstitialAd();
        }
    }

    public void CloseAd()
    {
        fullScreenAdAnimation.Hide();
        BannerManager.ShowBanner(BannerPosition.Bottom);
        AudioManager.PlaySound("Menu Back");
    }

    private void ShowHouseAd()
    {
        _interstitialAdCount = 0;
        ShowTopBar(false);
        BannerManager.HideAllBanners();
        rateUsPopup.ResetToHide();
        fullScreenAdAnimation.Owner.FindInChildren<AdRenderer>(includeInactive: true)!.Enable();
        fullScreenAdAnimation.Show();
    }

    private void DismissPopups()
    {
        rateUsPopup.ResetToHide();
        emailUsPopup.ResetToHide();
        fullScreenAdAnimation.ResetToHide();
    }
}
