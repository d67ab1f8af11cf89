/*
 * Pays the drawn prize and readies the wheel for another turn. CollectReward takes the prize that
 * Spin left in _reward, credits it by type, saves, shrinks the panel's content, lays out new
 * segments and hides the panel. Its _collecting flag, with the _spinning flag held since the spin
 * button was pressed, keeps the wheel occupied until the last step.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Rewards.Wheel;

// The Continue button pays the prize that the pointer stopped on, and lays out a fresh wheel.
public sealed partial class MenuWheelSpin
{
    public void ButtonContinue() => Run(CollectReward());

    public IEnumerable<Wait> CollectReward()
    {
        // Leaves at once when nothing was won or a payout already runs, so a double click pays
        // once.
        if (_collecting || _reward is not { } reward) yield break;
        _collecting = true;
        continueButton.Interactable = false;
        int value = reward.rewardValue;

        switch (reward.rewardType)
        {
            case RewardType.Coins or RewardType.Gems:
                // Paid before the flight, so that leaving during it loses nothing.
                var type = reward.rewardType;
                Payout.Credit(type, value);
                yield return Payout.Celebrate(type == RewardType.Coins ? coinAnimation : gemAnimation, () => Payout.Report(type, value));
                break;
            case RewardType.Shield or RewardType.Boost:
                Payout.Report(reward.rewardType, value);
                AudioManager.PlaySound("Token Collection");
                Payout.Credit(reward.rewardType, value);
                break;
            // A token without a hat would match no case and pay nothing. ChooseHat prevents this
            // by giving each token a hat or turning it into coins.
            case RewardType.CharacterToken when reward.attachment is { } hat:
                FirebaseAnalytics.LogEvent("MenuWheelSpin", "CharacterAttachment", hat.ID);
                AudioManager.PlaySound("Token Collection");
                hat.Unlocked = true;
                break;
        }
        SaveData.SaveAll();

        yield return Wait.For(ScaleContent(1, 0));
        RandomiseSegments();
        rewardPanelAnimation.Hide();
        yield return Wait.Seconds(rewardPanelAnimation.speed);

        bottomButtonsAnimation.Show();
        // Released only once the panel is gone: until then IsOccupied is true, and both the spin
        // and home buttons are ignored.
        _reward = null;
        _collecting = _spinning = false;
        continueButton.Interactable = true;
    }
}
