namespace Pellory.Game.Menus.Screens;

/// <summary>A text component with no behaviour of its own.</summary>
public sealed class GameTextValues : Component;
