namespace Pellory.Engine.ImmediateGui;

/// <summary>Asks the automatic layout for a size of its own.</summary>
public readonly record struct GuiOption(float Width)
{
    public static GuiOption FixedWidth(float width) => new(width);
}
