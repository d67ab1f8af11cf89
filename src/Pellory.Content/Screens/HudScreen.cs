using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Hud;

namespace Pellory.Content.Screens;

/// <summary>What lies over the track during a run.</summary>
public static class HudScreen
{
    public static HUDMenu Build(UIRect layer)
    {
        var (root, panel) = layer.AddScreen("HUD");
        return root.Add(new HUDMenu { panel = panel });
    }
}
