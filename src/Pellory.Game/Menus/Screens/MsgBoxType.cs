namespace Pellory.Game.Menus.Screens;

/// <summary>The buttons of a dialog.</summary>
public enum MsgBoxType
{
    YES_NO,
    OK,
}
