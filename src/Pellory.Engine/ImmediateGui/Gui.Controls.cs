/*
 * Shows text, panels, pictures, buttons and tick boxes, and answers clicks within the same call. A
 * control given no rectangle gets room from PlaceText, which moves the layout on; one given a
 * rectangle is only shifted by the group's origin through ToScreen. Buttons and toggles take an
 * id, test for a click, cover their rectangle and paint, in that order.
 */
namespace Pellory.Engine.ImmediateGui;

// Labels, boxes, pictures, buttons and toggles.
public static partial class Gui
{
    private const float TickGap = 6;

    public static void Label(string text, GuiStyle? style = null, float width = 0)
    {
        style ??= Skin.Label;
        var rect = PlaceText(text, style, width, 0);
        if (style.Fill is not null) Backed(rect, style);
        Write(rect, text, style, style.Text);
    }

    public static void Label(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        var screenRect = ToScreen(rect);
        if (style.Fill is not null) Backed(screenRect, style);
        Write(screenRect, text, style, style.Text);
    }

    /// <summary>A panel, with a title along its top if given one.</summary>
    public static void Box(Rect rect, string text = "", GuiStyle? style = null)
    {
        style ??= Skin.Box;
        var screenRect = ToScreen(rect);
        Backed(screenRect, style);
        // The title gets a strip one line high plus the padding above and below, so it stays at
        // the top however tall the box is.
        Write(screenRect with { Height = style.Font.LineHeight + 2 * style.Padding.Y }, text, style, style.Text);
    }

    /// <summary>Stretches the picture over <paramref name="rect"/>; it takes no room in the layout and no clicks.</summary>
    public static void DrawTexture(Rect rect, Texture texture)
    {
        var screenRect = ToScreen(rect);
        if (screenRect.Overlaps(_clip)) Draw(new(GuiDrawKind.Picture, screenRect, Picture: texture));
    }

    public static bool Button(string text, GuiStyle? style = null, float width = 0, float height = 0)
    {
        style ??= Skin.Button;
        return ButtonAt(PlaceText(text, style, width, height), text, style);
    }

    public static bool Button(Rect rect, string text, GuiStyle? style = null) => ButtonAt(ToScreen(rect), text, style ?? Skin.Button);

    /// <summary>A tick box with its text beside it; a click anywhere on either turns it over. The style's padding goes after the box.</summary>
    public static bool Toggle(bool value, string text, GuiStyle? style = null)
    {
        style ??= Skin.Toggle;
        float tick = Skin.TickSize;
        // The box and its gap count as extra: they widen the control in a row and leave the text
        // that much less room to wrap in.
        var rect = PlaceText(text, style, 0, 0, extra: tick + TickGap);
        if (Click(NextId(), rect, out bool hover, out _))
        {
            // Turned over before painting, so the fill, outline and tick show the new state in
            // this same frame.
            value = !value;
            Changed = true;
        }
        Cover(rect);
        var box = new Rect(rect.X, MathF.Round(rect.Centre.Y - tick / 2), tick, tick);
        Panel(box, style, style.FillFor(hover, held: false, on: value), outlined: !value);
        if (value) Tick(box);
        Write(rect, text, style, style.Text, leftInset: tick + TickGap);
        return value;
    }

    private static bool ButtonAt(Rect rect, string text, GuiStyle style)
    {
        // The id comes from the group's running counter, so it depends on how many ids the group
        // gave out before.
        bool clicked = Click(NextId(), rect, out bool hover, out bool held);
        if (clicked) Changed = true;
        Cover(rect);
        Panel(rect, style, style.FillFor(hover, held, on: false));
        Write(rect, text, style, style.Text);
        return clicked;
    }

    private static void Backed(Rect rect, GuiStyle style)
    {
        Panel(rect, style, style.Fill ?? Color.Clear);
        Cover(rect);
    }

    /// <summary>
    /// The corners are fractions of the box, so the mark scales with it: in a 20-pixel box at (0,
    /// 0) it runs from (4.8, 10.4) through (8.6, 14) to (15.4, 6).
    /// </summary>
    private static void Tick(Rect box)
    {
        var size = box.Size;
        Vector2 At(float x, float y) => box.Position + size * new Vector2(x, y);
        var (a, b, c) = (At(0.24f, 0.52f), At(0.43f, 0.7f), At(0.77f, 0.3f));
        Draw(new(GuiDrawKind.Line, new(a.X, a.Y, 0, 0), Skin.Caret, 2, Origin: b));
        Draw(new(GuiDrawKind.Line, new(b.X, b.Y, 0, 0), Skin.Caret, 2, Origin: c));
    }
}
