using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Sizes a piece to the text on it, as the game changes that text.</summary>
internal static class Fitting
{
    /// <summary>The steps in which a plate grows, so that it keeps still while a number counts up.</summary>
    private const float PlateStep = 48;

    /// <summary>Fits a plate to its label, which keeps its margins, and keeps the plate's right edge where it is.</summary>
    public static void FitsText(this UIRect plate, Label label, float least)
    {
        float margins = -label.Rect.SizeDelta.X;
        label.ShrinksToFit = false;
        Watch(label, () =>
        {
            float width = MathF.Ceiling((label.TextSize.X + margins) / PlateStep) * PlateStep;
            plate.SetWidth(MathF.Max(least, width), keep: 1);
        });
    }

    /// <summary>The width of the text on one line at full size, whatever room its label has.</summary>
    public static float NaturalWidth(this Label label)
    {
        bool shrinks = label.ShrinksToFit;
        label.ShrinksToFit = false;
        float width = label.TextSize.X;
        label.ShrinksToFit = shrinks;
        return width;
    }

    /// <param name="keep">-1 keeps the left edge in place, 1 the right, and 0 the middle.</param>
    public static void SetWidth(this UIRect rect, float width, float keep)
    {
        float grown = width - rect.SizeDelta.X;
        if (grown == 0) return;
        rect.AnchoredPosition -= new Vector2(keep * grown / 2, 0);
        rect.SizeDelta = rect.SizeDelta with { X = width };
    }

    public static void Watch(Label label, Action changed) =>
        label.Owner.Add(new TextWatcher { Label = label, WidthChanged = _ => changed() });
}
