/*
 * Holds three pictures in static properties, so that each is made once and shared. Puff and Flash
 * both start from Glow, which lays a radial gradient, and Flash then draws a star over it. Beam
 * joins two straight gradients, one across and one along, into a single shader.
 */
using SkiaSharp;

namespace Pellory.Content.Models.Chests;

/// <summary>The light of a chest that bursts: a puff of smoke, a flash and a beam.</summary>
public static class ChestGlows
{
    public static Picture Puff { get; } = Picture.Paint("Chest Puff", new(128), (canvas, size) =>
        Glow(canvas, size, [new SKColor(255, 255, 255, 255), new SKColor(255, 246, 224, 160), new SKColor(255, 246, 224, 0)]));

    public static Picture Flash { get; } = Picture.Paint("Chest Flash", new(128), (canvas, size) =>
    {
        Glow(canvas, size, [new SKColor(255, 255, 255, 255), new SKColor(255, 226, 82, 180), new SKColor(255, 170, 31, 0)]);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var (cx, cy, r) = (size.Width / 2, size.Height / 2, size.Width / 2);
        var points = Enumerable.Range(0, 16).Select(point =>
        {
            // The sixteen points stand 22.5 degrees apart. Even ones reach the rim and odd ones
            // only 0.18 of the way, which gives eight thin rays.
            float angle = point * MathF.PI / 8, reach = point % 2 == 0 ? r : r * 0.18f;
            return new SKPoint(cx + reach * MathF.Cos(angle), cy + reach * MathF.Sin(angle));
        });
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points]);
        using var star = outline.Detach();
        canvas.DrawPath(star, paint);
    });

    public static Picture Beam { get; } = Picture.Paint("Chest Beam", new(128, 512), (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var across = SKShader.CreateLinearGradient(new(0, 0), new(size.Width, 0),
            [new SKColor(255, 226, 82, 0), new SKColor(255, 255, 240, 230), new SKColor(255, 226, 82, 0)], SKShaderTileMode.Clamp);
        // Only its alpha counts: nothing at y = 0, and full from half-way to the other end.
        using var along = SKShader.CreateLinearGradient(new(0, 0), new(0, size.Height),
            [new SKColor(255, 255, 255, 0), SKColors.White, SKColors.White], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        // DstIn keeps the colours of the first shader and multiplies them by the alpha of the
        // second. With the two swapped, the tint would be lost and the beam would be white.
        paint.Shader = SKShader.CreateCompose(across, along, SKBlendMode.DstIn);
        canvas.DrawRect(SKRect.Create(size), paint);
    });

    /// <summary>
    /// The colours are spread evenly from the centre to the rim, so the second of three falls at
    /// half the radius. The last has to be clear, or the circle shows a hard edge.
    /// </summary>
    private static void Glow(SKCanvas canvas, SKSize size, SKColor[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(size.Width / 2, size.Height / 2);
        paint.Shader = SKShader.CreateRadialGradient(centre, size.Width / 2, colors, SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, size.Width / 2, paint);
    }
}
