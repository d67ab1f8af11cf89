namespace Pellory.Game.Menus.Screens;

/// <summary>Hears the answer to a dialog, once it has slid out.</summary>
public delegate void MsgBoxHandler(MsgBoxResponse response);
