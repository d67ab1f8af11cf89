namespace Pellory.Engine.UI;

/// <summary>One line of a <see cref="Dropdown"/>.</summary>
public sealed class DropdownOption(string text, Picture? picture = null)
{
    public string Text { get; set; } = text;

    public Picture? Picture { get; set; } = picture;
}
