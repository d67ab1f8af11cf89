using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The panel of a paused run.</summary>
public static class PauseScreen
{
    public static MenuPause Build(UIRect layer)
    {
        var (root, panel) = layer.AddScreen("Pause");
        return root.Add(new MenuPause { panel = panel });
    }
}
