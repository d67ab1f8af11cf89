using Pellory.Desktop.Services;

namespace Pellory.Tests.Desktop.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// A bad value costs only its own setting: with storePage 5 and online false, storePage falls
    /// back to empty but online stays false. Text that does not parse, or is no object, loses every
    /// setting and is reported under the file's name. Comments and trailing commas are accepted
    /// without a log entry.
    /// </summary>
    [Theory]
    [InlineData("""{ "online": false, /* by hand */ }""", false, null)]
    [InlineData("""{ "online": "no" }""", true, "\"online\"")]
    [InlineData("""{ "storePage": 5, "online": false }""", false, "\"storePage\"")]
    [InlineData("""{ "onlin": false }""", true, "\"onlin\"")]
    [InlineData("""{ "online": false""", true, "settings.json")]
    [InlineData("""{ "storePage": "\ud800" }""", true, "settings.json")]
    [InlineData("[]", true, "settings.json")]
    public void A_malformed_setting_is_named_and_its_default_is_used(string json, bool online, string? named)
    {
        _installation.Write(SettingsFile.Name, json);

        _installation.Launch((online, named), static (game, c) =>
        {
            Assert.Equal((c.online, ""), (Host.Current.Network.IsReachable, Host.Current.Settings.StorePage));
            if (c.named is null) Assert.Empty(game.LogEntries);
            else Assert.Contains(c.named, Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Alert).Message);
        });
    }

    [Fact]
    public async Task Remote_values_count_once_activated_and_outlast_a_restart_and_a_broken_server()
    {
        _installation.Write(LocalRemoteConfig.ServerFileName, """{ "speed": 1.5, "word": "PURR" }""");
        var config = new LocalRemoteConfig(_installation.Folder, TimeProvider.System);
        await config.SetDefaults(new Dictionary<string, object> { ["speed"] = 1, ["lives"] = 9 });

        // Fetching alone changes nothing visible: speed still reads as its default 1 until
        // Activate.
        await config.Fetch(TimeSpan.Zero);
        Assert.Equal(("1", ""), (config.GetText("speed"), config.GetText("word")));
        await config.Activate();
        Assert.Equal(("1.5", "PURR", "9"), (config.GetText("speed"), config.GetText("word"), config.GetText("lives")));

        _installation.Write(LocalRemoteConfig.ServerFileName, "{");
        // The earlier fetch is well within the hour, so this call is content with it and does not
        // trip over the broken server file.
        await config.Fetch(cacheAge: TimeSpan.FromHours(1));
        // The new instance gets no defaults, so PURR can only come from what the folder kept.
        config = new LocalRemoteConfig(_installation.Folder, TimeProvider.System);
        await Assert.ThrowsAsync<InvalidDataException>(() => config.Fetch(TimeSpan.Zero));
        await config.Activate();
        Assert.Equal((FetchStatus.Error, "PURR"), (config.LastFetch.Status, config.GetText("word")));
    }

    [Fact]
    public void A_journal_stays_within_its_bound_over_many_starts_and_keeps_the_newest_lines()
    {
        string path = _installation.PathOf("journal");
        for (int start = 0; start < 20; start++)
        {
            using var journal = new Journal(path, TimeProvider.System, limitBytes: 300);
            for (int line = 0; line < 5; line++) journal.Append($"{start}.{line}");
        }

        // The sum covers all files in the folder, so the bound is twice limitBytes. The lower end
        // shows that old lines are not simply thrown away at each start.
        Assert.InRange(Directory.GetFiles(_installation.Folder).Sum(file => new FileInfo(file).Length), 300, 600);
        Assert.EndsWith(" 19.4", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:cat@example.com?subject=Hi", true)]
    [InlineData("", false)]
    [InlineData("file:///game.log", false)]
    [InlineData("/game.log", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_addresses_are_opened_and_any_other_gets_a_notice(string address, bool opens)
    {
        List<string> opened = [], notices = [];

        new LocalBrowser(uri => { opened.Add(uri.AbsoluteUri); return true; }, notices.Add).Open(address);

        Assert.Equal(opens ? [address] : [], opened);
        Assert.Equal(opens ? 0 : 1, notices.Count);
    }

    [Fact]
    public void A_folder_serves_one_copy_at_a_time_and_must_be_writable()
    {
        static LocalHost Start(string folder) => new(folder, TimeProvider.System, seed: 0, new LocalBrowser(_ => true, _ => { }));

        // The first host holds the folder until the block ends, and the start after it proves that
        // Dispose gives the folder free again.
        using (Start(_installation.Folder))
        {
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => Start(_installation.Folder)).Message);
        }
        Start(_installation.Folder).Dispose();

        // A path below an ordinary file can never become a folder, which makes the failure
        // independent of user rights.
        _installation.Write("file", "");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => Start(_installation.PathOf("file/below"))).Message);
    }
}
