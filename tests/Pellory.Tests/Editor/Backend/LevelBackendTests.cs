/*
 * Drives the level back end over HTTP with the forms the editor's client sends, then compares its
 * answers with the files it leaves on the disk. Each test launches a game for a data folder,
 * connects a back end with seeds for a new store, posts commands and reads the store back. The
 * flag "1" addresses tiles and "0" segments. Tests that need a damaged store write its files
 * before connecting, because the back end reads them as it starts.
 */
using System.Text.Json;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;
using static Pellory.Tests.Editor.Backend.Backends;

namespace Pellory.Tests.Editor.Backend;

public sealed class LevelBackendTests
{
    /// <summary>
    /// The location decides the list in which the game files this segment, and its one tile must
    /// exist in the stored tiles.
    /// </summary>
    private const string Second =
        """{"Name":"Second","location":"City","Tiles":["Hop"],"MinSpawnDistance":"0","MaxSpawnDistance":"1","TimeUntilNextAllowed":"0"}""";

    [Fact]
    public void A_new_store_holds_the_shipped_pair_and_hands_it_out_as_texts_of_json() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Shipped);

        var (status, result, reply) = Post(backend.Address, ("_f", "level/loadAll"));

        Assert.Equal((200, "success"), (status, result));
        foreach (var (key, name, document) in new[] { ("t", "Tiles", Shipped.Tiles), ("s", "Segments", Shipped.Segments) })
        {
            var shipped = JsonDocument.Parse(document).RootElement.GetProperty(name).EnumerateArray().Select(NameOf);
            // Compares sequences, so the records must also come in the order of the shipped
            // document.
            Assert.Equal(shipped, Backends.Records(reply, key).Select(static record => record.Name));
            Assert.All(Backends.Records(reply, key), static record =>
                Assert.Equal(record.Name, NameOf(JsonDocument.Parse(record.Text).RootElement)));
        }
        Assert.Equal(ShippedNames, StoreFiles);
    });

    [Fact]
    public void What_is_added_renamed_and_deleted_stays_so_and_the_game_plays_the_stored_pair() => Playtest.Launch(static game =>
    {
        using (var backend = Connect(Small))
        {
            // Adding under a name in use replaces the record in place and keeps its text to the
            // letter, spaces included.
            Assert.Equal("success", PostAdd(backend.Address, "Hop", """{ "Name": "Hop", "Type": "CrossRoad" }"""));
            Assert.Equal("success", PostAdd(backend.Address, "New Tile 1", """{"Name":"New Tile 1","Type":"Run"}"""));
            // A rename also rewrites the Name inside the record, where the quotes have to be
            // escaped.
            Assert.Equal("success", PostRename(backend.Address, "New Tile 1", "Cat \"walk\""));
            Assert.Equal("success", PostAdd(backend.Address, "Second", Second, flag: "0"));
            Assert.Equal("success", PostDelete(backend.Address, "First", flag: "0"));
        }

        // The seeds hold no records, so whatever is served now must have been read from the files
        // that the first back end left.
        using var again = Connect(new("{}", "{}"));

        Assert.Equal(
            [("Hop", """{ "Name": "Hop", "Type": "CrossRoad" }"""), ("Cat \"walk\"", """{"Name":"Cat \"walk\"","Type":"Run"}""")],
            PostLoadAll(again.Address, "t"));
        Assert.Equal([("Second", Second)], PostLoadAll(again.Address, "s"));

        var (tiles, segments) = Store;
        // The stored texts take the place of the game's own level assets during preparation,
        // before the lists below are read.
        game.StartAsReturningPlayer(prepare: () =>
        {
            Assets.Define(LevelDocument.Folder + LevelDocument.Tiles, () => tiles);
            Assets.Define(LevelDocument.Folder + LevelDocument.Segments, () => segments);
        });
        Assert.Equal(["Hop", "Cat \"walk\""], QVTileLoader.tileList()!.Keys);
        Assert.Equal(["Second"], PLSegmentManager.Segments[SegmentSpawnLoc.City].Select(static segment => segment.Name));
    });

    /// <summary>
    /// Each case gives the token's state, the expected result and then the form as alternating keys
    /// and values. Hop is a tile, so deleting it with flag "0" finds nothing, and renaming a record
    /// to its own name counts as a clash. A repeated field, a missing one, or JSON after the
    /// record's end is bad input.
    /// </summary>
    [Theory]
    [InlineData("wrong token", "failed", "_f", "level/add", "n", "Hop", "d", """{"Name":"Hop"}""", "t", "1")]
    [InlineData("no token", "failed", "_f", "level/delete", "n", "Hop", "t", "1")]
    [InlineData("", "not_found", "_f", "level/delete", "n", "Jump", "t", "1")]
    [InlineData("", "not_found", "_f", "level/rename", "o", "Jump", "n", "Skip", "t", "1")]
    [InlineData("", "not_found", "_f", "level/delete", "n", "Hop", "t", "0")]
    [InlineData("", "name_in_use", "_f", "level/rename", "o", "Hop", "n", "Hop", "t", "1")]
    [InlineData("", "name_in_use", "_f", "level/rename", "o", "First", "n", "First", "t", "0")]
    [InlineData("", "bad_input", "_f", "level/add", "n", "Hop", "d", """{"Name":"Skip"}""", "t", "1")]
    [InlineData("", "bad_input", "_f", "level/add", "n", "Hop", "d", """{"Name":"Hop"} []""", "t", "1")]
    [InlineData("", "bad_input", "_f", "level/add", "n", "Hop", "d", """["Hop"]""", "t", "1")]
    [InlineData("", "bad_input", "_f", "level/add", "n", "Hop", "d", """{"Name":"Hop"}""", "t", "2")]
    [InlineData("", "bad_input", "_f", "level/add", "n", "Hop", "t", "1")]
    [InlineData("", "bad_input", "_f", "level/rename", "o", "Hop", "n", "", "t", "1")]
    [InlineData("", "bad_input", "_f", "level/delete", "n", "Hop", "t", "1", "n", "Hop")]
    [InlineData("", "bad_input", "_f", "level/wipe", "t", "1")]
    [InlineData("", "bad_input")]
    public void A_refusal_comes_with_http_200_and_changes_nothing(string token, string expected, params string[] form) =>
        Playtest.Launch((token, expected, form), static (game, c) =>
        {
            using var backend = Connect(Small);
            var before = Store;
            // The wrong token differs only in its last character. Swapping 'a' for 'b' and
            // anything else for 'a' guarantees a difference.
            string address = c.token switch
            {
                "wrong token" => backend.Address[..^1] + (backend.Address[^1] == 'a' ? 'b' : 'a'),
                "no token" => backend.Address[..backend.Address.IndexOf('?')],
                _ => backend.Address,
            };

            // Pairs keep their order and may repeat a key, which the case with two "n" fields
            // depends on.
            var (status, result, _) = Post(address, [.. c.form.Chunk(2).Select(static pair => (pair[0], pair[1]))]);

            Assert.Equal((200, c.expected), (status, result));
            Assert.Equal(before, Store);
            // The files were compared above; this asks the running back end, whose records must be
            // unchanged too.
            Assert.Equal([("Hop", Hop)], PostLoadAll(backend.Address, "t"));
        });

    [Fact]
    public void A_name_is_only_ever_a_name() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        string[] names =
            ["../x", "../../ServerData_tiles", "/x", "..\\x", "C:\\x", "levels/ServerData_segments.json", "ServerData_tiles.json.tmp"];

        foreach (string name in names)
        {
            // Serializing the name escapes its backslashes, so the record's Name equals the posted
            // one.
            Assert.Equal("success", PostAdd(backend.Address, name, JsonSerializer.Serialize(new { Name = name })));
            Assert.Equal("success", PostRename(backend.Address, name, name + "!"));
        }
        // Only the first name is deleted, hence the Skip(1) in the expected list.
        Assert.Equal("success", PostDelete(backend.Address, "../x!"));

        Assert.Equal(
            ["Hop", .. names.Skip(1).Select(static name => name + "!")],
            PostLoadAll(backend.Address, "t").Select(static record => record.Name));
        Assert.Equal(ShippedNames, StoreFiles);
        foreach (string name in names.SelectMany(static name => new[] { name, name + "!" }))
        {
            // Path.Combine drops the folder when the name is rooted, so "/x" is looked for at the
            // root, just where a careless write would have put it.
            string path = Path.GetFullPath(Path.Combine(StoreFolder, name));
            Assert.False(File.Exists(path) || File.Exists(path + ".json") || File.Exists(path + ".tmp"), path);
        }
    });

    [Fact]
    public void A_write_that_breaks_off_leaves_the_old_file_and_the_old_records() => Playtest.Launch(static game =>
    {
        var disk = new BreakingDisk();
        using var backend = Connect(Small, disk);
        // Taken while the disk still works, after the start has written the seeds through it.
        var before = Store;

        disk.Broken = true;
        var refused = PostAdd(backend.Address, "Jump", """{"Name":"Jump"}""");
        // The half file lies under the temporary name, which is why the real one is intact.
        // Finding bytes in it proves that the write did begin.
        var halfWritten = File.ReadAllText(TilesFile + ".tmp");
        disk.Broken = false;
        var loaded = PostLoadAll(backend.Address, "t");

        Assert.Equal(("failed", before), (refused, Store));
        Assert.NotEmpty(halfWritten);
        Assert.Equal([("Hop", Hop)], loaded);
        // The same request succeeds once the disk works, so neither the refusal nor the leftover
        // temporary file blocks a retry.
        Assert.Equal("success", PostAdd(backend.Address, "Jump", """{"Name":"Jump"}"""));
        Assert.Contains("\"Jump\"", Store.Tiles);
    });

    [Fact]
    public void Records_that_cannot_be_asked_for_are_kept_in_the_file_and_the_rest_are_served() => Playtest.Launch(static game =>
    {
        // No back end has run yet, so the folder must be made by hand.
        Directory.CreateDirectory(StoreFolder);
        File.WriteAllText(TilesFile, $$"""{"Tiles":[{{Hop}}, 7, {"Type":"Run"}, {"Name":"Hop","Type":"Jump"}, {"Name":"Skip"}]}""");
        using var backend = Connect(Small);

        // Of two records with the same name, the first is served.
        Assert.Equal([("Hop", Hop), ("Skip", """{"Name":"Skip"}""")], PostLoadAll(backend.Address, "t"));
        Assert.Equal("success", PostDelete(backend.Address, "Skip"));
        // The deletion rewrites the whole file with one record to a line. The number, the nameless
        // record and the second Hop keep their places although no request can reach them.
        string[] lines = ["""{"Version":1,"Tiles":[""", Hop + ",", "7,", """{"Type":"Run"},""", """{"Name":"Hop","Type":"Jump"}""", "]}"];
        Assert.Equal(string.Join('\n', lines) + '\n', Store.Tiles);
        // One warning is due for each of the three records that are not served.
        Assert.Equal(3, game.LogEntries.Count(static entry => entry is { Level: LogLevel.Warning, Message: var message }
            && message.StartsWith(LevelDocument.Tiles)));
    });

    [Fact]
    public void A_store_that_cannot_be_read_stops_the_start_and_is_left_as_it_is() => Playtest.Launch(static game =>
    {
        Directory.CreateDirectory(StoreFolder);
        File.WriteAllText(SegmentsFile, """{"Segments":[{"Name":"First",""");

        // The start has to fail rather than fall back to the seeds, which would overwrite whatever
        // could still be rescued from the file.
        var fault = Assert.Throws<InvalidDataException>(static () => Connect(Small));

        Assert.Contains(LevelDocument.Segments, fault.Message);
        Assert.Equal("""{"Segments":[{"Name":"First",""", File.ReadAllText(SegmentsFile));
    });

    /// <summary>
    /// GetProperty throws if Name is absent, so a nameless record fails the test at once.
    /// </summary>
    private static string? NameOf(JsonElement record) => record.GetProperty("Name").GetString();

    /// <summary>Breaks off halfway through writing a file, as a crash or a full disk would.</summary>
    private sealed class BreakingDisk : Disk
    {
        /// <summary>
        /// Stays false during the start, since a new store is written through this disk as well.
        /// </summary>
        public bool Broken { get; set; }

        public override void WriteAndSync(string path, byte[] bytes)
        {
            if (!Broken)
            {
                base.WriteAndSync(path, bytes);
                return;
            }
            // The bytes go to the path the caller chose, which lets a test see which file was
            // being written when the failure struck.
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("No space is left on the device.");
        }
    }
}
