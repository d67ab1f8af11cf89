namespace Pellory.Engine.ImmediateGui;

/// <summary>The styles of the immediate-mode GUI's controls.</summary>
public sealed record GuiSkin
{
    public GuiStyle Box { get; init; } = new();

    public GuiStyle Label { get; init; } = new();

    public GuiStyle Button { get; init; } = new();
}
