/*
 * Offers 1000 coins or one gem for watching a video, on a sliding screen. Started wires the
 * buttons; a click on a free reward hands VideoRewardManager a callback that runs FreeCoinsClick
 * or FreeGemsClick as a routine. That routine waits on Payout.Celebrate, whose own callback
 * credits the reward, so the click by itself credits nothing.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;

namespace Pellory.Game.Menus.Screens;

/// <summary>What shows when the player is short of coins or gems.</summary>
/// <remarks>While ads are on, a video pays a few.</remarks>
public sealed class PurchasesPopup : SlidingMenu
{
    public const int FreeCoins = 1000, FreeGems = 1;

    public required Button back { get; init; }

    public required Button freeCoinsButton { get; init; }

    public required Button freeGemsButton { get; init; }

    public required RewardCollection.Template freeCoinsAnimation { get; init; }

    public required RewardCollection.Template freeGemsAnimation { get; init; }

    public override void Show()
    {
        base.Show();
        FirebaseAnalytics.LogScreenEvent("Shop");
        AnimatedShow();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick() => Leave(PopIfOnTop);

    /// <summary>
    /// With no yield here, Celebrate is called as soon as this method is, not when Run first steps
    /// through the sequence.
    /// </summary>
    public IEnumerable<Wait> FreeCoinsClick() => [Payout.Celebrate(freeCoinsAnimation, () => Payout.Credit(RewardType.Coins, FreeCoins))];

    public IEnumerable<Wait> FreeGemsClick() => [Payout.Celebrate(freeGemsAnimation, () => Payout.Credit(RewardType.Gems, FreeGems))];

    protected override void Started()
    {
        // Read once, as the component starts: a later change of AdsPolicy.Enabled does not reach
        // the two buttons through this code.
        freeCoinsButton.Owner.Active = freeGemsButton.Owner.Active = AdsPolicy.Enabled;
        back.Clicked += BackButtonOnClick;
        freeCoinsButton.Clicked += () => VideoRewardManager.WatchVideo(RewardType.Coins, () => Run(FreeCoinsClick()));
        freeGemsButton.Clicked += () => VideoRewardManager.WatchVideo(RewardType.Gems, () => Run(FreeGemsClick()));
    }
}
