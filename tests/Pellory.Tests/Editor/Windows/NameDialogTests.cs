/*
 * Checks the three dialogs that ask for a name: creating a segment, creating a tile and renaming
 * either. A dialog proposes a name on Open, warns while the typed one is in use and refuses its
 * button for such a name. Creation is queued, so the record appears when the next frame runs the
 * pending operations; a rename goes through the back end and is reported by OnRenameSuccess.
 * Fields such as SegmentToAddTo, IsTile and OriginalName are set before Open.
 */
using Pellory.Editor.Backend;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Tests.Editor.Widgets;
using static Pellory.Tests.Editor.Backend.Backends;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Windows;

public sealed class NameDialogTests
{
    [Fact]
    public void A_new_segment_takes_a_free_name_and_is_made_in_the_frame_after_Create() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        // The proposed number is the count of segments, so twelve of them give "New Segment 12".
        for (int i = 0; i < 12; i++) main.m_MasterSegments.Add(new RESegmentInstance("Park " + i));
        bool changedInPass = false;
        BaseWindow.GetWindow<CreateSegmentDialog>().Open();
        game.ShowGui(() =>
        {
            main.RunPendingGUIOperations();
            int before = main.m_MasterSegments.Count;
            BaseWindow.DrawAllWindows();
            // Compares the count around each drawing pass, to show that Create does not add to the
            // list while windows are being drawn.
            changedInPass |= before != main.m_MasterSegments.Count;
        });
        Assert.Equal(["Create Segment", "X", "New Segment 12", "Create"], Texts());

        game.Retype("New Segment 12", "Park 3");
        Assert.True(Gui.HasTextFocus);
        Assert.Contains("Name already in use.", Texts());
        game.ClickOn("Create");
        game.Step();
        // The button was clicked with a taken name: nothing is made and the dialog stays open with
        // its warning.
        Assert.Equal(12, main.m_MasterSegments.Count);
        Assert.Equal(["Create Segment", "X", "Park 3", "Name already in use.", "Create"], Texts());

        // Names are compared with case, so "park 3" is free beside "Park 3".
        game.Retype("Park 3", "park 3");
        Assert.DoesNotContain("Name already in use.", Texts());
        game.ClickOn("Create"); // the field still has the keyboard: the press takes the typed name with it
        game.Step();
        var made = main.m_MasterSegments[^1];
        Assert.Equal((13, "park 3"), (main.m_MasterSegments.Count, made.Name));
        Assert.Equal([made], main.m_WorkspaceSegments);
        Assert.True(main.IsObjectSelected(made));
        Assert.Empty(Texts());
        Assert.False(changedInPass);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_tile_joins_the_segment_it_was_asked_for_from_or_else_stands_alone(bool fromSegment) => Playtest.Launch(fromSegment, static (game, fromSegment) =>
    {
        var main = WindowBench.StartController();
        main.m_MasterTiles.AddRange([new RETileData("Hop"), new RETileData("Skip")]);
        var segment = new RESegmentInstance("First");
        var dialog = BaseWindow.GetWindow<CreateTileDialog>();
        // The dialog is shared between uses, so the target is set in both cases; null sends the
        // new tile to the workspace.
        dialog.SegmentToAddTo = fromSegment ? segment : null;
        dialog.Open();
        game.ShowGui(() =>
        {
            main.RunPendingGUIOperations();
            BaseWindow.DrawAllWindows();
        });

        // Two tiles exist, so the proposal is "New Tile 2".
        game.Retype("New Tile 2", "Skip");
        Assert.Contains("Name already in use.", Texts());
        game.Retype("Skip", "Jump");
        game.ClickOn("Create");
        game.Step();

        var made = Assert.Single(main.m_MasterTiles, tile => tile.Name == "Jump");
        Assert.Equal(fromSegment ? [made] : [], segment.Tiles.Select(tile => tile.data));
        Assert.Equal(fromSegment ? [] : [made], main.m_WorkspaceTiles.Select(tile => tile.data));
        // The segment is expanded when it receives the tile, and stays as it was otherwise.
        Assert.Equal(fromSegment, segment._Expanded);
        Assert.DoesNotContain("Create Tile", Texts());
    });

    [Fact]
    public void A_rename_asks_the_back_end_only_for_a_name_that_no_other_record_holds() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        var main = WindowBench.StartController();
        main.m_MasterTiles.AddRange([new RETileData("Hop"), new RETileData("Jump")]);
        // A segment holds "Skip", which must not block that name for a tile: the two kinds are
        // checked apart.
        main.m_MasterSegments.Add(new RESegmentInstance("Skip"));
        List<string> renamed = [];
        REDataStore.Instance.OnRenameSuccess += (old, name, isTile) => renamed.Add($"{old} {name} {isTile}");
        var dialog = BaseWindow.GetWindow<RenameDialog>();
        (dialog.IsTile, dialog.OriginalName) = (true, "Hop");
        dialog.Open();
        game.ShowGui(() =>
        {
            main.RunPendingGUIOperations();
            BaseWindow.DrawAllWindows();
        });
        Assert.Equal(["Rename", "X", "Hop", "Rename"], Texts());

        game.ClickOn("Hop");
        game.ClickAt(RenameButton.Centre.X, RenameButton.Centre.Y); // the name as it was is taken too
        game.Step();
        // Keeping the old name counts as taken, so no request starts. The warning is the fourth
        // text, after the title, the X and the field.
        Assert.Equal((0, "Name already in use."), (REDataStore.RequestsInProgress, Texts().ElementAt(3)));

        string shown = "Hop";
        // Taken and free names alternate, so the warning has to go away as well as appear; "Hop"
        // is the tile's own name and still counts as in use.
        foreach (var (typed, inUse) in new[] { ("Jump", true), ("Skip", false), ("Hop", true), ("Skip", false) })
        {
            game.Retype(shown, typed);
            shown = typed;
            Assert.Equal(inUse, Texts().Contains("Name already in use."));
        }
        game.ClickAt(RenameButton.Centre.X, RenameButton.Centre.Y);
        game.Step();
        game.SettleRequests();
        // One entry shows that the refused press sent nothing: old name, new name, and True for a
        // tile.
        Assert.Equal(["Hop Skip True"], renamed);
        Assert.DoesNotContain("Rename", Texts());
    });

    [Fact]
    public void A_reopened_dialog_tells_only_whether_the_name_it_proposes_now_is_in_use() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        main.m_MasterTiles.AddRange([new RETileData("Hop"), new RETileData("Jump")]);
        // With two segments the proposal is "New Segment 2", which one of them already holds, so
        // the dialog opens with the warning.
        main.m_MasterSegments.AddRange([new RESegmentInstance("Park"), new RESegmentInstance("New Segment 2")]);
        var create = BaseWindow.GetWindow<CreateSegmentDialog>();
        var rename = BaseWindow.GetWindow<RenameDialog>();
        create.Open();
        game.ShowGui(() =>
        {
            main.RunPendingGUIOperations();
            BaseWindow.DrawAllWindows();
        });
        Assert.Equal(["Create Segment", "X", "New Segment 2", "Name already in use.", "Create"], Texts());

        game.Retype("New Segment 2", "Beach");
        Assert.DoesNotContain("Name already in use.", Texts());
        game.Retype("Beach", "Park");
        Assert.Contains("Name already in use.", Texts());
        game.ClickOn("X");
        game.Step();
        // Takes away "New Segment 2"; with one segment left the next proposal is "New Segment 1",
        // which is free.
        main.m_MasterSegments.RemoveAt(1);
        create.Open();
        game.Step();
        // Neither the typed "Park" nor its warning may survive the closing.
        Assert.Equal(["Create Segment", "X", "New Segment 1", "Create"], Texts());
        game.ClickOn("X");

        (rename.IsTile, rename.OriginalName) = (true, "Hop");
        rename.Open();
        game.Step();
        game.Retype("Hop", "Jump");
        Assert.Contains("Name already in use.", Texts());
        game.ClickOn("X");
        game.Step();
        rename.OriginalName = "Jump";
        rename.Open();
        game.Step();
        // "Jump" is the tile's present name, and the rename dialog gives no warning for it on
        // opening, so one seen here would be left over from the last use.
        Assert.Equal(["Rename", "X", "Jump", "Rename"], Texts());
    });

    /// <summary>The button, drawn after the window's title of the same text.</summary>
    private static Rect RenameButton => Gui.DrawList.Commands.ToArray().Last(c => c.Kind == GuiDrawKind.Text && c.Text == "Rename").Rect;
}
