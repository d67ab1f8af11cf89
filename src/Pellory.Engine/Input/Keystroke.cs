namespace Pellory.Engine.Input;

/// <summary>One step of typing: a key that went down or repeats while held, or some text that the keyboard produced.</summary>
public readonly record struct Keystroke(Key Key, string Text = "")
{
    public bool IsText => Text.Length > 0;
}
