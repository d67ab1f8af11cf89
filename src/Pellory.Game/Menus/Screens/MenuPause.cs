using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The screen of a paused run.</summary>
public sealed class MenuPause : IMenu;
