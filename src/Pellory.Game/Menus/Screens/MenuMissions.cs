using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The three current missions, the daily word and the shopping list.</summary>
public sealed class MenuMissions : StandInMenu;
