namespace Pellory.Engine.Input;

/// <summary>The keys that mean something to the game and its editor. Letters go by their place on the keyboard, not by their label.</summary>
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
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftCommand,
    RightCommand,
    R,
    F,
    LeftBracket,
    RightBracket,
}
