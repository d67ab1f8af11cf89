/*
 * Checks that preferences survive quits, odd values, damaged files and failing disks. Some tests
 * go through the static Preferences in a launched game, others drive a PreferenceFile directly,
 * and both work on the folder of one Installation that is disposed of after the test. Results are
 * mostly read back through the real disk, so that they show what is truly stored and not what is
 * still in memory.
 */
using System.Globalization;
using Pellory.Engine.Storage;

namespace Pellory.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Includes keys that differ only in case, and ones that could be mistaken for JSON metadata or
    /// a path.
    /// </summary>
    private static readonly string[] OddTexts = ["", " ", "a\"b\\c", "line\r\nbreak\0", "кот 🐈", "Key", "key", "$type", "../up"];
    private static readonly float[] OddFloats = [0.1f, -1e-45f, float.MaxValue, float.NaN, float.NegativeInfinity];

    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void A_flush_saves_the_store_as_it_stands_at_the_end_of_that_frame()
    {
        _installation.Launch(static game =>
        {
            Preferences.SetInt("Coins", 700);
            Preferences.Flush();
            Preferences.SetInt("Shields", 1);
            game.Step();
            Preferences.SetInt("Coins", 400);
            game.Step();
        });

        // Shields was set after the flush but in the same frame, so it is saved; the 400 came a
        // frame later with no flush of its own.
        Assert.Equal(Purse(700, 1), Open(Disk.Real).Read());
    }

    [Fact]
    public void Odd_keys_and_values_outlast_a_quit_and_a_change_of_language()
    {
        // A number written with this comma or this minus sign would not be read back under the
        // invariant culture below.
        _installation.Culture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        _installation.Launch(static game =>
        {
            foreach (string text in OddTexts) Preferences.SetText(text, text);
            foreach (var (i, value) in OddFloats.Index()) Preferences.SetFloat($"float {i}", value);
            Preferences.SetInt("int", int.MinValue);
            // This is half of a surrogate pair, which is not valid text. It must not keep the
            // other values from being saved.
            Preferences.SetText("cut short", "🐈"[..1]);
            game.Quit();
        });

        _installation.Culture = CultureInfo.InvariantCulture;
        _installation.Launch(static game =>
        {
            // The fallback differs from every stored text, so a lost empty string would show.
            Assert.Equal(OddTexts, OddTexts.Select(text => Preferences.GetText(text, "missing")));
            Assert.Equal(OddFloats, OddFloats.Select((_, i) => Preferences.GetFloat($"float {i}")));
            // A key that holds an int yields the fallback when asked for a float, and an empty
            // text when asked for a text.
            Assert.Equal((int.MinValue, 5f, ""), (Preferences.GetInt("int"), Preferences.GetFloat("int", 5), Preferences.GetText("int")));
        });
    }

    [Fact]
    public void Whichever_operation_of_a_write_fails_the_old_contents_are_whole()
    {
        // Each pass lets the write get one operation further before the disk fails, until one pass
        // gets through.
        for (int operations = 0; ; operations++)
        {
            // An older store is written first, so that falling back to it instead of to the
            // current 1000 would be noticed.
            Open(Disk.Real).Write(Purse(1, 9));
            Open(Disk.Real).Write(Purse(1000, 0));

            var failure = Record.Exception(() => Open(new FailingDisk { OperationsLeft = operations }).Write(Purse(700, 1)));

            Assert.Equal(failure is null ? Purse(700, 1) : Purse(1000, 0), Open(Disk.Real).Read());
            if (failure is null) return;
            Assert.IsType<IOException>(failure);
        }
    }

    [Fact]
    public void Whichever_operation_of_a_recovery_fails_the_good_copy_survives()
    {
        for (int operations = 0; ; operations++)
        {
            // Files left by the pass before, such as a damaged copy set aside, must not affect
            // this one.
            foreach (string path in Directory.GetFiles(_installation.Folder)) File.Delete(path);
            Open(Disk.Real).Write(Purse(1000, 0));
            // The second write makes 1000 the previous copy, and the broken text then replaces the
            // current one.
            Open(Disk.Real).Write(Purse(1, 9));
            _installation.Write(PreferenceFile.Name, "{");
            var file = Open(new FailingDisk { OperationsLeft = operations });

            var failure = Record.Exception(() => file.Write(file.Read()));

            // This holds for the successful pass as well, since what is written there is what was
            // just recovered.
            Assert.Equal(Purse(1000, 0), Open(Disk.Real).Read());
            if (failure is null) return;
            Assert.IsType<IOException>(failure);
        }
    }

    /// <summary>
    /// The cases are no text, a null, a cut-off file, a value without its kind, no value, two
    /// values at once, and a key with half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Coins": {"int":7""")]
    [InlineData("""{ "Coins": 7 }""")]
    [InlineData("""{ "Coins": {} }""")]
    [InlineData("""{ "Coins": {"int":7,"text":"7"} }""")]
    [InlineData("""{ "\ud800": {"int":7} }""")]
    public void A_damaged_file_is_set_aside_for_good_and_the_previous_copy_is_used(string damage)
    {
        Open(Disk.Real).Write(Purse(1000, 0));
        Open(Disk.Real).Write(Purse(700, 1));
        // The first name is taken, so the new damage must go to "damaged-2" and leave this one
        // alone.
        _installation.Write(PreferenceFile.Name + ".damaged-1", "from last year");
        _installation.Write(PreferenceFile.Name, damage);

        _installation.Launch(static game =>
        {
            Assert.Equal(1000, Preferences.GetInt("Coins"));
            Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Alert && entry.Message.Contains("damaged-2"));
            Preferences.SetInt("Coins", 5);
            game.Quit();
        });

        // Shields is 0 and not 1, because the store went on from the previous copy.
        Assert.Equal(Purse(5, 0), Open(Disk.Real).Read());
        Assert.Equal(["from last year", damage], Directory.GetFiles(_installation.Folder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_unasked() => _installation.Launch(static game =>
    {
        var disk = new FailingDisk();
        game.Rehost(host => host with { Preferences = new(host.DataFolder, disk) });
        // The disk fails only from here on, after the game has moved to it.
        disk.OperationsLeft = 0;
        Preferences.SetInt("Coins", 700);
        Preferences.Flush();
        game.Step();
        Assert.False(Preferences.FinishWriting());
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Alert && entry.Message.Contains("The disk gave out."));

        disk.OperationsLeft = int.MaxValue;
        game.Wait(3);

        // No second flush is asked for. The wait ends as soon as the file appears, and gives up
        // after a minute.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(Host.Current.DataFolder, PreferenceFile.Name)), 60_000));
    });

    [Fact]
    public void A_quit_outlasts_a_brief_fault_of_the_disk() => _installation.Launch(static game =>
    {
        var disk = new FailingDisk();
        game.Rehost(host => host with { Preferences = new(host.DataFolder, disk) });
        (disk.OperationsLeft, disk.Failures) = (0, 2);
        // The next two operations on the disk throw and later ones work, so FinishWriting has to
        // get past both.
        Preferences.SetInt("Coins", 700);
        Preferences.Flush();
        game.Step();

        Assert.True(Preferences.FinishWriting());
        Assert.Equal(700, new PreferenceFile(Host.Current.DataFolder, Disk.Real).Read()["Coins"].Int);
    });

    private static Dictionary<string, Preference> Purse(int coins, int shields) =>
        new() { ["Coins"] = new(coins), ["Shields"] = new(shields) };

    private PreferenceFile Open(Disk disk) => new(_installation.Folder, disk);
}
