namespace Pellory.Engine.Input;

/// <summary>Where a window, or a test, reports input.</summary>
/// <remarks>Each frame takes as much of it as fits, in order, and loses none.</remarks>
public static class InputQueue
{
    private static readonly Queue<Report> Reports = [];

    private enum Kind { Mouse, MouseLeft, Finger, Wheel, KeyDown, KeyRepeat, KeyUp, Text, ReleaseAll }

    /// <summary>Whether all that was reported has reached the game.</summary>
    public static bool IsEmpty => Reports.Count == 0;

    public static void MouseMoved(Vector2 position) => Reports.Enqueue(new(Kind.Mouse, Phase: TouchPhase.Moved, Position: position));

    public static void MouseButton(bool down, Vector2 position) =>
        Reports.Enqueue(new(Kind.Mouse, Phase: down ? TouchPhase.Began : TouchPhase.Ended, Position: position));

    public static void MouseLeft() => Reports.Enqueue(new(Kind.MouseLeft));

    public static void Wheel(float notches) => Reports.Enqueue(new(Kind.Wheel, Notches: notches));

    /// <summary>A real finger; number them from 1, since 0 is the mouse.</summary>
    public static void Finger(int finger, TouchPhase phase, Vector2 position) => Reports.Enqueue(new(Kind.Finger, finger, phase, position));

    /// <summary>Not for a held key's repeats.</summary>
    public static void KeyDown(Key key) => Reports.Enqueue(new(Kind.KeyDown, Key: key));

    /// <summary>A held key's repeat: it types, and presses nothing.</summary>
    public static void KeyRepeated(Key key) => Reports.Enqueue(new(Kind.KeyRepeat, Key: key));

    public static void KeyUp(Key key) => Reports.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Text that the keyboard produced, in place of the keys that made it.</summary>
    public static void TextTyped(string text)
    {
        if (text.Length > 0) Reports.Enqueue(new(Kind.Text, Text: text));
    }

    internal static void ReleaseAll() => Reports.Enqueue(new(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Touchscreen.BeginFrame();
        Pointer.Wheel = 0;
        while (Reports.TryPeek(out var report) && TryApply(report)) Reports.Dequeue();
        Touchscreen.EndFrame();
    }

    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Mouse:
                if (!Touchscreen.TryApply(Touch.MouseFinger, report.Phase, report.Position)) return false;
                Pointer.Hover(report.Position);
                break;
            case Kind.Finger: return Touchscreen.TryApply(report.Finger, report.Phase, report.Position);
            case Kind.KeyDown: return Keyboard.TryPress(report.Key);
            case Kind.KeyRepeat: Keyboard.Repeat(report.Key); break;
            case Kind.KeyUp: Keyboard.Release(report.Key); break;
            case Kind.Text: Keyboard.Type(report.Text); break;
            case Kind.MouseLeft: Pointer.Leave(); break;
            case Kind.Wheel: Pointer.Wheel += report.Notches; break;
            case Kind.ReleaseAll:
                Keyboard.ReleaseAll();
                return Touchscreen.TryCancelAll();
        }
        return true;
    }

    private readonly record struct Report(
        Kind Kind, int Finger = 0, TouchPhase Phase = default, Vector2 Position = default, Key Key = default, float Notches = 0, string Text = "");
}
