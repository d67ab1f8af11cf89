/*
 * Feeds small JSON level documents to the track loader and checks the parsed tiles, the faults
 * raised for bad documents and the segment lists a test run gets. The first two tests pass tile
 * text straight to OpenTrack. The last two write tile and segment files to the EditorTest paths
 * and switch IsInTestingMode on, which has to happen before the scene that reads them is loaded.
 * Results are read from static state such as QVTileLoader and PLSegmentManager.Segments.
 */
using System.Globalization;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Shared.SmallLevels;

namespace Pellory.Tests.Game.Run.LevelData;

public sealed class LoaderTests
{
    /// <summary>
    /// An obstacle without "activationDistance" is refused, as a case below shows, so the sound
    /// obstacles here splice these keys in.
    /// </summary>
    private const string Still = """ "activationDistance": 0, "rotationActivationDistance": 0, "speed": 0 """;

    [Fact]
    public void Values_read_alike_quoted_or_bare_and_empty_ones_take_their_defaults() => Playtest.Launch(static game =>
    {
        // German writes decimals with a comma and groups with a point, so parsing by the current
        // culture could turn "1.5" into 15.
        CultureInfo.CurrentCulture = new("de-DE");
        game.OpenTrack([$$"""
            { "Name": "a", "Type": "CrossRoad", "CoinLocations": [" 1.5, -2e1 ,3, 4", "1, 2"], "Unknown": {},
              "CoinCurveData": [{ "JumpType": "SPRING" }, { "JumpType": "RAMP", "MinCoins": "3", "MaxCoins": 4, "FromCenter": true }],
              "Powerups": 7,
              "Obstacles": [{ "type": "POND", "wrapMode": "", {{Still}} },
                            { "type": "HOOP", "wrapMode": "PingPong", "rotationSpeed": "fast", "animation": "SWIM", {{Still}} }] }
            """]);

        var tile = QVTileLoader.tileList()!["a"];
        // Spaces, an exponent and a surplus fourth number are accepted; a vector with too few
        // numbers is logged and kept as zero, not dropped.
        Assert.Equal([new(1.5f, -20, 3), Vector3.Zero], tile.CoinLocations!);
        Assert.Contains(game.LogLines, line => line.EndsWith("Unable to parse the following vector: 1, 2."));
        // The first curve gives no counts and gets 6 and 12; the second mixes a quoted 3 with a
        // bare 4.
        Assert.Equal([(6, 12, false), (3, 4, true)], tile.CoinCurves!.Select(arc => (arc.MinCoins, arc.MaxCoins, arc.FromCenter)));
        // A number where a list belongs reads as an empty list.
        Assert.Empty(tile.Powerups!);
        // A missing rotation speed becomes 1, but "fast", which is present and no number, becomes
        // 0.
        Assert.Equal(
            [(WrapMode.Once, 1f, "DEFAULT"), (WrapMode.PingPong, 0f, "SWIM")],
            tile.Obstacles!.Select(obstacle => (obstacle.NodeWrapMode, obstacle.RotationSpeed, $"{obstacle.animationToPlay}")));
    });

    /// <summary>
    /// The key is the one the fault must name. "run" fails because the type is matched by case, and
    /// in the last row the tiles are sound but the segment asks for a tile called "bad", which does
    /// not exist.
    /// </summary>
    [Theory]
    [InlineData("""{ "Name": "bad", "Type": "run" }""", "good", "Type")]
    [InlineData("""{ "Name": "bad", "Type": 1 }""", "good", "Type")]
    [InlineData("""{ "Name": "bad", "Type": "Run", "CoinCurveData": [{ "JumpType": "RAMP", "FromCenter": 1 }] }""", "good", "FromCenter")]
    [InlineData("""{ "Name": "bad", "Type": "Run", "Obstacles": [{ "type": "POND" }] }""", "good", "activationDistance")]
    [InlineData("""{ "Name": "bad", "Type": "Run" }, { "Name": "bad", "Type": "Run" }""", "good", "Name")]
    [InlineData("""{ "Name": "other", "Type": "Run" }""", "bad", "Tiles")]
    public void A_bad_document_stops_the_start_and_names_the_entry_and_the_key(string tiles, string segment, string key) =>
        Playtest.Launch((tiles, segment, key), static (game, c) =>
        {
            // A sound tile comes first, so the loader has already read something when it meets the
            // bad entry.
            var fault = game.ExpectFault(() => game.OpenTrack([Tile("good"), c.tiles], Segment(c.segment)));

            Assert.StartsWith("\"bad\"", fault.Message);
            Assert.Contains($"key \"{c.key}\"", fault.Message);
            // A failed load leaves no cells and no segments behind.
            Assert.Empty(Cells);
            Assert.Empty(PLSegmentManager.Segments);
        });

    [Fact]
    public void A_test_run_loads_the_scene_again_with_only_the_segments_under_test() => Playtest.Launch(static game =>
    {
        game.StartBusyRun();
        game.Wait(1);
        Assert.All(PLSegmentManager.Segments.Values, segments => Assert.Single(segments));
        var first = Manager;

        // Segments is static, so a scene load alone does not empty it; the reset comes first.
        PLSegmentManager.EditorReset();
        FHFile.WriteAllText(EditorTest.TilesFile, Document("Tiles", Tile("new"), Tile("old")));
        // Just "new" qualifies: "old" has no ShouldTest, and "gone" has it but is ruled out by
        // EditorDev. The quoted "yes" counts as true.
        FHFile.WriteAllText(EditorTest.SegmentsFile, Document(
            "Segments",
            Segment("old"),
            Segment("new", "Park", more: """ "ShouldTest": "yes", """),
            Segment("gone", "Park", more: """ "ShouldTest": true, "EditorDev": 1, """)));
        EditorTest.IsInTestingMode = true;
        Stage.Load("main");
        game.Step(3);
        game.StartRun();
        game.Wait(5);

        Assert.NotSame(first, Manager);
        Assert.Equal(["new"], PLSegmentManager.Segments.Values.SelectMany(segments => segments).Select(segment => segment.Name));
        Assert.Equal(84, EnvironmentManager.Instance.assetData.Count);
        Assert.All(Cells.Take(4), cell => Assert.True(cell.CellModel!.gameObject.ActiveInHierarchy));
    });

    [Fact]
    public void Segments_under_test_that_reach_no_district_leave_the_ordinary_lists() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(prepare: static () =>
        {
            FHFile.WriteAllText(EditorTest.TilesFile, Document("Tiles", Tile("road"), Tile("lesson")));
            // The one segment under test belongs to the tutorial, so filtering by it would leave
            // the city with nothing to lay. Both lists are therefore expected whole.
            FHFile.WriteAllText(EditorTest.SegmentsFile, Document(
                "Segments", Segment("road", "City"), Segment("lesson", "Tutorial", more: """ "ShouldTest": true, """)));
            EditorTest.IsInTestingMode = true;
        });

        var (city, tutorial) = (PLSegmentManager.Segments[SegmentSpawnLoc.City], PLSegmentManager.Segments[SegmentSpawnLoc.Tutorial]);
        Assert.Equal(("road", "lesson"), (city.Single().Name, tutorial.Single().Name));
    });
}
