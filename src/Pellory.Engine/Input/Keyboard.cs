using System.Runtime.InteropServices;

namespace Pellory.Engine.Input;

/// <summary>The keys, as of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly List<Keystroke> Strokes = [];

    /// <summary>This frame's typing in the order it came, with the repeats of held keys.</summary>
    public static ReadOnlySpan<Keystroke> Typed => CollectionsMarshal.AsSpan(Strokes);

    /// <summary>Whether something on screen takes typed text; a host offers its way of typing while it does.</summary>
    public static bool TakesText { get; set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Strokes.Clear();
    }

    /// <summary>False when the key was pressed in this frame already, so that this press must wait for the next.</summary>
    internal static bool TryPress(Key key)
    {
        if (!Pressed.Add(key)) return false;
        Held.Add(key);
        Strokes.Add(new(key));
        Gestures.Perform(key);
        return true;
    }

    internal static void Repeat(Key key)
    {
        if (Held.Contains(key)) Strokes.Add(new(key));
    }

    internal static void Type(string text) => Strokes.Add(new(default, text));

    internal static void Release(Key key) => Held.Remove(key);

    internal static void ReleaseAll() => Held.Clear();
}
