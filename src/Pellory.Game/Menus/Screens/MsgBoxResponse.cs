namespace Pellory.Game.Menus.Screens;

/// <summary>The answer to a dialog.</summary>
public enum MsgBoxResponse
{
    YES,
    NO,
    OK,
}
