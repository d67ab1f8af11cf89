using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Input;

namespace Pellory.Tests.Editor.Widgets;

/// <summary>Finds the editor's controls by the text they show in the last pass, and clicks and types in them.</summary>
internal static class WidgetBench
{
    public static Rect Drawn(string text) =>
        Gui.DrawList.Commands.ToArray().FirstOrDefault(c => c.Kind == GuiDrawKind.Text && c.Text == text).Rect is { Width: > 0 } rect
            ? rect
            : throw new Xunit.Sdk.XunitException($"Nothing shows \"{text}\".");

    public static void ClickOn(this Playtest game, string text)
    {
        var rect = Drawn(text);
        game.ClickAt(rect.Centre.X, rect.Centre.Y);
    }

    /// <summary>Clicks in the field that shows <paramref name="shown"/>, clears it and types <paramref name="text"/>.</summary>
    public static void Retype(this Playtest game, string shown, string text)
    {
        game.ClickOn(shown);
        game.Press(Key.End);
        foreach (char _ in shown) game.Press(Key.Backspace);
        game.Type(text);
    }
}
