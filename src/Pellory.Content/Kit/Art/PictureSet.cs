using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>One picture for each variant of a piece, so that all pieces of a kind and size share a raster.</summary>
internal sealed class PictureSet<T>(string name, Action<SKCanvas, SKRect, T> paint, float bleed = 0) where T : notnull
{
    private readonly Dictionary<T, Picture> _known = [];

    public Picture this[T variant] => _known.TryGetValue(variant, out var picture) ? picture : Add(variant);

    private Picture Add(T variant) => _known[variant] = Drawing.Of(name, (canvas, area) => paint(canvas, area, variant), bleed);
}
