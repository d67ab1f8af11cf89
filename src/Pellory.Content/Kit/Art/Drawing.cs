using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>Makes pictures that have no size of their own: they are painted to fit whatever shows them.</summary>
internal static class Drawing
{
    private static readonly Vector2 NativeSize = new(256);

    public static Picture Of(string name, Action<SKCanvas, SKRect> paint, float bleed = 0) =>
        Picture.Paint(name, NativeSize, (canvas, size) => paint(canvas, SKRect.Create(size)), bleed);
}
