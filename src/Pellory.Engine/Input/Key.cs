namespace Pellory.Engine.Input;

/// <summary>The keys that mean something to the game. Letters go by their place on the keyboard, not by their label.</summary>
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
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,

    /// <summary>The command key of a Mac keyboard, which other keyboards label with their system's logo.</summary>
    LeftCommand,
    RightCommand,
}
