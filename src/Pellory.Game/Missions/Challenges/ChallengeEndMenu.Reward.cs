/*
 * Pays the reward of a won challenge, then closes the result screen. Both buttons lead to
 * ClaimReward, which shuts the claim and starts the payout coroutine, either directly or from a
 * video callback. The coroutine credits and saves the reward, plays a flight for coins or gems,
 * and closes the menu. Show sets _canAward, _claiming and _awarded afresh for each showing.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Game.Missions.Challenges;

// Claim pays the reward of a first win; Double asks for a video first.
public sealed partial class ChallengeEndMenu
{
    /// <summary>The chests of the last challenges are premium ones.</summary>
    private const int LastStandardChestId = 28;

    private bool CanClaim => !IsBusy && _canAward;

    public void ClaimButtonOnClick()
    {
        if (CanClaim) ClaimReward(withAdvertisement: false);
    }

    public void DoubleButtonOnClick()
    {
        if (CanClaim) ClaimReward(withAdvertisement: true);
    }

    private void ClaimReward(bool withAdvertisement)
    {
        if (!_canAward) return;

        // Set before any wait, so that a second tap finds the claim shut, and Exit and Retry
        // refuse while _claiming holds.
        var challenge = Current;
        (_canAward, _claiming, _currentRewardValue) = (false, true, challenge.rewardValue);
        if (!withAdvertisement)
        {
            Run(OnCollectionCoroutine());
            return;
        }

        // The first callback doubles the amount, say 200 to 400, and pays it; the second pays
        // nothing and reopens the claim.
        VideoRewardManager.WatchVideo(challenge.rewardType, () =>
        {
            _currentRewardValue *= 2;
            prizeText.Text = $"{_currentRewardValue}";
            Run(OnCollectionCoroutine());
        }, () => (_canAward, _claiming) = (true, false));
    }

    private IEnumerable<Wait> OnCollectionCoroutine()
    {
        if (_awarded) yield break;

        _awarded = true;
        // Credits and saves before the flight, so that stopping the animation cannot lose the
        // reward.
        AwardPlayer();
        var flight = Current.rewardType switch
        {
            RewardType.Coins => coinRewardAnimation,
            RewardType.Gems => gemRewardAnimation,
            _ => null,
        };
        if (flight is not null) yield return Payout.Celebrate(flight, onArrival: static () => { });

        _claiming = false;
        CloseMenu();
    }

    /// <summary>Marks the challenge as won before, so that no later showing pays it again.</summary>
    private void AwardPlayer()
    {
        var challenge = Current;
        ChallengeMenu.ChallengeWasCompleted = true;
        // A chest ignores the amount. Of ids 10, 20 and 30, only 30 gets the premium one.
        if (challenge.rewardType == RewardType.Chest)
        {
            ChestManager.instance?.AddChest(challenge.id > LastStandardChestId ? ChestManager.PremiumChestId : ChestManager.StandardChestId);
        }
        else
        {
            Payout.Credit(challenge.rewardType, _currentRewardValue);
            Payout.Report(challenge.rewardType, _currentRewardValue);
        }
        SaveData.SaveAll();
    }
}
