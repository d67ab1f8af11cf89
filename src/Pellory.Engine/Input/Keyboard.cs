namespace Pellory.Engine.Input;

/// <summary>The keys, as of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void BeginFrame() => Pressed.Clear();

    /// <summary>False when the key was pressed in this frame already, so that this press must wait for the next.</summary>
    internal static bool TryPress(Key key)
    {
        if (!Pressed.Add(key)) return false;
        Held.Add(key);
        Gestures.Perform(key);
        return true;
    }

    internal static void Release(Key key) => Held.Remove(key);

    internal static void ReleaseAll() => Held.Clear();
}
