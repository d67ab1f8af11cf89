/*
 * Checks a segment, an ordered list of tiles with spawn settings, as it is edited, written to JSON
 * and read back. The tests build segments directly or through CreateFromJSONNode, which gets a
 * lookup from tile name to tile record. The writing tests compare the whole text, so field order,
 * spacing and the choice between text and number are all fixed. IsDirty is followed throughout: a
 * new segment starts dirty, one that has been read starts clean, and a real edit sets it.
 */
using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.LevelData;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class RESegmentInstanceTests
{
    [Fact]
    public void A_new_segment_writes_its_object_with_no_tiles_and_no_lock_out() => Playtest.Launch(static _ =>
    {
        var segment = new RESegmentInstance("Park \"run\"");
        // The name holds quotes so that the same value can be checked raw here and escaped in the
        // JSON below. With no tiles the triangle budget is 0.
        Assert.Equal((true, 0, "Park \"run\""), (segment.IsDirty, segment.GetMaxPolys(5), segment._GetHeirarchyName()));
        Assert.Equal(
            """{"Name":"Park \"run\"","ShouldTest":"False","EditorDev":"False","MaxPolyCount":0,"location":"Anywhere","Tiles":[],"MinSpawn""" +
            """Distance":"0","MaxSpawnDistance":"0","TimeUntilNextAllowed":"0"}""",
            segment.ConstructJSONString());

        (segment.IsEditorDevVersion, segment.ShouldTest, segment.MinSpawn, segment.MaxSpawn) = (true, true, 0.25f, 100);
        segment.AddTileToSegment(new RETileInstance(new RETileData("Bus \"stop\"")), false);
        // The suffix belongs to the hierarchy name alone; the JSON below still carries the plain
        // name and states the flag in EditorDev.
        Assert.Equal("Park \"run\" [DEV]", segment._GetHeirarchyName());
        Assert.Equal(
            """{"Name":"Park \"run\"","ShouldTest":"True","EditorDev":"True","MaxPolyCount":0,"location":"Anywhere","Tiles":["Bus \"stop\""],"MinSpawn""" +
            """Distance":"0.25","MaxSpawnDistance":"100","TimeUntilNextAllowed":"0"}""",
            segment.ConstructJSONString());
    });

    /// <summary>
    /// The tiles weigh 100, 200 and 300. A run of two gives at most 200 + 300 = 500, a run of one
    /// gives 300, and a run of five is longer than the list and so takes all 600.
    /// </summary>
    [Theory]
    [InlineData(5, 600)]
    [InlineData(2, 500)]
    [InlineData(1, 300)]
    public void The_triangle_budget_is_the_heaviest_run_of_tiles(int tiles, int most) => Playtest.Launch((tiles, most), static (_, c) =>
    {
        var segment = new RESegmentInstance("Heavy");
        foreach (int polys in new[] { 100, 200, 300 }) segment.AddTileToSegment(new RETileInstance(new RETileData("t")) { _PolyCount = polys }, false);
        // Index 3 lies one past the last tile and gives 0 instead of throwing, while index 1 gives
        // the second tile's 200.
        Assert.Equal((c.most, 0, 200), (segment.GetMaxPolys(c.tiles), segment.GetPolysAtTileIndex(3), segment.GetPolysAtTileIndex(1)));
        Assert.Equal(600, segment._GetPolyCountIncludingChildren());
    });

    [Fact]
    public void Every_change_to_the_segment_marks_it_dirty_and_the_same_value_does_not() => Playtest.Launch(static _ =>
    {
        var (first, second) = (new RETileInstance(new RETileData("first")), new RETileInstance(new RETileData("second")));
        var segment = new RESegmentInstance("Park");
        segment.AddTileToSegment(first, false);
        segment.AddTileToSegment(second, false);

        (string Change, Action Act, bool Dirty)[] changes =
        [
            ("min", () => segment.MinSpawn = 0.5f, true), ("same min", () => segment.MinSpawn = 0.5f, false),
            ("max", () => segment.MaxSpawn = 2, true), ("polys", () => segment.MaxPolyCount = 9, true),
            ("test", () => segment.ShouldTest = true, true), ("dev", () => segment.IsEditorDevVersion = true, true),
            ("location", () => segment.SegmentLocation = SegmentSpawnLoc.Park2, true),
            ("same location", () => segment.SegmentLocation = SegmentSpawnLoc.Park2, false),
            ("down", () => segment.MoveTileDownList(first), true), ("last down", () => segment.MoveTileDownList(first), false),
            ("up", () => segment.MoveTileUpList(first), true), ("first up", () => segment.MoveTileUpList(first), false),
            ("add", () => segment.AddTileToSegment(new RETileInstance(new RETileData("third")), false), true),
            ("remove", () => segment.RemoveTileFromList(second), true),
            ("remove a stranger", () => segment.RemoveTileFromList(second), false),
            ("rename on the back end", () => segment.Name = "Park run", false),
        ];
        // The order matters, as each change works on the state left by the ones before: a repeated
        // value is clean only after its first assignment, and the move down puts first last so
        // that moving it down again does nothing.
        foreach (var (change, act, dirty) in changes)
        {
            // The flag stays set once raised, so it is cleared before each change to show that
            // change's own effect.
            segment.IsDirty = false;
            act();
            // The change's name is passed as the message, as a bare failure would not tell which
            // entry of the table broke.
            Assert.True(dirty == segment.IsDirty, change);
        }
        // The moves down and up cancel out, third is added at the end and second is removed, which
        // leaves first and third.
        Assert.Equal(["first", "third"], segment.Tiles.Select(tile => tile.data.Name));
        Assert.Same(segment, first.CurrentParent);
    });

    [Fact]
    public void A_segment_is_read_clean_with_the_tiles_that_are_known() => Playtest.Launch(static game =>
    {
        // Lost is missing from these on purpose, so the lookup returns null for it.
        RETileData[] known = [new("Hop"), new("Skip")];
        var node = JsonDocument.Parse("""
            { "Name": "Park run", "ShouldTest": "True", "EditorDev": "false", "MaxPolyCount": 12000, "location": "Park2",
              "Tiles": ["Hop", "Lost", "Skip", "Hop"], "MinSpawnDistance": "0.25", "MaxSpawnDistance": "1.5", "TimeUntilNextAllowed": "45" }
            """).RootElement;

        // An empty name makes the reader take the one in the JSON; the next call passes Meadow,
        // which wins over it.
        var segment = RESegmentInstance.CreateFromJSONNode("", node, name => known.FirstOrDefault(tile => tile.Name == name));
        var renamed = RESegmentInstance.CreateFromJSONNode("Meadow", node, _ => null);

        Assert.Equal(
            (false, "Park run", true, false, 12000, SegmentSpawnLoc.Park2, 0.25f, 1.5f),
            (segment.IsDirty, segment.Name, segment.ShouldTest, segment.IsEditorDevVersion, segment.MaxPolyCount, segment.SegmentLocation,
                segment.MinSpawn, segment.MaxSpawn));
        // The unknown tile is left out without disturbing the order, and Hop appears twice because
        // a segment may repeat a tile.
        Assert.Equal(["Hop", "Skip", "Hop"], segment.Tiles.Select(tile => tile.data.Name));
        // Tiles that are read get their parent set just like those added by hand.
        Assert.All(segment.Tiles, tile => Assert.Same(segment, tile.CurrentParent));
        Assert.Equal(("Meadow", 0), (renamed.Name, renamed.Tiles.Count));
        Assert.Contains("Should test: Park run", game.LogLines);
    });

    [Fact]
    public void A_segment_whose_location_cannot_be_read_keeps_the_flags_read_before_it() => Playtest.Launch(static game =>
    {
        var node = JsonDocument.Parse("""{ "Name": "Odd", "MaxPolyCount": 7, "location": "Moon", "EditorDev": "True", "MinSpawnDistance": "3" }""").RootElement;
        var segment = RESegmentInstance.CreateFromJSONNode("", node, _ => null);

        // MaxPolyCount is read before the location fails and keeps its 7. EditorDev comes after it
        // and stays false in spite of the True in the text, yet the spawn distance is still read
        // as 3, so the failure ends only that group of fields.
        Assert.Equal((7, SegmentSpawnLoc.Anywhere, false, 3f), (segment.MaxPolyCount, segment.SegmentLocation, segment.IsEditorDevVersion, segment.MinSpawn));
        // The failure is logged and not thrown, so the caller still gets a segment.
        Assert.Contains(game.LogLines, line => line.StartsWith("Exception on le parsing: ", StringComparison.Ordinal));
    });
}
