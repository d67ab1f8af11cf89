using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The result of a run.</summary>
public sealed class DeathMenu : IMenu;
