using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Shares its width among the children that are switched on when it shows, in order and with a gap between them.</summary>
public sealed class EvenRow : Component
{
    public required float Gap { get; init; }

    /// <summary>The children keep their own widths instead, and stand in the middle of the row.</summary>
    public bool KeepsWidths { get; init; }

    protected override void Activated()
    {
        var row = (UIRect)Owner;
        var shown = row.Children.Where(child => child.Active).OfType<UIRect>().ToList();
        if (shown.Count == 0) return;
        float gaps = (shown.Count - 1) * Gap, width = (row.Size.X - gaps) / shown.Count;
        float x = -(KeepsWidths ? shown.Sum(rect => rect.SizeDelta.X) + gaps : row.Size.X) / 2;
        foreach (var rect in shown)
        {
            if (!KeepsWidths) rect.SizeDelta = rect.SizeDelta with { X = width };
            rect.AnchoredPosition = new(x + rect.SizeDelta.X / 2, 0);
            x += rect.SizeDelta.X + Gap;
        }
    }
}
