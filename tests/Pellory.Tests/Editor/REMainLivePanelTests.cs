/*
 * Drives the live editor panel through simulated frames and checks the text it draws, from the
 * first download to a test run in which the game plays a ticked segment. The tests alternate
 * input, settling of requests and steps, because a label can be read only after a frame has drawn
 * it. GameConstants.MaxSpeed and REMain.TestingSpeed are static, so a test that depends on them
 * sets them before the frame it checks.
 */
using System.Globalization;
using Pellory.Desktop.Windowing;
using Pellory.Editor;
using Pellory.Editor.Backend;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using Pellory.Tests.Editor.Windows;
using static Pellory.Tests.Editor.Backend.Backends;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor;

public sealed class REMainLivePanelTests
{
    private const string TestedTile = "Test Straight";

    [Fact]
    public void The_panel_downloads_then_shows_the_speed_and_play_with_the_time_of_the_last_arrival() => Playtest.Launch(static game =>
    {
        using var backend = Connect(Small);
        GameConstants.MaxSpeed = 0.7f;
        REMain? main = null;
        game.Open(() => main = new SceneObject("Main Camera").Add(new Camera()).Owner.Add(new REMain { EditorSkin = GuiSkin.Dark }));
        Assert.Equal(["Download"], Texts());

        game.ClickAt(Display.Width / 2f, Display.Height / 2f);
        game.WaitUntil(() => Texts().Distinct().SequenceEqual(["Downloading"])); // outlined: drawn more than once
        game.SettleRequests();
        game.Step();

        // The label is compared as a whole, so the time is formatted with the current culture, as
        // the panel's own text has to be for the two to match.
        string play = "Play! " + main!.m_LastUpdateTime.ToString(CultureInfo.CurrentCulture);
        Assert.Equal(["Speed: Incrementing", play], Texts());
        Assert.True(REMain.IsIncrementingSpeed);
    });

    /// <summary>
    /// With a top speed of 0.7, a speed of 0.3 is the bottom of the bar; 0.301 already shows as a
    /// number with three decimals, and 5 is held at 0.700.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "Speed: Incrementing", true)]
    [InlineData(0.301f, "Speed: 0.301", false)]
    [InlineData(0.7f, "Speed: 0.700", false)]
    [InlineData(5f, "Speed: 0.700", false)]
    public void The_speed_label_reads_incrementing_only_at_the_bottom_of_the_bar(float speed, string label, bool incrementing) =>
        Playtest.Launch((speed, label, incrementing), static (game, c) =>
        {
            using var backend = Connect(Small);
            GameConstants.MaxSpeed = 0.7f;
            var main = WindowBench.StartController();
            main.Load();
            game.SettleRequests();

            // Set once the answer is in: before that the panel draws its download text, and the
            // first text would not be the speed label.
            REMain.TestingSpeed = c.speed;
            game.Step();

            Assert.Equal((c.label, c.incrementing), (Texts().First(), REMain.IsIncrementingSpeed));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_run_plays_the_segments_ticked_for_testing_upright(bool desktop) => Playtest.Launch(desktop, static (game, desktop) =>
    {
        game.BootToEditor(desktop, Playtest.StoreReturningPlayer);
        var main = REMain.Instance!;
        if (!desktop) game.ClickAt(Display.Width / 2f, Display.Height / 2f);
        game.Settle(() => main.m_HasEverDownloaded && !REDataStore.IsDownloadingNewData);
        // The records are edited through the queue, so the change happens inside a frame of the
        // controller; the step below runs it.
        main.PendingGUIOperations.Add(() =>
        {
            main.CreateNewSegmentInWorkspace("Test Segment");
            var segment = main.m_MasterSegments[^1];
            main.CreateNewTileInSegment(segment, TestedTile);
            main.GetTileByName(TestedTile)!.Type = CellType.Run;
            segment.ShouldTest = true;
        });
        game.Step();

        if (desktop) main.PendingGUIOperations.Add(main.StartTest);
        else game.ClickAt(Display.Width / 2f, Display.Height * 0.75f);
        game.WaitUntil(() => Stage.SceneName == "main");
        var store = REDataStore.Instance;
        Assert.True(REMain.IsInTestingMode);
        // The change of scene must leave neither a controller nor handlers on the store, or a late
        // answer would call into an editor that is gone.
        Assert.Null(REMain.Instance);
        Assert.True(store.OnTileLoad is null && store.OnSegmentLoad is null && store.OnRenameSuccess is null && store.OnDeleteResponse is null);
        Assert.Contains(TestedTile, FHFile.ReadAllText(EditorTest.SegmentsFile));

        game.Settle();
        game.StartRun();
        game.WaitUntil(() => GameManager.Instance.m_cells.Exists(cell => cell.TileDefinition?.Name == TestedTile));
        Assert.False(Viewport.AsksSideways);
        game.SettleRequests();
        Assert.Contains(TestedTile, Store.Tiles);
    });
}
