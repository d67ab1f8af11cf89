using Pellory.Engine.UI;
using SkiaSharp;

namespace Pellory.Content.Kit;

/// <summary>Paints an icon once more, dark and a little lower, before the icon itself is painted.</summary>
internal sealed class IconShadow : UIElement
{
    private const float Drop = 0.04f;

    public required Image Icon { get; init; }

    protected override void Paint(SKCanvas canvas, SKRect area)
    {
        if (Icon is not { IsEnabled: true, FillAmount: 1, Picture: { } picture }) return;
        area = area.AspectFit(new(picture.NativeSize.X, picture.NativeSize.Y));
        area.Offset(0, area.Height * Drop);
        picture.Draw(canvas, area, UIColors.Ink with { A = UIColors.Shadow.A * Icon.Color.A });
    }
}
