namespace Pellory.Engine.Input;

/// <summary>What one finger did in this frame, in screen pixels with y up.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, int TapCount = 1)
{
    public const int MouseFinger = 0;

    /// <summary>Made from a key or the wheel: it steers the game and never presses the UI.</summary>
    public bool IsGesture => Finger < 0;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
