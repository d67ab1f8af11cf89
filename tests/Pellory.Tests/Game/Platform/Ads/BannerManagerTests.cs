/*
 * Checks when the advert banner may show, by setting the adverts switch and the consent state
 * directly and then asking BannerManager for it. The manager's own flag and the advert's must
 * agree, both after showing and after hiding.
 */
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class BannerManagerTests
{
    /// <summary>
    /// Outside the EEA neither the lookup nor the choice matters, as the last row shows; inside it,
    /// lacking either one keeps the banner away.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, true, false)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, true, true, false, false)]
    [InlineData(true, true, true, true, true)]
    [InlineData(true, false, true, true, false)]
    [InlineData(true, false, false, false, true)]
    public void The_banner_needs_the_switch_and_in_the_EEA_a_finished_lookup_and_a_choice(
        bool adsOn, bool placeKnown, bool inEea, bool picked, bool shows) =>
        Playtest.Launch((adsOn, placeKnown, inEea, picked, shows), static (game, c) =>
        {
            AdsPolicy.Enabled = c.adsOn;
            game.StartAsReturningPlayer();
            Assert.True(ConsentForm.downloadedEEALocation);
            (ConsentForm.downloadedEEALocation, ConsentForm.isInEEAOrUnknown, ConsentForm.HasPickedConsent) = (c.placeKnown, c.inEea, c.picked);
            var advert = PluginInterface.AdsInstance.Banner;

            BannerManager.ShowBanner(BannerPosition.Bottom);
            Assert.Equal((c.shows, c.shows), (BannerManager.Showing, advert.isShowing));
            if (c.shows) Assert.Equal(GameManager.PaddedBannerHeight - 0.8, BannerManager.BannerEndPosition.Y, 0.01);

            BannerManager.HideAllBanners();
            Assert.False(BannerManager.Showing || advert.isShowing);
        });
}
