/*
 * Checks the segment and tile explorers: searching, picking an entry and sending it to the
 * workspace, to a segment or to deletion. The tests fill the controller's master lists, open the
 * window and let ShowWindows run the queued operations before drawing, so a click shows its effect
 * one Step later. Names and SelectedNames read the rows from the draw list, where bold type marks
 * the pick. Tests that delete connect to a test back end and call SettleRequests before they look
 * at the result.
 */
using Pellory.Editor;
using Pellory.Editor.Backend;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Tests.Editor.Widgets;
using static Pellory.Tests.Editor.Backend.Backends;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Windows;

public sealed class ExplorerWindowTests
{
    /// <summary>
    /// Texts that belong to the windows themselves and must not count as entries. A record with one
    /// of these names would be left out of the results too.
    /// </summary>
    private static readonly string[] Chrome = ["Segment Explorer", "Tile Explorer", "X", "Search:", " Test", "Add To Workspace", "Add To Segment", "Delete"];

    [Fact]
    public void The_search_lists_the_names_that_hold_the_term_as_typed_and_a_picked_segment_goes_to_the_workspace() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        main.m_MasterSegments.AddRange(
            [new("Park 1"), new("City 1"), new("Park Long"), new("park 2"), new("City 2") { IsEditorDevVersion = true }]);
        var explorer = BaseWindow.GetWindow<SegmentExplorerWindow>();
        explorer.Open();
        ShowWindows(game, main);
        // The [DEV] mark is added for display; the segment's own name remains "City 2".
        Assert.Equal(["Park 1", "City 1", "Park Long", "park 2", "City 2 [DEV]"], Names());

        (string Term, string[] Names)[] searches =
        [
            ("Park", ["Park 1", "Park Long"]),
            ("DEV", ["City 2 [DEV]"]),
            ("1", ["Park 1", "City 1"]),
            ("", ["Park 1", "City 1", "Park Long", "park 2", "City 2 [DEV]"]),
        ];
        // Matching respects case, so "Park" leaves out "park 2". It runs on the displayed text, so
        // "DEV" finds "City 2 [DEV]", and an empty term lists everything again.
        foreach (var (term, names) in searches)
        {
            Search(game, term);
            Assert.Equal(names, Names());
        }

        Search(game, "City");
        game.ClickOn("City 1");
        game.Step();
        Assert.Equal(["City 1"], SelectedNames());
        game.ClickOn("Add To Workspace");
        game.Step();
        Assert.Equal(["City 1"], main.m_WorkspaceSegments.Select(segment => segment.Name));

        // Closing keeps the search; opening again forgets the pick.
        game.ClickOn("X");
        game.Step();
        BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
        game.Step();
        // The term "City" outlived the closing, so two of the five names are listed.
        Assert.Equal(["City 1", "City 2 [DEV]"], Names());
        Assert.Empty(SelectedNames());
    });

    [Fact]
    public void A_ticked_Test_marks_the_segment_for_the_test_run_and_as_changed() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        main.m_MasterSegments.AddRange([new("Park 1") { IsDirty = false }, new("City 1") { IsDirty = false }]);
        BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
        ShowWindows(game, main);

        // The commands come in draw order, so index 1 is the toggle in the row of the second
        // segment, "City 1".
        var toggles = Gui.DrawList.Commands.ToArray().Where(c => c.Text == " Test").ToArray();
        game.ClickAt(toggles[1].Rect.Centre.X, toggles[1].Rect.Centre.Y);
        // The click has been handled, but the change is queued and shows after the next Step.
        Assert.False(main.m_MasterSegments[1].ShouldTest);
        game.Step();
        Assert.Equal([(false, false), (true, true)], main.m_MasterSegments.Select(segment => (segment.ShouldTest, segment.IsDirty)));
    });

    [Fact]
    public void A_picked_tile_stands_alone_or_ends_the_one_selected_segment() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        var (hop, jump) = (new RETileData("Hop"), new RETileData("Jump"));
        main.m_MasterTiles.AddRange([hop, jump]);
        var segment = new RESegmentInstance("First");
        BaseWindow.GetWindow<TileExplorerWindow>().Open();
        ShowWindows(game, main);

        game.ClickOn("Jump");
        // Without a selected segment this does nothing, and the pick survives for the next button.
        game.ClickOn("Add To Segment"); // nothing is selected in the workspace
        game.ClickOn("Add To Workspace");
        game.Step();
        Assert.Equal([jump], main.m_WorkspaceTiles.Select(tile => tile.data));

        // Emptied so that the last assertion can tell whether adding to a segment also puts the
        // tile in the workspace.
        main.m_WorkspaceTiles.Clear();
        main.SetSelectedHeirarchyObject(segment);
        game.ClickOn("Hop");
        game.ClickOn("Add To Segment");
        game.Step();
        Assert.Equal([hop], segment.Tiles.Select(tile => tile.data));
        Assert.Empty(main.m_WorkspaceTiles);
    });

    [Fact]
    public void Without_a_pick_the_buttons_do_nothing_and_a_deleted_tile_is_picked_no_more() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = WindowBench.StartController();
        main.m_MasterTiles.AddRange([new RETileData("Hop"), new RETileData("Jump")]);
        main.SetSelectedHeirarchyObject(new RESegmentInstance("First"));
        REDataStore.Instance.OnDeleteResponse += (name, _) => main.m_MasterTiles.RemoveAll(tile => tile.Name == name); // as the controller does
        BaseWindow.GetWindow<TileExplorerWindow>().Open();
        ShowWindows(game, main);

        Search(game, "Ho");
        // The search lists "Hop", but a listed entry is not a picked one, so none of the buttons
        // may act, not even with a segment selected.
        foreach (string button in new[] { "Add To Workspace", "Add To Segment", "Delete" }) game.ClickOn(button);
        game.Step();
        Assert.Equal(0, REDataStore.RequestsInProgress);

        game.ClickOn("Hop");
        game.ClickOn("Delete");
        game.Step();
        // The delete is answered asynchronously; the list can drop the tile after the response has
        // arrived, and the following Step redraws it.
        game.SettleRequests();
        game.Step();
        Assert.Equal(["Jump"], main.m_MasterTiles.Select(tile => tile.Name));
        // The term "Ho" still applies and "Jump" does not match it.
        Assert.Empty(Names());

        // If the window kept the deleted tile as its pick, these clicks would add it to the
        // workspace or send a second delete.
        foreach (string button in new[] { "Add To Workspace", "Add To Segment", "Delete" }) game.ClickOn(button);
        game.Step();
        Assert.Equal((0, 0), (main.m_WorkspaceTiles.Count, REDataStore.RequestsInProgress));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    });

    [Fact]
    public void A_development_segment_is_deleted_by_its_own_name_and_is_picked_no_more() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = WindowBench.StartController();
        main.m_MasterSegments.AddRange([new("First") { IsEditorDevVersion = true }, new("City 1")]);
        List<string> deleted = [];
        REDataStore.Instance.OnDeleteResponse += (name, isTile) => deleted.Add($"{name} {isTile}");
        BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
        ShowWindows(game, main);

        Search(game, "DEV");
        game.ClickOn("First [DEV]");
        game.Step();
        Assert.Equal(["First [DEV]"], SelectedNames());
        game.ClickOn("Delete");
        game.Step();
        game.SettleRequests();
        game.Step();

        // The back end gets the stored name without the [DEV] mark, and the flag False says it was
        // a segment.
        Assert.Equal(["First False"], deleted);
        Assert.DoesNotContain("First", Store.Segments);
        Assert.Empty(Names());
        Search(game, "");
        Assert.Equal(["City 1"], Names());
        // The pick went with the deleted segment and did not pass to "City 1", so this starts no
        // request.
        game.ClickOn("Delete");
        game.Step();
        Assert.Equal(0, REDataStore.RequestsInProgress);
    });

    private static void ShowWindows(Playtest game, REMain main) => game.ShowGui(() =>
    {
        // Queued operations run before the windows are drawn, so the lists do not change in the
        // middle of a pass.
        main.RunPendingGUIOperations();
        BaseWindow.DrawAllWindows();
    });

    private static void Search(Playtest game, string term)
    {
        var field = Gui.DrawList.Commands.ToArray().First(c => c.Text == "Search:").Rect;
        // The field is found through its label, 100 to the right of it, since its own text varies
        // between searches.
        game.ClickAt(field.XMax + 100, field.Centre.Y);
        game.Press(Pellory.Engine.Input.Key.End);
        // Twenty backspaces clear the field whatever it holds, provided that the earlier term had
        // no more than 20 characters.
        for (int i = 0; i < 20; i++) game.Press(Pellory.Engine.Input.Key.Backspace);
        game.Type(term);
        game.Step();
    }

    /// <summary>The entries listed, without the search field's text.</summary>
    private static string[] Names() => [.. ListedRows().Select(row => row.Text!)];

    private static string[] SelectedNames() => [.. ListedRows().Where(row => row.Font!.IsBold).Select(row => row.Text!)];

    private static IEnumerable<GuiDrawCommand> ListedRows()
    {
        var commands = Gui.DrawList.Commands.ToArray().Where(c => c.Kind == GuiDrawKind.Text).ToArray();
        var search = commands.First(c => c.Text == "Search:").Rect;
        // The search text sits on the label's line, so requiring a row to start below the label
        // drops it, along with the title.
        return commands.Where(c => !Chrome.Contains(c.Text) && c.Rect.Y > search.YMax);
    }
}
