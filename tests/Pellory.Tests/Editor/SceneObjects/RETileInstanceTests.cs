/*
 * Checks that an editor tile mirrors its record's children, shows the mesh that fits its type and
 * location, and takes its place in a segment. The tests build a RETileData, wrap it in a
 * RETileInstance, change one of the two and read the other. Where meshes are needed,
 * game.Open(EditorTiles.Define) comes before the first _AddToScene. Removals wait in a queue on
 * the controller from WindowBench.StartController, so those tests assert once before
 * RunPendingGUIOperations and once after it. Counts and Pair turn a tile's lists and category
 * totals into tuples that compare in one assertion.
 */
using Pellory.Content.Models.Tiles;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.Physics;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using Pellory.Tests.Editor.Windows;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class RETileInstanceTests
{
    [Fact]
    public void A_child_is_made_for_each_record_child_and_follows_its_creation_and_removal() => Playtest.Launch(static _ =>
    {
        var main = WindowBench.StartController();
        var record = new RETileData("Market");
        record.CoinSetData.Add(new RECoinSetData());
        record.Obstacles.Add(new REObstacleData());
        record.Obstacles.Add(new REObstacleData());
        var tile = new RETileInstance(record);
        // The tuple follows the order of Counts: one coin set and two obstacles were in the record
        // before the instance was built, so the constructor has to make their children itself.
        Assert.Equal((1, 2, 0, 0, 0), Counts(tile));
        // Single also fails on a second subscriber, which would mean that the constructor made two
        // children for one record.
        Assert.Same(tile, record.Obstacles[1].SubscribedObstacles.Single().TileParent);

        record.CreateNewPowerup();
        record.CreateNewCoinCurve();
        record.CreateNewCoin();
        record.DuplicateObstacle(record.Obstacles[0]);
        // Powerups, curves and coins go from 0 to 1, and the duplicate takes the obstacles from 2
        // to 3; the coin set count must not move.
        Assert.Equal((1, 3, 1, 1, 1), Counts(tile));
        // The duplicate lands at index 2 in the record and in the tile, so the two lists stay in
        // the same order.
        Assert.Same(record.Obstacles[2], tile.EditorObstacles[2].Data);

        var leaving = tile.EditorObstacles[0];
        tile.RemoveChild(leaving);
        tile.RemoveFromTile(tile.EditorCoinSets[0]);
        // Both removals are merely queued here, so the counts still read 1 and 3.
        Assert.Equal((1, 3), (Counts(tile).Rows, Counts(tile).Obstacles));
        main.RunPendingGUIOperations();
        Assert.Equal((0, 2, 1, 1, 1), Counts(tile));
        Assert.DoesNotContain(leaving, tile.EditorObstacles);
        // A removed child must also let go of its record, or the record would still list it as a
        // subscriber.
        Assert.Empty(leaving.Data.SubscribedObstacles);

        // A second removal of the same child finds nothing more to take away.
        tile.RemoveChild(leaving);
        main.RunPendingGUIOperations();
        Assert.Equal(2, tile.EditorObstacles.Count);
    });

    [Fact]
    public void A_type_change_rebuilds_only_the_tiles_that_are_in_the_scene() => Playtest.Launch(static game =>
    {
        game.Open(EditorTiles.Define);
        var record = new RETileData("Crossing") { Type = CellType.Run };
        // Two instances share one record, but just the first enters the scene, which lets the test
        // tell a rebuilt mesh from one that should not exist.
        RETileInstance shown = new(record), kept = new(record);
        shown._AddToScene(null, new(0, 0, 5));
        var straight = shown.TileMesh!;
        Assert.Equal("Tamsel_City_Var1_Tile_Straight", straight.Name);

        record.Type = CellType.CrossRoad;
        // The rebuilt mesh must keep the place given to _AddToScene, not fall back to the origin.
        Assert.Equal(("Tamsel_City_Var1_Tile_Crossroad", new Vector3(0, 0, 5)), (shown.TileMesh!.Name, shown.TileMesh.Position));
        Assert.NotSame(straight, shown.TileMesh);
        Assert.Null(kept.TileMesh);
        // The selected type follows the record even in the instance without a mesh.
        Assert.Equal((2, 2), (shown.SelectedTypeIndex, kept.SelectedTypeIndex));

        shown._RemoveFromScene();
        // Out of the scene the world position reads zero, not the last place at z 5.
        Assert.Equal((null, Vector3.Zero), (shown.TileMesh, shown._GetWorldPosition()));
        Assert.Null(shown.GetCurrentTransform());
    });

    [Fact]
    public void The_mesh_counts_its_triangles_by_category_and_clicks_select_the_tile() => Playtest.Launch(static game =>
    {
        game.Open(EditorTiles.Define);
        var record = new RETileData("Park gate");
        record.Obstacles.Add(new REObstacleData());
        var tile = new RETileInstance(record);
        tile._AddToScene(null, Vector3.Zero);
        Assert.True(tile._PolyCount > 1000);
        // The obstacle's category is listed with 0 triangles because the child exists; coins and
        // powerups have no children yet and so no entry.
        Assert.Equal([("Scenery", tile._PolyCount), (record.Obstacles[0].ObsType.ToString(), 0)], tile.PolyCounts.Select(Pair));
        var clickable = tile.TileMesh!.FindAllInChildren<MeshCollider>();
        Assert.NotEmpty(clickable);
        // A click hits a collider, so the owner of each one has to lead back to the tile.
        Assert.All(clickable, collider => Assert.Same(tile, collider.Owner.Find<RESelectableObject>()!.REObject));

        record.CreateNewCoinSet();
        record.CreateNewCoinCurve();
        record.CreateNewPowerup();
        (tile.EditorCoinSets[0]._PolyCount, tile.EditorCoinCurves[0]._PolyCount, tile.EditorPowerups[0]._PolyCount) = (40, 60, 7);
        tile.EditorObstacles[0]._PolyCount = 300;
        // The counts above were assigned by hand and are grouped here: the set's 40 and the
        // curve's 60 share "Coins" as 100, and 100 + 300 + 7 gives the 407 added to the tile's own
        // count below.
        tile.UpdatePolyCounts();
        Assert.Equal(
            [("Scenery", tile._PolyCount), ("Coins", 100), (record.Obstacles[0].ObsType.ToString(), 300), ("Powerups", 7)],
            tile.PolyCounts.Select(Pair));
        Assert.Equal(tile._PolyCount + 407, tile._GetPolyCountIncludingChildren());
    });

    /// <summary>
    /// A null location gives the same City1 mesh as FromCity does for a Run tile.
    /// </summary>
    [Theory]
    [InlineData(CellType.Run, null, "Env/TamselCity1/Tamsel_City_Var1_Tile_Straight")]
    [InlineData(CellType.CrossRoad, null, "Env/TamselCity1/Tamsel_City_Var1_Tile_Crossroad")]
    [InlineData(CellType.Run, SegmentSpawnLoc.Park2, "Env/TamselPark2/Tamsel_Park_Var2_Tile_Straight")]
    [InlineData(CellType.Run, SegmentSpawnLoc.FromCity, "Env/TamselCity1/Tamsel_City_Var1_Tile_Straight")]
    [InlineData(CellType.CrossRoad, SegmentSpawnLoc.City2, "Env/TamselCity2/Tamsel_City_Var2_Tile_Crossroad")]
    [InlineData(CellType.CoinBurst, SegmentSpawnLoc.Park, "Env/TamselPark1/Tamsel_Park_Var1_Tile_to_City1")]
    public void The_mesh_follows_the_kind_and_the_segment_location(CellType type, SegmentSpawnLoc? location, string path) =>
        Assert.Equal(path, RETileInstance.GetResourcePathFromType(type, location));

    [Fact]
    public void A_segment_lays_its_tiles_along_the_track_in_the_look_of_its_location() => Playtest.Launch(static game =>
    {
        game.Open(EditorTiles.Define);
        var segment = new RESegmentInstance("Harbour");
        RETileInstance first = new(new RETileData("first") { Type = CellType.Run }), second = new(new RETileData("second"));
        segment.AddTileToSegment(first, false);
        segment.AddTileToSegment(second, false);
        segment._AddToScene(null, new(10, 0, 0));
        // The second tile has index 1, so it lies one spacing along Z from the segment, whose own
        // X of 10 carries over.
        Assert.Equal(new Vector3(10, 0, RESegmentInstance.TileSpacing), second._GetWorldPosition());
        Assert.Equal("Tamsel_City_Var1_Tile_Straight", first.TileMesh!.Name);

        segment.SegmentLocation = SegmentSpawnLoc.Park2;
        Assert.Equal("Tamsel_Park_Var2_Tile_Straight", first.TileMesh!.Name);
        segment.MoveTileUpList(second);
        // Positions follow the list order, so the swap exchanges 0 and one spacing; they are
        // local, so the segment's X does not show.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, RESegmentInstance.TileSpacing)), (second.TileMesh!.LocalPosition, first.TileMesh.LocalPosition));

        var third = new RETileInstance(new RETileData("third") { Type = CellType.CrossRoad });
        // The segment is already in the scene, so the new tile gets its mesh at once, in the Park2
        // look and at index 2.
        segment.AddTileToSegment(third);
        Assert.Equal(("Tamsel_Park_Var2_Tile_Crossroad", 2 * RESegmentInstance.TileSpacing), (third.TileMesh!.Name, third.TileMesh.LocalPosition.Z));

        segment._RemoveFromScene();
        Assert.Equal((null, null, null, null), (segment.RenderParent, first.TileMesh, second.TileMesh, third.TileMesh));
    });

    [Fact]
    public void Removing_a_tile_from_its_segment_queues_it_out_of_the_record_and_the_segment() => Playtest.Launch(static game =>
    {
        game.Open(EditorTiles.Define);
        var main = WindowBench.StartController();
        var segment = new RESegmentInstance("Short");
        var tile = new RETileInstance(new RETileData("only"));
        segment.AddTileToSegment(tile);
        main.SetSelectedHeirarchyObject(tile);

        tile.RemoveFromParentSegment(segment);
        Assert.Single(segment.Tiles);
        main.RunPendingGUIOperations();
        // Running the queue undoes every tie at once: the segment's list, the record's
        // subscription, the selection and the mesh.
        Assert.Equal((0, 0, false, null), (segment.Tiles.Count, tile.data.SubscribedTiles.Count, tile._Selected, tile.TileMesh));
    });

    [Theory]
    [InlineData("2.5", true, 2.5f)]
    [InlineData("0", true, 0f)]
    [InlineData("-1", false, 0f)]
    [InlineData("NaN", false, 0f)]
    [InlineData("Infinity", false, 0f)]
    [InlineData("far", false, 0f)]
    public void A_spawn_distance_is_a_finite_number_of_0_or_more(string text, bool read, float value)
    {
        Assert.Equal(read, RESegmentInstance.TryReadSpawn(text, out float got));
        // The value is compared on success alone, so the last column has no bearing on the
        // rejected texts.
        if (read) Assert.Equal(value, got);
    }

    private static (int Rows, int Obstacles, int Powerups, int Arcs, int Coins) Counts(RETileInstance tile) =>
        (tile.EditorCoinSets.Count, tile.EditorObstacles.Count, tile.EditorPowerups.Count, tile.EditorCoinCurves.Count, tile.EditorCoins.Count);

    private static (string, int) Pair(KeyValuePair<string, int> entry) => (entry.Key, entry.Value);
}
