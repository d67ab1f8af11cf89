using Pellory.Engine.Input;

namespace Pellory.Engine.ImmediateGui;

/// <summary>The immediate-mode GUI.</summary>
/// <remarks>
/// Each frame its passes call controls that lay themselves out, answer the pointer and the keys, and add what they look like to
/// <see cref="DrawList"/>. Rectangles are in pixels from the top left with y down, measured from the area, window or scroll view that
/// holds them; a window's own rectangle is on the screen.
/// </remarks>
public static partial class Gui
{
    private static readonly List<Action> Passes = [];
    private static readonly GuiDrawList Finished = new();
    private static readonly Vector2 Nowhere = new(float.MinValue);

    private static Vector2 _pointer = Nowhere;
    private static bool _pressed, _released, _held, _pressTaken;
    private static float _wheel;
    private static int _active;
    private static bool _activeSeen;
    private static bool _overNow;

    public static GuiSkin Skin { get; set; } = GuiSkin.Dark;

    /// <summary>Multiplies the colour of text drawn after it is set; white again at the start of each pass.</summary>
    public static Color ContentColor { get; set; } = Color.White;

    /// <summary>Set by a control whose value the user changed; cleared at the start of each pass and by callers.</summary>
    public static bool Changed { get; set; }

    /// <summary>What the last pass painted.</summary>
    public static GuiDrawList DrawList => Finished;

    /// <summary>Whether the pointer was over a panel or a control in the last pass: a click there was the GUI's.</summary>
    public static bool PointerOverGui { get; private set; }

    /// <summary>The pointer in the coordinates of the current area, window or scroll view.</summary>
    public static Vector2 PointerPosition => _pointer - Top.Origin;

    /// <summary>The primary pointer went down in this frame.</summary>
    public static bool PointerPressed => _pressed;

    public static bool PointerReleased => _released;

    /// <summary>The last control or rectangle that the layout gave out, in the coordinates of its holder.</summary>
    public static Rect LastRect { get; private set; }

    /// <summary>Draws a part of the GUI in each frame from now on, after the other passes.</summary>
    public static void AddPass(Action draw) => Passes.Add(draw);

    public static void RemovePass(Action draw) => Passes.Remove(draw);

    /// <summary>Whether the pointer is on <paramref name="rect"/> where it can be seen, with nothing of the GUI above it.</summary>
    public static bool IsPointerOver(Rect rect) => ReachesPointer(ToScreen(rect));

    internal static void Run()
    {
        if (Passes.Count == 0)
        {
            if (Finished.Count > 0 || PointerOverGui || _focus != 0) Reset();
            return;
        }
        BeginPass();
        for (int i = 0; i < Passes.Count; i++)
        {
            Guard.Call(Passes[i]);
            Unwind();
        }
        EndPass();
    }

    private static void BeginPass()
    {
        ReadInput();
        (Changed, ContentColor, _overNow, _pressTaken, _activeSeen) = (false, Color.White, false, false, false);
        BeginLayers();
        BeginFocus();
        BeginLayout();
    }

    private static void EndPass()
    {
        if (!_held || !_activeSeen) _active = 0;
        PointerOverGui = _overNow;
        EndFocus();
        EndLayers();
    }

    private static void Reset()
    {
        Finished.Clear();
        PointerOverGui = false;
        _active = 0;
        EndFocus();
        ReleaseFocus();
        Keyboard.TakesText = false;
    }

    private static void ReadInput()
    {
        bool known = Pointer.IsHovering || Pointer.IsHeld || Pointer.WasPressed || Pointer.WasReleased;
        _pointer = known ? new(Pointer.Position.X, Display.Height - Pointer.Position.Y) : Nowhere;
        (_pressed, _released, _held, _wheel) = (Pointer.WasPressed, Pointer.WasReleased, Pointer.IsHeld, Pointer.Wheel);
    }

    /// <summary>Press and release on one control: returns true for a click, which must end where it began.</summary>
    private static bool Click(int id, Rect screenRect, out bool hover, out bool held)
    {
        hover = Hovers(id, screenRect);
        if (_pressed && hover && !_pressTaken) (_active, _pressTaken) = (id, true);
        held = _active == id;
        if (!held) return false;
        _activeSeen = true;
        if (!_released) return false;
        _active = 0;
        return hover;
    }

    private static bool Hovers(int id, Rect screenRect) => (_active == 0 || _active == id) && ReachesPointer(screenRect);

    private static bool ReachesPointer(Rect screenRect) =>
        _current == _hoveredLayer && screenRect.Intersect(Clip).Contains(_pointer);

    /// <summary>Counts a panel or control as the GUI's for <see cref="PointerOverGui"/>.</summary>
    private static void Cover(Rect screenRect)
    {
        if (!_overNow && screenRect.Intersect(Clip).Contains(_pointer)) _overNow = true;
    }
}
