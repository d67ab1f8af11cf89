/*
 * Paints a candy button as a stack of boxes, from the shadow or white edge at the back to the spot
 * of light in front. Body keeps one picture for each tone, radius and look, and hands every
 * painting to Paint, which TabArt also calls directly. Paint first recolours the tone through
 * Dress and moves the top edge by LiftOf, and all later boxes are cut from that changed area.
 */
using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Content.Kit.Art;

/// <summary>The plump, glossy body of a button, in each of its looks.</summary>
internal static class CandyArt
{
    public const float Lip = 16;

    /// <summary>
    /// Taken from both the face and its radius, so that the gloss keeps corners concentric with the
    /// face's.
    /// </summary>
    private const float GlossInset = 10;

    /// <summary>
    /// The bleed has to hold what is painted outside the area: the shadow reaches 10 below it, and
    /// the hover edge 8 + 4 = 12 above it.
    /// </summary>
    public static PictureSet<(Tone Tone, float Radius, ControlLook Look)> Body { get; } =
        new("Candy", (canvas, area, variant) => Paint(canvas, area, variant.Tone, variant.Radius, variant.Look), bleed: 16);

    /// <summary>How far the face stands above its resting place.</summary>
    public static float LiftOf(ControlLook look) => look switch { ControlLook.Hover => 4, ControlLook.Pressed => -12, _ => 0 };

    /// <summary>
    /// Only the top edge moves with the look, and the lip takes up the difference, so the face
    /// keeps its height. With an area 132 high, the face is 100 high in every look, over a lip of
    /// 16 at rest, 20 on hover and 4 when pressed.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKRect area, Tone tone, float radius, ControlLook look)
    {
        tone = Dress(tone, look);
        area.Top -= LiftOf(look);
        if (look == ControlLook.Hover) canvas.Box(area.Inset(-8), radius + 8, Color.White);
        if (look == ControlLook.Normal) canvas.Box(area.Lowered(10), radius, UIColors.Shadow);
        canvas.Box(area, radius, look == ControlLook.Disabled ? UIColors.FadedInk : UIColors.Ink);

        var body = area.Inset(Brush.Outline);
        var face = body.Shortened(Lip + LiftOf(look));
        // Box would limit the radius by itself, but PaintGloss also places its spot by it, and
        // Brush.Round would throw that spot far off the button.
        radius = MathF.Min(radius - Brush.Outline, body.Height / 2);
        canvas.Box(body, radius, tone.Lip);
        canvas.Box(face, radius, new(tone.Top, tone.Base));
        canvas.Rim(face, radius, new(UIColors.Gloss(0.55f), tone.Top with { A = 0.35f }), width: 4);
        if (look is ControlLook.Normal or ControlLook.Hover) PaintGloss(canvas, face, radius);
    }

    /// <summary>
    /// A disabled button drops its own tone for grey; the other looks keep the tone's lip.
    /// </summary>
    private static Tone Dress(Tone tone, ControlLook look) => look switch
    {
        ControlLook.Hover => tone with { Top = Color.Blend(tone.Top, Color.White, 0.3f), Base = Color.Blend(tone.Base, tone.Top, 0.45f) },
        ControlLook.Pressed => tone with { Top = tone.Base, Base = Color.Blend(tone.Base, tone.Lip, 0.3f) },
        ControlLook.Disabled => Tone.Grey,
        _ => tone,
    };

    private static void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var gloss = face.Inset(GlossInset);
        // The clip rounds the sheen's upper corners like the face's, and is lifted again before
        // the spot is painted.
        canvas.Save();
        canvas.ClipBox(gloss, radius - GlossInset);
        canvas.Box(gloss with { Bottom = gloss.Top + face.Height * 0.42f }, 22, new(UIColors.Gloss(0.45f), UIColors.Gloss(0.1f)));
        canvas.Restore();

        // Faces lower than 110 get a smaller spot: at 55 the scale is 0.5, and the spot 14 by 8.
        float scale = MathF.Min(1, face.Height / 110);
        using var place = canvas.From(face.Left + radius * 0.42f + 12 * scale, face.Top + radius * 0.3f + 12 * scale, -35, scale);
        canvas.Oval(Brush.Around(0, 0, 28, 16), UIColors.Gloss(0.9f));
    }
}
