using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Hud;

/// <summary>The screen that lies over the track during a run.</summary>
public sealed class HUDMenu : IMenu
{
    public void StartRun()
    {
        var runner = PlayerController.Instance;
        runner.canSwipeLeft = runner.canSwipeRight = runner.canJump = runner.canSlide = true;
    }

    public void UpdateHUD() { }

    public void UpdateCoinDisplay() { }

    public void UpdateMultiplier() { }

    public void StartShoppingTutorial() => TempData.ShoppingTutorialStarted = true;

    public void ShowNotification(string title, string message) => Log.Info($"{title}: {message}");

    public void ShowChestNotification(int id) => Log.Info($"Item {id}");

    public void ShowLetterNotification() { }

    public IEnumerable<Wait> WaitForPauseResume() => [];
}
