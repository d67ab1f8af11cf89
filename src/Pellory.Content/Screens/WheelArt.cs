/*
 * Paints the pictures of the prize wheel with vector shapes. Each drawing moves the origin to the
 * middle of its area and then paints from back to front, so the order of the calls decides what
 * covers what. Disc lays down shadow, rim and face, then calls PaintWedge for each wedge and draws
 * the dividing lines last. Sizes mostly follow from the width of the area, but outlines and shadow
 * offsets are fixed.
 */
using Pellory.Content.Kit;
using Pellory.Content.Kit.Art;
using SkiaSharp;

namespace Pellory.Content.Screens;

/// <summary>The prize wheel's disc, the pointer that turns over it, and the bulbs around its rim.</summary>
internal static class WheelArt
{
    /// <summary>The face with the wedges, as a share of the disc's radius; the gold rim lies outside it.</summary>
    public const float FaceShare = 0.86f;

    /// <summary>
    /// WedgeTones needs an entry for each wedge, since PaintWedge indexes it directly.
    /// </summary>
    private const int Wedges = 8;

    // Clockwise from the wedge whose left edge is straight up.
    private static readonly Tone[] WedgeTones = [Tone.Berry, Tone.Gold, Tone.Blue, Tone.Green, Tone.Berry, Tone.Gold, Tone.Blue, Tone.Green];

    public static Picture Disc { get; } = Drawing.Of("Wheel", (canvas, area) =>
    {
        float radius = area.Width / 2 - Brush.Outline;
        canvas.Translate(area.MidX, area.MidY);
        canvas.Oval(Brush.Around(0, 16, 2 * radius, 2 * radius), UIColors.Shadow);
        canvas.Oval(Brush.Around(0, 0, 2 * radius, 2 * radius), UIColors.Ink);
        // This disk and the next are gradients running opposite ways, one inside the other, which
        // gives the gold rim a raised edge.
        Disk(canvas, radius - Brush.Outline, new(Tone.Gold.Top, Tone.Gold.Lip));
        Disk(canvas, radius - 3 * Brush.Outline, new(Tone.Gold.Base, Tone.Gold.Top));

        float face = radius * FaceShare;
        Disk(canvas, face, UIColors.Ink);
        for (int i = 0; i < Wedges; i++) PaintWedge(canvas, face - Brush.Outline, i);
        // A second loop, because a line drawn along with its wedge would be half covered by the
        // next one. Wedge i has its left edge at i * 45 degrees.
        for (int i = 0; i < Wedges; i++)
        {
            using var turn = canvas.From(0, 0, i * 360f / Wedges);
            canvas.Line($"M0 0V{-face}", UIColors.Ink, Brush.Outline);
        }
        canvas.Oval(Brush.Around(-face * 0.3f, -face * 0.42f, face * 0.9f, face * 0.5f), new(UIColors.Gloss(0.22f), UIColors.Gloss(0)));
    }, bleed: 16);

    public static Picture Pointer { get; } = Drawing.Of("Pointer", (canvas, area) =>
    {
        float size = area.Width;
        canvas.Translate(area.MidX, area.MidY);
        // As a FormattableString it keeps its numbers unformatted; a plain string would use the
        // current culture, whose decimal comma could spoil the path. The base of the needle lies
        // well within the hub's radius of 0.21, so the hub hides it.
        FormattableString needle = $"M0 {-size * 0.44f}L{size * 0.12f} {-size * 0.05f}H{-size * 0.12f}Z";
        using (canvas.From(0, 10))
        {
            canvas.Shape(needle, UIColors.Shadow, grownBy: 22);
            canvas.Oval(Brush.Around(0, 0, size * 0.42f, size * 0.42f), UIColors.Shadow);
        }
        // The same outline is drawn twice, and the larger growth of the dark one leaves an edge
        // around the coloured one.
        canvas.Shape(needle, UIColors.Ink, grownBy: 22);
        canvas.Shape(needle, new(Tone.Berry.Top, Tone.Berry.Base), grownBy: 14);
        canvas.Shape($"M{-size * 0.015f} {-size * 0.38f}L{-size * 0.08f} {-size * 0.08f}H{-size * 0.03f}Z", UIColors.Gloss(0.45f), grownBy: 4);

        float hub = size * 0.21f;
        Disk(canvas, hub, UIColors.Ink);
        Disk(canvas, hub - Brush.Outline, Tone.Gold.Lip);
        canvas.Oval(Brush.Around(0, -6, 2 * (hub - 14), 2 * (hub - 16)), new(Tone.Gold.Top, Tone.Gold.Base));
        canvas.Oval(Brush.Around(-hub * 0.35f, -hub * 0.45f, hub * 0.5f, hub * 0.3f), UIColors.Gloss(0.7f));
        // Scaling by the hub's radius keeps the paw in proportion if the pointer's size changes.
        using (canvas.From(0, 4, scale: hub / 34))
        {
            canvas.PawPrint(Tone.Gold.Lip);
        }
    }, bleed: 16);

    public static Picture Bulb { get; } = Drawing.Of("Bulb", (canvas, area) =>
    {
        float radius = area.Width / 2;
        canvas.Translate(area.MidX, area.MidY);
        Disk(canvas, radius, UIColors.Ink);
        Disk(canvas, radius - 6, new(UIColors.Paper, Tone.Gold.Top));
        canvas.Oval(Brush.Around(-radius * 0.3f, -radius * 0.35f, radius * 0.6f, radius * 0.45f), UIColors.Gloss(0.9f));
    });

    private static void PaintWedge(SKCanvas canvas, float radius, int index)
    {
        var tone = WedgeTones[index];
        var bounds = Brush.Around(0, 0, 2 * radius, 2 * radius);
        // Skia measures angles clockwise from the right, so -90 is straight up: wedge 0 covers -90
        // to -45, and wedge 2 starts at 0, on the right.
        float start = -90 + index * 360f / Wedges, sweep = 360f / Wedges;
        using var glow = SKShader.CreateRadialGradient(default, radius, [Color.Blend(tone.Top, Color.White, 0.35f), tone.Top, tone.Base], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawArc(bounds, start, sweep, useCenter: true, paint);

        using var lip = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = tone.Lip };
        // Half of the 14-wide stroke falls on each side of its arc, so an inset of 7 puts its
        // outer edge exactly on the wedge's. Without the centre, the straight sides are not
        // stroked.
        canvas.DrawArc(SKRect.Inflate(bounds, -7, -7), start, sweep, useCenter: false, lip);
    }

    private static void Disk(SKCanvas canvas, float radius, Wash wash) => canvas.Oval(Brush.Around(0, 0, 2 * radius, 2 * radius), wash);
}
