/*
 * Checks when the banner may show, which end of the screen it takes, and what becomes of it
 * offline or with ads off. The tests run inside Playtest.Launch, which hands them a game; they set
 * the ads switch, consent or network, start a returning player and then call the static
 * BannerManager. Results are read both from the manager's own state and from the advert view
 * behind it, because the two can differ once the connection is cut.
 */
using Pellory.Desktop.Services;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class BannerManagerTests
{
    /// <summary>
    /// The last value follows from the others as adsOn &amp;&amp; (!inEea || (placeKnown &amp;&amp;
    /// picked)). Row five has ads on and a choice made but no finished lookup inside the EEA, so
    /// nothing shows; row six lacks both lookup and choice, yet shows because the player is
    /// outside.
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
            // The start has already finished its own lookup by here, so the case's values are
            // written after it and replace what it found.
            Assert.True(ConsentForm.downloadedEEALocation);
            (ConsentForm.downloadedEEALocation, ConsentForm.isInEEAOrUnknown, ConsentForm.HasPickedConsent) = (c.placeKnown, c.inEea, c.picked);
            var advert = PluginInterface.AdsInstance.Banner;

            BannerManager.ShowBanner(BannerPosition.Bottom);
            Assert.Equal((c.shows, c.shows), (BannerManager.Showing, advert.isShowing));
            if (c.shows) Assert.Equal(GameManager.PaddedBannerHeight - 0.8, BannerManager.BannerEndPosition.Y, 0.01);

            BannerManager.HideAllBanners();
            Assert.False(BannerManager.Showing || advert.isShowing);
        });

    [Fact]
    public void A_screen_with_its_banner_on_top_moves_the_banner_there_and_lowers_the_top_icon_under_it() => Playtest.Launch(static game =>
    {
        // Outside the EEA no consent choice is needed, so the banner can show without the form
        // being answered.
        game.Rehost(host => host with { Settings = new() { InEeaOrUnknown = false } });
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer();
        var (manager, view) = (MenuManager.instance.bannerManager, ((LocalAds)Host.Current.Ads).Banner!);
        // Read before a banner shows, because showing one at the top moves this icon. With a
        // padded height of 50, an icon at y -10 would have to end at y -60.
        var topIconStart = manager.topAdIcon.AnchoredPosition;

        BannerManager.ShowBanner(BannerPosition.Bottom);
        Assert.Equal((BannerPosition.Bottom, manager.bottomBanner), (view.Position, BannerManager.Banner));
        BannerManager.ShowBanner(BannerPosition.Top);

        Assert.Equal((true, true, BannerPosition.Top), (BannerManager.Showing, view.IsVisible, view.Position));
        Assert.Equal((manager.topBanner, manager.topAdIcon), (BannerManager.Banner, BannerManager.AdIcon));
        // With a height of zero the icon check below would pass without the icon having moved.
        Assert.True(GameManager.PaddedBannerHeight > 0);
        Assert.Equal(new(GameManager.PaddedBannerWidth, GameManager.PaddedBannerHeight), manager.topBanner.SizeDelta);
        Assert.Equal(topIconStart - new Vector2(0, GameManager.PaddedBannerHeight), manager.topAdIcon.AnchoredPosition);
    });

    [Fact]
    public void Offline_the_manager_stops_showing_but_leaves_a_banner_in_sight_as_it_is() => Playtest.Launch(static game =>
    {
        var network = new SwitchedNetwork();
        game.Rehost(host => host with { Network = network, Settings = new() { InEeaOrUnknown = false } });
        AdsPolicy.Enabled = true;
        game.StartAsReturningPlayer();
        BannerManager.ShowBanner(BannerPosition.Bottom);
        Assert.True(BannerManager.Showing && PluginInterface.AdsInstance.Banner.isShowing);

        network.IsReachable = false;
        // Asks for the other end on purpose: a view still at the bottom proves that the offline
        // request never reached it.
        BannerManager.ShowBanner(BannerPosition.Top);

        Assert.Equal((false, true), (BannerManager.Showing, PluginInterface.AdsInstance.Banner.isShowing));
        Assert.Equal(BannerPosition.Bottom, ((LocalAds)Host.Current.Ads).Banner!.Position);
    });

    [Theory]
    [InlineData(BannerPosition.Top)]
    [InlineData(BannerPosition.Bottom)]
    public void With_the_switch_off_a_show_at_either_end_hides_every_placeholder(BannerPosition position) =>
        Playtest.Launch(position, static (game, position) =>
        {
            game.StartAsReturningPlayer();
            var manager = MenuManager.instance.bannerManager;
            UIRect[] placeholders = [manager.bottomBanner, manager.bottomAdIcon, manager.topBanner, manager.topAdIcon];
            // Turned on by hand, so that finding them off afterwards can only be the work of
            // ShowBanner.
            foreach (var placeholder in placeholders) placeholder.Active = true;

            BannerManager.ShowBanner(position);

            Assert.All(placeholders, placeholder => Assert.False(placeholder.Active));
            Assert.Equal((false, Vector3.Zero), (BannerManager.Showing, BannerManager.BannerEndPosition));
        });

    /// <summary>A connection that can be cut; nothing is ever sent over it.</summary>
    private sealed class SwitchedNetwork : INetwork
    {
        public bool IsReachable { get; set; } = true;

        /// <summary>
        /// Gives a finished task with an error in the reply, so callers meet a failed request and
        /// not an exception.
        /// </summary>
        public Task<WebReply> Send(WebRequest request) => Task.FromResult(new WebReply { Error = "Not here" });
    }
}
