/*
 * Checks the house advert feed from download to cache to hand-out. Most tests call Start, which
 * turns ads on and sets the link, then Download, which forces a fetch and plays until the manager
 * reports its end; they then look at the manager's list, the log, the preferences and the files
 * under HouseAds. Pictures arrive after the feed, so tests that need them settle until they are
 * there. Several tests put obstacles on the disk first, to see what the manager still does when it
 * cannot read or write.
 */
using System.Globalization;
using Pellory.Content;
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Ads;
using static Pellory.Tests.Game.Platform.Ads.HouseAds;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class HouseAdFeedTests
{
    [Fact]
    public void As_shipped_no_feed_is_asked_for_and_nothing_is_kept()
    {
        using var server = Serve(Feed(Ad("ENDOFLEVEL1", "a")));
        using var device = new Installation();
        // A working link is given, so that an unanswered feed is down to the ads switch and not to
        // a missing address.
        device.Write(SettingsFile.Name, $$"""{ "houseAdsLink": "{{server.Address}}/feed" }""");
        device.Launch(static game =>
        {
            // The game is booted directly because the Start helper would turn ads on.
            GameContent.Boot();
            game.WaitUntil(() => Stage.SceneName == "main");
            game.Wait(4);
            Manager.GetXMLFromServer(force: true);
            game.Wait(3);

            Assert.False(Manager.downloaded);
            Assert.Null(Manager.GetAdFromSlot("ENDOFLEVEL", AdvertType.Small));
            Assert.False(Directory.Exists(CacheFolder));
        });
        // Counted after the launch has ended, so a late request would be caught too.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_slot_hands_its_adverts_out_last_first_in_turn_leaving_out_games_on_the_device() => Playtest.Launch(static game =>
    {
        string feed = Feed(Ad("ENDOFLEVEL1", "a"), Ad("ENDOFLEVEL2", "b"), Ad("INTERSTITIAL1", "x"), Ad("ENDOFLEVEL3", "c"), Ad("ENDOFLEVEL4", "d"));
        // The server reads the variable at each request, so assigning a new feed further down
        // changes the next answer.
        using var server = Serve(() => feed);
        HouseAdPackageManager.Installed.Add("d");
        Start(game, server.Address + "/feed");

        Assert.Null(Manager.GetAdFromSlot("ENDOFLEVEL", AdvertType.Small));
        game.Download();
        // D is installed and left out, so the slot's order is c, b, a. Two calls give c and b, the
        // interstitial in between does not disturb the turn, and the next two give a and then c
        // again.
        Assert.Equal(["c", "b"], Handed("ENDOFLEVEL", AdvertType.Small, 2));
        Assert.Equal(["x"], Handed("INTERSTITIAL", AdvertType.FullScreen, 1));
        Assert.Equal(["a", "c"], Handed("ENDOFLEVEL", AdvertType.Small, 2));
        Assert.Equal([null], Handed("ENDOFLEVEL", AdvertType.Inactive, 1));

        // The second feed gives B anew and leaves out C, which the list keeps, as it only grows.
        feed = Feed(Ad("ENDOFLEVEL1", "a"), Ad("ENDOFLEVEL2", "b2", 2), Ad("INTERSTITIAL1", "x"), Ad("ENDOFLEVEL4", "d"));
        game.Download();
        // B's update time rises from 1 to 2, so b2 takes its place in the list.
        Assert.Equal(["c", "b2", "a"], Manager.GetAdsWithSlotID("ENDOFLEVEL").m_AdList.Select(static advert => advert.adURL));
        // The turn carries on across the download: c was handed out last, so b2 comes next.
        Assert.Equal(["b2", "a", "c"], Handed("ENDOFLEVEL", AdvertType.Small, 3));
        // The five are a, b2, x, c and d: an installed game is kept in the list and only held back
        // at hand-out. The country comes from the server's IP_COUNTRY header.
        Assert.Equal(("FR", 5), (Manager.m_CountryCode, Manager.m_AdvertList!.Count));
        Assert.Equal(2, server.Requests.Count(static request => request.Path == "/feed/true"));
    });

    [Fact]
    public void A_picture_whose_name_reaches_outside_the_cache_is_never_read_from_there() => Playtest.Launch(static game =>
    {
        using var pictures = Serve("");
        using var server = Serve(Feed(Ad("../evil", "e", 5, $"{pictures.Address}/pic/24.png")));
        // A bait, placed where "../evil5.png" leads from the cache folder. It is 48 wide and the
        // served picture 24, so the width tells which one was used.
        File.WriteAllBytes(Path.Combine(Host.Current.DataFolder, "evil5.png"), Png(48));
        Start(game, server.Address + "/feed");
        game.Download();
        game.Settle(() => Manager.m_AdvertList![0].image is not null);
        // Reading the cache is a second chance to take the bait; the picture must still be the 24
        // wide one, with no further request.
        Manager.LoadXmlFromCache();

        Assert.Equal(24, Manager.m_AdvertList![0].image!.Width);
        Assert.Equal(["/pic/24.png"], pictures.Requests.Select(static request => request.Path));
    });

    [Fact]
    public void A_picture_is_asked_for_only_over_http_or_https() => Playtest.Launch(static game =>
    {
        string file = Path.Combine(Host.Current.DataFolder, "local.png");
        File.WriteAllBytes(file, Png(32));
        // This connection would gladly read the file, so a missing picture means that the manager
        // itself refused the address. It also records what it was asked for.
        var network = new FileReadingNetwork(Host.Current.Network);
        game.Rehost(host => host with { Network = network });
        using var server = Serve(Feed(Ad("ENDOFLEVEL1", "a", picture: new Uri(file).AbsoluteUri)));
        Start(game, server.Address + "/feed");
        game.Download();
        // There will be no picture to settle on, so a fixed second gives the attempt time to fail.
        game.Wait(1);

        Assert.Null(Manager.m_AdvertList![0].image);
        Assert.Contains("Image Download error: Not an http or https address.", game.LogLines);
        Assert.DoesNotContain(network.Addresses, static address => address.StartsWith("file:", StringComparison.Ordinal));
    });

    /// <summary>
    /// An advert replaces an earlier one of its slot only with another update time, and keeps its
    /// position: A2 stays ahead of B1. With the same time the first stays, so x is 0 and not 2. An
    /// empty x reads as 0, but a missing one, or a time that is no number, stops the reading there:
    /// A is kept and C is lost. A document type naming an outside file does no harm to the adverts.
    /// </summary>
    [Theory]
    [InlineData("""<ad slotid="A" updatetime="1" x="" y=""/><ad slotid="A" updatetime="1" x="2" y=""/>""", "A1:0", false)]
    [InlineData("""<ad slotid="A" updatetime="1" x="" y=""/><ad slotid="B" updatetime="1" x="" y=""/><ad slotid="A" updatetime="2" x="1.5" y="-3"/>""", "A2:1.5 B1:0", false)]
    [InlineData("""<ad slotid="A" updatetime="1" x="" y=""/><ad slotid="B" updatetime="1" y=""/><ad slotid="C" updatetime="1" x="" y=""/>""", "A1:0", true)]
    [InlineData("""<ad slotid="A" updatetime="one" x="" y=""/>""", "", true)]
    [InlineData("""<!DOCTYPE ads SYSTEM "http://127.0.0.1:9/ads.dtd"><ads><ad slotid="A" updatetime="1" x="" y=""/></ads>""", "A1:0", false)]
    public void The_cached_feed_merges_adverts_by_slot_and_a_broken_one_keeps_those_before_it(string ads, string expected, bool broken)
    {
        // German writes decimals with a comma, so "1.5" comes out right only if the feed is read
        // without regard to the device's culture.
        using var device = new Installation { Culture = CultureInfo.GetCultureInfo("de-DE") };
        Directory.CreateDirectory(device.PathOf("HouseAds"));
        device.Write("HouseAds/advertCache.xml", ads.StartsWith("<!", StringComparison.Ordinal) ? ads : $"<ads>{ads}</ads>");
        device.Launch((expected, broken), static (game, c) =>
        {
            Start(game);
            Manager.LoadXmlFromCache();

            var adverts = Manager.m_AdvertList ?? [];
            Assert.Equal(c.expected, string.Join(' ', adverts.Select(static ad => $"{ad.slotId}{ad.updateTime}:{ad.x.ToString(CultureInfo.InvariantCulture)}")));
            Assert.Equal(c.broken, game.LogLines.Contains("QVHouseAdManager (QVHouseAdManager): Unable to parse xml file."));
        });
    }

    /// <summary>
    /// The limit itself is refused: 20 fails and is logged as an error, 21 is used.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    public void A_cached_picture_must_be_larger_than_20_pixels_a_side(int side, bool used) => Playtest.Launch((side, used), static (game, c) =>
    {
        Start(game);
        string path = Path.Combine(Host.Current.DataFolder, "picture.png");
        File.WriteAllBytes(path, Png(c.side));

        Assert.Equal(c.used, Manager.GetLocalImage(path) is not null);
        Assert.Equal(!c.used, game.LogLines.Contains($"QVHouseAdManager.GetLocalImage() - Error loading image: {path}"));
    });

    /// <summary>
    /// The limit is inclusive: 59 minutes is too soon and 60 is due. No stored time (null) and text
    /// that is not a date (-1) count as due as well, so a damaged entry cannot stop the updates.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(-1, true)]
    public void The_feed_is_due_an_hour_after_the_last_download(int? minutesAgo, bool due) => Playtest.Launch((minutesAgo, due), static (game, c) =>
    {
        Start(game);
        string stored = c.minutesAgo switch
        {
            null => "",
            < 0 => "not a date",
            int minutes => Clock.UtcNow.AddMinutes(-minutes).ToString(CultureInfo.CurrentCulture),
        };
        // Written in the current culture's form, the same way the manager notes it after a
        // download.
        Preferences.SetText("TimeOfLastAdvertUpdate", stored);

        Assert.Equal(c.due, Manager.RequiresXmlUpdate());
    });

    /// <summary>
    /// Only "d" is put on the device; an empty package name counts as not installed.
    /// </summary>
    [Theory]
    [InlineData("d", true)]
    [InlineData("e", false)]
    [InlineData("", false)]
    public void Only_a_game_that_the_device_can_launch_counts_as_installed(string package, bool installed) =>
        Playtest.Launch((package, installed), static (game, c) =>
        {
            HouseAdPackageManager.Installed.Add("d");
            Assert.Equal(c.installed, FHCheckInstalledPackages.CheckInstalledPackage(c.package));
        });

    [Fact]
    public void A_device_without_room_says_so_and_the_feed_and_pictures_are_used_from_memory() => Playtest.Launch(static game =>
    {
        using var pictures = Serve("");
        using var server = Serve(Feed(Ad("ENDOFLEVEL1", "a", picture: $"{pictures.Address}/pic/32.png"), Ad("ENDOFLEVEL2", "b", picture: $"{pictures.Address}/pic/24.png")));
        // A plain file under the folder's name keeps the folder from being made, so nothing can be
        // stored in it.
        File.WriteAllText(CacheFolder, "in the way");
        Start(game, server.Address + "/feed");
        game.Download();
        game.Settle(() => Manager.m_AdvertList!.TrueForAll(static advert => advert.image is not null));

        Assert.True(Manager.downloaded);
        Assert.Equal(["b"], Handed("ENDOFLEVEL", AdvertType.Small, 1));
        // With no cache file to read, the list and the pictures in memory must stay as they were.
        Manager.LoadXmlFromCache();
        Assert.Equal([32, 24], Manager.m_AdvertList!.Select(static advert => advert.image!.Width));
        // Two failures are logged, yet the player is told only once.
        Assert.Equal(2, game.LogLines.Count(static line => line.StartsWith("QVHouseAdManager: Could not keep ", StringComparison.Ordinal)));
        Assert.Equal(
            ["NOT ENOUGH SPACE: Not enough free space on device. Some menus might not load correctly."],
            Stage.Find<MessageBox>()!.Waiting.Select(static dialog => $"{dialog.title}: {dialog.message}"));
        // Without a cache folder the time is not noted, so the feed stays due. That differs from a
        // folder that exists but whose feed file cannot be written, where the time is kept.
        Assert.Equal("", Preferences.GetText("TimeOfLastAdvertUpdate"));
    });

    [Fact]
    public void A_feed_that_is_not_found_leaves_nothing_downloaded_and_nothing_kept() => Playtest.Launch(static game =>
    {
        using var server = Serve(Feed(Ad("ENDOFLEVEL1", "a")));
        Start(game, server.Address + "/missing");
        game.Download();

        // The manager adds "/true" to the link, and a single request shows that it does not try
        // again at once.
        Assert.Equal(["/missing/true"], server.Requests.Select(static request => request.Path));
        Assert.False(Manager.downloaded);
        Assert.False(File.Exists(Path.Combine(CacheFolder, "advertCache.xml")));
        Assert.Equal("", Preferences.GetText("TimeOfLastAdvertUpdate"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_downloaded_feed_and_its_time_in_the_device_s_own_date_form_are_noted_even_when_the_file_cannot_be_written(bool blocked)
    {
        string feed = Feed(Ad("ENDOFLEVEL1", "a"));
        using var server = Serve(feed);
        using var device = new Installation { Culture = CultureInfo.GetCultureInfo("de-DE") };
        // A folder with the file's own name makes only that write fail, while the cache folder
        // itself exists.
        if (blocked) Directory.CreateDirectory(device.PathOf("HouseAds/advertCache.xml"));
        device.Launch((server.Address, feed, blocked), static (game, c) =>
        {
            Start(game, c.Address + "/feed");
            game.Download();

            // The German form puts the day first and uses dots. Fractions of a second are lost in
            // it, so the stored time is never later than the real one and the gap starts at 0.
            var stored = DateTime.ParseExact(Preferences.GetText("TimeOfLastAdvertUpdate"), "dd.MM.yyyy HH:mm:ss", CultureInfo.InvariantCulture);
            Assert.InRange((Clock.UtcNow - stored).TotalSeconds, 0, 5);
            Assert.Equal(c.feed, Preferences.GetText("HOUSEADXML"));
            Assert.Equal(c.blocked ? ["NOT ENOUGH SPACE"] : [], Stage.Find<MessageBox>()!.Waiting.Select(static dialog => dialog.title));
            // File.Exists is false for a folder, so the blocked case finds no file here.
            Assert.Equal(!c.blocked, File.Exists(Path.Combine(CacheFolder, "advertCache.xml")));
        });
    }

    [Fact]
    public void A_cached_picture_that_cannot_be_read_is_fetched_again_and_the_next_one_follows() => Playtest.Launch(static game =>
    {
        using var pictures = Serve("");
        using var server = Serve(Feed(Ad("ENDOFLEVEL1", "a", 3, $"{pictures.Address}/pic/32.png"), Ad("ENDOFLEVEL2", "b", 3, $"{pictures.Address}/pic/24.png")));
        Directory.CreateDirectory(CacheFolder);
        // Slot ENDOFLEVEL1 and update time 3 make up this name, so the manager takes the file for
        // the first advert's picture.
        string locked = Path.Combine(CacheFolder, "ENDOFLEVEL13.png");
        File.WriteAllBytes(locked, Png(48));
        // Held open without sharing for the whole test, so the manager can neither read the
        // picture nor write over it.
        using var holder = new FileStream(locked, FileMode.Open, FileAccess.Read, FileShare.None);
        Start(game, server.Address + "/feed");
        game.Download();
        game.Settle(() => Manager.m_AdvertList!.TrueForAll(static advert => advert.image is not null));

        // A width of 32 and not 48 shows that the first picture came from the server.
        Assert.Equal([32, 24], Manager.m_AdvertList!.Select(static advert => advert.image!.Width));
        // If this stayed set after the failed read, the manager would still count as busy with a
        // picture.
        Assert.False(Manager.m_IsDownloadingImage);
        // Lines about not keeping the picture are left out, since the fetched one cannot be
        // written to the held file either; what remains must be a single read error.
        var reads = game.LogLines.Where(line => line.Contains(locked, StringComparison.Ordinal) && !line.StartsWith("QVHouseAdManager: Could not keep ", StringComparison.Ordinal));
        Assert.Equal([$"QVHouseAdManager.GetLocalImage() - Error loading image: {locked}"], reads);
        Assert.Equal(["/pic/32.png", "/pic/24.png"], pictures.Requests.Select(static request => request.Path));
    });
}
