using System.Globalization;
using Pellory.Engine.UI;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The pictures in the sideways rows of the cat and hat screens, and their check marks.</summary>
internal static class Carousel
{
    private static readonly Vector2 MiddleLeft = new(0, 0.5f), BottomRight = new(1, 0);

    /// <summary>A picture at its own size, its pivot on its left edge, at <paramref name="place"/> from the row's left.</summary>
    public static Image AddItem(UIRect row, string name, Picture picture, Vector2 place, Vector3 scale, Color? tint = null)
    {
        var rect = new UIRect(name, row) { Pin = MiddleLeft, AnchoredPosition = place, LocalScale = scale };
        var image = rect.Add(new Image { Picture = picture, Color = tint ?? Color.White });
        image.SetNativeSize();
        return image;
    }

    /// <summary>In the bottom right corner of the item, moved by the offset.</summary>
    public static Image AddCheckMark(Image item, Picture picture, Vector3 offset, Vector3 scale)
    {
        var rect = new UIRect("Check Mark", item.Owner) { Pin = BottomRight, AnchoredPosition = offset.AsVector2(), LocalScale = scale };
        var image = rect.Add(new Image { Picture = picture, IgnoresInput = true });
        image.SetNativeSize();
        return image;
    }

    public static string Price(int price) => price.ToString(CultureInfo.InvariantCulture);
}
