/*
 * Exercises an obstacle in the editor through its keys, its inspector, its meshes and the lines it
 * draws. An obstacle has a start and an end pose, and a second mesh, the ghost, shows the end
 * while the obstacle is selected and the poses differ. InScene puts the obstacle under the bench's
 * tile mesh and runs a frame, and Selected goes on to select it, which the keyboard tests need.
 * Edits made to the record reach the meshes, so tests change the data and then look at the scene,
 * or the reverse.
 */
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Game.Run.LevelData;
using Pellory.Tests.Editor.Widgets;
using static Pellory.Tests.Editor.SceneObjects.ObstacleBench;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.SceneObjects;

public sealed class REObstacleInstanceTests
{
    /// <summary>
    /// The tile stands away from the origin so that a local position mistaken for a world position
    /// fails the comparisons.
    /// </summary>
    private static readonly Vector3 TileAt = new(10, 0, 40);

    [Fact]
    public void W_moves_both_poses_until_shift_parts_them_and_then_the_ghost_stands_at_the_end() => Playtest.Launch(static game =>
    {
        var bench = Selected(game);
        var (data, obstacle) = (bench.Data, bench.Obstacle);

        Hold(game, Key.W);
        Assert.True(data.StartPosition.Z > 0);
        Assert.Equal(data.StartPosition, data.EndPosition);
        // While the two poses are equal there is no ghost, even though the obstacle is selected.
        Assert.Null(obstacle.ObstacleEndMesh);

        // Shift sends the movement to the end pose alone, which parts the poses and brings the
        // ghost into being.
        Hold(game, Key.LeftShift, Key.W);
        var end = data.EndPosition;
        Assert.True(end.Z > data.StartPosition.Z);
        Assert.Equal(TileAt + end, obstacle.ObstacleEndMesh!.Position);

        var start = data.StartPosition;
        Hold(game, Key.W, Key.D);
        // Once the poses differ, keys without Shift move the start only and the end stays put.
        Assert.Equal(end, data.EndPosition);
        var moved = data.StartPosition - start;
        Assert.Equal(2, moved.Z / moved.X, 3); // along the track twice as fast as across it
        Assert.Equal(TileAt + data.StartPosition, obstacle.ObstacleMesh!.Position);

        bench.Main.UnselectObjectIfSelected(obstacle);
        // The poses still differ here, so it is the lost selection that removes the ghost.
        Assert.Null(obstacle.ObstacleEndMesh);
    });

    [Fact]
    public void The_brackets_step_a_lane_at_a_time_and_stop_at_the_outer_one() => Playtest.Launch(static game =>
    {
        var bench = Selected(game, new REObstacleData { StartPosition = new(1.5f, 0, 3), EndPosition = new(1.5f, 0, 3) });
        List<float> lanes = [];
        for (int i = 0; i < 3; i++)
        {
            game.Press(Key.LeftBracket);
            lanes.Add(bench.Data.StartPosition.X);
        }
        game.Press(Key.RightBracket);
        lanes.Add(bench.Data.StartPosition.X);
        // From 1.5 three left brackets give 0, -1.5 and again -1.5, as the outer lane stops the
        // third, and one right bracket returns to 0.
        Assert.Equal([0, -1.5f, -1.5f, 0], lanes);
        Assert.Equal(bench.Data.StartPosition, bench.Data.EndPosition);

        Chord(game, Key.LeftShift, Key.RightBracket);
        // With Shift only the end takes the step, from 0 to 1.5, though the poses were equal
        // before it.
        Assert.Equal((0f, 1.5f), (bench.Data.StartPosition.X, bench.Data.EndPosition.X));
    });

    [Fact]
    public void A_quarter_turn_parts_the_rotations_and_then_q_and_e_turn_only_the_start() => Playtest.Launch(static game =>
    {
        var data = Selected(game).Data;
        game.Press(Key.Comma);
        // A quarter turn goes to the start rotation alone even when both rotations are equal,
        // unlike W, which moves equal positions together.
        Assert.Equal((new Vector3(0, 90, 0), Vector3.Zero), (data.StartRotation, data.EndRotation));
        Hold(game, Key.Q);
        Assert.True(data.StartRotation.Y < 90);
        Assert.Equal(Vector3.Zero, data.EndRotation);
        game.Press(Key.Period);
        // The comma added 90, Q took a little away and the period takes 90 off again, so the angle
        // ends just below zero.
        Assert.True(data.StartRotation.Y < 0);
    });

    [Fact]
    public void Control_d_duplicates_the_obstacle_once_and_does_not_move_it() => Playtest.Launch(static game =>
    {
        var bench = Selected(game);
        Chord(game, Key.LeftControl, Key.D);
        Assert.Equal(2, bench.Tile.data.Obstacles.Count);
        // D alone moves the obstacle sideways, so the unchanged position shows that Control
        // suppresses that use of the key.
        Assert.Equal(Vector3.Zero, bench.Data.StartPosition);
    });

    [Fact]
    public void No_key_moves_the_obstacle_while_a_field_of_its_inspector_has_the_keyboard() => Playtest.Launch(static game =>
    {
        // The drawing callback captures this variable, so it is declared first and nothing is
        // drawn until the bench is assigned.
        ObstacleBench? bench = null;
        game.ShowGui(() => bench?.Obstacle._DrawInspectorWindow());
        bench = Selected(game);
        game.Step();
        game.ClickOn("Speed:");
        // The field lies to the right of its label, so the click lands 20 past the label's right
        // edge at the height of its centre.
        game.ClickAt(WidgetBench.Drawn("Speed:").XMax + 20, WidgetBench.Drawn("Speed:").Centre.Y);
        Assert.True(Gui.HasTextFocus);
        Hold(game, Key.W);
        game.Press(Key.RightBracket);
        game.Press(Key.Comma);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (bench.Data.StartPosition, bench.Data.StartRotation));
    });

    [Fact]
    public void A_new_kind_swaps_the_mesh_and_keeps_the_coin_rows_under_it() => Playtest.Launch(static game =>
    {
        var record = new REObstacleData { ObsType = PLObstacleType.SPEED_LANE };
        record.CoinSetData.Add(new RECoinSetData());
        var bench = InScene(game, record);
        var row = (CountingRow)bench.Obstacle.EditorCoinSets.Single();
        var first = bench.Obstacle.ObstacleMesh!;

        bench.Data.ObsType = PLObstacleType.SLOW_LANE;
        // The mesh is read with no frame in between, so assigning ObsType must swap it at once.
        var lane = bench.Obstacle.ObstacleMesh!;
        bench.Data.ObsType = (PLObstacleType)36;
        var unknown = bench.Obstacle.ObstacleMesh!;
        game.Step();

        // SLOW_LANE shows a mesh named SPEED_LANE, the same as the first kind, so the names cannot
        // prove a swap and the destroyed flags do. A number without a known mesh, 36, falls back
        // to POST_BOX.
        Assert.Equal(("SPEED_LANE", "POST_BOX"), (lane.Name, unknown.Name));
        Assert.True(first.IsDestroyed && lane.IsDestroyed);
        Assert.Same(row, bench.Obstacle.EditorCoinSets.Single());
        // The same row instance has moved on to the newest mesh, so it did not go down with the
        // destroyed ones.
        Assert.Same(unknown, row.Under);
        Assert.Same(bench.TileMesh, unknown.Parent);
    });

    [Fact]
    public void Leaving_the_scene_takes_the_coin_rows_out_through_their_own_removal() => Playtest.Launch(static game =>
    {
        var record = new REObstacleData();
        record.CoinSetData.Add(new RECoinSetData());
        var bench = InScene(game, record);
        var mesh = bench.Obstacle.ObstacleMesh!;
        // This adds a second row through the record, so the removal is tried both on a row present
        // from the start and on one added later.
        bench.Data.CreateNewCoinSet();
        var rows = bench.Obstacle.EditorCoinSets.Cast<CountingRow>().ToArray();
        Assert.All(rows, row => Assert.Same(mesh, row.Under));
        // Moving a row about may already have counted removals, so the test compares with these
        // figures and expects exactly one more.
        int[] before = [.. rows.Select(row => row.Removals)];

        bench.Obstacle._RemoveFromScene();
        game.Step();
        Assert.All(rows, row => Assert.Null(row.Under));
        Assert.Equal(before.Select(removals => removals + 1), rows.Select(row => row.Removals));
        Assert.Equal((true, 0), (mesh.IsDestroyed, bench.Obstacle._PolyCount));
        Assert.Null(bench.Obstacle.ObstacleMesh);
    });

    [Fact]
    public void The_path_and_the_box_are_drawn_where_the_tile_stands() => Playtest.Launch(static game =>
    {
        var bench = InScene(game, new REObstacleData { StartPosition = new(1.5f, 0, 0), EndPosition = new(1.5f, 0, 6) });
        bench.TileMesh.Position = new(-20, 1, 80);
        bench.Obstacle._OnPostRender();
        var ends = Lines.All.ToArray();

        var path = ends.Where(end => end.Color == RESettings.LineObstaclePositionColor).Select(end => end.Position);
        // The tile was moved after the obstacle was added: -20 + 1.5 gives x -18.5, z runs from 80
        // to 80 + 6, and the height is the tile's 1 plus a lift of 0.01.
        Assert.Equal([new(-18.5f, 1.01f, 80), new(-18.5f, 1.01f, 86)], path);
        var box = ends.Where(end => end.Color == RESettings.BoundsColor).Select(end => end.Position).ToArray();
        // A box has twelve edges and each is drawn with two ends, which makes 24.
        Assert.Equal(24, box.Length);
        // Taking the least and greatest of each coordinate gives the box's opposite corners
        // without relying on the order of its lines.
        var (least, most) = (box.Aggregate(Vector3.Min), box.Aggregate(Vector3.Max));
        var origin = new Vector3(-18.5f, 1.01f, 80);
        Assert.Equal(origin, Vector3.Clamp(origin, least, most)); // the box holds the mesh's origin
        Assert.True(most.Y > origin.Y + 0.5f);
    });

    [Fact]
    public void The_inspector_writes_its_fields_and_lists_to_the_record() => Playtest.Launch(static game =>
    {
        ObstacleBench? bench = null;
        game.ShowGui(() => bench?.Obstacle._DrawInspectorWindow());
        bench = InScene(game);
        game.Step();
        // Labels and values are compared in drawing order, starting at the first label of interest
        // so that texts drawn before it do not matter.
        Assert.Equal(
            ["Type:", "BARRICADE", "Hit Sound:", "DEFAULT", "Idle Sound:", "DEFAULT", "Animation Override:", "HIT_LARGE"],
            Texts().SkipWhile(text => text != "Type:").Take(8));
        Assert.Contains("Rotation Activation Distance:", Texts());

        game.Retype("1", "2.5"); // the speed, the first field that shows 1
        game.ClickOn("Start/End Position:");
        game.Step();
        // Clicking the current value opens the list, and the new kind is picked from it a frame
        // later.
        game.ClickOn("BARRICADE");
        game.Step();
        game.ClickOn("HYDRANT");
        game.Step();
        Assert.Equal((2.5f, PLObstacleType.HYDRANT, "HYDRANT"), (bench.Data.Speed, bench.Data.ObsType, bench.Obstacle.ObstacleMesh!.Name));

        bench.Data.ObsType = (PLObstacleType)40;
        game.Step();
        Assert.Contains("40", Texts()); // a kind the list lacks shows its number
    });

    [Fact]
    public void A_row_added_or_removed_in_the_inspectors_comes_and_goes_under_the_mesh_and_marks_the_tile() => Playtest.Launch(static game =>
    {
        var record = new REObstacleData { ObsType = PLObstacleType.BENCH };
        record.CoinSetData.Add(new RECoinSetData());
        ObstacleBench? bench = null;
        // Focus chooses whose inspector is drawn, so the test can go from the obstacle to one of
        // its rows without a second callback.
        game.ShowGui(() => bench?.Focus._DrawInspectorWindow());
        bench = Selected(game, record);
        game.Step();

        game.ClickOn("Add Coin Set");
        game.Step();
        var rows = bench.Obstacle.EditorCoinSets.Cast<CountingRow>().ToArray();
        Assert.Equal((2, 2), (record.CoinSetData.Count, rows.Length));
        Assert.All(rows, row => Assert.Same(bench.Obstacle.ObstacleMesh, row.Under));

        var (kept, leaving) = (rows[0], rows[1]);
        // The drawn inspector and the selection are separate, so both are switched here; changing
        // only one would leave the button and the keys on different objects.
        bench.Main.SetSelectedHeirarchyObject(bench.Focus = leaving);
        game.Step();
        game.ClickOn("Remove Coin");
        game.Step();
        Assert.Equal([kept.Data], record.CoinSetData);
        Assert.Equal([kept], bench.Obstacle.EditorCoinSets);
        // The removed record must let go of its instance too, or later changes to it would still
        // reach a row that has left the scene.
        Assert.Empty(leaving.Data.SubscribedEditorCoinSets);
        Assert.Equal((false, null), (leaving._Selected, leaving.Under));

        bench.Main.SetSelectedHeirarchyObject(bench.Focus = kept);
        // Adding and removing rows has marked the tile, so the flag is cleared to show what the
        // next steps do by themselves.
        bench.Tile.data.IsDirty = false;
        Chord(game, Key.LeftControl, Key.D);
        // Control and D makes no copy of a row that belongs to an obstacle, neither in the
        // obstacle's record nor in the tile's.
        Assert.Equal((1, 0, 0), (record.CoinSetData.Count, bench.Tile.data.CoinSetData.Count, bench.Tile.EditorCoinSets.Count));
        Assert.Equal((new RECoinSetData().Position, false), (kept.Data.Position, bench.Tile.data.IsDirty));

        PickupBench.RetypeAfter(game, "X Offset:", "1.5");
        game.ClickAt(500, 900);
        game.Step();
        // An edit in the row's inspector marks the tile, although the row's record hangs from the
        // obstacle and not directly from the tile.
        Assert.Equal((1.5f, true), (kept.Data.XOffset, bench.Tile.data.IsDirty));
    });

    [Fact]
    public void The_ghost_takes_the_end_turn_shift_looks_at_it_and_a_new_scale_sizes_the_mesh() => Playtest.Launch(static game =>
    {
        var bench = Selected(game, new REObstacleData { EndPosition = new(0, 0, 6), EndRotation = new(0, 45, 0) });
        // The ghost is read only after a further frame, since Selected returns straight after
        // selecting.
        game.Step();
        var (mesh, ghost) = (bench.Obstacle.ObstacleMesh!, bench.Obstacle.ObstacleEndMesh!);
        Assert.Equal(0, mesh.LocalAngles.Y, 2);
        Assert.Equal(45, ghost.LocalAngles.Y, 2);
        Assert.Equal(mesh.Position, bench.Obstacle._GetWorldPosition());

        InputQueue.KeyDown(Key.LeftShift);
        game.Step();
        // While Shift is down the world position is that of the ghost, so whatever asks for it
        // follows the pose that Shift edits.
        Assert.Equal(ghost.Position, bench.Obstacle._GetWorldPosition());
        InputQueue.KeyUp(Key.LeftShift);
        game.Step();

        bench.Data.Scale = 2;
        // The new scale reaches the mesh at once, without a frame in between.
        Assert.Equal(new Vector3(2), mesh.LocalScale);
    });

    /// <summary>
    /// Adds the obstacle to the scene without selecting it, so no ghost appears and the keys do not
    /// act on it.
    /// </summary>
    private static ObstacleBench InScene(Playtest game, REObstacleData? record = null)
    {
        var bench = new ObstacleBench(TileAt, record);
        bench.Obstacle._AddToScene(bench.TileMesh, Vector3.Zero);
        game.Step();
        return bench;
    }

    private static ObstacleBench Selected(Playtest game, REObstacleData? record = null)
    {
        var bench = InScene(game, record);
        bench.Main.SetSelectedHeirarchyObject(bench.Obstacle);
        return bench;
    }
}
