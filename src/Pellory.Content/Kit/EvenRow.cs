using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Shares its width among the children that are switched on when it shows, in order and with a gap between them.</summary>
public sealed class EvenRow : Component
{
    public required float Gap { get; init; }

    protected override void Activated()
    {
        var row = (UIRect)Owner;
        int count = row.Children.Count(child => child.Active);
        if (count == 0) return;
        float width = (row.Size.X - (count - 1) * Gap) / count, x = (width - row.Size.X) / 2;
        foreach (var child in row.Children)
        {
            if (!child.Active || child is not UIRect rect) continue;
            rect.AnchoredPosition = new(x, 0);
            rect.SizeDelta = rect.SizeDelta with { X = width };
            x += width + Gap;
        }
    }
}
