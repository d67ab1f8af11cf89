/*
 * Passes messages and refresh requests on to the HUD, so that callers need not find it themselves.
 */
namespace Pellory.Game.Menus.Stack;

// What the run has to tell the HUD.
public sealed partial class MenuManager
{
    public static void SendNotification(string title, string message)
    {
        // Without a manager the message is dropped, as HUDMenu is reached through the instance.
        if (instance.Exists()) HUDMenu.ShowNotification(title, message);
    }

    public static void SendChestNotification(int id) => HUDMenu.ShowChestNotification(id);

    public static void SendLetterNotification() => HUDMenu.ShowLetterNotification();

    public static void UpdateCoinDisplay() => HUDMenu.UpdateCoinDisplay();

    public static void UpdateMultiplyerDisplay() => HUDMenu.UpdateMultiplier();
}
