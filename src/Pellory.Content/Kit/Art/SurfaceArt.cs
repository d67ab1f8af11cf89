/*
 * Paints panels, cards, banners, bubbles and backgrounds, from the back layer to the front. Raised
 * pieces start with Brush.InkBox, which paints shadow and outline and returns the room inside, and
 * then fill that room with smaller boxes. Pieces with a shadow below the area or a tail outside it
 * ask for a bleed that covers the overhang. Several painters clip the canvas or move its origin
 * for the rest of their work, so their later steps depend on the earlier ones.
 */
using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>What other pieces stand on.</summary>
internal static class SurfaceArt
{
    public static Picture Panel { get; } = Drawing.Of("Panel", (canvas, area) =>
    {
        var body = canvas.InkBox(area, 80, drop: 20);
        // Leaves 24 of the tan body showing as a lip at the foot.
        var face = body.Shortened(24);
        canvas.Box(body, 72, UIColors.Tan);
        canvas.Box(face, 72, UIColors.Cream);
        canvas.Box(face.Inset(24), 52, new(UIColors.PaleSand, UIColors.Sand));
        // The dashed line is 4 wide and starts 22 in, so it covers 22 to 26 and straddles the edge
        // of the sand box at 24.
        canvas.Rim(face.Inset(22), 54, UIColors.Tan, width: 4, dash: 16);
    }, bleed: 20);

    public static PictureSet<(Color Face, Color Edge)> Card { get; } = new("Card", (canvas, area, colors) =>
    {
        canvas.Box(area, 48, colors.Edge);
        // The edge colour shows 4 wide at the top and sides, and 4 + 10 = 14 at the foot.
        canvas.Box(area.Inset(4).Shortened(10), 44, colors.Face);
    });

    public static PictureSet<Tone> Banner { get; } = new("Banner", (canvas, area, tone) =>
    {
        var face = canvas.InkBox(area, 48, drop: 0);
        canvas.Box(face, 40, new(tone.Base, tone.Lip));
        canvas.ClipBox(face, 40);
        // The rays start as far from the left end as from the top, and a banner taller than wide
        // has them in its middle. At 900 by 200 the origin is at 100, 100.
        canvas.Translate(MathF.Min(area.MidX, area.MidY), area.MidY);
        canvas.Rays(area.Height * 1.5f, UIColors.Gloss(0.35f));
    });

    public static PictureSet<(Tone Tone, float Radius)> Sunburst { get; } = new("Sunburst", (canvas, area, variant) =>
    {
        // The longer side always reaches past the corners, since the middle of a square is only
        // about 0.71 of a side from them.
        float reach = MathF.Max(area.Width, area.Height);
        SKColor[] colors = [Color.Blend(variant.Tone.Top, Color.White, 0.75f), variant.Tone.Top];
        using var glow = SKShader.CreateRadialGradient(default, reach * 0.7f, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        // The clip is given in the area's own coordinates, so it comes before the move. After the
        // move, the glow's centre at zero is the middle, and DrawPaint fills just what the clip
        // leaves.
        canvas.ClipBox(area, variant.Radius);
        canvas.Translate(area.MidX, area.MidY);
        canvas.DrawPaint(paint);
        canvas.Rays(reach, UIColors.Gloss(0.5f));
    });

    public static Picture Rays { get; } = Drawing.Of("Rays", (canvas, area) =>
    {
        canvas.Translate(area.MidX, area.MidY);
        canvas.Rays(area.Width / 2, Color.White);
    });

    public static PictureSet<Tone> Wallpaper { get; } = new("Wallpaper", (canvas, area, tone) =>
    {
        canvas.Box(area, 0, new(tone.Base, tone.Lip));
        // Prints are 170 apart down and 240 across, with odd rows shifted by half of that. At
        // twice their size they are about 92 wide, so both loops run 100 past the edges to include
        // those that are partly cut.
        for (int row = 0; row * 170 < area.Height + 100; row++)
        {
            for (float x = row % 2 * 120; x < area.Width + 100; x += 240)
            {
                using var place = canvas.From(x, row * 170 + 30, row % 2 == 0 ? -20 : 20, scale: 2);
                canvas.PawPrint(UIColors.Gloss(0.09f));
            }
        }
    });

    /// <summary>
    /// Rim draws inside the edge it is given, so the solid outline covers the outer 8 of the
    /// translucent box and nothing needs a bleed.
    /// </summary>
    public static Picture Plate { get; } = Drawing.Of("Plate", (canvas, area) =>
    {
        canvas.Box(area, Brush.Round, UIColors.Ink with { A = 0.75f });
        canvas.Rim(area, Brush.Round, UIColors.Ink, Brush.Outline);
        canvas.Rim(area.Inset(Brush.Outline), Brush.Round, new(UIColors.Gloss(0.05f), UIColors.Gloss(0.3f)), width: 4);
    });

    public static PictureSet<Tone> Knob { get; } =
        new("Knob", (canvas, area, tone) => canvas.Jelly(canvas.InkBox(area), tone), bleed: Brush.Outline);

    /// <summary>
    /// The box is white and the radius is the only key, because Basics.AddPatch sets the colour on
    /// the image; patches of different colours share a picture.
    /// </summary>
    public static PictureSet<float> Patch { get; } = new("Patch", (canvas, area, radius) => canvas.Box(area, radius, Color.White));

    /// <summary>
    /// The tail that points down ends 76 below the area, and its ink adds 10, so 86 of the bleed is
    /// in use.
    /// </summary>
    public static PictureSet<BubbleTail> Bubble { get; } = new("Bubble", PaintBubble, bleed: 96);

    /// <summary>A rule with a paw print at its left end; side -1 mirrors it.</summary>
    public static PictureSet<int> Rule { get; } = new("Rule", (canvas, area, side) =>
    {
        // For side -1 the origin is the right edge and x runs leftwards, so the same coordinates
        // serve both ways round.
        using var place = canvas.From(side > 0 ? area.Left : area.Right, area.MidY, scale: side);
        // The round cap adds half the line's width, so stopping 3 short ends the rule exactly at
        // the edge.
        canvas.Line($"M84 0H{area.Width - 3}", UIColors.Tan, width: 6);
        using var paw = canvas.From(32, 0, 20);
        canvas.PawPrint(UIColors.Tan);
    });

    /// <summary>
    /// The order joins the tail to the bubble without a seam: the body covers the tail's ink where
    /// they meet, and the white tail then crosses the lilac lip. Growing the ink by 10 and the
    /// white by 2 leaves the tail an outline of 8, like the box's.
    /// </summary>
    private static void PaintBubble(SKCanvas canvas, SKRect area, BubbleTail tail)
    {
        // The paths stay FormattableString so that Brush can write their numbers in the invariant
        // culture; a decimal comma would split a coordinate such as 12.5 in two. Any other tail
        // gives null, and the bubble is a plain box.
        FormattableString? shape = tail switch
        {
            BubbleTail.Down => (FormattableString)$"M{area.MidX - 24} {area.Bottom - 30}q20 70 4 106q70 -20 92 -106Z",
            BubbleTail.DownLeft => (FormattableString)$"M96 {area.Bottom - 30}q20 70 4 106q70 -20 92 -106Z",
            BubbleTail.Left => (FormattableString)$"M30 {area.MidY - 36}q-30 60 -82 70q42 22 82 4Z",
            _ => null,
        };
        var body = canvas.InkBox(area, 64, drop: 12);
        if (shape is not null) canvas.Shape(shape, UIColors.Ink, grownBy: 10);
        canvas.Box(body, 56, UIColors.Lilac);
        if (shape is not null) canvas.Shape(shape, Color.White, grownBy: 2);
        canvas.Box(body.Shortened(12), 56, Color.White);
    }
}
