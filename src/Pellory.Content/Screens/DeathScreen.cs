using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>The result of a run.</summary>
public static class DeathScreen
{
    public static DeathMenu Build(UIRect layer, RewardFlights rewards)
    {
        var (root, panel) = layer.AddScreen("Death");
        return root.Add(new DeathMenu { panel = panel });
    }
}
