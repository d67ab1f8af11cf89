/*
 * Paints a white mask for each sprite on first request and keeps it for later ones; ParticleView
 * tints it with the particle's colour as it draws. MaskOf sets up the canvas, Paint picks the
 * shape, and soft shapes go through PaintDisc, sharp ones through PaintOutline. The cache owns the
 * images, so a caller must not dispose them.
 */
using SkiaSharp;

namespace Pellory.Engine.Particles;

/// <summary>The shapes of particles in the UI, as square masks of opacity, each painted when it is first needed.</summary>
internal static class ParticleSprites
{
    private const int Pixels = 128;

    // Clear of the edge, so that a filtered mask has no cut rim.
    private const float Radius = Pixels / 2 - 4;

    private static readonly Dictionary<ParticleSprite, SKImage> Masks = [];

    /// <summary>A streak lies along x.</summary>
    public static SKImage MaskOf(ParticleSprite sprite)
    {
        if (Masks.TryGetValue(sprite, out var mask)) return mask;
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels, SKColorType.Alpha8));
        // The move must come before the scale, or it would be scaled too. One unit is then 60
        // pixels, which leaves 4 clear on each side.
        surface.Canvas.Translate(Pixels / 2, Pixels / 2);
        surface.Canvas.Scale(Radius);
        Paint(surface.Canvas, sprite);
        return Masks[sprite] = surface.Snapshot();
    }

    // From -1 to 1, with y down.
    private static void Paint(SKCanvas canvas, ParticleSprite sprite)
    {
        // A sprite without a case here gets an empty mask, which is cached like the others.
        switch (sprite)
        {
            case ParticleSprite.Puff:
                PaintDisc(canvas, 1, 1, 1, 1, 0.85f, 0);
                break;
            case ParticleSprite.Glow:
                PaintDisc(canvas, 1, 0.75f, 0.35f, 0.1f, 0);
                break;
            case ParticleSprite.Ring:
                // Eleven stops lie 0.1 apart: clear out to 0.6, solid from 0.8 to 0.9, gone at 1.
                PaintDisc(canvas, 0, 0, 0, 0, 0, 0, 0, 0.15f, 1, 1, 0);
                break;
            case ParticleSprite.Bubble:
                PaintDisc(canvas, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0.08f, 0.12f, 0.2f, 0.4f, 0.9f, 0);
                break;
            case ParticleSprite.Streak:
                // Flattens the disc that follows to 0.08 of its height, while its length along x
                // stays full.
                canvas.Scale(1, 0.08f);
                PaintDisc(canvas, 1, 0.9f, 0.6f, 0);
                break;
            case ParticleSprite.Sparkle:
                PaintDisc(canvas, 0.7f, 0.3f, 0.05f, 0);
                PaintOutline(canvas, "M0-1Q.1-.1 1 0Q.1.1 0 1Q-.1.1-1 0Q-.1-.1 0-1Z");
                break;
            case ParticleSprite.Star:
                PaintOutline(canvas, "M0-1L.29-.4 .95-.31 .48.15 .59.81 0 .5-.59.81-.48.15-.95-.31-.29-.4Z");
                break;
            case ParticleSprite.Heart:
                PaintOutline(canvas, "M0 .9C-.5.5-1 .15-1-.33C-1-.95-.2-1.05 0-.45C.2-1.05 1-.95 1-.33C1 .15.5.5 0 .9Z");
                break;
            case ParticleSprite.Confetti:
                PaintOutline(canvas, "M-1-.5H1V.5H-1Z");
                break;
        }
    }

    /// <summary>The opacities are evenly spaced from the centre to the rim.</summary>
    private static void PaintDisc(SKCanvas canvas, params float[] opacities)
    {
        SKColor[] stops = [.. opacities.Select(opacity => Color.White with { A = opacity })];
        // DrawPaint fills the whole canvas, and Clamp carries the last opacity on beyond the rim.
        // Each list therefore ends in 0; any other value would show as a square.
        using var shader = SKShader.CreateRadialGradient(default, 1, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void PaintOutline(SKCanvas canvas, string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, Paints.Flat(Color.White));
    }
}
