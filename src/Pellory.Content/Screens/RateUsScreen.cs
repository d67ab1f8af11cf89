using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>Asks for a rating.</summary>
public static class RateUsScreen
{
    public static RateUsQuestion Build(UIRect layer) => layer.AddGroup("Rate Us").Add(new RateUsQuestion());
}
