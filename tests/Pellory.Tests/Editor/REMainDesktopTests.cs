/*
 * Checks the desktop interface that REMain draws: the toolbox, hierarchy, inspector, status,
 * warning list and windows. StartOnDesktop sets the display size and makes the controller, and
 * game.ShowGui has the given drawing code run in each frame. The tests then click, move the
 * pointer or change the controller's data, and read the drawn texts, the draw commands and the
 * controller's fields. BaseWindow.GetWindow hands out one shared instance per window type, so a
 * test can prepare a window before the tool opens it.
 */
using System.Globalization;
using Pellory.Content.Scenes;
using Pellory.Editor;
using Pellory.Editor.Backend;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Foundation.Utilities;
using Pellory.Tests.Editor.Widgets;
using Pellory.Tests.Editor.Windows;
using static Pellory.Tests.Editor.Backend.Backends;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor;

public sealed class REMainDesktopTests
{
    [Fact]
    public void Each_tool_opens_its_window_or_queues_its_work() => Playtest.Launch(static game =>
    {
        var main = StartOnDesktop();
        var segment = new RESegmentInstance("Park");
        // Set beforehand so that the null found later shows that the New Tile tool clears it.
        // Otherwise the new tile would go into a segment left over from earlier use.
        BaseWindow.GetWindow<CreateTileDialog>().SegmentToAddTo = segment;
        game.ShowGui(main.DrawDesktopInterface);

        (string Tool, Func<BaseWindow> Window)[] windows =
        [
            ("New Seg.", BaseWindow.GetWindow<CreateSegmentDialog>),
            ("New Tile", BaseWindow.GetWindow<CreateTileDialog>),
            ("Coin Sett.", BaseWindow.GetWindow<GlobalCoinSettingsWindow>),
            ("Segments", BaseWindow.GetWindow<SegmentExplorerWindow>),
            ("Tiles", BaseWindow.GetWindow<TileExplorerWindow>),
            ("Logs", BaseWindow.GetWindow<DebugLogWindow>),
        ];
        foreach (var (tool, window) in windows)
        {
            Assert.False(window().m_IsOpen, tool);
            game.ClickOn(tool);
            Assert.True(window().m_IsOpen, tool);
        }
        Assert.Null(BaseWindow.GetWindow<CreateTileDialog>().SegmentToAddTo);
        // Windows open within the click itself, whereas Save, Load and Test put their work into
        // this list to be run later.
        Assert.Empty(main.PendingGUIOperations);

        using (Connect(Small))
        {
            main.m_MasterTiles.Add(new RETileData("Jump"));
            game.ClickOn("Save");
            // The click has only queued the save, so no file may exist until the pending
            // operations run.
            Assert.False(FHFile.Exists(REMain.LevelDataFileName + REMain.TilesSuffix));
            main.RunPendingGUIOperations();
            // Settled inside the using block, because the upload needs the back end to be still
            // running.
            game.SettleRequests();
        }
        Assert.Contains("\"Name\":\"Jump\"", FHFile.ReadAllText(REMain.LevelDataFileName + REMain.TilesSuffix));
        Assert.Contains("\"Name\":\"Jump\"", Store.Tiles);

        // The tile is put on disk and then dropped from memory, with the back end already closed,
        // so it can return only from a file.
        main.Save(REMain.TempFileName, false);
        main.m_MasterTiles.Clear();
        game.ClickOn("Load");
        Assert.Empty(main.m_MasterTiles);
        main.RunPendingGUIOperations();
        Assert.Equal(["Jump"], main.m_MasterTiles.Select(tile => tile.Name));

        game.ClickOn("Test");
        // Test is checked as far as the queue and is not run. The name comparison needs the method
        // itself to be queued, as a lambda around it would have a different name.
        Assert.Equal(nameof(REMain.StartTest), Assert.Single(main.PendingGUIOperations).Method.Name);
    });

    [Fact]
    public void The_toolbox_and_the_hierarchy_own_the_pointer_from_their_first_pixel_to_the_screen_edge() => Playtest.Launch(static game =>
    {
        var main = StartOnDesktop();
        bool toolbox = false, hierarchy = false;
        // Each drawing method returns whether the pointer is its own, and the two flags hold the
        // answers of the latest frame.
        game.ShowGui(() => (toolbox, hierarchy) = (main.DrawToolbox(), main.DrawHierarchy()));
        // The toolbox covers x from 0 to 74 and the hierarchy the last 240 pixels. At a width of
        // 1280 the hierarchy begins at 1040, so 1039 belongs to neither.
        float w = Display.Width, h = Display.Height;
        (float X, float Y, bool Toolbox, bool Hierarchy)[] points =
        [
            (0, 0, true, false),
            (74, h - 1, true, false),
            (75, 5, false, false),
            (w - 241, h / 2, false, false),
            (w - 240, 0, false, true),
            (w - 1, h - 1, false, true),
        ];
        foreach (var point in points)
        {
            game.MoveMouse(At(point.X, point.Y));
            Assert.Equal((point.Toolbox, point.Hierarchy), (toolbox, hierarchy));
        }
    });

    [Fact]
    public void The_hierarchy_tells_how_to_start_until_the_workspace_holds_rows() => Playtest.Launch(static game =>
    {
        const string Empty = "Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.";
        var main = StartOnDesktop();
        game.ShowGui(() => main.DrawHierarchy());
        // The hint is wrapped into several drawn lines after the title; joining them with spaces
        // gives the sentence back.
        Assert.Equal(("Workspace", Empty), (Texts().First(), string.Join(" ", Texts().Skip(1))));

        var segment = new RESegmentInstance("Park");
        // The parent is set only to be lost: once the hierarchy lists a tile as loose in the
        // workspace, drawing it clears CurrentParent.
        var loose = new RETileInstance(new RETileData("Loose")) { CurrentParent = segment };
        main.m_WorkspaceSegments.Add(segment);
        main.m_WorkspaceTiles.Add(loose);
        game.Step();
        Assert.DoesNotContain(Empty, Texts());
        Assert.Equal(["Park", "Loose"], Texts().Where(text => text is "Park" or "Loose").Distinct());
        Assert.Null(loose.CurrentParent);
    });

    [Fact]
    public void Segments_above_the_limit_are_listed_in_yellow_and_far_above_it_in_red() => Playtest.Launch(static game =>
    {
        const string Header = "####### Poly counts high on following segments ####### ";
        var main = StartOnDesktop();
        game.ShowGui(main.DrawPolyCountWarning);
        var yellow = new Color(1, 235 / 255f, 4 / 255f, 1);
        // Exactly 25000 is still within the limit, so no warning appears. Yellow runs from 25001
        // to 30000 inclusive, and red starts at 30001.
        main.m_MasterSegments.Add(new("Light") { MaxPolyCount = 25000 });
        game.Step();
        Assert.False(main.m_PolyWarning);
        Assert.Empty(Texts());

        foreach (var (name, count) in new[] { ("Edge", 25001), ("Heavy", 30000), ("Huge", 30001) }) main.m_MasterSegments.Add(new(name) { MaxPolyCount = count });
        game.Step();
        Assert.True(main.m_PolyWarning);
        Assert.Equal(
            [
                (Header, Color.White),
                ("'Edge' Sequential Poly Count: 25001", yellow),
                ("'Heavy' Sequential Poly Count: 30000", yellow),
                ("'Huge' Sequential Poly Count: 30001", new Color(1, 0, 0, 1)),
            ],
            Gui.DrawList.Commands.ToArray().Where(c => c.Kind == GuiDrawKind.Text).Select(c => (c.Text!, c.Color)));
        // The colour has to be put back after the list, or whatever is drawn next would be tinted
        // too.
        Assert.Equal(Color.White, Gui.ContentColor);
    });

    [Fact]
    public void The_pointer_over_any_panel_marks_the_frame_as_the_interfaces_and_the_mark_stays_until_cleared() => Playtest.Launch(static game =>
    {
        var main = StartOnDesktop();
        // The count of 26000 brings up the warning list, and selecting the segment below brings up
        // the inspector, so that every panel is on screen.
        var segment = new RESegmentInstance("Park") { MaxPolyCount = 26000 };
        main.m_MasterSegments.Add(segment);
        main.SetSelectedHeirarchyObject(segment);
        var logs = BaseWindow.GetWindow<DebugLogWindow>();
        logs.m_WindowRect = new(300, 40, 300, 200);
        logs.Open();
        game.ShowGui(main.DrawDesktopInterface);
        float w = Display.Width, h = Display.Height;
        // On the 1280 by 800 display the open point is (640, 267), clear of the log window, which
        // ends at x 600 and y 240. The inspector's left edge is 1280 - 510 = 770.
        var (open, inspectorLeft) = (new Vector2(w / 2, h / 3), w - 510);
        (string Place, Vector2 Point, bool Over)[] points =
        [
            ("open scene", open, false),
            ("inspector title", new(inspectorLeft + 5, h - 795), true),
            ("inspector panel", new(inspectorLeft + 265, h - 5), true),
            ("toolbox", new(10, h / 2), true),
            ("hierarchy", new(w - 10, h / 2), true),
            ("window", logs.m_WindowRect.Centre, true),
            ("status", new(120, h - 20), true),
            ("warning", new(120, 20), true),
            ("under the warning", new(700, 120), false),
        ];
        foreach (var (place, point, over) in points)
        {
            // Drawing only ever raises the mark in this test, so it is cleared by hand before each
            // point; otherwise one hit would carry over to the next.
            main.HasInteractedWithGUILastFrame = false;
            game.MoveMouse(At(point.X, point.Y));
            Assert.True((over, over) == (main.HasInteractedWithGUILastFrame, Gui.PointerOverGui), place);
        }

        // Two frames over the open scene leave the mark standing, which shows that drawing the
        // interface does not clear it.
        main.HasInteractedWithGUILastFrame = true;
        game.MoveMouse(At(open.X, open.Y));
        game.Step();
        Assert.True(main.HasInteractedWithGUILastFrame);
    });

    [Fact]
    public void The_status_shows_the_mascot_and_makes_its_texts_again_when_a_value_changes() => Playtest.Launch(static game =>
    {
        var main = StartOnDesktop();
        EditorArt.Define();
        main.LoadFacePicture();
        game.ShowGui(main.DrawDesktopInterface);
        Assert.Contains("Last Update: No data downloaded", Texts());
        Assert.Contains("Cam Zoom: 1.00   /   Cam Height: 1.00", Texts());
        var face = Assert.Single(Gui.DrawList.Commands.ToArray(), c => c.Kind == GuiDrawKind.Picture);
        Assert.Equal((main.m_OswysFaceRect, main.m_OswysFace), (face.Rect, face.Picture));

        (main.m_CameraZoom, RESettings.Gridstep, REMain.TestingSpeed) = (0.3456f, 2, 0.45f);
        // Called directly, as a download would do, to give the last update a time.
        main.OnTileLoad("Hop", """{"Name":"Hop"}""");
        game.Step();
        // The places differ by value: two for the zoom, so 0.3456 shows as 0.35, one for the grid
        // and three for the speed.
        Assert.Equal("Cam Zoom: 0.35   /   Cam Height: 1.00", Texts().First(text => text.StartsWith("Cam", StringComparison.Ordinal)));
        Assert.Contains("Grid Size: 2.0", Texts());
        Assert.Contains(Texts(), text => text.StartsWith("Testing Speeds: Min[", StringComparison.Ordinal) && text.EndsWith("] / Current[0.450]", StringComparison.Ordinal));
        Assert.Contains("Last Update: " + main.m_LastUpdateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), Texts());
    });

    [Fact]
    public void A_loose_coins_inspector_stays_where_it_opened_and_only_there_holds_the_pointer() => Playtest.Launch(static game =>
    {
        var main = StartOnDesktop();
        var coin = new RECoinInstance(new RETileInstance(new RETileData("Loose")), new RECoinData());
        main.SetSelectedHeirarchyObject(coin);
        game.ShowGui(main.DrawDesktopInterface);
        // The place of this label stands for the place of the whole panel.
        var opened = Gui.DrawList.Commands.ToArray().First(c => c.Text == "Position:").Rect;

        // A panel laid out anew would begin at 1440 - 510 = 930. The point at x 800 is therefore
        // only in the old place, and the point (1100, 850) only in the new one.
        Display.Resize(1440, 900, Display.DotsPerInch);
        game.Step();
        Assert.Equal(opened, Gui.DrawList.Commands.ToArray().First(c => c.Text == "Position:").Rect);
        (string Place, Vector2 Point, bool Over)[] points =
        [
            ("where the panel stands", new(800, 100), true),
            ("where a panel would open now", new(1100, 850), false),
        ];
        foreach (var (place, point, over) in points)
        {
            main.HasInteractedWithGUILastFrame = false;
            game.MoveMouse(At(point.X, point.Y));
            Assert.True((over, over) == (main.HasInteractedWithGUILastFrame, Gui.PointerOverGui), place);
        }
    });

    [Fact]
    public void The_status_says_downloading_while_a_download_is_open() => Playtest.Launch(static game =>
    {
        // Never answering keeps the download open while the frames below are checked.
        using var silent = new LoopbackServer(static _ => null);
        REDataStore.BackendURL = silent.Address;
        var main = StartOnDesktop();
        game.ShowGui(main.DrawDesktopInterface);
        Assert.DoesNotContain("Downloading", Texts());

        main.Load();
        game.Step(3);
        Assert.True(REDataStore.IsDownloadingNewData);
        Assert.Contains("Downloading", Texts());
    });

    /// <summary>A controller on a landscape display of the least size the desktop editor is made for.</summary>
    private static REMain StartOnDesktop()
    {
        // Sized before the controller starts. The fixed pixel positions in the tests, such as h -
        // 795 for the inspector's title, count on a height of 800.
        Display.Resize(1280, 800, Display.DotsPerInch);
        return WindowBench.StartController();
    }
}
