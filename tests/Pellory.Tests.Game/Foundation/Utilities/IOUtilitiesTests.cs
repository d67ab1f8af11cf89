/*
 * Runs the file helpers against real files in the data folder of a test installation: writing,
 * copying names, appending, searching and deleting, plus the clearing of old logs. Failures are
 * expected as return values, with log entries for most of them, rather than as exceptions. Most
 * tests share the Folder and Note paths, which are worked out from the running host.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Tests.Game.Foundation.Utilities;

public sealed class IOUtilitiesTests
{
    /// <summary>
    /// Worked out on each use because it depends on the current host; a value stored once would
    /// keep pointing at the folder of whichever host was current first.
    /// </summary>
    private static string Folder => Path.Combine(Host.Current.DataFolder, "notes");

    private static string Note => Path.Combine(Folder, "a.txt");

    [Fact]
    public void A_file_that_must_not_be_overwritten_gets_numbered_copies_in_its_own_folder() => Playtest.Launch(static _ =>
    {
        // The folder does not exist beforehand, so the first write has to create it. Each later
        // write finds its name taken and moves on to the next free copy number, starting at 0.
        foreach (string text in (string[])["one", "two", "café"]) Assert.True(IOUtilities.CreateDataAtPath(Note, text, overwrite: false));

        string[] names = ["a.txt", "a - Copy (0).txt", "a - Copy (1).txt"];
        // The é comes back as a question mark, because the text is stored in an encoding that has
        // no such letter.
        Assert.Equal(["one", "two", "caf?"], names.Select(name => File.ReadAllText(Path.Combine(Folder, name))));
        // Two steps back drop a.txt and then notes. The result keeps its trailing separator, which
        // callers must allow for when they join paths.
        Assert.Equal(Host.Current.DataFolder + Path.DirectorySeparatorChar, IOUtilities.GoBackAFolder(Note, 2));
    });

    /// <summary>
    /// Both kinds of slash and the drive colon are refused, whichever system the test runs on, as
    /// are a bare ".." and an empty name. Spaces and digits are fine.
    /// </summary>
    [Theory]
    [InlineData("ad42.png", true)]
    [InlineData("big sale 3.png", true)]
    [InlineData("../evil42.png", false)]
    [InlineData("..\\evil42.png", false)]
    [InlineData("c:evil.png", false)]
    [InlineData("/etc/evil.png", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void Only_a_plain_file_name_may_go_into_a_path(string name, bool plain) =>
        Assert.Equal(plain, IOUtilities.IsPlainFileName(name));

    [Fact]
    public void What_is_missing_is_logged_and_gives_false() => Playtest.Launch(static game =>
    {
        Assert.Null(IOUtilities.GetTextureAtPath(Note));
        Assert.False(IOUtilities.GetDataAtPath(Note, out string _));
        Assert.False(IOUtilities.AppendToFileAtPath(Note, "line", create: false));
        Assert.False(IOUtilities.DeleteDirectoryAtPath(Folder));
        Assert.False(IOUtilities.GetFirstFileWithExtensions(Folder, out _, ".txt"));

        // Five calls leave four entries, in this order, and none names the extension search. The
        // failed directory delete is reported under the name DeleteDataAtPath.
        Assert.Equal(
            [
                $"Warning FAILED - GetDataFromPath: {Note}", $"Error FAILED - GetDataFromPath: {Note}",
                $"Error FAILED - AppendToFileAtPath: {Note}", $"Error FAILED - DeleteDataAtPath: {Folder}",
            ],
            game.LogEntries.Select(entry => $"{entry.Level} {entry.Message}"));
    });

    [Fact]
    public void An_extension_finds_a_file_only_in_the_same_case_and_each_file_passed_over_is_logged() => Playtest.Launch(static game =>
    {
        Directory.CreateDirectory(Folder);
        foreach (string name in (string[])["x.png", "y.jpg"]) File.WriteAllText(Path.Combine(Folder, name), "");

        // .PNG does not match x.png, so both files are passed over and the out value is an empty
        // string, not null.
        Assert.False(IOUtilities.GetFirstFileWithExtensions(Folder, out string none, ".PNG"));
        Assert.Equal("", none);
        // Sorted before comparing, since the order in which a folder lists its files is not
        // guaranteed.
        Assert.Equal(["File extension: .jpg", "File extension: .png"], game.LogLines.Order());

        Assert.True(IOUtilities.GetFirstFileWithExtensions(Folder, out string found, ".PNG", ".jpg"));
        Assert.Equal(Path.Combine(Folder, "y.jpg"), found);
    });

    [Fact]
    public void Appends_from_many_threads_to_a_new_file_lose_nothing() => Playtest.Launch(static _ =>
    {
        // All threads race to create the same file, so creating and appending must not let one
        // thread wipe out or block another's line. The lines may land in any order, hence the
        // sort.
        Parallel.For(0, 200, line => IOUtilities.AppendToFileAtPath(Note, $"{line}\n", create: true));
        Assert.Equal(Enumerable.Range(0, 200), File.ReadLines(Note).Select(int.Parse).Order());
    });

    [Fact]
    public void A_log_keeps_its_name_and_is_cleared_after_a_day()
    {
        // The file system stamps files with the real time.
        using var installation = new Installation { Now = DateTimeOffset.UtcNow };
        installation.Launch(static game =>
        {
            // A zone that no machine is in, so that only the host's offset can appear.
            game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Pellory", TimeSpan.FromMinutes(71), null, null));
            // Taken before the entry is written, so that the expected text can be built from the
            // same moment. 71 minutes appear as +01:11.
            var stamp = game.Calendar.GetLocalNow();
            IOUtilities.AppendToLog(FileLogger.FileLoggerClassification.WARNING, FileLogger.LogPath, "late", create: true);
            // At 23 hours the log must survive the clearing; the 2 hours added below make it 25
            // and it is deleted.
            game.Calendar.Advance(TimeSpan.FromHours(23));
            FileLogger.ClearOldLogs();
            Assert.Equal($"(WARNING) {stamp:yyyy-MM-dd HH:mm:ss} +01:11 - late", File.ReadLines(FileLogger.LogPath).Single());

            game.Calendar.Advance(TimeSpan.FromHours(2));
            FileLogger.ClearOldLogs();
            Assert.Empty(Directory.GetFiles(FileLogger.LogDirectory));
        });
    }
}
