/*
 * Paints the three layers of a scratch card. The ticket is a lipped box with a dotted line beside
 * its stub, the foil is a silver sheet built up from embossing, streaks, rim and lettering, and
 * the claws are a white pad with a blot above and below. Silver supplies the foil's colours
 * throughout, while the ticket takes its tone from the caller.
 */
using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>A scratch card's ticket, its foil, and the claws that take the foil off.</summary>
internal static class ScratchArt
{
    /// <summary>The width of the ticket's stub, which is at its left end.</summary>
    public const float Stub = 280;

    public const float FoilRadius = 36;

    public static Tone Silver { get; } = new(Color.Hex(0xDAD7EA), Color.Hex(0x9C96BD), Color.Hex(0x655C8C));

    public static PictureSet<Tone> Ticket { get; } = new("Ticket", (canvas, area, tone) =>
    {
        // The shadow falls 16 below the area, which is what the picture's bleed allows for.
        var body = canvas.InkBox(area, 64, drop: 16);
        var face = body.Shortened(16);
        canvas.Box(body, 56, tone.Lip);
        canvas.Box(face, 56, new(tone.Top, tone.Base));
        canvas.Rim(face, 56, UIColors.Gloss(0.35f), width: 4);
        // A column of dots, 40 apart, marks where the stub ends. It stops 20 short of the face's
        // foot, so the number of dots follows the height.
        for (float y = face.Top + 36; y < face.Bottom - 20; y += 40) canvas.Oval(Brush.Around(Stub, y, 14, 14), tone.Lip);
    }, bleed: 16);

    public static Picture Foil { get; } = Drawing.Of("Foil", (canvas, area) =>
    {
        // The clip holds for all that follows, so the square base, the paw prints and the streaks
        // need no round corners of their own.
        canvas.ClipBox(area, FoilRadius);
        canvas.Box(area, 0, new(Silver.Top, Silver.Base));
        Emboss(canvas, area);
        // Each pair is a streak's left edge at the top and its width; the last is measured from
        // the right edge and so moves with the foil's width. All lean left by half the height.
        foreach (var (x, width) in ((float, float)[])[(200, 110), (340, 36), (area.Width - 60, 80)])
        {
            canvas.Shape($"M{x} 0h{width}l{-area.Height / 2} {area.Height}h{-width}Z", UIColors.Gloss(0.4f));
        }
        canvas.Rim(area, FoilRadius, new(Color.White, Silver.Lip), width: 6);
        Engrave(canvas, "Scratch me!", area);
    });

    // Dragged to the right, the blots beside the pad leave thin lines along a stroke's edges.
    public static Picture Claws { get; } = Drawing.Of("Claws", (canvas, area) =>
    {
        // The pad leaves a tenth of the height free at each side for the blots. At a height of 200
        // it starts at 20, and the upper blot spans 3 to 13, so a gap of 7 parts them.
        canvas.Box(Brush.Around(area.MidX, area.MidY, area.Width * 0.9f, area.Height * 0.8f), area.Height * 0.34f, Color.White);
        foreach (float y in (float[])[8, area.Height - 8]) canvas.Oval(Brush.Around(area.MidX, y, area.Width / 2, 10), Color.White);
    });

    private static void Emboss(SKCanvas canvas, SKRect area)
    {
        // Odd rows shift by 64, half the spacing, and tilt the other way. Both loops run past the
        // edges so that prints cut by the border are painted too.
        for (int row = 0; row * 88 < area.Height + 40; row++)
        {
            for (float x = row % 2 * 64 + 24; x < area.Width + 40; x += 128)
            {
                using var place = canvas.From(x, row * 88 + 24, row % 2 == 0 ? -20 : 20, scale: 1.2f);
                canvas.PawPrint(Silver.Lip with { A = 0.16f });
            }
        }
    }

    private static void Engrave(SKCanvas canvas, string text, SKRect area)
    {
        using var font = Typeface.CreateFont(104);
        // The wide white pass must come first. Half of each stroke lies outside the letters, so
        // white reaches 14 out and the lip colour 4, which leaves a white edge of 10.
        foreach (var (color, width) in ((Color, float)[])[(Color.White, 28), (Silver.Lip, 8)])
        {
            using var paint = ((Wash)color).PaintFor(area, SKPaintStyle.StrokeAndFill, width);
            canvas.DrawText(text, area.MidX, area.MidY + 36, SKTextAlign.Center, font, paint);
        }
    }
}
