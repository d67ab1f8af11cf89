namespace Pellory.Engine.Input;

/// <summary>The primary pointer, as of this frame: the first finger on the screen, or else the mouse.</summary>
public static class Pointer
{
    public static Vector2 Position { get; private set; }

    /// <summary>Whether a mouse is over the window, pressed or not.</summary>
    public static bool IsHovering { get; private set; }

    public static bool IsHeld { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    internal static void Hover(Vector2 position) => (Position, IsHovering) = (position, true);

    internal static void Leave() => IsHovering = false;

    internal static void Follow(Touch? finger)
    {
        IsHeld = finger is { IsOver: false };
        WasPressed = finger is { Phase: TouchPhase.Began };
        WasReleased = finger is { IsOver: true };
        if (finger is not { } touch) return;
        Position = touch.Position;
        if (touch.Finger != Touch.MouseFinger) IsHovering = false;
    }
}
