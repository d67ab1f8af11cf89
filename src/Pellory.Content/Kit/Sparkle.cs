/*
 * Makes a rect twinkle by setting its scale and angles every tick from real time alone, so nothing
 * else can own those two. Build adds the picture and the motion together.
 */
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>A four-pointed star that swells, turns and vanishes, over and over.</summary>
public sealed class Sparkle : Component
{
    private const float CycleSeconds = 1.4f;
    private const float DegreesPerCycle = 90;

    private static readonly Picture Star = Picture.Paint("Sparkle", new(96), PaintStar);

    /// <summary>How far through its cycle this one begins, from 0 to 1.</summary>
    public float Phase { get; init; }

    public static void Build(UIRect rect, float phase)
    {
        rect.Add(new Image { Picture = Star, IgnoresInput = true });
        rect.Add(new Sparkle { Phase = phase });
    }

    protected override void Tick()
    {
        // Phase shifts the cycle, so sparkles with different phases don't swell together.
        float share = (Clock.RealTime / CycleSeconds + Phase) % 1;
        float swell = MathF.Sin(share * MathF.PI);
        // The squared sine is 0 at both ends of the cycle and 1 in the middle; a share of 0.25
        // gives half size.
        Owner.LocalScale = new(swell * swell);
        // Turns from 45 to -45 degrees; the jump back falls where the scale is 0, so it isn't
        // seen.
        Owner.LocalAngles = new(0, 0, (0.5f - share) * DegreesPerCycle);
    }

    private static void PaintStar(SKCanvas canvas, SKSize size)
    {
        using var star = SKPath.ParseSvgPathData("M50 0Q58 42 100 50Q58 58 50 100Q42 58 0 50Q42 42 50 0Z");
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White };
        canvas.Scale(size.Width / 100, size.Height / 100);
        canvas.DrawPath(star, paint);
    }
}
