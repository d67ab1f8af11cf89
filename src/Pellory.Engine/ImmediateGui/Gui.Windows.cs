namespace Pellory.Engine.ImmediateGui;

// Windows float above the screen's controls and take the pointer first. One is dragged by a strip that its body names,
// and stays wholly on the screen while it moves.
public static partial class Gui
{
    private const float TitleInset = 10;

    /// <summary>Draws a window at <paramref name="rect"/>, on the screen, and its body in its own coordinates.</summary>
    /// <returns>Where the window is now, after any drag.</returns>
    public static Rect Window(int id, Rect rect, Action<int> body, string title, GuiStyle? style = null)
    {
        style ??= Skin.Window;
        var layer = WindowLayer(id);
        int drag = DragId(layer);
        if (_active == drag && _held) rect = KeptOnScreen(rect with { X = _pointer.X - layer.Grip.X, Y = _pointer.Y - layer.Grip.Y });
        (layer.Bounds, layer.IsDrawn) = (rect, true);

        var outer = _current;
        _current = layer;
        var savedClip = _clip;
        _clip = new(0, 0, Display.Width, Display.Height);
        var padding = style.Padding;
        var inner = new Rect(rect.X + padding.X, rect.Y + Skin.TitleHeight + padding.Y, rect.Width - 2 * padding.X, rect.Height - Skin.TitleHeight - 2 * padding.Y);
        var group = Open(Holder.Window, inner, rect.Position, HashCode.Combine(ScreenId, id, Holder.Window));
        group.OuterLayer = outer;
        PaintWindow(rect, title, style);
        Cover(rect);
        PushClip(group, rect);
        group.OuterClip = savedClip;
        body(id);
        while (Top != group) CloseAny();
        CloseAny();
        return rect;
    }

    /// <summary>Lets the window being drawn be dragged by <paramref name="strip"/>, in its own coordinates.</summary>
    public static void DragWindow(Rect strip)
    {
        if (_current == Screen) return;
        var layer = _current;
        int id = DragId(layer);
        var screenStrip = ToScreen(strip);
        Click(id, screenStrip, out _, out bool held);
        if (held && _pressed) layer.Grip = _pointer - layer.Bounds.Position;
    }

    private static int DragId(Layer layer) => HashCode.Combine(layer.Id, Holder.Window);

    private static Rect KeptOnScreen(Rect rect) =>
        rect with { X = Math.Clamp(rect.X, 0, MathF.Max(0, Display.Width - rect.Width)), Y = Math.Clamp(rect.Y, 0, MathF.Max(0, Display.Height - rect.Height)) };

    private static void PaintWindow(Rect rect, string title, GuiStyle style)
    {
        Panel(rect, style, style.Fill ?? Color.Clear, outlined: false);
        var strip = rect with { Height = Skin.TitleHeight };
        if (style.OnFill is { } stripFill) Draw(new(GuiDrawKind.Fill, strip, stripFill, style.Radius));
        if (style.OnFill is { } under) Draw(new(GuiDrawKind.Fill, strip with { Y = strip.YMax - style.Radius, Height = style.Radius }, under));
        if (style.Border is { } border) Draw(new(GuiDrawKind.Outline, rect, border, style.Radius));
        Write(strip, title, style, style.Text, leftInset: TitleInset - style.Padding.X);
    }
}
