/*
 * Shows one row of the older ladder and pays it when claimed. WeeklyChallengeManager calls Show
 * once when it builds the row, then ShowState after each week check, with the claim state it works
 * out from the score and the save. A click runs Claim, which records the claim under ID, updates
 * the row and lets Pay choose the payout by type.
 */
using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Game.Missions.Weekly;

/// <summary>One row of the older weekly ladder: the score it needs, its reward, and its claim.</summary>
public sealed class WeeklyChallengeObject : Component
{
    /// <summary>
    /// Numbers matched against the type given to Show. The plain and big forms credit the same
    /// balance by quantity and differ only in the text logged, so size comes from the quantity
    /// alone.
    /// </summary>
    private const int Coins = 0, BigCoins = 1, Gems = 2, BigGems = 3, ScratchCards = 4, Shields = 5, SuperBoosts = 6;
    private const int StandardChest = 7, PremiumChest = 8;
    private const float ClaimVibrationSeconds = 0.05f;

    public int ID { get; private set; }

    public int scoreRequired { get; private set; }

    public int type { get; private set; }

    public int quantity { get; private set; }

    public required SceneObject claimHolder { get; init; }

    public required Button claimButton { get; init; }

    public required Image rewardSprite { get; init; }

    public required Label rewardQuantityText { get; init; }

    public required Label scoreRequiredText { get; init; }

    public required SceneObject ray { get; init; }

    public required SceneObject tick { get; init; }

    /// <summary>
    /// The handler is attached on start, apart from Show, so filling the row again does not touch
    /// it.
    /// </summary>
    protected override void Started() => claimButton.Clicked = Claim;

    /// <summary>A type without a picture shows none.</summary>
    public void Show(int id, int score, int rewardType, int amount, Picture? picture)
    {
        (ID, scoreRequired, type, quantity) = (id, score, rewardType, amount);
        rewardSprite.Picture = picture;
        rewardSprite.Owner.Active = picture is not null;
        rewardQuantityText.Text = Number(amount);
    }

    /// <summary>
    /// Only displays what it is told. The score text is written here rather than in Show, so a row
    /// has none until the first refresh, which BuildRows makes straight after building.
    /// </summary>
    public void ShowState(bool claimable, bool claimed)
    {
        scoreRequiredText.Text = Number(scoreRequired);
        claimHolder.Active = ray.Active = claimable;
        tick.Active = claimed;
    }

    /// <summary>
    /// Tests neither the score nor an earlier claim; it counts on being reached only from a row
    /// that ShowState made claimable.
    /// </summary>
    public void Claim()
    {
        FirebaseAnalytics.LogEvent("Event_Prize_Earned");
        // Must come before Pay: a credit flushes the save itself and returns, so a mark set later
        // would miss that flush.
        SaveData.SetWeeklyChallengeClaimed(ID, 1);
        ShowState(claimable: false, claimed: true);
        Pay();
        Vibrator.Vibrate(ClaimVibrationSeconds);
        AudioManager.PlaySound("Item Gain");
    }

    /// <summary>Pays the reward and flushes it with the claim.</summary>
    private void Pay()
    {
        switch (type)
        {
            // A credit flushes by itself.
            case Coins: Credit(RewardType.Coins, "COINS"); return;
            case BigCoins: Credit(RewardType.Coins, "BIG COINS"); return;
            case Gems: Credit(RewardType.Gems, "GEM"); return;
            case BigGems: Credit(RewardType.Gems, "BIG GEM"); return;
            case Shields: Credit(RewardType.Shield, "SHIELD"); return;
            case SuperBoosts: Credit(RewardType.Boost, "BOOST"); return;
            case ScratchCards:
                // The cards are counted before their screen opens, and the save after the switch
                // keeps them together with the claim.
                SaveData.ScratchCardTotal += quantity;
                MenuManager.DisplayScratchCardMenu();
                Report("SCRATCH");
                break;
            case StandardChest:
                // One chest is added whatever the quantity, which here reaches only the log.
                ChestManager.instance?.AddChest(ChestManager.StandardChestId);
                Report("MEDIUM CHEST");
                break;
            case PremiumChest:
                FirebaseAnalytics.LogEvent(ID switch { 9 => "Event_Prize_Earned_10", 19 => "Event_Prize_Earned_20", _ => "Event_Prize_Earned_30" });
                ChestManager.instance?.AddChest(ChestManager.PremiumChestId);
                Report("ULTRA CHEST");
                break;
        }
        // Reached by the cases that break; the credit cases have returned by now, having flushed
        // already.
        SaveData.SaveAll();
    }

    /// <summary>
    /// The balance decides what is paid, while the reward text goes only to the log.
    /// </summary>
    private void Credit(RewardType balance, string reward)
    {
        Payout.Credit(balance, quantity);
        Report(reward);
    }

    private void Report(string reward) => Log.Info($"WEEKLY REWARD: {reward}, {quantity}");

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
