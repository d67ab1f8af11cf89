using SkiaSharp;

namespace Pellory.Engine.Graphics;

/// <summary>Shared paints for drawing without allocating, on the main thread only.</summary>
/// <remarks>Each holds until it is next asked for.</remarks>
public static class Paints
{
    private const int MostFilters = 1024;

    private static readonly SKPaint FlatPaint = new() { IsAntialias = true };
    private static readonly SKPaint TintPaint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Filters = [];

    public static SKPaint Flat(Color color)
    {
        FlatPaint.Color = color;
        return FlatPaint;
    }

    /// <summary>Multiplies an image's colours and opacity by <paramref name="tint"/>.</summary>
    public static SKPaint Tint(Color tint)
    {
        SKColor opaque = tint with { A = 1 };
        TintPaint.Color = Color.White with { A = tint.A };
        TintPaint.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return TintPaint;
    }

    private static SKColorFilter FilterFor(SKColor color)
    {
        if (Filters.TryGetValue(color, out var filter)) return filter;
        if (Filters.Count == MostFilters) Filters.Clear();
        return Filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
