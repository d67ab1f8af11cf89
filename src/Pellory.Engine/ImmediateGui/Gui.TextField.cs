using Pellory.Engine.Input;

namespace Pellory.Engine.ImmediateGui;

// One text field at a time has the keyboard. While it has, it shows and edits its own copy of the text, whatever the
// caller passes in, so that a caller who rewrites the text from a value on each frame cannot undo the typing.
public static partial class Gui
{
    private const float MinFieldWidth = 60;
    private const float CaretWidth = 1.5f;
    private const float CaretInset = 4;

    private static int _focus, _lostFocus;
    private static bool _focusSeen;
    private static string _buffer = "", _lostBuffer = "";
    private static int _caret;
    private static float _textScroll;
    private static Rect _focusRect;
    private static Layer? _focusLayer;
    private static string? _nextName, _focusedName;

    /// <summary>Whether a text field has the keyboard: keys are typing then, and should do nothing else.</summary>
    public static bool HasTextFocus => _focus != 0;

    /// <summary>The name given with <see cref="SetNextName"/> to the text field that has the keyboard in this pass, or empty.</summary>
    public static string FocusedName => _focusedName ?? "";

    /// <summary>Whether the last text field drawn has the keyboard.</summary>
    public static bool LastFocused { get; private set; }

    /// <summary>Whether the last text field drawn gave up the keyboard in this pass, by Enter or by a press elsewhere.</summary>
    public static bool LastCommitted { get; private set; }

    /// <summary>Names the next text field, for <see cref="FocusedName"/>.</summary>
    public static void SetNextName(string name) => _nextName = name;

    /// <summary>Takes the keyboard from every text field.</summary>
    public static void ReleaseFocus() => _focus = 0;

    public static string TextField(string text, float width = 0, GuiStyle? style = null)
    {
        style ??= Skin.TextField;
        float placed = width > 0 ? width : InRow ? MathF.Max(MinFieldWidth, NaturalWidth(text, style)) : 0;
        return TextFieldAt(Place(placed, style.Height), text, style);
    }

    public static string TextField(Rect rect, string text, GuiStyle? style = null) => TextFieldAt(ToScreen(rect), text, style ?? Skin.TextField);

    private static void BeginFocus()
    {
        (_focusSeen, _focusedName, _lostFocus) = (false, null, 0);
        if (_focus == 0 || !_pressed) return;
        if (_focusLayer == _hoveredLayer && _focusRect.Contains(_pointer)) return;
        (_lostFocus, _lostBuffer, _focus) = (_focus, _buffer, 0);
    }

    private static void EndFocus()
    {
        if (!_focusSeen) _focus = 0;
        _nextName = null;
        Keyboard.TakesText = _focus != 0;
    }

    private static string TextFieldAt(Rect rect, string text, GuiStyle style)
    {
        int id = NextId();
        string? name = _nextName;
        _nextName = null;
        var font = style.Font;
        var inner = rect.Shrunk(style.Padding with { Y = 0 });
        bool hover = Hovers(id, rect);
        Cover(rect);
        LastCommitted = _lostFocus == id;
        if (LastCommitted) text = _lostBuffer;
        if (_pressed && hover && !_pressTaken)
        {
            _pressTaken = true;
            if (_focus != id) (_focus, _buffer, _textScroll) = (id, text, 0);
            _caret = CaretAt(_buffer, font, _pointer.X - inner.X + _textScroll);
        }
        if (_focus == id)
        {
            (_focusSeen, _focusRect, _focusLayer, _focusedName) = (true, rect.Intersect(_clip), _current, name);
            string before = _buffer;
            if (Edit())
            {
                _focus = 0;
                LastCommitted = true;
            }
            if (!string.Equals(before, _buffer, StringComparison.Ordinal)) Changed = true;
            text = _buffer;
        }
        LastFocused = _focus == id;
        DrawField(rect, inner, text, style, LastFocused, hover);
        return text;
    }

    private static void DrawField(Rect rect, Rect inner, string text, GuiStyle style, bool focused, bool hover)
    {
        Panel(rect, style, style.FillFor(hover, held: false, on: false), outlined: !focused);
        if (focused) Draw(new(GuiDrawKind.Outline, rect, Skin.Focus, style.Radius));
        var font = style.Font;
        float scroll = 0;
        if (focused)
        {
            _caret = Math.Min(_caret, text.Length);
            float caret = font.Measure(text.AsSpan(0, _caret));
            _textScroll = MathF.Min(MathF.Max(_textScroll, caret - inner.Width + CaretWidth), caret);
            scroll = MathF.Max(0, _textScroll);
            Draw(new(GuiDrawKind.Fill, new(MathF.Round(inner.X + caret - scroll), rect.Y + CaretInset, CaretWidth, rect.Height - 2 * CaretInset), Skin.Caret));
        }
        if (text.Length == 0 || !rect.Overlaps(_clip)) return;
        float baseline = font.BaselineAt(rect.Centre.Y);
        Draw(new(GuiDrawKind.Text, inner, style.Text * ContentColor, Text: text, Font: font, Origin: new(inner.X - scroll, baseline)));
    }

    /// <summary>Applies this frame's typing to the field that has the keyboard. True when Enter ends the editing.</summary>
    private static bool Edit()
    {
        foreach (var stroke in Keyboard.Typed)
        {
            if (stroke.IsText)
            {
                Insert(stroke.Text);
                continue;
            }
            switch (stroke.Key)
            {
                case Key.Left: _caret = Math.Max(0, _caret - 1); break;
                case Key.Right: _caret = Math.Min(_buffer.Length, _caret + 1); break;
                case Key.Home: _caret = 0; break;
                case Key.End: _caret = _buffer.Length; break;
                case Key.Backspace when _caret > 0: _buffer = _buffer.Remove(--_caret, 1); break;
                case Key.Delete when _caret < _buffer.Length: _buffer = _buffer.Remove(_caret, 1); break;
                case Key.Return or Key.KeypadEnter: return true;
            }
        }
        return false;
    }

    private static void Insert(string typed)
    {
        foreach (char c in typed)
        {
            if (char.IsControl(c)) continue;
            _buffer = _buffer.Insert(_caret++, c.ToString());
        }
    }

    private static int CaretAt(string text, GuiFont font, float x)
    {
        int best = 0;
        float nearest = MathF.Abs(x);
        for (int i = 1; i <= text.Length; i++)
        {
            float distance = MathF.Abs(font.Measure(text.AsSpan(0, i)) - x);
            if (distance < nearest) (best, nearest) = (i, distance);
        }
        return best;
    }
}
