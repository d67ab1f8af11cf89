using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Menus.Screens;

/// <summary>The home screen.</summary>
public sealed class MenuMain : IMenu
{
    public required UIPopup bottomPanelAnimation { get; init; }

    public IEnumerable<Wait> DisplayScratchCard()
    {
        MenuManager.DisplayScratchCardMenu();
        yield break;
    }

    public void OnContinue() => MenuManager.PlayGame();

    public void AnimatedHideWithBottomPanel(Action finishAction) => finishAction();
}
