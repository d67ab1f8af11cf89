/*
 * Runs the more-games screen inside a launched game against a loopback HTTP server and checks what
 * it downloads, keeps on disk, lays out, opens and pays. Most tests take the same path: put a list
 * or picture into the cache folder or leave it out, start the game with a server address, wait
 * until the adverts settle, then compare tiles, requests, log lines and files. Where a test starts
 * the game with an empty address, the kept list has to fill the screen. Kept files must be written
 * before the game starts, since the tests decide by them whether the list is asked for at all.
 */
using Pellory.Engine.Input;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Reply = Pellory.Tests.Shared.LoopbackServer.Reply;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class MoreGamesTests
{
    private const string Unavailable = "Currently Unavailable. Please try again later.";

    /// <summary>
    /// Looked up on each use, so a test sees the screen of its own launch and never one held over
    /// from another.
    /// </summary>
    private static FernhollowMoreGamesManager Screen => MenuManager.MoreGamesMenu;

    /// <summary>
    /// Tests write here to plant a kept list and read it back to see whether a download replaced
    /// it, so the name must stay the one the game itself uses.
    /// </summary>
    private static string FeedFile => Path.Combine(Playtest.MoreGamesCache, "moreGames.json");

    [Fact]
    public void As_shipped_nothing_is_asked_for_and_the_button_says_it_is_unavailable() => Playtest.Launch(static game =>
    {
        // The server stands ready with a good list, so an empty screen can only mean that nobody
        // asked for it.
        using var server = new LoopbackServer(static _ => new Reply(200, Playtest.MoreGamesFeed(("MG_1", "a.game", ""))));
        game.Rehost(host => host with { Settings = host.Settings with { MoreGamesLink = server.Address } });
        game.StartAsReturningPlayer();
        // A download that did start would have time to show up here, which gives weight to the
        // checks for nothing below.
        game.Wait(5);

        game.Tap("Games");
        game.WaitForText(Unavailable);

        Assert.Empty(Screen.adverts);
        Assert.Empty(server.Requests);
        Assert.False(Directory.Exists(Playtest.MoreGamesCache));
    });

    [Fact]
    public void The_list_is_downloaded_once_laid_out_without_this_game_and_its_pictures_kept() => Playtest.Launch(static game =>
    {
        // MG_2 carries the package of this game and must drop out, leaving two of the three slots.
        // HOST is a placeholder, because the server's address is not known until the server
        // exists.
        string feed = Playtest.MoreGamesFeed(("MG_1", Playtest.MarbleHop, "HOST/1.png"), ("MG_2", Playtest.OwnPackage, "HOST/2.png"), ("MG_3", "a.new.game", "HOST/3.png"));
        byte[] picture = Playtest.GamePicture("cat", Color.Hex(0x3D7BD9));
        string host = "";
        // The lambda captures the variable host, not its value, so the address filled in on the
        // next line is the one put into the list when the request comes. The path /ad/71.json gets
        // the list and any other path the picture.
        using var server = new LoopbackServer(request => request.Path == "/ad/71.json" ? new(200, feed.Replace("HOST", host)) : new Reply(200, picture));
        host = server.Address;
        var browser = new OpenedAddresses();
        game.Rehost(host => host with { Browser = browser });
        game.StartWithMoreGames(server.Address);
        // The list arrives before its pictures, so waiting for the count alone would let the
        // checks of pictures and files run too early.
        game.Settle(() => Screen.adverts.Count == 2 && Screen.adverts.TrueForAll(static advert => advert.image is not null));

        game.Tap("Games");
        game.Settle();
        var tiles = Stage.FindAll<FernhollowMoreGamesRenderer>();
        Assert.Equal([new(247, -230, 0), new(493, -230, 0)], tiles.Select(static tile => tile.Owner.LocalPosition));
        Assert.True(game.Sees("Marble Hop") && game.Sees("NEW!"));
        Assert.All(tiles, static tile => Assert.NotNull(tile.adImage.Picture));
        // A picture's file name is the slot id followed by a 7 for this feed: MG_1 gives
        // MG_17.png. MG_27.png is missing because the slot of this game was dropped. The names are
        // sorted, since a folder listing has no promised order.
        Assert.Equal(["MG_17.png", "MG_37.png", "moreGames.json"], Directory.GetFiles(Playtest.MoreGamesCache).Select(Path.GetFileName).Order());

        // The second tile stands for the third slot of the feed, so the address opened shows that
        // a button follows its own advert and not its place in the downloaded list.
        game.Tap(tiles[1].adButton);
        Assert.Equal(["market://details?id=a.new.game"], browser.Addresses);
        // Pictures come from the same server, so the requests are narrowed to the list's path
        // before being counted as exactly one.
        Assert.Single(server.Requests, static request => request.Path == "/ad/71.json");
        Assert.Contains("FHMGManager: YO DOWNLOAD FROM SERVER BRO!", game.LogLines);
    });

    [Fact]
    public void A_kept_list_is_used_on_every_later_start_and_its_grid_has_the_holes_of_the_rule() => Playtest.Launch(static game =>
    {
        // The picture addresses are empty, so these slots give no reason for a request and the
        // server's log can be expected to stay empty. The server offers a list of one slot, which
        // would show in the count if it were used.
        string feed = Playtest.MoreGamesFeed([.. Enumerable.Range(1, 9).Select(static i => ($"MG_{i}", $"game.{i}", ""))]);
        using var server = new LoopbackServer(static _ => new Reply(200, Playtest.MoreGamesFeed(("MG_1", "another.game", ""))));
        game.StartWithMoreGames(server.Address, prepare: () =>
        {
            Directory.CreateDirectory(Playtest.MoreGamesCache);
            File.WriteAllText(FeedFile, feed);
        });
        game.WaitUntil(static () => Screen.adverts.Count == 9);
        // The count is reached as soon as the kept list is read; the extra seconds would catch a
        // request that is sent later.
        game.Wait(4);

        Assert.Empty(server.Requests);
        Assert.Equal(9, Screen.adverts.Count);

        // Columns stand at x = 3, 247 and 493, and rows are 300 apart. The first row leaves out x
        // = 3, the second is full, the third leaves out 493 and the fourth 247, so nine tiles need
        // four rows. The sequence is compared in order, and inactive tiles are included because
        // the screen has not been opened.
        Assert.Equal(
            [(247, -230), (493, -230), (3, -530), (247, -530), (493, -530), (3, -830), (247, -830), (3, -1130), (493, -1130)],
            Stage.FindAll<FernhollowMoreGamesRenderer>(includeInactive: true)
                .Select(static tile => ((int)tile.Owner.LocalPosition.X, (int)tile.Owner.LocalPosition.Y)));
        Assert.Contains("FHMGManager: CACHED BRO!", game.LogLines);
        Assert.Equal(feed, File.ReadAllText(FeedFile));
    });

    /// <summary>
    /// The first row has a slot id that climbs out of the folder: the list is kept and shown, but
    /// its picture is not stored. In the second, slots is an object and not a list, and the third
    /// is not JSON, so neither is kept. The fourth names slots twice and the later one counts,
    /// giving one tile where the first would give none.
    /// </summary>
    [Theory]
    [InlineData("""{"slots":[{"slotid":"../evil","adurl":"a.game","active":true,"updatetime":1,"imgurl":"HOST/evil.png"}]}""", true, 1)]
    [InlineData("""{"slots":{"slotid":"MG_1"}}""", false, 0)]
    [InlineData("""<ad slotid="MG_1"/>""", false, 0)]
    [InlineData("""{"slots":[],"slots":[{"slotid":"MG_2","adurl":"b.game"}]}""", true, 1)]
    public void Only_a_list_of_slots_is_kept_and_no_picture_is_written_outside_the_folder(string feed, bool kept, int tiles) =>
        Playtest.Launch((feed, kept, tiles), static (game, c) =>
        {
            byte[] picture = Playtest.GamePicture("cat", Color.Hex(0xE0446A));
            string host = "";
            using var server = new LoopbackServer(request => request.Path == "/ad/71.json" ? new(200, c.feed.Replace("HOST", host)) : new Reply(200, picture));
            host = server.Address;
            game.StartWithMoreGames(server.Address);
            // With a refused list adverts is empty and TrueForAll holds at once, so the two flags
            // do the waiting. The last row's slot does not say that it is active, and the test for
            // active keeps the wait from hanging on a picture that may never come.
            game.Settle(() => Screen.settingUp && !Screen.isDownloadingNew && Screen.adverts.TrueForAll(static advert => advert.image is not null || !advert.active));

            Assert.Equal(c.tiles, Screen.adverts.Count);
            Assert.Equal(c.kept, File.Exists(FeedFile));
            // For the climbing slot id the list is the only file, so its picture is not kept under
            // some other name in the folder either. A refused list may leave no folder at all, and
            // GetFiles throws on a missing one, hence the check before it.
            Assert.Equal(c.kept ? ["moreGames.json"] : [], Directory.Exists(Playtest.MoreGamesCache)
                ? Directory.GetFiles(Playtest.MoreGamesCache).Select(Path.GetFileName)
                : []);
            // The whole data folder is searched with its subfolders, so a picture that landed
            // anywhere in it is found.
            Assert.Empty(Directory.GetFiles(Host.Current.DataFolder, "evil*", SearchOption.AllDirectories));
        });

    [Fact]
    public void A_picture_whose_name_reaches_outside_the_folder_is_never_read_from_there() => Playtest.Launch(static game =>
    {
        // The server's picture is 64 wide and the one planted on disk 48, so the width alone tells
        // which was loaded.
        using var server = new LoopbackServer(static _ => new Reply(200, Playtest.GamePicture("cat", Color.Hex(0xE0446A), side: 64)));
        // This is the name that the slot id ../evil and the 7 of kept pictures come to, one step
        // above the folder. If the game followed that path, it would find a readable picture here
        // and never ask the server.
        File.WriteAllBytes(Path.Combine(Host.Current.DataFolder, "evil7.png"), Playtest.GamePicture("cat", Color.Hex(0x3D7BD9), side: 48));
        Directory.CreateDirectory(Playtest.MoreGamesCache);
        File.WriteAllText(FeedFile, Playtest.MoreGamesFeed(("../evil", "a.game", server.Address + "/evil.png")));
        game.StartWithMoreGames("");
        game.Settle(static () => Screen.adverts.Count == 1 && Screen.adverts[0].image is not null);

        Assert.Equal(64, Screen.adverts[0].image!.Width);
        // The start was given no list address, so the one request expected is for the picture.
        Assert.Equal(["/evil.png"], server.Requests.Select(static request => request.Path));
    });

    [Fact]
    public void A_picture_is_asked_for_only_over_http_or_https() => Playtest.Launch(static game =>
    {
        string file = Path.Combine(Host.Current.DataFolder, "local.png");
        File.WriteAllBytes(file, Playtest.GamePicture("cat", Color.Hex(0x3D7BD9)));
        // The real network is wrapped so that the addresses reaching it can be read afterwards.
        var network = new FileReadingNetwork(Host.Current.Network);
        game.Rehost(host => host with { Network = network });
        Directory.CreateDirectory(Playtest.MoreGamesCache);
        // The address is a file: URI to a picture that does exist, so a missing picture cannot be
        // put down to a missing file.
        File.WriteAllText(FeedFile, Playtest.MoreGamesFeed(("MG_1", "a.game", new Uri(file).AbsoluteUri)));
        game.StartWithMoreGames("");
        game.WaitUntil(static () => Screen.adverts.Count == 1);
        game.Wait(3);

        Assert.Null(Screen.adverts[0].image);
        // The attempt is still counted and logged, although the address is turned away before it
        // reaches the network.
        Assert.Contains("FHMGManager: imgDownloadAttempts = 1", game.LogLines);
        Assert.DoesNotContain(network.Addresses, static address => address.StartsWith("file:", StringComparison.Ordinal));
    });

    /// <summary>
    /// A locked list is asked for again, while the kept picture is still good and stays 48 wide. A
    /// locked picture is fetched at 64 wide, while the kept list is used and the server is not
    /// asked for it.
    /// </summary>
    [Theory]
    [InlineData("moreGames.json", 48, "FHMGManager: Could not read moreGames.json: ")]
    [InlineData("MG_17.png", 64, "FHMGManager: FHMGManager.GetLocalImage() - Error loading image: ")]
    public void A_kept_list_or_picture_that_cannot_be_read_is_fetched_from_the_server_instead(string unreadable, int width, string error) =>
        Playtest.Launch((unreadable, width, error), static (game, c) =>
        {
            string host = "";
            using var server = new LoopbackServer(request => request.Path == "/ad/71.json"
                ? new(200, Playtest.MoreGamesFeed(("MG_1", "a.game", host + "/1.png")))
                : new Reply(200, Playtest.GamePicture("cat", Color.Hex(0xE0446A), side: 64)));
            host = server.Address;
            Directory.CreateDirectory(Playtest.MoreGamesCache);
            File.WriteAllText(FeedFile, Playtest.MoreGamesFeed(("MG_1", "a.game", host + "/1.png")));
            File.WriteAllBytes(Path.Combine(Playtest.MoreGamesCache, "MG_17.png"), Playtest.GamePicture("cat", Color.Hex(0x3D7BD9), side: 48));
            string locked = Path.Combine(Playtest.MoreGamesCache, c.unreadable);
            // FileShare.None makes the game's own opening of this file fail for as long as the
            // handle is held, which is until the end of the test.
            using var holder = new FileStream(locked, FileMode.Open, FileAccess.Read, FileShare.None);
            game.StartWithMoreGames(server.Address);
            game.Settle(static () => Screen.adverts.Count == 1 && Screen.adverts[0].image is not null && !Screen.isDownloadingImg);

            Assert.Equal(c.width, Screen.adverts[0].image!.Width);
            Assert.Equal(c.unreadable == "moreGames.json", server.Requests.Any(static request => request.Path == "/ad/71.json"));
            // Each failed read says so once, in its own words; the copies that could not be written are told apart.
            var errors = game.LogEntries.Where(static entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("FHMGManager: ", StringComparison.Ordinal))
                .Select(static entry => entry.Message).Where(static line => !line.StartsWith("FHMGManager: Could not keep ", StringComparison.Ordinal)).ToList();
            // Assert.All passes on an empty sequence, so this check is what proves that an error
            // was logged.
            Assert.NotEmpty(errors);
            Assert.All(errors, line => Assert.StartsWith(c.error, line, StringComparison.Ordinal));
        });

    [Fact]
    public void A_kept_list_that_holds_no_slots_counts_as_none_and_is_replaced() => Playtest.Launch(static game =>
    {
        string feed = Playtest.MoreGamesFeed(("MG_1", "a.game", ""), ("MG_2", "b.game", ""));
        using var server = new LoopbackServer(request => new Reply(200, feed));
        game.StartWithMoreGames(server.Address, prepare: () =>
        {
            Directory.CreateDirectory(Playtest.MoreGamesCache);
            // This is valid JSON whose slots is an object, so the file exists and can be read but
            // holds no list. The game then treats it like a missing cache and writes the
            // downloaded feed over it.
            File.WriteAllText(FeedFile, """{"slots":{}}""");
        });
        game.Settle(static () => Screen.settingUp && !Screen.isDownloadingNew);

        Assert.Equal(2, Screen.adverts.Count);
        Assert.Equal(feed, File.ReadAllText(FeedFile));
        Assert.Contains("FHMGManager: JSON Cache Not Found", game.LogLines);
    });

    [Fact]
    public void A_list_and_pictures_that_cannot_be_kept_are_shown_from_memory() => Playtest.Launch(static game =>
    {
        string host = "";
        using var server = new LoopbackServer(request => request.Path == "/ad/71.json"
            ? new(200, Playtest.MoreGamesFeed(("MG_1", "a.game", host + "/1.png"), ("MG_2", "b.game", host + "/2.png")))
            : new Reply(200, Playtest.GamePicture("cat", Color.Hex(0x3D7BD9))));
        host = server.Address;
        // A plain file with the folder's name stands where the folder should be made, so neither
        // the list nor a picture can be written.
        game.StartWithMoreGames(server.Address, prepare: static () => File.WriteAllText(Playtest.MoreGamesCache, "in the way"));
        game.Settle(static () => Screen.settingUp && Screen.adverts.Count == 2 && Screen.adverts.TrueForAll(static advert => advert.image is not null));
        game.Step();

        Assert.False(Screen.isDownloadingNew || Screen.isDownloadingImg);
        Assert.Equal(2, Stage.FindAll<FernhollowMoreGamesRenderer>(includeInactive: true).Count);
        // The name is the fifth word of each line, with its colon trimmed: "FHMGManager: Could not
        // keep MG_17.png: ..." gives MG_17.png. Comparing the whole sequence also shows that each
        // file is tried once, the list before the pictures.
        Assert.Equal(
            ["moreGames.json", "MG_17.png", "MG_27.png"],
            game.LogLines.Where(static line => line.StartsWith("FHMGManager: Could not keep ", StringComparison.Ordinal)).Select(static line => line.Split(' ')[4].TrimEnd(':')));
        Assert.False(Directory.Exists(Playtest.MoreGamesCache));
    });

    /// <summary>
    /// The clock of a launch lies between the two dates, so the first has passed and the second is
    /// still to come. Both can only be read day first, as there is no month 28 or 14. Text that is
    /// no date counts as free.
    /// </summary>
    [Theory]
    [InlineData("28.02.2030 10:00:00", true)]
    [InlineData("14.03.2030 10:00:00", false)]
    [InlineData("when the cows come home", true)]
    public void A_free_time_kept_in_another_way_of_writing_dates_is_still_read(string stored, bool free) => Playtest.Launch((stored, free), static (game, c) =>
    {
        game.StartWithMoreGames("", coins: 1000, prepare: () =>
        {
            Preferences.SetText("MoreGamesFreeCoinsDate", c.stored);
            Directory.CreateDirectory(Playtest.MoreGamesCache);
            File.WriteAllText(FeedFile, Playtest.MoreGamesFeed(("MG_1", "a.game", "")));
        });
        game.WaitUntil(static () => Screen.adverts.Count == 1);
        game.Tap("Games");
        game.Settle();
        Assert.Equal(c.free, game.Sees("Free!"));

        game.Tap("Free Coins");
        // A free tap adds 200 to the 1000, a tap during the wait adds nothing, and either way the
        // countdown is on show afterwards.
        Assert.Equal(c.free ? 1200 : 1000, SaveData.Coins);
        Assert.True(game.Sees("Return in:"));
    });

    [Fact]
    public void The_free_coins_pay_200_once_in_8_hours() => Playtest.Launch(static game =>
    {
        game.StartWithMoreGames("", coins: 1000, prepare: () =>
        {
            Directory.CreateDirectory(Playtest.MoreGamesCache);
            File.WriteAllText(FeedFile, Playtest.MoreGamesFeed(("MG_1", "a.game", "")));
        });
        game.WaitUntil(static () => Screen.adverts.Count == 1);
        game.Tap("Games");
        game.Settle();
        Assert.True(game.Sees("200 Coins") && game.Sees("Free!"));

        game.Tap("Free Coins");
        Assert.Equal(1200, SaveData.Coins);
        // Just after the tap slightly less than 8 hours is left, which shows as 07:59:59 and not
        // 08:00:00.
        Assert.True(game.Sees("Return in:") && game.Sees("07:59:59"));
        game.Wait(1);
        game.Tap("Free Coins");
        // The pause would let a payment that comes late show up before the coins are compared.
        game.Wait(2);
        Assert.Equal(1200, SaveData.Coins);

        // Only the calendar moves on here, so the wait has to be measured by date and not by the
        // seconds the game has run.
        game.Calendar.Advance(TimeSpan.FromHours(8));
        game.WaitForText("Free!");
        game.Tap("Free Coins");
        Assert.Equal(1400, SaveData.Coins);
    });

    [Fact]
    public void The_back_key_goes_back_one_step_to_the_main_menu() => Playtest.Launch(static game =>
    {
        game.StartWithMoreGames("", prepare: () =>
        {
            Directory.CreateDirectory(Playtest.MoreGamesCache);
            File.WriteAllText(FeedFile, Playtest.MoreGamesFeed(("MG_1", "a.game", "")));
        });
        game.WaitUntil(static () => Screen.adverts.Count == 1);
        game.Tap("Games");
        game.Settle();

        game.Press(Key.Escape);
        game.Settle();
        Assert.Same(MenuManager.MenuMain, MenuManager.Top);
        Assert.False(Screen.Active);
        Assert.True(MenuManager.MenuMain.Active);
        // The line is matched by its end, so whatever the log puts before the type name does not
        // matter.
        Assert.Contains(game.LogLines, static line => line.EndsWith("(FernhollowMoreGamesManager): OnBackButtonPressed Not Implemented!", StringComparison.Ordinal));
    });

    /// <summary>
    /// Notes the addresses in the order they are opened, so a tap on a tile starts no real browser
    /// on the machine running the tests.
    /// </summary>
    private sealed class OpenedAddresses : IBrowser
    {
        public List<string> Addresses { get; } = [];

        public void Open(string address) => Addresses.Add(address);
    }
}
