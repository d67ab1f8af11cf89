using Pellory.Game.Foundation.State;

namespace Pellory.Game.Menus.Stack;

/// <summary>A screen that has nothing to offer yet but the way back.</summary>
public abstract class StandInMenu : SlidingMenu
{
    public override void Show()
    {
        base.Show();
        AnimatedShow();
    }

    public override void OnBackButtonPressed() => Leave(TempData.IsInRun ? MenuManager.PopMenu : MenuManager.ClearToMainMenu);
}
