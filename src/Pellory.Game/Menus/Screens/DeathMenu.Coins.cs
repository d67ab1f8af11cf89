/*
 * Pays the run's coins into the save, then plays the claim or double ceremony and goes home.
 * BankCoins, called from Show, does the paying, so ClaimOnClick adds nothing, while DoubleOnClick
 * leads to a second share through PayDouble. Both set _claiming, which makes IsGuarded refuse
 * other presses; Claim clears it just before HomeButtonOnClick, which would refuse too.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;

namespace Pellory.Game.Menus.Screens;

// The run's coins. They are banked as the screen shows: claiming them is only a ceremony.
public sealed partial class DeathMenu
{
    private const float ClaimFadeSeconds = 0.25f;

    private bool _claiming;
    private Routine? _claimDelay;

    public required Button claimButton { get; init; }

    public required Button doubleButton { get; init; }

    public required RewardCollection.Template coinAnimation { get; init; }

    /// <summary>The seconds before the claim button begins to appear.</summary>
    public float noThanksSpeed { get; init; } = 2;

    public void ClaimOnClick()
    {
        if (IsGuarded) return;
        _claiming = true;
        Run(Claim("ClaimButton", TempData.CoinsCollectedOnRun));
    }

    public void DoubleOnClick()
    {
        if (IsGuarded) return;
        _claiming = true;
        VideoRewardManager.WatchVideo(RewardType.Coins, PayDouble, () => _claiming = false);
    }

    private static void BankCoins()
    {
        // Only the part not yet banked is added, so showing the screen again pays nothing twice:
        // with 120 collected and 80 banked, 40 go in.
        int unbanked = Math.Max(TempData.CoinsCollectedOnRun - TempData.BankedRunCoins, 0);
        SaveData.Coins += unbanked;
        if (MenuManager.WeeklyChallengeMenu.Exists()) MenuManager.WeeklyChallengeMenu.CheckRollover();
        SaveData.CoinsThisWeek += unbanked;
        TempData.BankedRunCoins += unbanked;
        SaveData.SaveAll();
    }

    private void PayDouble()
    {
        // A second reward for the same run pays nothing and only frees the buttons.
        if (TempData.RunCoinsDoubled)
        {
            _claiming = false;
            return;
        }
        TempData.RunCoinsDoubled = true;
        // Credits one more share, as BankCoins has paid the first: a run of 120 gives 240 in all,
        // the figure that Claim logs.
        Payout.Credit(RewardType.Coins, TempData.CoinsCollectedOnRun);
        Run(Claim("DoubleButton", 2 * TempData.CoinsCollectedOnRun));
    }

    private IEnumerable<Wait> Claim(string button, int coins)
    {
        yield return Payout.Celebrate(coinAnimation, () => FirebaseAnalytics.LogEvent(ScreenName, button, coins));
        _claiming = false;
        HomeButtonOnClick();
    }

    private void DelayClaim()
    {
        // Two fades at once would both write the label's colour.
        _claimDelay?.Stop();
        _claimDelay = Run(FadeClaimIn(claimButton.Owner.FindInChildren<Label>()!));
    }

    private IEnumerable<Wait> FadeClaimIn(Label label)
    {
        label.Color = label.Color.WithA(0);
        claimButton.Interactable = false;
        yield return Wait.Seconds(noThanksSpeed);
        for (float elapsed = 0; elapsed < ClaimFadeSeconds;)
        {
            elapsed += Clock.Delta;
            // At 0.1 s the alpha is 0.4; the clamp holds it at 1 when the last frame overshoots.
            label.Color = label.Color.WithA(Maths.Clamp01(elapsed / ClaimFadeSeconds));
            yield return Wait.NextFrame;
        }
        claimButton.Interactable = true;
    }
}
