/*
 * Checks the log window by filling REMain.DebugLogs, drawing a pass and reading the text commands
 * in draw order. Info and alert lines keep the label colour, warnings are tinted yellow, and
 * errors and exceptions red.
 */
using Pellory.Editor;
using Pellory.Editor.Windows;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Tests.Editor.Windows;

public sealed class DebugLogWindowTests
{
    [Fact]
    public void The_log_lists_its_lines_oldest_first_in_the_colour_of_their_kind() => Playtest.Launch(static game =>
    {
        WindowBench.StartController();
        REMain.DebugLogs.AddRange(
        [
            new(LogLevel.Info, "Loaded 40 tiles"),
            new(LogLevel.Warning, "Tile 'Park 3' has no end"),
            new(LogLevel.Error, "Upload failed"),
            new(LogLevel.Alert, "Back end started"),
            new(LogLevel.Exception, "Index out of range"),
        ]);
        BaseWindow.GetWindow<DebugLogWindow>().Open();
        game.ShowGui(() =>
        {
            BaseWindow.DrawAllWindows();
            // Drawn after the windows to show whether the colour of the last line, a red one,
            // leaks into later controls.
            Gui.Label(new Rect(0, 0, 100, 20), "After");
        });

        var yellow = new Color(1, 0.92156863f, 0.015686275f, 1);
        var red = new Color(1, 0, 0, 1);
        var lines = Gui.DrawList.Commands.ToArray().Where(c => c.Kind == GuiDrawKind.Text).Select(c => (c.Text, c.Color)).ToArray();
        // The tint multiplies the skin's text colour, so expected colours are built from the skin
        // and hold for whatever ink it uses.
        var ink = Gui.Skin.Label.Text;
        Assert.Equal(
            [
                ("Loaded 40 tiles", ink), ("Tile 'Park 3' has no end", ink * yellow), ("Upload failed", ink * red),
                ("Back end started", ink), ("Index out of range", ink * red),
            ],
            lines.Where(l => l.Text is not ("Logs" or "X" or "After")));
        Assert.Equal(ink, lines.Single(l => l.Text == "After").Color);
    });
}
