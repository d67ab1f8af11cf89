namespace Pellory.Game.Menus.Screens;

/// <summary>A text component with nothing to do yet.</summary>
public sealed class GameTextValues : Component;
