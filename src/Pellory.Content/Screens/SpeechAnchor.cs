using Pellory.Content.Models;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;

namespace Pellory.Content.Screens;

/// <summary>Holds the speech bubble over the cat's head, on the main menu and in the house.</summary>
internal sealed class SpeechAnchor : Component
{
    private const float HeadTop = 1.3f / CatTemplates.MenuScale, TailLength = 88;

    // Elsewhere it waits off the screen: switched off, it would lose its countdown.
    private static readonly Vector2 Away = new(0, 2 * UICanvas.Height);

    private static readonly Vector2 Lowest = new(440, 640), Highest = new(UICanvas.Width - 440, UICanvas.Height - 720);

    private static bool IsHeard => MenuManager.MenuHouseBuilding.Active
        || MenuManager.MenuMain is { Active: true, shieldWindowPopup.IsShowing: false };

    protected override void LateTick() => ((UIRect)Owner).AnchoredPosition = OverHead() ?? Away;

    private static Vector2? OverHead()
    {
        if (!IsHeard || MenuManager.MenuMain.previewedCharacter is not { } cat || Camera.Main is not { } camera) return null;
        var head = camera.WorldToScreen(cat.PointToWorld(new(0, HeadTop, 0))).AsVector2() * (UICanvas.Height / Display.Height);
        return Vector2.Clamp(head + new Vector2(0, TailLength), Lowest, Highest) - SpeechBubble.UsualPosition;
    }
}
