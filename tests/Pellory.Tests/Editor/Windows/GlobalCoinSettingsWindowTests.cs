/*
 * Checks that the coin settings window changes RESettings between passes and not during one. An
 * edited field queues its change when it loses focus, RunPendingGUIOperations applies it at the
 * start of the next frame, and OnCoinSettingsChanged is then called once.
 */
using Pellory.Editor;
using Pellory.Editor.Windows;
using Pellory.Tests.Editor.Widgets;
using static Pellory.Tests.Shared.GuiBench;

namespace Pellory.Tests.Editor.Windows;

public sealed class GlobalCoinSettingsWindowTests
{
    [Fact]
    public void An_edited_setting_changes_in_the_next_frame_and_tells_the_listeners_once() => Playtest.Launch(static game =>
    {
        var main = WindowBench.StartController();
        int notices = 0;
        bool changedInPass = false;
        RESettings.OnCoinSettingsChanged = () => notices++;
        BaseWindow.GetWindow<GlobalCoinSettingsWindow>().Open();
        game.ShowGui(() =>
        {
            main.RunPendingGUIOperations(); // as the controller does at the start of each frame
            var before = (RESettings.CoinHeightCurve, RESettings.CoinLength, RESettings.CoinNumberPerSpawn);
            BaseWindow.DrawAllWindows();
            // Gathered with |= over all passes, so a single change made while drawing fails the
            // test at the end.
            changedInPass |= before != (RESettings.CoinHeightCurve, RESettings.CoinLength, RESettings.CoinNumberPerSpawn);
        });
        Assert.Equal(["Global Coin Settings", "X", "Curve Height:", "0.8", "Length:", "8", "Coins Per Set:", "4"], Texts());

        game.Retype("4", "6.9");
        Assert.Equal((4, 0), (RESettings.CoinNumberPerSpawn, notices));
        game.Retype("8", "12");
        // Clicking the length field ended the first edit: 6.9 is cut to 6, not rounded to 7, and
        // gives one notice. The 12 is still being typed, so the length remains 8.
        Assert.Equal((6, 8f, 1), (RESettings.CoinNumberPerSpawn, RESettings.CoinLength, notices));
        game.ClickAt(5, 5);
        game.Step();
        Assert.Equal((6, 12f, 0.8f, 2), (RESettings.CoinNumberPerSpawn, RESettings.CoinLength, RESettings.CoinHeightCurve, notices));
        Assert.False(changedInPass);
    });
}
