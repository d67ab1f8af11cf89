namespace Pellory.Game.Menus.Stack;

public sealed partial class MenuManager
{
    public static void SendNotification(string title, string message) => Log.Info($"{title}: {message}");

    public static void SendChestNotification(int id) => Log.Info($"Item {id}");

    public static void UpdateCoinDisplay() => HUDMenu.UpdateCoinDisplay();

    public static void UpdateMultiplyerDisplay() => HUDMenu.UpdateMultiplier();
}
