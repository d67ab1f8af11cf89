using SkiaSharp;

namespace Pellory.Engine.ImmediateGui;

/// <summary>The immediate-mode GUI pass: each control is drawn and answered in one call. Rectangles are pixels from the top left.</summary>
public static class Gui
{
    public static GuiSkin Skin { get; set; } = new();

    /// <summary>Tints what is drawn next.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>The rectangle of the control laid out last.</summary>
    public static SKRect LastRect { get; private set; }

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Whether mouse button 0, 1 or 2 went down in this frame.</summary>
    public static bool MouseWentDown(int button) => false;

    /// <summary>Reserves the room for a text in the automatic layout, without drawing it.</summary>
    public static SKRect LayoutRect(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options) => LastRect;

    public static void Label(SKRect rect, string text, GuiStyle style) { }

    public static void BeginArea(SKRect rect, GuiStyle style) { }

    public static void EndArea() { }

    public static void BeginRow() { }

    public static void EndRow() { }

    public static bool Button(string text, params ReadOnlySpan<GuiOption> options) => false;
}
