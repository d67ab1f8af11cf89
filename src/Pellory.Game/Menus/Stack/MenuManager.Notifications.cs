namespace Pellory.Game.Menus.Stack;

public sealed partial class MenuManager
{
    public static void SendNotification(string title, string message) => Log.Info($"{title}: {message}");
}
