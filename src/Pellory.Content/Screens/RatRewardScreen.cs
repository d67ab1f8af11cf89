/*
 * Builds two badges in the same place, one for coins and one for gems, both hidden, with an empty
 * line for the amount. AnimateReward goes on their shared root once both exist. It is given no
 * references here, so the tree under that root is all this builder hands over.
 */
using Pellory.Content.Kit;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards;

namespace Pellory.Content.Screens;

/// <summary>The badge that pops up over the skyline when the rat is caught, clear of the track ahead.</summary>
public static class RatRewardScreen
{
    public static void Build(UIRect layer)
    {
        var root = layer.AddGroup("Rat Reward");
        BuildBadge(root, RewardType.Coins, "coin-pile-3", TextStyle.Gold(104));
        BuildBadge(root, RewardType.Gems, "gem-pile-2", TextStyle.Outlined(104));
        root.Add(new AnimateReward());
    }

    private static void BuildBadge(UIRect root, RewardType type, string icon, TextStyle style)
    {
        // The group takes its name from the enum member, so renaming a RewardType renames the
        // object too.
        var badge = root.AddGroup(type.ToString(), At.Top(168, 640)).Hidden();
        badge.AddRays(At.Fill(-60), opacity: 0.8f);
        badge.AddIcon(At.Top(110, 340), icon);
        badge.AddPlate(At.Top(432, 320, 144)).AddText(At.Fill(24, 0, 24, 8), "", style);
        badge.AddText(At.Top(24, 640, 112), "Gotcha!", TextStyle.Outlined(80));
        badge.AddEffect(At.Centre(0), UIEffects.Sparkles, playsWhenShown: true);
    }
}
