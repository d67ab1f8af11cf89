using Pellory.Engine.UI;

namespace Pellory.Game.Rewards.Chests;

// Each card's icon and text by name; the reveal itself goes through the lists.
public sealed partial class MenuChests
{
    public Image ChestRewardIcon => CardIcons[0];
    public Label ChestRewardText => CardTexts[0];
    public Image ChestReward2Icon => CardIcons[1];
    public Label ChestReward2Text => CardTexts[1];
    public Image ChestReward3Icon => CardIcons[2];
    public Label ChestReward3Text => CardTexts[2];
    public Image ChestReward4Icon => CardIcons[3];
    public Label ChestReward4Text => CardTexts[3];
}
