/*
 * Drives the inspectors of a tile and a segment through real clicks and key presses and checks
 * what they change in the records and the scene. ShowGui opens a scene whose pass can be set
 * later, SegmentOfTwo builds the segment and the controller in it, and each test then sets the
 * pass that draws its inspector. The pass runs the controller's pending operations before it
 * draws, so what a button queues in one frame takes effect at the start of a later one. The floor
 * grid test needs no pass and reads the drawn lines instead.
 */
using System.Globalization;
using Pellory.Content.Scenes;
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using Pellory.Tests.Editor.Widgets;
using Pellory.Tests.Editor.Windows;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.SceneObjects;

/// <summary>The tile's and the segment's inspectors, used with the pointer and the keys as on the desktop.</summary>
public sealed class InspectorTests
{
    [Fact]
    public void The_tile_inspector_moves_its_tile_in_the_segment_and_queues_what_its_buttons_make() => Playtest.Launch(static game =>
    {
        var draw = ShowGui(game);
        var (main, segment, first, second) = SegmentOfTwo();
        bool changedInPass = false;
        draw.Pass = () =>
        {
            main.RunPendingGUIOperations();
            // Counted on both sides of the drawing alone. A button that added its row at once, and
            // not through the queue, would change the number of controls in the middle of a pass
            // and be caught here.
            int before = second.data.CoinSetData.Count;
            second._DrawInspectorWindow();
            changedInPass |= before != second.data.CoinSetData.Count;
        };
        main.SetSelectedHeirarchyObject(second);
        game.Step();
        Assert.Contains("Remove Tile From Segment", Texts());
        Assert.Contains("Polys: " + second._GetPolyCountIncludingChildren(), Texts());

        game.ClickOn("Move Up List");
        game.Step();
        Assert.Equal([second, first], segment.Tiles);
        Assert.True(segment.IsDirty);
        // Cleared so that the second move has to mark the segment by itself.
        segment.IsDirty = false;
        game.ClickOn("Move Down List");
        game.Step();
        Assert.Equal([first, second], segment.Tiles);
        Assert.True(segment.IsDirty);

        game.ClickOn("+ Coin Set");
        game.Step();
        Assert.Equal((1, false), (second.EditorCoinSets.Count, changedInPass));
        Assert.NotNull(second.EditorCoinSets[0].CoinMeshes);
        // Without Shift the tile stays selected after it gains a child. With Shift held, as below,
        // the selection moves to the new arc and the tile is expanded.
        Assert.True(main.IsObjectSelected(second));

        InputQueue.KeyDown(Key.LeftShift);
        game.Step();
        game.ClickOn("+ Coin Curve");
        game.Step(2);
        InputQueue.KeyUp(Key.LeftShift);
        game.Step();
        var arc = second.EditorCoinCurves.Single();
        Assert.True(second._Expanded);
        Assert.Equal((true, false), (main.IsObjectSelected(arc), main.IsObjectSelected(second)));
    });

    [Fact]
    public void The_title_bar_s_button_unselects_only_its_own_object_in_the_next_frame_and_counts_as_the_panel() =>
        Playtest.Launch(static game =>
        {
            var draw = ShowGui(game);
            var (main, segment, _, second) = SegmentOfTwo();
            bool overPanel = false, unselectedInPass = false;
            draw.Pass = () =>
            {
                main.RunPendingGUIOperations();
                // Taken after the pending operations have run, so a change in selection between
                // here and the check below can come only from drawing the inspector.
                bool before = main.IsObjectSelected(second);
                overPanel |= second._DrawInspectorWindow();
                unselectedInPass |= before && !main.IsObjectSelected(second);
            };
            main.SetSelectedHeirarchyObject(segment);
            // With Control held the tile joins the segment in the selection and does not replace
            // it. Both have to be selected for the test to show that the button releases one of
            // them.
            InputQueue.KeyDown(Key.LeftControl);
            game.Step();
            main.SetSelectedHeirarchyObject(second);
            InputQueue.KeyUp(Key.LeftControl);
            game.Step();

            // The title bar's button is found by its caption, an underscore.
            var button = WidgetBench.Drawn("_");
            game.TapAt(At(button.Centre.X, button.Centre.Y));
            Assert.True(overPanel);
            game.Step();
            Assert.Equal((false, true, false), (main.IsObjectSelected(second), main.IsObjectSelected(segment), unselectedInPass));
        });

    [Fact]
    public void The_floor_grid_draws_a_line_each_way_at_every_grid_step_across_the_tile() => Playtest.Launch(static game =>
    {
        var (_, _, _, second) = SegmentOfTwo();
        RESettings.Gridstep = 1.5f;
        game.Step();

        second._OnPostRender();

        var ends = Lines.All.ToArray();
        // The tile's corner, half a tile back from its world position. The ends are measured from
        // it, so the tile's place in the segment drops out of the numbers.
        var corner = second._GetWorldPosition() - new Vector3(RETileInstance.HalfTile, 0, RETileInstance.HalfTile);
        // 39 / 1.5 is 26 steps and so 27 positions, each with one line in either direction and two
        // ends to a line.
        Assert.Equal(27 * 4, ends.Length); // 0, 1.5 ... 39
        Assert.All(ends, end => Assert.Equal(0.01f, end.Position.Y, 4));
        // The ends come in fours: the first two belong to the line along Z, the other two to the
        // line across it. Both ends of a line along Z must share their X, which the last check
        // relies on.
        var alongZ = ends.Where((_, i) => i % 4 < 2).Select(end => end.Position - corner).ToArray();
        Assert.All([alongZ[0].X, alongZ[0].Z, alongZ[1].X], value => Assert.Equal(0, value, 3));
        Assert.Equal(RETileInstance.GridSide, alongZ[1].Z, 3);
        Assert.Equal(39f, alongZ[^1].X, 3);
        Assert.All(alongZ.Chunk(2), line => Assert.Equal(line[0].X, line[1].X));
    });

    [Fact]
    public void The_segment_inspector_keeps_a_typed_spawn_and_rebuilds_its_tiles_for_a_new_location() => Playtest.Launch(static game =>
    {
        // German writes a decimal comma, so a field that followed the culture would show "2,5" and
        // misread the "0.45" typed below.
        CultureInfo.CurrentCulture = new("de-DE");
        var draw = ShowGui(game);
        var (main, segment, first, _) = SegmentOfTwo();
        segment.MaxSpawn = 2.5f;
        draw.Pass = () =>
        {
            main.RunPendingGUIOperations();
            segment._DrawInspectorWindow();
        };
        main.SetSelectedHeirarchyObject(segment);
        game.Step();
        string[] shown = [.. Texts()];
        Assert.Contains("Editor Use Only:", shown);
        Assert.Contains("Poly Count (0): " + first._GetPolyCountIncludingChildren(), shown);
        Assert.Contains("2.5", shown); // with a full stop on a German device
        var panel = REPickupTools.InspectorRect();
        var maxSpawn = Gui.DrawList.Commands.ToArray().Last(c => c.Kind == GuiDrawKind.Text && c.Text == "2.5").Rect;
        // The field must end inside the panel.
        Assert.True(maxSpawn.XMax <= panel.XMax, $"the second spawn field ends at {maxSpawn.XMax}, past the panel's {panel.XMax}");

        // Typed in two parts to catch a field that rewrites its text from the number. "0." reads
        // as 0; if it were shown again as "0", the 45 would make "045" and not 0.45.
        game.Retype("0", "0.");
        game.Type("45");
        game.Step();
        Assert.Equal(0.45f, segment.MinSpawn);
        Assert.Contains("0.45", Texts());

        // Kept from before the change, to show that the old mesh is destroyed and not merely
        // replaced.
        var straight = first.TileMesh!;
        // The first click opens the list by its current value, and the second picks from it one
        // frame later.
        game.ClickOn("Anywhere");
        game.Step();
        game.ClickOn("Park2");
        game.Step();
        Assert.Equal(SegmentSpawnLoc.Park2, segment.SegmentLocation);
        Assert.True(straight.IsDestroyed);
        Assert.Equal("Tamsel_Park_Var2_Tile_Straight", first.TileMesh!.Name);
    });

    // Opened first: opening a scene takes away what stood in the one before.
    private static GuiPass ShowGui(Playtest game)
    {
        var draw = new GuiPass();
        // The lambda looks up Pass in each frame. Passing draw.Pass itself would fix the empty
        // action that is there now, and the one set later by the test would never run.
        game.ShowGui(() => draw.Pass());
        return draw;
    }

    // Two tiles of a straight in a segment in the scene, each with an obstacle, and the controller that they queue their changes with.
    private static (REMain Main, RESegmentInstance Segment, RETileInstance First, RETileInstance Second) SegmentOfTwo()
    {
        // The resources are defined before the controller and the tiles that are built from them.
        EditorResources.Define();
        var main = WindowBench.StartController();
        var segment = new RESegmentInstance("Lane");
        RETileInstance first = new(new RETileData("first") { Type = CellType.Run }), second = new(new RETileData("second"));
        first.data.CreateNewObstacle();
        second.data.CreateNewObstacle();
        segment.AddTileToSegment(first, false);
        segment.AddTileToSegment(second, false);
        segment._AddToScene(null, Vector3.Zero);
        // Cleared after the building, so that a raised flag in a test comes from what the test
        // did.
        segment.IsDirty = false;
        return (main, segment, first, second);
    }

    private sealed class GuiPass
    {
        /// <summary>
        /// Empty at first, so that frames drawn before a test sets its own pass do nothing.
        /// </summary>
        public Action Pass { get; set; } = () => { };
    }
}
