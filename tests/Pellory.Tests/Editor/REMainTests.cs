/*
 * Exercises the editor's controller together with the data store and its back end: loading,
 * saving, uploading, renaming, deleting, selection, the queue of deferred actions and the log.
 * Answers arrive later than the calls that ask for them, so a test asks, settles the requests, and
 * steps a frame where queued work still has to run. LoadedController supplies a controller already
 * filled from the connected back end, and SavedPair reads back the two documents that a save
 * writes. The log list and the back end's address are static, so tests clear, count or replace
 * them before the calls they check.
 */
using Pellory.Editor;
using Pellory.Editor.Backend;
using Pellory.Editor.Records;
using Pellory.Editor.Windows;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.LevelData;
using Pellory.Tests.Editor.Windows;
using static Pellory.Game.Run.LevelData.PLSegmentManager;
using static Pellory.Tests.Editor.Backend.Backends;

namespace Pellory.Tests.Editor;

public sealed class REMainTests
{
    [Fact]
    public void The_shipped_pair_fills_the_master_lists_once_and_a_corrupt_record_is_named_and_skipped() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Shipped);
        // The back end accepts this record although its curve cannot be parsed, so the failure
        // comes up only when the editor reads it.
        Assert.Equal("success", PostAdd(backend.Address, "Broken", """{"Name":"Broken","CoinCurveData":[{"JumpType":"Nonsense","Position":"x"}]}"""));
        var main = WindowBench.StartController();

        main.Load();
        game.SettleRequests();
        // The second load brings the same names again; the counts and the distinct names below
        // show that a held record is not added twice.
        main.Load();
        game.SettleRequests();

        Assert.Equal((86, 83), (main.m_MasterTiles.Count, main.m_MasterSegments.Count));
        Assert.Equal(main.m_MasterTiles.Count, main.m_MasterTiles.Select(tile => tile.Name).Distinct().Count());
        Assert.Equal(main.m_MasterSegments.Count, main.m_MasterSegments.Select(segment => segment.Name).Distinct().Count());
        Assert.DoesNotContain(main.m_MasterTiles, tile => tile.Name == "Broken" || tile.IsDirty);
        // Each of the two loads meets the broken record once, hence two errors.
        Assert.Equal(2, game.LogEntries.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains("\"Broken\"")));
        Assert.Contains(REMain.DebugLogs, log => log.LType == LogLevel.Error && log.Message.Contains("\"Broken\""));
    });

    [Fact]
    public void A_save_writes_both_documents_and_the_game_reads_them() => Playtest.Launch(static game =>
    {
        game.StartLevelTrials();
        var main = WindowBench.StartController();
        // A controller with nothing loaded still writes two complete documents with empty lists,
        // so a reader finds valid JSON.
        Assert.Equal(
            ("""{"Version":1,"Level":"default","Segments":[]}""", """{"Version":1,"Tiles":[]}"""),
            SavedPair(main));
        using (Connect(Shipped))
        {
            main.Load();
            game.SettleRequests();
        }
        // This segment must be missing from what the game reads, which is why the last comparison
        // filters it out, while the tiles are compared in full.
        main.m_MasterSegments[2].IsEditorDevVersion = true;

        main.Save(REMain.TempFileName, false);
        EditorReset();
        // The flag is raised before the scene loads, so that the game takes its levels from the
        // pair just saved.
        EditorTest.IsInTestingMode = true;
        Stage.Load("main");
        game.Step(3);

        Assert.Equal(main.m_MasterTiles.Select(tile => tile.Name).Order(), QVTileLoader.tileList()!.Keys.Order());
        // The game groups its segments under keys; the groups are flattened and repeated names
        // dropped before the two lists are compared.
        Assert.Equal(
            main.m_MasterSegments.Where(segment => !segment.IsEditorDevVersion).Select(segment => segment.Name).Order(),
            Segments.Values.SelectMany(segments => segments).Select(segment => segment.Name).Distinct().Order());
    });

    [Fact]
    public void A_saved_pair_loads_back_into_a_fresh_controller_and_a_missing_or_broken_pair_adds_nothing() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var saved = LoadedController(game);
        // The new tile makes the saved pair differ from what the back end holds, so the equality
        // below can come only from the files.
        saved.CreateNewTileInSegment(saved.m_MasterSegments[0], "Leap");
        saved.GetTileByName("Leap")!.Type = Pellory.Game.Run.Track.CellType.Run;
        saved.Save("stem", false);

        var main = WindowBench.StartController();
        // No request is settled after this load: a pair on disk is read before the call returns.
        main.Load("stem");
        Assert.Equal(saved.m_MasterTiles.Select(tile => tile.ConstructJSONString()), main.m_MasterTiles.Select(tile => tile.ConstructJSONString()));
        Assert.Equal(saved.m_MasterSegments.Select(segment => segment.ConstructJSONString()), main.m_MasterSegments.Select(segment => segment.ConstructJSONString()));

        // The stem "half" lacks its segments file, while "broken" has both files but its segments
        // are cut short. Its tiles file does parse and names a tile, so the zero counts below show
        // that one good half is not kept without the other.
        FHFile.WriteAllText("half_tiles.json", """{"Version":1,"Tiles":[]}""");
        FHFile.WriteAllText("broken_tiles.json", """{"Version":1,"Tiles":[{"Name":"Extra"}]}""");
        FHFile.WriteAllText("broken_segments.json", """{"Version":1,"Segments":[""");
        (string Stem, string Line)[] failures =
        [
            ("nothing", "Tile/Segment file doesn't exist"),
            ("half", "Tile/Segment file doesn't exist"),
            ("broken", "Error Loading [broken]: "),
        ];
        var fresh = WindowBench.StartController();
        foreach (var (stem, line) in failures)
        {
            // Two of the stems log the same line, so the lines are counted before each attempt and
            // exactly one more is expected.
            int before = game.LogLines.Count(text => text.StartsWith(line, StringComparison.Ordinal));
            fresh.Load(stem);
            Assert.Equal(before + 1, game.LogLines.Count(text => text.StartsWith(line, StringComparison.Ordinal)));
            Assert.Equal((0, 0), (fresh.m_MasterTiles.Count, fresh.m_MasterSegments.Count));
        }
    });

    [Fact]
    public void An_edit_saved_while_the_back_end_is_down_is_uploaded_by_the_next_save() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        // Connecting and disposing at once leaves the editor with the address of a back end that
        // is down.
        Connect(Small).Dispose();
        var jump = new RETileData("Jump");
        main.m_MasterTiles.Add(jump);

        main.Save(REMain.TempFileName);
        game.SettleRequests();
        // A failed upload has to leave the record dirty, because that mark is what makes the next
        // save send it again.
        Assert.True(jump.IsDirty);

        using var up = Connect(Small);
        main.Save(REMain.TempFileName);
        game.SettleRequests();
        Assert.False(jump.IsDirty);
        Assert.Contains("\"Name\":\"Jump\"", Store.Tiles);
    });

    [Fact]
    public void With_a_wrong_token_nothing_changes() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = LoadedController(game);
        var before = Store;
        // Only the token in the address changes, so the requests still reach the running back end
        // and are refused there.
        REDataStore.BackendURL = backend.Address.Replace(AccessToken.Of(backend.Address), AccessToken.New());

        main.m_MasterTiles[0].Type = Pellory.Game.Run.Track.CellType.CrossRoad;
        main.Save(REMain.TempFileName);
        REDataStore.Delete("Hop", isTile: true);
        REDataStore.Rename("First", "Second", isTile: false);
        main.Load();
        game.SettleRequests();
        game.Step();

        Assert.Equal(before, Store);
        // The names stay because the lists follow a delete or a rename only when the back end has
        // agreed to it. The local edit of the type is kept as well, and stays marked as dirty for
        // a later save.
        Assert.Equal(["Hop"], main.m_MasterTiles.Select(tile => tile.Name));
        Assert.Equal(["First"], main.m_MasterSegments.Select(segment => segment.Name));
        Assert.True(main.m_MasterTiles[0].IsDirty);
    });

    [Fact]
    public void A_deleted_tile_leaves_every_segment_and_the_selection_and_the_save_is_uploaded() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = LoadedController(game);
        var first = main.m_MasterSegments.Single();
        // The tile now stands in the scene twice, once inside the segment and once on its own, so
        // the delete has to clear both. Adding the second one also selects it.
        main.AddToWorkspace(first);
        main.AddToWorkspace(main.m_MasterTiles[0]);
        var standAlone = main.m_WorkspaceTiles.Single();
        Assert.True(main.IsObjectSelected(standAlone));

        REDataStore.Delete("Hop", isTile: true);
        game.SettleRequests();
        // The first settling brings the answer to the delete, this frame runs the work still
        // queued, and the second settling lets the upload of the save finish.
        game.Step();
        game.SettleRequests();

        Assert.Empty(main.m_MasterTiles);
        Assert.Empty(first.Tiles);
        Assert.Empty(main.m_WorkspaceTiles);
        Assert.False(main.IsObjectSelected(standAlone));
        Assert.DoesNotContain("Hop", FHFile.ReadAllText(EditorTest.SegmentsFile));
        Assert.DoesNotContain("Hop", Store.Segments);
        Assert.False(first.IsDirty);
    });

    [Theory]
    [InlineData("deleted")]
    [InlineData("taken out of the workspace")]
    [InlineData("taken out of its segment")]
    public void An_obstacle_selected_on_a_tile_that_leaves_the_scene_is_unselected_and_leaves_no_ghost(string how) =>
        Playtest.Launch(how, static (game, how) =>
        {
            using var backend = Connect(Small);
            var main = LoadedController(game);
            var (hop, first) = (main.m_MasterTiles.Single(), main.m_MasterSegments.Single());
            if (how == "taken out of the workspace") main.AddToWorkspace(hop);
            else main.AddToWorkspace(first);
            // In the two cases that show the segment, no tile stands alone in the workspace, so
            // the first lookup gives null and the segment's own tile is taken.
            var tile = main.m_WorkspaceTiles.SingleOrDefault() ?? first.Tiles.Single();
            hop.CreateNewObstacle();
            // An obstacle with an end position that is also selected has an end mesh after the
            // next frame; that mesh is the ghost which must not outlive its tile.
            hop.Obstacles[0].EndPosition = new(0, 0, 6);
            var obstacle = tile.EditorObstacles.Single();
            main.SetSelectedHeirarchyObject(obstacle);
            game.Step();
            Assert.NotNull(obstacle.ObstacleEndMesh);
            // Errors logged so far are counted first, so that only those raised by the removal can
            // fail the test.
            int errors = game.LogEntries.Count(entry => entry.Level == LogLevel.Error);

            switch (how)
            {
                case "deleted": main.DeleteTile(hop); break;
                case "taken out of the workspace": tile.RemoveFromWorkspace(); break;
                default: tile.RemoveFromParentSegment(first); break;
            }
            // The queue is run at once to finish the removal. The frames that follow give a
            // leftover selection or mesh the chance to be used again and log an error.
            main.RunPendingGUIOperations();
            game.SettleRequests();
            game.Step(3);

            Assert.False(main.IsObjectSelected(obstacle) || obstacle._Selected);
            Assert.Null(obstacle.ObstacleEndMesh);
            Assert.Equal(errors, game.LogEntries.Count(entry => entry.Level == LogLevel.Error));
        });

    [Fact]
    public void A_segment_read_again_under_a_held_name_leaves_its_tiles_deaf_to_the_records() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = LoadedController(game);
        main.Load();
        game.SettleRequests();

        var (hop, first) = (main.m_MasterTiles.Single(), main.m_MasterSegments.Single());
        // The second load builds First again although the name is held. A tile of that discarded
        // copy must not stay subscribed to the record, or edits to Hop would go on reaching a tile
        // that belongs to no held segment.
        Assert.Equal(first.Tiles, hop.SubscribedTiles);
    });

    [Fact]
    public void A_renamed_tile_is_saved_at_once_and_its_segments_upload_the_new_name_but_a_renamed_segment_saves_nothing() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = LoadedController(game);
        var (hop, first) = (main.m_MasterTiles.Single(), main.m_MasterSegments.Single());
        bool savedInTheAnswer = false;
        // Handlers run in the order they were added. The controller has started before this one is
        // added, so the file is read here after the controller has handled the same answer, and a
        // save put off to a later frame would be missed.
        REDataStore.Instance.OnRenameSuccess += (_, _, isTile) => savedInTheAnswer |= isTile && FHFile.ReadAllText(EditorTest.SegmentsFile).Contains("Leap");

        REDataStore.Rename("Hop", "Leap", isTile: true);
        game.SettleRequests();
        Assert.True(savedInTheAnswer);
        Assert.Equal("Leap", hop.Name);
        Assert.Contains("\"Tiles\":[\"Leap\"]", Store.Segments);
        Assert.Contains("Successfully updated segment: First", game.LogLines);
        // The back end has already renamed the tile's own record, so only the segment that lists
        // the name needs an upload.
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Successfully updated tile: ", StringComparison.Ordinal));
        Assert.False(hop.IsDirty || first.IsDirty);

        int saves = game.LogLines.Count(line => line == "Save");
        REDataStore.Rename("First", "Second", isTile: false);
        game.SettleRequests();
        game.Step();
        Assert.Equal("Second", first.Name);
        Assert.Equal(saves, game.LogLines.Count(line => line == "Save"));
    });

    [Fact]
    public void The_log_keeps_the_newest_lines_an_exception_with_its_stack_and_opens_its_window_on_one() => Playtest.Launch(static game =>
    {
        WindowBench.StartController();
        var window = BaseWindow.GetWindow<DebugLogWindow>();
        REMain.DebugLogs.Clear();
        for (int i = 0; i <= RESettings.MaxDebugLogs; i++) REMain.DebugLogCallback("Line " + i, "unused", LogLevel.Info);
        Assert.False(window.m_IsOpen);

        REMain.DebugLogCallback("Broken", "at Somewhere()", LogLevel.Exception);
        Assert.Equal(5000, REMain.DebugLogs.Count);
        Assert.Equal(("Line 2", LogLevel.Info), (REMain.DebugLogs[0].Message, REMain.DebugLogs[0].LType));
        // An exception gets its stack appended on a new line, whereas the second argument of an
        // info line is left out of the message.
        Assert.Equal(("Broken\nat Somewhere()", LogLevel.Exception), (REMain.DebugLogs[^1].Message, REMain.DebugLogs[^1].LType));
        Assert.True(window.m_IsOpen);
    });

    [Fact]
    public void A_deleted_segment_leaves_the_scene_the_selection_and_the_lists() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = LoadedController(game);
        var first = main.m_MasterSegments.Single();
        main.AddToWorkspace(first);
        Assert.NotNull(first.RenderParent);

        REDataStore.Delete("First", isTile: false);
        game.SettleRequests();

        // Unlike the delete of a tile above, this one gets no further step: the lists, the scene
        // and the selection must be clear once the answer is in.
        Assert.Equal((0, 0), (main.m_MasterSegments.Count, main.m_WorkspaceSegments.Count));
        Assert.Null(first.RenderParent);
        Assert.False(main.IsObjectSelected(first));
    });

    [Fact]
    public void The_queue_runs_newest_first_drops_a_failing_action_and_keeps_what_it_queues_for_the_next_frame() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        List<string> ran = [];
        // The queue runs from its end: "last", then the action that queues "later", then the
        // failing one, then "first". The failing action is logged and removed, or it would throw
        // again in the next frame. An action added during the run waits, so exactly one entry is
        // left after the first step.
        main.PendingGUIOperations.Add(() => ran.Add("first"));
        main.PendingGUIOperations.Add(() => throw new InvalidOperationException("Broken action"));
        main.PendingGUIOperations.Add(() => main.PendingGUIOperations.Add(() => ran.Add("later")));
        main.PendingGUIOperations.Add(() => ran.Add("last"));

        game.Step();
        Assert.Equal(["last", "first"], ran);
        Assert.Single(main.PendingGUIOperations);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Broken action"));

        game.Step();
        Assert.Equal(["last", "first", "later"], ran);
        Assert.Empty(main.PendingGUIOperations);
    });

    private static (string Segments, string Tiles) SavedPair(REMain main)
    {
        // Both files are read straight after the call, so Save must have written them by the time
        // it returns.
        main.Save("stem", false);
        return (FHFile.ReadAllText("stem_segments.json"), FHFile.ReadAllText("stem_tiles.json"));
    }

    [Fact]
    public void A_line_logged_on_another_thread_reaches_the_list_on_the_main_one() => Playtest.Launch(static game =>
    {
        WindowBench.StartController();
        game.Step();
        var worker = new Thread(() => Log.Info("From a worker"));
        worker.Start();
        // The worker has finished logging once it is joined, so a missing line means that it is
        // waiting for the main thread and not that the worker is slow.
        worker.Join();
        Assert.DoesNotContain(REMain.DebugLogs, log => log.Message == "From a worker");

        game.Step();
        Assert.Contains(REMain.DebugLogs, log => log.Message == "From a worker");
    });

    /// <summary>A controller that has asked the back end for everything and been answered.</summary>
    private static REMain LoadedController(Playtest game)
    {
        var main = WindowBench.StartController();
        main.Load();
        // The records come with the answers; without this the caller would get a controller with
        // empty lists.
        game.SettleRequests();
        return main;
    }
}
