using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Stack;

// What follows a crash.
public sealed partial class MenuManager
{
    public static void OpenResurrectionMenu() => PlayerController.Instance.SendToDeathMenu();

    public static void OnResurrectionUsed() { }

    public static void OnDeathMenuShow() { }

    public static void DisplayChallengeEndMenu() { }
}
