namespace Pellory.Engine.ImmediateGui;

/// <summary>The styles and measures of every control.</summary>
/// <remarks><see cref="Dark"/> is the one the GUI starts with.</remarks>
public sealed class GuiSkin
{
    private static readonly Color Ink = Color.Hex(0xE4E7EC);
    private static readonly Color Bright = Color.Hex(0xF5F7FA);
    private static readonly Color Accent = Color.Hex(0x4C8DF6);

    public static GuiSkin Dark { get; } = new()
    {
        Label = new() { Text = Ink, Wraps = true },
        Box = new() { Fill = Color.Hex(0x1E2127, 0.97f), Border = Color.Hex(0x343A44), Radius = 4, Padding = new(6, 6), Text = Ink },
        Button = new()
        {
            Text = Bright,
            Fill = Color.Hex(0x3A414D),
            HoverFill = Color.Hex(0x4A5363),
            PressedFill = Color.Hex(0x2A3038),
            Border = Color.Hex(0x4E5868),
            Radius = 4,
            Padding = new(8, 3),
            Centred = true,
        },
        Toggle = new() { Text = Ink, Padding = new(0, 3), Fill = Color.Hex(0x14171B), HoverFill = Color.Hex(0x222730), OnFill = Accent, Border = Color.Hex(0x5A6475), Radius = 3 },
        TextField = new() { Text = Bright, Fill = Color.Hex(0x14171B), HoverFill = Color.Hex(0x191C21), Border = Color.Hex(0x454D5A), Radius = 3, Padding = new(5, 3) },
        ListItem = new()
        {
            Text = Ink,
            Fill = Color.Hex(0x2A2F37),
            HoverFill = Color.Hex(0x383E49),
            PressedFill = Color.Hex(0x23272E),
            OnFill = Color.Hex(0x2F66C4),
            Radius = 3,
            Padding = new(6, 3),
        },
        Window = new() { Text = Bright, Bold = true, Fill = Color.Hex(0x23272E, 0.98f), OnFill = Color.Hex(0x2E333C), Border = Color.Hex(0x464E5B), Radius = 6, Padding = new(5, 4) },
        Scrollbar = new() { Fill = Color.Hex(0x2B3038), Radius = 4, Padding = default, Height = 10 },
        Thumb = new() { Fill = Color.Hex(0x4D5666), HoverFill = Color.Hex(0x5E6878), PressedFill = Color.Hex(0x7A8597), Radius = 4 },
        Focus = Accent,
        Caret = Bright,
    };

    public required GuiStyle Label { get; init; }

    /// <summary>A panel: the background of an area, a row or a scroll view.</summary>
    public required GuiStyle Box { get; init; }

    public required GuiStyle Button { get; init; }

    /// <summary>Its fills are those of the tick box; the text stands beside it.</summary>
    public required GuiStyle Toggle { get; init; }

    public required GuiStyle TextField { get; init; }

    /// <summary>One cell of a selection grid; <see cref="GuiStyle.OnFill"/> marks the chosen one.</summary>
    public required GuiStyle ListItem { get; init; }

    /// <summary>Its <see cref="GuiStyle.OnFill"/> is the title strip, and its text the title.</summary>
    public required GuiStyle Window { get; init; }

    /// <summary>The track of a scroll bar; its height is the thickness of the bar.</summary>
    public required GuiStyle Scrollbar { get; init; }

    public required GuiStyle Thumb { get; init; }

    /// <summary>The border of the text field that has the keyboard.</summary>
    public required Color Focus { get; init; }

    public required Color Caret { get; init; }

    /// <summary>Between two controls in a row or a column.</summary>
    public float Spacing { get; init; } = 4;

    public float TitleHeight { get; init; } = 28;

    public float ScrollStep { get; init; } = 40;

    public float TickSize { get; init; } = 14;
}
