namespace Pellory.Engine.Input;

/// <summary>Plays keys and the wheel as touches.</summary>
/// <remarks>A whole gesture fits in one frame, so a key acts without delay.</remarks>
internal static class Gestures
{
    private const int FirstFinger = -1;
    private const int SecondFinger = -2;

    // In screen heights.
    private const float SwipeLength = 0.2f;
    private const float PinchGap = 0.2f;
    private const float PinchPerNotch = 0.05f;

    private static Vector2 Centre => Display.Size / 2;

    public static void Perform(Key key)
    {
        switch (key)
        {
            case Key.Left or Key.A: Swipe(-Vector2.UnitX); break;
            case Key.Right or Key.D: Swipe(Vector2.UnitX); break;
            case Key.Up or Key.W: Swipe(Vector2.UnitY); break;
            case Key.Down or Key.S: Swipe(-Vector2.UnitY); break;
            case Key.Space: DoubleTap(); break;
        }
    }

    /// <summary>Two fingers caught in mid-move. They never begin or end, so they cannot pass for a swipe or a tap.</summary>
    public static void Pinch(float notches)
    {
        var spread = Vector2.UnitY * (notches * PinchPerNotch * Display.Height);
        var reach = Vector2.UnitY * (PinchGap * Display.Height) + Vector2.Max(spread, Vector2.Zero);
        Touchscreen.AddGesture(new(FirstFinger, TouchPhase.Moved, Centre + reach, spread));
        Touchscreen.AddGesture(new(SecondFinger, TouchPhase.Moved, Centre - reach, -spread));
    }

    private static void Swipe(Vector2 direction) => Stroke(Centre + direction * (SwipeLength * Display.Height), tapCount: 1);

    private static void DoubleTap()
    {
        Stroke(Centre, tapCount: 1);
        Stroke(Centre, tapCount: 2);
    }

    // Neither end has a Delta: two touches that move in one frame would read as a pinch.
    private static void Stroke(Vector2 end, int tapCount)
    {
        Touchscreen.AddGesture(new(FirstFinger, TouchPhase.Began, Centre, TapCount: tapCount));
        Touchscreen.AddGesture(new(FirstFinger, TouchPhase.Ended, end, TapCount: tapCount));
    }
}
