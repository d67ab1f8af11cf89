using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>An arched band with folded tails, and the cat that peeks over it.</summary>
internal static class RibbonArt
{
    /// <summary>The radius of the arch, in widths of the band.</summary>
    public const float Arch = 3.2f;

    /// <summary>How much larger than the band the picture is, for the tails and the ears.</summary>
    public static readonly Vector2 Surround = new(288, 224);

    /// <summary>How far from each end of the band the text keeps, to stay clear of the cat's paws.</summary>
    public const float PawRoom = PawFromEnd + PawWidth / 2 + Brush.Outline + 24;

    /// <summary>A band with the cat grows no wider than this for its title.</summary>
    public const float Widest = 1200;

    private const float PawFromEnd = 88, PawWidth = 76;

    private static readonly int[] Sides = [-1, 1];

    public static PictureSet<(Tone Tone, bool HasCat)> Ribbon { get; } = new("Ribbon", (canvas, area, variant) =>
    {
        float half = (area.Width - Surround.X) / 2, sag = half / (4 * Arch);
        canvas.Translate(area.MidX, area.MidY);
        if (variant.HasCat) PaintHead(canvas);
        foreach (int side in Sides) PaintTail(canvas, side, half, sag, variant.Tone);
        PaintBand(canvas, half, sag, variant.Tone);
        if (!variant.HasCat) return;
        foreach (int side in Sides) PaintPaw(canvas, side, half, sag);
    });

    private static void PaintHead(SKCanvas canvas)
    {
        var dome = Brush.Around(0, -40, 400, 176);
        canvas.Oval(dome.Inset(-Brush.Outline), UIColors.Ink);
        canvas.Ears(apart: 128, y: -94, scale: 0.72f, UIColors.Fur);
        canvas.Oval(dome, UIColors.Fur);
        for (int i = -1; i <= 1; i++)
        {
            canvas.Shape($"M{i * 38 - 9} {i * i * 2 - 123}h18l-9 {28 - i * i * 6}Z", UIColors.FurStripe, grownBy: 3);
        }
    }

    private static void PaintTail(SKCanvas canvas, int side, float half, float sag, Tone tone)
    {
        using var place = canvas.From(side * half, sag, scale: side);
        FormattableString tail = $"M-70 -48L124 -28L76 32L110 104L-76 88Z";
        canvas.Shape(tail, UIColors.Ink, grownBy: 14);
        canvas.Shape(tail, new(tone.Base, Color.Blend(tone.Base, tone.Lip, 0.65f)), grownBy: 6);
        canvas.Shape($"M-76 40H-4V74L-76 90Z", Color.Blend(tone.Lip, UIColors.Ink, 0.6f), grownBy: 5);
    }

    private static void PaintBand(SKCanvas canvas, float half, float sag, Tone tone)
    {
        canvas.Shape(Band(-40, 98), UIColors.Shadow);
        canvas.Shape(Band(-70, 70), UIColors.Ink, grownBy: 20);
        canvas.Shape(Band(-70, 70), tone.Lip, grownBy: 12);
        canvas.Shape(Band(-70, 56), new(tone.Top, tone.Base), grownBy: 12);
        canvas.Line($"M{16 - half} {sag - 64}Q0 {-sag - 62} {half - 16} {sag - 64}", UIColors.Gloss(0.4f), width: 8);

        FormattableString Band(float top, float foot) =>
            $"M{-half} {top + sag}Q0 {top - sag} {half} {top + sag}L{half - 8} {foot + sag}Q0 {foot - sag} {8 - half} {foot + sag}Z";
    }

    private static void PaintPaw(SKCanvas canvas, int side, float half, float sag)
    {
        using var place = canvas.From(side * (half - PawFromEnd), sag * 0.55f - 84, side * 6);
        var paw = Brush.Around(0, 0, PawWidth, 68);
        canvas.Box(paw.Inset(-Brush.Outline), Brush.Round, UIColors.Ink);
        canvas.Box(paw, Brush.Round, UIColors.Cream);
        canvas.ClipBox(paw.Inset(-Brush.Outline / 8), Brush.Round);
        canvas.Box(new(-40, -36, 40, -12), 0, UIColors.Fur);
        canvas.Box(new(-40, -13, 40, 4), 0, new(UIColors.Fur, UIColors.Cream));
        canvas.Line($"M-13 14V34M13 14V34", UIColors.Ink, width: 6);
    }
}
