using Pellory.Engine.UI;

namespace Pellory.Content.Kit.Art;

/// <summary>The strip along the foot of the menus, and the tab that rises from it.</summary>
internal static class TabArt
{
    public static Picture Bar { get; } = Drawing.Of("Tab bar", (canvas, area) =>
    {
        canvas.Box(area, 0, UIColors.Ink);
        canvas.Box(area with { Top = Brush.Outline }, 0, new(Tone.Violet.Base, Tone.Violet.Lip));
        canvas.Box(area with { Top = Brush.Outline, Bottom = 20 }, 0, Tone.Violet.Top);
    });

    public static Picture Selected { get; } = Drawing.Of("Selected tab", (canvas, area) =>
    {
        using (canvas.From(area.MidX, 0)) canvas.Ears(apart: area.Width * 0.26f, y: 16, scale: 0.62f, Tone.Gold.Top);
        CandyArt.Paint(canvas, area, Tone.Gold, 64, ControlLook.Normal);
    }, bleed: 56);
}
