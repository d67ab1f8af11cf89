using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The options.</summary>
public sealed class MenuSettings : StandInMenu;
