using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Content.Kit;

/// <summary>What a screen hangs from, and how its parts slide.</summary>
public static class Frames
{
    public const float SlideSeconds = 0.3f;

    /// <summary>The root stays active and takes the screen's component. The panel is its child, and begins switched off.</summary>
    public static (UIRect Root, UIRect Panel) AddScreen(this UIRect layer, string name)
    {
        var root = layer.AddGroup(name);
        return (root, root.AddGroup($"{name} Panel").Hidden());
    }

    /// <summary>Shown where it lies now. It begins hidden, this far to the right and down.</summary>
    public static UIPopup SlidesFrom(this UIRect rect, float right, float down, float seconds = SlideSeconds) => rect.Add(new UIPopup
    {
        showPosition = rect.AnchoredPosition,
        hidePosition = rect.AnchoredPosition + new Vector2(right, -down),
        speed = seconds,
    });

    public static UIPopup SlidesFromBelow(this UIRect rect) => rect.SlidesFrom(0, UICanvas.Height);
}
