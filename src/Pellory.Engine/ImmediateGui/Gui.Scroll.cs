/*
 * Lets content taller than its view be moved by the wheel or by dragging a bar. BeginScrollView
 * applies the input and opens a clipped group with its content shifted up; EndScrollView measures
 * that content and paints the vertical bar over it. ScrollState carries the measurements to the
 * next frame, while ScrollView hands this frame's geometry from begin to end. The caller keeps the
 * returned position and passes it in again.
 */
namespace Pellory.Engine.ImmediateGui;

// Scroll views and scroll bars. A view learns the height of its content at its end, and scrolls by what it learnt in
// the frame before; one that is given no height takes what its column has left, less what came after it last time.
public static partial class Gui
{
    private const float LeastViewHeight = 40;
    private const float UnboundedViewHeight = 200;
    private const float LeastThumb = 16;
    private const float BarGap = 2;

    /// <summary>
    /// Keyed by an id from the parent group's counter, so a control added before the view in that
    /// group changes the key, and with it the state found.
    /// </summary>
    private static readonly Dictionary<int, ScrollState> Scrolls = [];

    /// <summary>Opens a column that shows part of its content, moved up by the returned scroll position.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll, GuiStyle? style = null, float height = 0)
    {
        var parent = Top;
        int id = NextId();
        if (!Scrolls.TryGetValue(id, out var state)) Scrolls.Add(id, state = new());
        var view = Place(0, height > 0 ? height : ViewHeight(parent, state));
        // CloseAny stores how far the column went on below this view, for ViewHeight to subtract
        // next time; a later view of this kind in the same column takes its place.
        if (height <= 0 && parent.Kind != Holder.Row) (parent.Expander, parent.ExpanderBottom) = (state, view.YMax);
        if (style is not null) Backed(view, style);
        Cover(view);

        var inner = view.Shrunk(style?.Padding ?? default);
        bool hasBar = state.IsKnown && state.Content > inner.Height;
        var bar = new Rect(inner.XMax - Skin.Scrollbar.Height, inner.Y, Skin.Scrollbar.Height, inner.Height);
        if (_wheel != 0 && ReachesPointer(view)) scroll.Y -= _wheel * Skin.ScrollStep;
        // Taken even when there is no bar, so that later ids in the parent do not shift when one
        // appears.
        int barId = NextId();
        if (hasBar) scroll.Y = Bar(barId, bar, vertical: true, scroll.Y, inner.Height, 0, state.Content);
        // Until the content has been measured there is no limit to clamp to. With 500 of content
        // in a height of 300, the position ends at 200.
        if (state.IsKnown) scroll = new(0, Math.Clamp(scroll.Y, 0, MathF.Max(0, state.Content - inner.Height)));

        // The shifted corner is also the group's origin, so controls with explicit rectangles
        // scroll along with the rest.
        var content = new Rect(inner.X, inner.Y - scroll.Y, inner.Width - (hasBar ? bar.Width + BarGap : 0), float.PositiveInfinity);
        var group = Open(Holder.Scroll, content, content.Position);
        group.Scroll = new(state, view, inner, scroll.Y, barId);
        PushClip(group, inner);
        return scroll;
    }

    public static void EndScrollView()
    {
        var group = Top;
        if (group.Kind != Holder.Scroll || group.Scroll is not { } scroll) throw new InvalidOperationException($"A scroll view was closed while a {group.Kind} was open.");
        // Inner.Y already includes the scroll, which therefore cancels out: content from 50 to 550
        // measures 500 at any position.
        scroll.State.Content = group.HasItems ? group.Extent.Y - group.Inner.Y : 0;
        scroll.State.IsKnown = true;
        CloseAny();
        LastRect = scroll.View.Moved(-Top.Origin);
        if (scroll.State.Content > scroll.Inner.Height) PaintBar(scroll);
    }

    /// <summary>A bar whose thumb, <paramref name="size"/> long, runs from <paramref name="min"/> to <paramref name="max"/>.</summary>
    /// <returns>The thumb's start, from <paramref name="min"/> to <paramref name="max"/> less <paramref name="size"/>.</returns>
    public static float HorizontalScrollbar(Rect rect, float value, float size, float min, float max) =>
        Bar(NextId(), ToScreen(rect), vertical: false, value, size, min, max);

    private static float ViewHeight(Group parent, ScrollState state)
    {
        if (parent.Kind == Holder.Row || float.IsInfinity(parent.Inner.Height)) return UnboundedViewHeight;
        float top = parent.Cursor.Y + (parent.HasItems ? Skin.Spacing : 0);
        // With the column's bottom at 600, a top of 100 and 46 trailing, the view gets 454.
        return MathF.Max(LeastViewHeight, parent.Inner.YMax - top - state.Trailing);
    }

    /// <summary>
    /// For a track of 200, a size of 300 and a range from 0 to 1000, the thumb is 60 long and
    /// travels 140. A value of 350 starts it at 70; dragging it to 105 gives 525.
    /// </summary>
    private static float Bar(int id, Rect track, bool vertical, float value, float size, float min, float max)
    {
        float span = max - min, length = vertical ? track.Height : track.Width;
        float highest = MathF.Max(min, max - size);
        value = Math.Clamp(value, min, highest);
        if (!(span > 0) || !(length > 0)) return value;
        float thumb = MathF.Min(length, MathF.Max(LeastThumb, length * size / span));
        float travel = length - thumb;
        float Along(Vector2 point) => vertical ? point.Y - track.Y : point.X - track.X;
        float start = highest > min ? (value - min) / (highest - min) * travel : 0;

        Click(id, track, out bool hover, out bool held);
        Cover(track);
        var layer = _current;
        if (held && _pressed)
        {
            float at = Along(_pointer);
            // Remembers where along the thumb it was taken, for the rest of the drag. A press
            // beside the thumb takes it by the middle, so it jumps to the pointer.
            layer.Grip = new(at >= start && at < start + thumb ? at - start : thumb / 2, 0);
        }
        if (held && travel > 0)
        {
            start = Math.Clamp(Along(_pointer) - layer.Grip.X, 0, travel);
            float moved = min + start / travel * (highest - min);
            Changed |= moved != value;
            value = moved;
        }
        // A vertical bar waits for EndScrollView, since content painted after this would lie over
        // it.
        if (!vertical) PaintBarAt(track, vertical, start, thumb, hover, held);
        return value;
    }

    private static void PaintBar(ScrollView scroll)
    {
        var inner = scroll.Inner;
        float content = scroll.State.Content;
        var track = new Rect(inner.XMax - Skin.Scrollbar.Height, inner.Y, Skin.Scrollbar.Height, inner.Height);
        float thumb = MathF.Min(track.Height, MathF.Max(LeastThumb, track.Height * inner.Height / content));
        // The caller has checked that the content exceeds the view, so the divisor is above zero.
        // The clamp covers content that turned out shorter than the position assumed.
        float start = Math.Clamp((track.Height - thumb) * scroll.Position / (content - inner.Height), 0, track.Height - thumb);
        bool held = _active == scroll.BarId;
        PaintBarAt(track, vertical: true, start, thumb, Hovers(scroll.BarId, track), held);
    }

    private static void PaintBarAt(Rect track, bool vertical, float start, float thumb, bool hover, bool held)
    {
        Panel(track, Skin.Scrollbar, Skin.Scrollbar.Fill ?? Color.Clear);
        var knob = vertical ? track with { Y = track.Y + start, Height = thumb } : track with { X = track.X + start, Width = thumb };
        Panel(knob.Shrunk(new(1)), Skin.Thumb, Skin.Thumb.FillFor(hover, held, on: false));
    }

    private sealed class ScrollState
    {
        public bool IsKnown;
        public float Content, Trailing;
    }

    private readonly record struct ScrollView(ScrollState State, Rect View, Rect Inner, float Position, int BarId);
}
