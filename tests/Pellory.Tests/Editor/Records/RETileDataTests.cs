/*
 * Checks the tile record: its JSON in both directions, the notices it sends to scene objects, its
 * dirty flag and the copying of one tile onto another. A tile made with the constructor starts
 * dirty and one read from JSON starts clean, and the tests lean on that when they need a tile
 * whose flag has not yet been raised. Listeners write what they hear to a shared list, which is
 * compared with the exact calls expected.
 */
using System.Text.Json;
using Pellory.Editor.Records;
using Pellory.Game.Run.Track;
using static Pellory.Tests.Editor.Records.Listeners;

namespace Pellory.Tests.Editor.Records;

public sealed class RETileDataTests
{
    [Fact]
    public void A_new_tile_is_a_start_tile_with_nothing_on_it() => Playtest.Launch(static _ =>
    {
        var tile = new RETileData("Kit's \"bend\"");
        Assert.True(tile.IsDirty);
        Assert.Equal(
            """{"Name":"Kit's \"bend\"","Type":"StartTile","Powerups":[],"Obstacles":[],"CoinLocations":[],"CoinSetData":[],"CoinCurveData":[],"CameraEffect":""}""",
            tile.ConstructJSONString());
    });

    [Fact]
    public void A_tile_read_back_holds_what_was_written_and_is_clean() => Playtest.Launch(static _ =>
    {
        var tile = new RETileData("Street") { Type = CellType.CrossRoad, CameraEffect = "Tunnel" };
        tile.CreateNewPowerup();
        tile.CreateNewObstacle();
        tile.Obstacles[0].CreateNewCoinSet();
        tile.CreateNewCoinSet();
        tile.CreateNewCoinSet();
        tile.CoinSetData[1].Init(Vector3.Zero, false, 0, 0, 0, -4);
        tile.CreateNewCoinCurve();
        tile.CreateNewCoin();

        string written = tile.ConstructJSONString();
        var read = RETileData.CreateFromJSONNode(JsonDocument.Parse(written).RootElement);

        // The loose coin made above does not come back: CoinData is empty after reading, although
        // the tile had one when it was written.
        Assert.Equal((false, "Street", CellType.CrossRoad, "Tunnel"), (read.IsDirty, read.Name, read.Type, read.CameraEffect));
        Assert.Equal((1, 1, 1, 2, 1, 0), (read.Powerups.Count, read.Obstacles.Count, read.Obstacles[0].CoinSetData.Count, read.CoinSetData.Count,
            read.CoinCurveData.Count, read.CoinData.Count));
        // Equal text is the stronger check, since it also covers the settings inside the children,
        // which the counts above do not see.
        Assert.Equal(written, read.ConstructJSONString());
        // The tile read back has no loose coins and still writes these four positions, so they are
        // worked out from its other children and not from CoinData.
        Assert.Equal(4, JsonDocument.Parse(written).RootElement.GetProperty("CoinLocations").GetArrayLength());
    });

    /// <summary>
    /// The expected text is type, camera effect and obstacle count. A missing effect reads as
    /// empty, hence the two spaces in "StartTile  0". Type names are matched by case, so "run" ends
    /// as StartTile. Of the three obstacles in the last case one is kept, and the other two do not
    /// stop the tile from being read.
    /// </summary>
    [Theory]
    [InlineData("""{ "Name": "a", "Type": "run", "CameraEffect": "Rain" }""", "StartTile Rain 0")]
    [InlineData("""{ "Name": "a", "Type": "1", "Obstacles": [] }""", "StartTile  0")]
    [InlineData("""{ "Name": "a", "Type": "CoinBurst", "Obstacles": [{ "type": "NOTHING" }, { "type": "BENCH" }, { "speed": 1 }] }""", "CoinBurst  1")]
    public void A_tile_of_no_known_type_is_a_start_tile_and_an_unreadable_obstacle_is_left_out(string read, string values) =>
        Playtest.Launch((read, values), static (_, c) =>
        {
            var tile = RETileData.CreateFromJSONNode(JsonDocument.Parse(c.read).RootElement);
            Assert.Equal(c.values, $"{tile.Type} {tile.CameraEffect} {tile.Obstacles.Count}");
        });

    /// <summary>
    /// A position of two numbers in a coin row or an arc throws out of the tile's reader, where a
    /// powerup record given a two-part location falls back to its defaults. The second case has
    /// nothing but the arc, so there the exception can come from nowhere else.
    /// </summary>
    [Theory]
    [InlineData("""{ "Name": "a", "Powerups": [{ "type": "Magnet", "location": "x" }], "CoinSetData": [{ "Position": "1,2" }] }""")]
    [InlineData("""{ "Name": "a", "CoinCurveData": [{ "Position": "1,2" }] }""")]
    public void A_tile_with_an_unreadable_coin_row_or_arc_cannot_be_read(string read) => Playtest.Launch(read, static (_, text) =>
        Assert.Throws<FormatException>(() => RETileData.CreateFromJSONNode(JsonDocument.Parse(text).RootElement)));

    [Fact]
    public void Each_child_made_copied_or_taken_away_is_told_to_every_scene_object_and_marks_the_tile() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        var tile = new RETileData("Street");
        new Tile(tile, heard, "first");
        new Tile(tile, heard, "second");

        (string Kind, Action Make, Action Copy, Action Remove, Action RemoveOther, Func<int> Count)[] kinds =
        [
            ("coin", tile.CreateNewCoin, () => tile.DuplicateCoin(tile.CoinData[0]), () => tile.RemoveCoin(tile.CoinData[0]),
                () => tile.RemoveCoin(new()), () => tile.CoinData.Count),
            ("row", tile.CreateNewCoinSet, () => tile.DuplicateCoinSet(tile.CoinSetData[0]), () => tile.RemoveCoinSet(tile.CoinSetData[0]),
                () => tile.RemoveCoinSet(new()), () => tile.CoinSetData.Count),
            ("arc", tile.CreateNewCoinCurve, () => tile.DuplicateCoinCurve(tile.CoinCurveData[0]), () => tile.RemoveCoinCurve(tile.CoinCurveData[0]),
                () => tile.RemoveCoinCurve(new()), () => tile.CoinCurveData.Count),
            ("obstacle", tile.CreateNewObstacle, () => tile.DuplicateObstacle(tile.Obstacles[0]), () => tile.RemoveObstacle(tile.Obstacles[0]),
                () => tile.RemoveObstacle(new()), () => tile.Obstacles.Count),
            ("powerup", tile.CreateNewPowerup, () => tile.DuplicatePowerup(tile.Powerups[0]), () => tile.RemovePowerup(tile.Powerups[0]),
                () => tile.RemovePowerup(new()), () => tile.Powerups.Count),
        ];
        // The lambdas look up element 0 when they are called, not when the table is built. The
        // lists are still empty at that point, so Make has to run before Copy and Remove.
        foreach (var kind in kinds)
        {
            // The steps build on each other: making gives 1 child, copying 2, removing 1, and
            // removing a child that the tile does not hold leaves 1. That last step tells nobody,
            // but it still marks the tile.
            foreach (var (change, count, told) in new[] { (kind.Make, 1, "created"), (kind.Copy, 2, "created"), (kind.Remove, 1, "removed"), (kind.RemoveOther, 1, "") })
            {
                // Cleared before each step, so that the flag and the calls checked below belong to
                // that step alone.
                tile.IsDirty = false;
                heard.Clear();
                change();
                string[] expected = told.Length > 0 ? [$"first: {kind.Kind} {told}", $"second: {kind.Kind} {told}"] : [];
                Assert.Equal((true, count), (tile.IsDirty, kind.Count()));
                Assert.Equal(expected, heard);
            }
        }
    });

    [Fact]
    public void A_new_type_is_told_and_marks_the_tile_and_the_same_type_does_nothing() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        // Read from JSON because such a tile starts clean; one from the constructor would be dirty
        // before its type was touched.
        var tile = RETileData.CreateFromJSONNode(JsonDocument.Parse("""{ "Name": "a", "Type": "Run" }""").RootElement);
        new Tile(tile, heard);

        tile.Type = CellType.Run;
        Assert.Equal((false, 0), (tile.IsDirty, heard.Count));
        tile.Type = CellType.CrossRoad;
        Assert.True(tile.IsDirty);
        Assert.Equal(["tile: type CrossRoad"], heard);
    });

    [Fact]
    public void A_copy_shares_the_children_and_takes_the_type_but_keeps_its_name() => Playtest.Launch(static _ =>
    {
        List<string> heard = [];
        var source = new RETileData("Street") { Type = CellType.Run, CameraEffect = "Rain" };
        source.CreateNewObstacle();
        // Both targets are read from JSON and so start clean. One differs from the source in type
        // and the other has the same type, which separates the two ways in which a copy can mark a
        // tile.
        var destination = RETileData.CreateFromJSONNode(JsonDocument.Parse("""{ "Name": "Lane" }""").RootElement);
        var alike = RETileData.CreateFromJSONNode(JsonDocument.Parse("""{ "Name": "Road", "Type": "Run" }""").RootElement);
        new Tile(destination, heard);

        RETileData.Copy(source, destination);
        RETileData.Copy(source, alike);
        // Made on the source after both copies. It still turns up in the destination below,
        // because the copy hands over the lists themselves and not their contents.
        source.CreateNewPowerup();

        Assert.Equal(("Lane", CellType.Run, "Rain", true), (destination.Name, destination.Type, destination.CameraEffect, destination.IsDirty));
        // Of the same type, so not marked through it; yet what it would upload has changed.
        Assert.True(alike.IsDirty);
        Assert.Contains("\"Obstacles\":[{\"type\":\"BARRICADE\"", alike.ConstructJSONString());
        Assert.Same(source.Obstacles, destination.Obstacles);
        Assert.Single(destination.Powerups);
        // The type is the one thing announced. The lists and the camera effect change without a
        // call, and so does the powerup added through the source, so a scene object on the
        // destination learns of none of these.
        Assert.Equal(["tile: type Run"], heard);
    });
}
