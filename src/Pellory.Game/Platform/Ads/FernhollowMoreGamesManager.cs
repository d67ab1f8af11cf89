using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Platform.Ads;

/// <summary>The list of our other games.</summary>
public sealed class FernhollowMoreGamesManager : StandInMenu
{
    public List<SceneObject> adverts { get; } = [];
}
