using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The offer to go on after a crash.</summary>
public static class SaveMeScreen
{
    public static MenuResurrection Build(UIRect layer)
    {
        var (root, panel) = layer.AddScreen("Save Me");
        return root.Add(new MenuResurrection { panel = panel });
    }
}
