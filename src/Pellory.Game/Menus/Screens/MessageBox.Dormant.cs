namespace Pellory.Game.Menus.Screens;

public sealed partial class MessageBox
{
    /// <param name="message">A title and a text, separated by "#".</param>
    public void ShowOkDialogFromExternalRequest(string message)
    {
        if (message.Split('#') is [var title, var text, ..]) Show(title, text, MsgBoxType.OK);
    }
}
