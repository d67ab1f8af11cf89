namespace Pellory.Engine.ImmediateGui;

/// <summary>One step of painting the GUI, in display pixels from the top left with y down.</summary>
/// <remarks>
/// <see cref="GuiDrawKind.Fill"/> and <see cref="GuiDrawKind.Outline"/> paint <see cref="Rect"/> with corners of radius <see cref="Size"/>;
/// <see cref="GuiDrawKind.Line"/> goes from the rectangle's position to <see cref="Origin"/>, <see cref="Size"/> thick;
/// <see cref="GuiDrawKind.Text"/> writes <see cref="Text"/> from the baseline point <see cref="Origin"/>, cut to <see cref="Rect"/>;
/// <see cref="GuiDrawKind.Picture"/> stretches <see cref="Picture"/> over <see cref="Rect"/>;
/// <see cref="GuiDrawKind.Clip"/> cuts everything up to its <see cref="GuiDrawKind.Unclip"/> to <see cref="Rect"/>.
/// </remarks>
public readonly record struct GuiDrawCommand(
    GuiDrawKind Kind, Rect Rect, Color Color = default, float Size = 0, string? Text = null, GuiFont? Font = null, Vector2 Origin = default,
    Texture? Picture = null);
