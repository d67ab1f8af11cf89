namespace Pellory.Engine.ImmediateGui;

// Areas, rows and columns. A column stacks its controls down its whole width; a row sets them side by side at the width of
// their text unless given one. Everything is placed as it comes, in one pass.
public static partial class Gui
{
    private const int ScreenId = 1;

    private static readonly List<Group> Groups = [];
    private static int _depth;
    private static Rect _clip;

    private enum Holder { Screen, Area, Row, Column, Scroll, Window }

    private static Group Top => Groups[_depth - 1];

    // Narrower than this, a row's text runs on unwrapped rather than stand a word or two to a line.
    private const float NarrowestWrap = 48;

    private static bool InRow => Top.Kind == Holder.Row;

    private static Rect Clip => _clip;

    public static void BeginArea(Rect rect, GuiStyle? style = null)
    {
        var screenRect = ToScreen(rect);
        if (style is not null) Panel(screenRect, style, style.Fill ?? Color.Clear);
        Cover(screenRect);
        var area = Open(Holder.Area, screenRect.Shrunk(style?.Padding ?? default), screenRect.Position);
        PushClip(area, screenRect);
    }

    public static void EndArea() => Close(Holder.Area);

    public static void BeginHorizontal(GuiStyle? style = null) => OpenNested(Holder.Row, style, width: 0);

    public static void EndHorizontal() => CloseNested(Holder.Row);

    /// <param name="width">In a row, where a column otherwise takes the rest of it.</param>
    public static void BeginVertical(GuiStyle? style = null, float width = 0) => OpenNested(Holder.Column, style, width);

    public static void EndVertical() => CloseNested(Holder.Column);

    /// <summary>Empty room: down in a column, across in a row.</summary>
    public static void Space(float pixels)
    {
        var group = Top;
        if (group.Kind == Holder.Row) group.Cursor.X += pixels;
        else group.Cursor.Y += pixels;
        group.Reach(group.Cursor);
    }

    /// <summary>Takes room in the layout as a label of <paramref name="text"/> would, and returns it for the caller to draw in.</summary>
    public static Rect GetRect(string text, GuiStyle? style = null, float width = 0, float height = 0)
    {
        PlaceText(text, style ?? Skin.Label, width, height);
        return LastRect;
    }

    private static Rect ToScreen(Rect rect) => rect.Moved(Top.Origin);

    /// <summary>The next place in the current group, on the screen. A width of 0 fills a column, or the rest of a row.</summary>
    private static Rect Place(float width, float height)
    {
        var group = Top;
        float gap = group.HasItems ? Skin.Spacing : 0;
        Rect placed;
        if (group.Kind == Holder.Row)
        {
            float x = group.Cursor.X + gap;
            placed = new(x, group.Cursor.Y, width > 0 ? width : MathF.Max(0, group.Inner.XMax - x), height);
            group.Cursor.X = placed.XMax;
        }
        else
        {
            float y = group.Cursor.Y + gap;
            placed = new(group.Cursor.X, y, width > 0 ? width : group.Inner.Width, height);
            group.Cursor.Y = placed.YMax;
        }
        group.HasItems = true;
        group.Reach(new(placed.XMax, placed.YMax));
        LastRect = placed.Moved(-group.Origin);
        return placed;
    }

    /// <summary>The width left in the current row for its next control, after the gap before it; 0 outside a row.</summary>
    public static float RoomLeft
    {
        get
        {
            var group = Top;
            if (group.Kind != Holder.Row) return 0;
            return MathF.Max(0, group.Inner.XMax - group.Cursor.X - (group.HasItems ? Skin.Spacing : 0));
        }
    }

    /// <summary>How wide a control of <paramref name="text"/> in <paramref name="style"/> is in a row, its padding included.</summary>
    public static float WidthOf(string text, GuiStyle? style = null) => NaturalWidth(text, style ?? Skin.Label);

    // In a row, wrapping text that would run past its end takes what is left and wraps there, unless too little is left.
    private static Rect PlaceText(string text, GuiStyle style, float width, float height, float extra = 0)
    {
        float placed = width > 0 ? width : InRow ? NaturalWidth(text, style) + extra : 0;
        if (width <= 0 && InRow && style.Wraps && RoomLeft is var left && left >= NarrowestWrap && placed > left) placed = left;
        float room = placed > 0 ? placed : Top.Inner.Width;
        return Place(placed, height > 0 ? height : TextHeight(text, style, room - extra));
    }

    private static void BeginLayout()
    {
        _depth = 0;
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        _clip = screen;
        Open(Holder.Screen, screen, Vector2.Zero, ScreenId);
    }

    /// <summary>Closes whatever a pass left open, so that the next one starts on the screen.</summary>
    private static void Unwind()
    {
        while (_depth > 1) CloseAny();
        _current = Screen;
    }

    private static Group Open(Holder kind, Rect inner, Vector2 origin, int? fixedId = null)
    {
        int id = fixedId ?? (_depth > 0 ? NextId() : ScreenId);
        if (_depth == Groups.Count) Groups.Add(new());
        var group = Groups[_depth++];
        group.Start(kind, inner, origin, id);
        return group;
    }

    private static void OpenNested(Holder kind, GuiStyle? style, float width)
    {
        var parent = Top;
        float gap = parent.HasItems ? Skin.Spacing : 0;
        var corner = parent.Kind == Holder.Row ? new Vector2(parent.Cursor.X + gap, parent.Cursor.Y) : new(parent.Cursor.X, parent.Cursor.Y + gap);
        float across = width > 0 ? width : parent.Kind == Holder.Row ? MathF.Max(0, parent.Inner.XMax - corner.X) : parent.Inner.Width;
        var padding = style?.Padding ?? default;
        var outer = new Rect(corner.X, corner.Y, across, float.PositiveInfinity);
        var group = Open(kind, outer.Shrunk(padding), parent.Origin);
        (group.Style, group.Padding, group.Fixed) = (style, padding, width > 0);
        if (style is not null) group.Background = _current.Commands.Reserve();
    }

    private static void CloseNested(Holder kind)
    {
        var group = Top;
        if (group.Kind != kind) throw new InvalidOperationException($"A {kind} was closed while a {group.Kind} was open.");
        var used = group.Extent - group.Inner.Position;
        float height = (group.HasItems ? used.Y : 0) + 2 * group.Padding.Y;
        float width = used.X + 2 * group.Padding.X;
        var (style, background, isFixed) = (group.Style, group.Background, group.Fixed);
        var outerWidth = group.Inner.Width + 2 * group.Padding.X;
        CloseAny();
        bool fills = !InRow && kind == Holder.Row;
        var placed = Place(isFixed || fills ? outerWidth : MathF.Max(width, 1), height);
        if (style is null) return;
        var fill = style.Fill ?? Color.Clear;
        _current.Commands.Set(background, new(GuiDrawKind.Fill, placed, fill, style.Radius));
        if (style.Border is { } border) Draw(new(GuiDrawKind.Outline, placed, border, style.Radius));
        Cover(placed);
    }

    private static void Close(Holder kind)
    {
        if (Top.Kind != kind) throw new InvalidOperationException($"A {kind} was closed while a {Top.Kind} was open.");
        CloseAny();
    }

    private static void CloseAny()
    {
        var group = Top;
        if (group.Expander is { } expander) expander.Trailing = group.Cursor.Y - group.ExpanderBottom;
        if (group.HasClip)
        {
            Draw(new(GuiDrawKind.Unclip, _clip));
            _clip = group.OuterClip;
        }
        if (group.OuterLayer is { } layer) _current = layer;
        _depth--;
    }

    private static void PushClip(Group group, Rect rect)
    {
        (group.HasClip, group.OuterClip) = (true, _clip);
        _clip = _clip.Intersect(rect);
        Draw(new(GuiDrawKind.Clip, _clip));
    }

    private static int NextId()
    {
        var group = Top;
        int id = HashCode.Combine(group.Id, ++group.Counter);
        return id == 0 ? 1 : id;
    }

    private sealed class Group
    {
        public Holder Kind;
        public Rect Inner;
        public Vector2 Origin, Cursor, Extent, Padding;
        public bool HasItems, Fixed, HasClip;
        public int Id, Counter, Background;
        public GuiStyle? Style;
        public Rect OuterClip;
        public Layer? OuterLayer;
        public ScrollState? Expander;
        public float ExpanderBottom;
        public ScrollView? Scroll;

        public void Start(Holder kind, Rect inner, Vector2 origin, int id)
        {
            (Kind, Inner, Origin, Id) = (kind, inner, origin, id);
            Cursor = Extent = inner.Position;
            (HasItems, Fixed, HasClip, Counter, Background, Style, OuterLayer, Expander, Scroll) =
                (false, false, false, 0, -1, null, null, null, null);
            Padding = default;
        }

        public void Reach(Vector2 point) => Extent = Vector2.Max(Extent, point);
    }
}
