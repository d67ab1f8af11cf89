/*
 * Checks the behaviour that editor windows share through BaseWindow: dragging, closing, returning
 * to the screen on Open, and one instance per window type. GetWindow hands out the shared
 * instance, Open places it and DrawAllWindows draws the open ones. Closing is queued, so a window
 * goes after RunPendingGUIOperations and a further pass.
 */
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;
using Pellory.Tests.Editor.Widgets;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Windows;

public sealed class BaseWindowTests
{
    [Fact]
    public void A_window_drags_by_its_title_and_goes_in_the_frame_after_its_X_is_clicked() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        var logs = BaseWindow.GetWindow<DebugLogWindow>();
        logs.Open();
        game.ShowGui(BaseWindow.DrawAllWindows);
        Assert.Equal(new Rect(75, Display.Height - 400, 400, 400), logs.m_WindowRect);

        // The mouse moves by +50 and -110, so X goes from 75 to 125 and Y from Height - 400 to
        // Height - 510.
        game.Drag(At(200, Display.Height - 390), At(250, Display.Height - 500));
        Assert.Equal(new Rect(125, Display.Height - 510, 400, 400), logs.m_WindowRect);
        // This drag starts 120 below the window's top, in its body and not its title, so the
        // window stays put.
        game.Drag(At(140, Display.Height - 390), At(140, Display.Height - 300));
        Assert.Equal(125, logs.m_WindowRect.X);

        game.ClickOn("X");
        Assert.Contains("Logs", Texts());
        main.RunPendingGUIOperations();
        game.Step();
        Assert.DoesNotContain("Logs", Texts());
        Assert.False(Gui.PointerOverGui);
    });

    [Fact]
    public void Opening_brings_a_window_that_lies_off_the_screen_back_onto_it() => Playtest.Launch(static game =>
    {
        WindowBench.StartController();
        var window = BaseWindow.GetWindow<GlobalCoinSettingsWindow>();
        // The cases step across the limits by one: a left edge at Width - 11 stays and one at
        // Width - 10 goes to Width - 200; -200 stays and -201 goes to 0. The two axes are
        // corrected independently.
        float right = Display.Width - 200, bottom = Display.Height - 150;
        (Rect Before, Vector2 After)[] cases =
        [
            (new(1000, 30, 200, 150), new(right, 30)),
            (new(Display.Width - 10, -40, 200, 150), new(right, 0)),
            (new(Display.Width - 11, Display.Height - 11, 200, 150), new(Display.Width - 11, Display.Height - 11)),
            (new(-201, Display.Height, 200, 150), new(0, bottom)),
            (new(-200, 100, 200, 150), new(-200, 100)),
        ];
        foreach (var (before, after) in cases)
        {
            window.m_WindowRect = before;
            window.Open();
            Assert.Equal(new Rect(after.X, after.Y, 200, 150), window.m_WindowRect);
        }
    });

    [Fact]
    public void There_is_one_window_of_a_kind_until_the_list_is_dropped() => Playtest.Launch(static game =>
    {
        WindowBench.StartController();
        var coins = BaseWindow.GetWindow<GlobalCoinSettingsWindow>();
        var logs = BaseWindow.GetWindow<DebugLogWindow>();

        Assert.Same(coins, BaseWindow.GetWindow<GlobalCoinSettingsWindow>());
        Assert.Same(logs, BaseWindow.GetWindow<DebugLogWindow>());
        // An instance made with new does not replace the shared one that GetWindow returns.
        Assert.NotSame(logs, new DebugLogWindow());
        Assert.Same(logs, BaseWindow.GetWindow<DebugLogWindow>());
        BaseWindow.DestroyAllWindows();
        Assert.NotSame(coins, BaseWindow.GetWindow<GlobalCoinSettingsWindow>());
    });
}
