/*
 * Paints bars, sockets, pips, pills and badges as nested boxes, each laid over the last and a
 * little smaller, so that a border is whatever the next box leaves uncovered. Pieces of one look
 * are single pictures, while those that vary by tone or colour are sets that paint each variant on
 * first use. Reordering the boxes within a piece would hide its inner layers.
 */
using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>The pictures of what shows a number or a share.</summary>
internal static class GaugeArt
{
    /// <summary>
    /// Also how far a stripe leans, so its foot starts one whole width to the left of its top.
    /// </summary>
    private const float StripeWidth = 28;
    private const float StripePitch = 64;

    public static Picture Trough { get; } = Drawing.Of("Trough", (canvas, area) =>
        canvas.Box(canvas.InkBox(area, drop: 0), Brush.Round, new(UIColors.TroughTop, UIColors.TroughBottom)));

    public static PictureSet<Tone> Jelly { get; } = new("Jelly", (canvas, area, tone) =>
    {
        canvas.ShinyJelly(area, tone);
        // SrcATop paints only where the canvas already has colour, so the jelly must come first;
        // its round ends then cut the stripes off.
        using var stripe = new SKPaint { IsAntialias = true, Color = UIColors.Gloss(0.18f), BlendMode = SKBlendMode.SrcATop };
        canvas.Skew(-StripeWidth / area.Height, 0);
        // The loop runs one stripe width past the right edge because the feet lean left. In a bar
        // 230 wide, the stripe that starts at 256 still shows at the foot, from 228 on.
        for (float x = 0; x < area.Width + StripeWidth; x += StripePitch) canvas.DrawRect(x, 0, StripeWidth, area.Height, stripe);
    });

    public static Picture Socket { get; } = Drawing.Of("Socket", (canvas, area) =>
    {
        canvas.Box(area, 20, UIColors.Tan);
        // The rim is 3 wide at the sides and foot but 9 at the top, which makes the socket look
        // sunken. Top is a plain coordinate, which works because Drawing starts the area at zero.
        canvas.Box(area.Inset(3) with { Top = 9 }, 17, UIColors.Sand);
    });

    public static Picture DarkSocket { get; } = Drawing.Of("Dark socket", (canvas, area) =>
    {
        canvas.Box(area, 20, UIColors.Ink);
        canvas.Box(area.Inset(6), 14, UIColors.TroughBottom);
    });

    public static PictureSet<Tone> Pip { get; } = new("Pip", (canvas, area, tone) =>
    {
        canvas.Box(area, 20, UIColors.Ink);
        // The radius is the outer 20 less the inset of 6, which keeps the border even around the
        // corners.
        canvas.ShinyJelly(area.Inset(6), tone, 14);
    });

    /// <summary>
    /// InkBox drops its shadow by Brush.Outline when not told otherwise, so the bleed is the same
    /// amount.
    /// </summary>
    public static Picture Pill { get; } = Drawing.Of("Pill", (canvas, area) =>
    {
        var body = canvas.InkBox(area);
        canvas.Box(body, Brush.Round, UIColors.Tan);
        canvas.Box(body.Shortened(8), Brush.Round, new(UIColors.Paper, UIColors.PaleSand));
    }, bleed: Brush.Outline);

    public static PictureSet<Tone> Badge { get; } = new("Badge", (canvas, area, tone) =>
    {
        canvas.Box(area, Brush.Round, UIColors.Ink);
        canvas.Box(area.Inset(6), Brush.Round, Color.White);
        canvas.Box(area.Inset(12), Brush.Round, new(tone.Base, tone.Lip));
    });

    public static PictureSet<Color> Tag { get; } = new("Tag", (canvas, area, color) =>
    {
        canvas.Box(area, Brush.Round, UIColors.Ink);
        canvas.Box(area.Inset(6), Brush.Round, color);
    });
}
