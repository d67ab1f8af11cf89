using Pellory.Game.Foundation.State;

namespace Pellory.Game.Menus.Hud;

/// <summary>The screen that lies over the track during a run.</summary>
public sealed partial class HUDMenu : Component
{
    public void UpdateHUD() { }

    public void UpdateCoinDisplay() { }

    public void UpdateMultiplier() { }

    public void StartShoppingTutorial() => TempData.ShoppingTutorialStarted = true;
}
