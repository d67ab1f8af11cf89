namespace Pellory.Engine.Input;

/// <summary>The keys that mean something to the game and its editor.</summary>
/// <remarks>Letters go by their place on the keyboard, not by their label.</remarks>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Space,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    O,
    P,
    Q,
    E,
    R,
    F,
    Backspace,
    Delete,
    Home,
    End,
    Return,
    KeypadEnter,
    Minus,
    Equals,
    Comma,
    Period,
    LeftBracket,
    RightBracket,
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftCommand,
    RightCommand,
}
