using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;

namespace Pellory.Content.Screens;

/// <summary>What shows when the player is short of coins or gems.</summary>
public static class PurchasesScreen
{
    public static PurchasesPopup Build(UIRect layer, RewardFlights rewards) =>
        StandInScreen.Build(layer, "Top up", "coin", (page, slide) => new PurchasesPopup { panel = page, mainPanelAnimation = slide });
}
