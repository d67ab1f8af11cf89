/*
 * Checks how house adverts appear on screen: the picture and store page of a single place, the
 * results screen's full-screen advert and strip, and the sliding carousel. Most tests call Start
 * to turn ads on and set the feed's link, fetch the feed with Download, and then use the local
 * Show helper to build and enable one renderer. Presses are judged by the store addresses the
 * local browser records, and by the log and analytics lines.
 */
using Pellory.Desktop.Services;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using static Pellory.Tests.Game.Platform.Ads.HouseAds;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class HouseAdDisplayTests
{
    [Fact]
    public void Pictures_are_kept_shown_and_read_back_and_a_press_notes_the_store_page()
    {
        // One installation is launched twice, so the second launch finds the files that the first
        // one left.
        using var device = new Installation();
        // Both servers are gone when this block ends, so a picture seen in the second launch can
        // only have come from the disk.
        using (var server = Serve(string.Empty))
        {
            // The package is escaped for XML here, is read as "a b&c", and is escaped again for
            // the store address as "a%20b%26c". The second slot's name would lead its picture out
            // of the cache folder.
            string feed = Feed(Ad("ENDOFLEVEL1", "a b&amp;c", 5, $"{server.Address}/pic/32.png"), Ad("../evil", "e", 5, $"{server.Address}/pic/24.png"));
            using var feeding = Serve(feed);
            device.Launch(feeding.Address, static (game, address) =>
            {
                Start(game, address + "/feed");
                game.Download();
                game.Settle(() => Manager.m_AdvertList!.TrueForAll(static advert => advert.image is not null));

                var renderer = Show("ENDOFLEVEL", AdvertType.Small);
                Assert.Equal((32, "a b&c"), (renderer.Owner.Find<Image>()!.Picture!.Texture.Width, renderer.advert!.adURL));
                renderer.Click();
                Assert.Equal(["market://details?id=a%20b%26c"], StoreAddresses);
                Assert.Contains("HouseAd Clicked=ENDOFLEVEL1", game.AnalyticsEvents);
            });
            // A picture's file is named by slot id and update time run together: ENDOFLEVEL1 with
            // time 5 gives ENDOFLEVEL15.png.
            Assert.Equal(["advertCache.xml", "ENDOFLEVEL15.png"], Directory.GetFiles(device.PathOf("HouseAds")).Select(Path.GetFileName).Order());
            // This is where "../evil5.png" leads from inside HouseAds. The advert did get its
            // picture in the first launch, but only in memory, so it has none in the second.
            Assert.False(File.Exists(device.PathOf("evil5.png")));
        }

        device.Launch(static game =>
        {
            Start(game);
            Manager.LoadXmlFromCache();
            Assert.Equal((32, null), (Manager.m_AdvertList![0].image?.Width, Manager.m_AdvertList[1].image));
        });
    }

    [Fact]
    public void After_three_interstitials_the_results_show_a_full_screen_advert_that_can_be_pressed_and_a_strip_of_small_ones()
    {
        using var pictures = Serve("");
        using var server = Serve(Feed(Ad("INTERSTITIAL1", "x", 2, $"{pictures.Address}/pic/64.png"), Ad("ENDOFLEVEL1", "a", 2, $"{pictures.Address}/pic/32.png")));
        Playtest.Launch(server.Address, static (game, address) =>
        {
            game.StartWithFeed(address, prepare: static () => RateUsQuestion.Rated = true);
            for (int run = 0; run < 4; run++) game.FinishRun();

            var menu = MenuManager.DeathMenu;
            var fullScreen = menu.fullScreenAdAnimation.Owner.FindInChildren<AdRenderer>()!;
            Assert.Equal((64, "x"), (fullScreen.Owner.Find<Image>()!.Picture!.Texture.Width, fullScreen.advert!.adURL));

            // The desktop has no interstitial ready, and says so each time.
            for (int box = 0; box < 3; box++)
            {
                // The boxes lie over the results, so they are closed one at a time before the
                // advert underneath can be pressed.
                game.Tap("OK");
                game.Wait(1);
            }
            game.Tap(fullScreen.Owner.Find<Button>()!);
            Assert.Equal(["market://details?id=x"], StoreAddresses);

            menu.DisplayHouseAdCarousel(true);
            var tiles = menu.carouselPanelAnimation.Owner.FindAllInChildren<AdRenderer>();
            // The feed has one small advert, so the four tiles repeat it instead of staying empty.
            Assert.Equal(["a:32", "a:32", "a:32", "a:32"], tiles.Select(static tile => $"{tile.advert!.adURL}:{tile.Owner.Find<Image>()!.Picture!.Texture.Width}"));
        });
    }

    /// <summary>
    /// The game's own package, our.cat, is passed over. A small place then falls back to ENDOFLEVEL
    /// and a full-screen one to INTERSTITIAL, while an inactive one has no fallback. In the third
    /// row the fallback is our.cat as well, so nothing is shown.
    /// </summary>
    [Theory]
    [InlineData("MENU", AdvertType.Small, "MENU1:our.cat ENDOFLEVEL1:b", "b")]
    [InlineData("MENU", AdvertType.FullScreen, "MENU1:our.cat INTERSTITIAL1:c", "c")]
    [InlineData("MENU", AdvertType.Small, "MENU1:our.cat ENDOFLEVEL1:our.cat", null)]
    [InlineData("MENU", AdvertType.Inactive, "MENU1:our.cat ENDOFLEVEL1:b", null)]
    [InlineData("NOWHERE", AdvertType.Small, "MENU1:a", null)]
    public void A_place_never_shows_this_game_and_falls_back_by_its_size(string slot, AdvertType type, string adverts, string? shown) =>
        Playtest.Launch((slot, type, adverts, shown), static (game, c) =>
        {
            // "MENU1:our.cat ENDOFLEVEL1:b" becomes two adverts, with the slot before each colon
            // and the package after it.
            var feed = Feed([.. c.adverts.Split(' ').Select(static pair => pair.Split(':')).Select(static pair => Ad(pair[0], pair[1]))]);
            using var server = Serve(feed);
            Start(game, server.Address + "/feed");
            game.Download();

            var renderer = Show(c.slot, c.type);
            Assert.Equal(c.shown, renderer.advert?.adURL);
            renderer.Click();
            // A press on an empty place opens no store page, though it is still logged.
            Assert.Equal(c.shown is null ? [] : [$"market://details?id={c.shown}"], StoreAddresses);
            Assert.Contains("Advert clicked", game.LogLines);
        });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Offline_or_with_ads_off_a_press_does_nothing_and_ads_off_hide_the_place(bool online, bool adsOn)
    {
        using var server = Serve(Feed(Ad("ENDOFLEVEL1", "a")));
        using var device = new Installation();
        device.Write(SettingsFile.Name, $$"""{ "online": {{(online ? "true" : "false")}} }""");
        device.Launch((server.Address, adsOn), static (game, c) =>
        {
            Start(game, c.Address + "/feed");
            game.Download();
            var renderer = Show("ENDOFLEVEL", AdvertType.Small);
            // Both cases have an advert in place first, even the offline one, so what follows
            // tests the press and not an empty renderer.
            Assert.Equal("a", renderer.advert?.adURL);

            // Switched only now, because Start turns ads on and the advert had to be picked while
            // they were.
            AdsPolicy.Enabled = c.adsOn;
            renderer.Click();
            renderer.Enable();
            // Offline the place stays active, and with ads off Enable hides it; the store is not
            // opened in either case.
            Assert.Equal((c.adsOn, 0), (renderer.Owner.Active, StoreAddresses.Count));
            Assert.DoesNotContain("Advert clicked", game.LogLines);
            Assert.DoesNotContain(game.AnalyticsEvents, static line => line.StartsWith("HouseAd", StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// Each slide moves the holder by 16. Three tiles rest at 16 and 32, then go back through 16 to
    /// 0 and set out again; a single tile still goes to and fro between 16 and 0.
    /// </summary>
    [Theory]
    [InlineData(3, true, "16 32 16 0 16 32")]
    [InlineData(1, false, "16 0 16 0")]
    public void A_carousel_rests_slides_and_turns_back_at_either_end(int tiles, bool vertical, string expected) =>
        Playtest.Launch((tiles, vertical, expected), static (game, c) =>
        {
            Start(game);
            // Starts off its place, to show that the carousel sets x and y to 0 and leaves the
            // depth of 2 alone.
            var holder = new UIRect("Tiles") { LocalPosition = new(7, 0, 2) };
            for (int i = 0; i < c.tiles; i++) _ = new UIRect($"Tile {i}", holder);
            var carousel = new SceneObject("Carousel").Add(new HouseAdCarousel { adHolder = holder, verticalScrolling = c.vertical });
            List<float> rests = [];
            game.Step();
            Assert.Equal(new(0, 0, 2), holder.LocalPosition);

            for (int slide = 0; slide < c.expected.Split(' ').Length; slide++)
            {
                // Covers one rest and one slide, with half a second more so that the position is
                // read after the slide has ended.
                game.Wait(carousel.slideFrequency + carousel.slideDuration + 0.5f);
                rests.Add(c.vertical ? holder.LocalPosition.Y : holder.LocalPosition.X);
            }
            Assert.Equal(c.expected, string.Join(' ', rests));
        });

    [Fact]
    public void With_ads_off_a_carousel_hides_itself() => Playtest.Launch(static game =>
    {
        Start(game);
        // Must follow Start, which turns ads on.
        AdsPolicy.Enabled = false;
        var carousel = new SceneObject("Carousel").Add(new HouseAdCarousel { adHolder = new UIRect("Tiles") });
        game.Step();
        Assert.False(carousel.Owner.Active);
    });

    /// <summary>A renderer with a picture, enabled as a screen enables it.</summary>
    private static AdRenderer Show(string slot, AdvertType type)
    {
        var place = new UIRect("Advert", UICanvas.Create());
        place.Add(new Image());
        // Slot and type are set before Enable, because that call picks the advert by them.
        var renderer = place.Add(new AdRenderer { slotName = slot, advertType = type });
        renderer.Enable();
        return renderer;
    }
}
