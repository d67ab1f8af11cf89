using Pellory.Engine.UI;
using Pellory.Game.Rewards.ScratchCards;

namespace Pellory.Content.Screens;

/// <summary>The cards that wait to be scratched.</summary>
public static class ScratchCardScreen
{
    public static MenuScratchCard Build(UIRect layer, RewardFlights rewards) =>
        StandInScreen.Build(layer, "Scratch cards", "scratch-card", (page, slide) => new MenuScratchCard { panel = page, mainPanelAnimation = slide });
}
