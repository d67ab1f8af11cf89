using Pellory.Engine.UI;

namespace Pellory.Game.Foundation.Utilities;

/// <summary>Sets a rectangle's anchors and pivot by name.</summary>
/// <remarks>A value that is no preset leaves them as they are.</remarks>
public static class RectTransformExtensions
{
    public static void SetAnchor(this UIRect rect, AnchorPresets preset, int offsetX = 0, int offsetY = 0)
    {
        rect.AnchoredPosition = new(offsetX, offsetY);
        (rect.AnchorMin, rect.AnchorMax) = preset switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (GridPoint((int)preset), GridPoint((int)preset)),
            AnchorPresets.VertStretchLeft => Column(0),
            AnchorPresets.VertStretchRight => Column(1),
            AnchorPresets.VertStretchCenter => Column(0.5f),
            AnchorPresets.HorStretchTop => Row(1),
            AnchorPresets.HorStretchMiddle => Row(0.5f),
            AnchorPresets.HorStretchBottom => Row(0),
            AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    public static void SetPivot(this UIRect rect, PivotPresets preset)
    {
        if (Enum.IsDefined(preset)) rect.Pivot = GridPoint((int)preset);
    }

    // Both kinds of preset begin with a grid of three by three, read from the top left.
    private static Vector2 GridPoint(int index) => new(index % 3 * 0.5f, 1 - index / 3 * 0.5f);

    private static (Vector2, Vector2) Column(float x) => (new(x, 0), new(x, 1));

    private static (Vector2, Vector2) Row(float y) => (new(0, y), new(1, y));
}
