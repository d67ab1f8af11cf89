using SkiaSharp;

namespace Pellory.Engine.ImmediateGui;

/// <summary>The game's typeface at one size and weight, with the measures that the GUI lays text out by.</summary>
public sealed class GuiFont
{
    private const float LineSpacing = 1.22f;

    private static readonly List<GuiFont> Made = [];

    private GuiFont(float size, bool bold)
    {
        (Size, IsBold) = (size, bold);
        Skia = Typeface.CreateFont(size, bold);
        Skia.GetFontMetrics(out var metrics);
        CapHeight = metrics.CapHeight > 0 ? metrics.CapHeight : size * 0.7f;
        LineHeight = MathF.Ceiling(size * LineSpacing);
    }

    public SKFont Skia { get; }

    public float Size { get; }

    public bool IsBold { get; }

    public float CapHeight { get; }

    public float LineHeight { get; }

    public float Measure(ReadOnlySpan<char> text) => text.IsEmpty ? 0 : Skia.MeasureText(text);

    /// <summary>Where the baseline of a line of this font lies when its capitals are centred on <paramref name="middle"/>.</summary>
    public float BaselineAt(float middle) => MathF.Round(middle + CapHeight / 2);

    internal static GuiFont Get(float size, bool bold)
    {
        foreach (var font in Made)
        {
            if (font.Size == size && font.IsBold == bold) return font;
        }
        var made = new GuiFont(size, bold);
        Made.Add(made);
        return made;
    }
}
