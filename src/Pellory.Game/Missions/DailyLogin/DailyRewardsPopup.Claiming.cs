/*
 * Takes a claim from the button to the payout. ClaimReward copies today's prize into the current
 * reward properties and opens the collection screen; OnCollection then starts the plain, doubled
 * or hat route. Both coroutines record the day before paying and finish in FinishCollecting. From
 * the press until then _collecting is set, which turns away further presses and keeps the popup
 * from closing. OnUpdate separately keeps the countdown to the next claim.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Missions.DailyLogin;

// Claim opens the collection screen with today's prize; its own buttons pay it, or put on the hat of a special day.
public sealed partial class DailyRewardsPopup
{
    private const float TakeOffVibrationSeconds = 0.05f, DressingSeconds = 0.25f;

    /// <summary>
    /// No real count is -1, so the first open tick writes the label.
    /// </summary>
    private int _shownSeconds = -1;

    public void ClaimReward()
    {
        if (!CanClaim || _collecting) return;
        AudioManager.PlaySound("Menu Forward");
        (currentRewardType, currentRewardValue) = (Today.rewardType, Today.rewardValue);
        collectionScreenValue.Text = $"{currentRewardValue:N0}";
        // Taken from the slot, so on a special day it is the hat that CheckSpecialReward put
        // there.
        collectionScreenPrize.Picture = currentRewardSprite = Today.icon?.Picture;
        // Before the screen shows, which is when it lays out the buttons that are on.
        if (_specialReward) HideDoubleButton();
        collectionScreen.Active = true;
        claimButton.Owner.Active = false;
        // Nothing is paid or recorded yet: closing now leaves the day due, and the next Show
        // offers it again.
        closeButton.Owner.Active = returnLaterText.Owner.Active = true;
    }

    /// <summary>
    /// The hat is tested first, so doubled has no effect on a special day.
    /// </summary>
    public void OnCollection(bool doubled)
    {
        if (_collecting || !CanClaim) return;
        // Set before the video starts, so a second press cannot begin another payout. The second
        // callback clears it and lets the player choose again.
        _collecting = true;
        closeButton.Owner.Active = false;
        if (_specialReward) Run(CollectSpecialReward());
        else if (!doubled) Run(CollectReward());
        else VideoRewardManager.WatchVideo(currentRewardType, () =>
        {
            // Doubled before the payout starts, so 500 is both reported and credited as 1000.
            currentRewardValue *= 2;
            Run(CollectReward());
        }, () =>
        {
            _collecting = false;
            closeButton.Owner.Active = true;
        });
    }

    public void SetLayout()
    {
        if (CanClaim)
        {
            claimButton.Owner.Find<UIPopup>()?.Popup();
            return;
        }
        claimButton.Owner.Active = false;
        closeButton.Owner.Active = true;
        returnLaterText.Owner.Find<UIPopup>()?.Popup();
    }

    public string OnUpdate()
    {
        if (!panel.Active) return returnLaterText.Text;
        var now = Clock.UtcNow;
        // Counts to the next UTC midnight, when CanClaim can turn true: at 21:30:15 it is 8985
        // seconds, shown as 02:29:45.
        int seconds = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        // Called on each menu tick, but the text is rebuilt only when the whole second changes.
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            var left = TimeSpan.FromSeconds(seconds);
            returnLaterText.Text = $"Return for another reward in:\n<size=110>{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}</size>";
        }
        return returnLaterText.Text;
    }

    private void HideDoubleButton()
    {
        collectionDoubleButton.Owner.Active = collectionScreenValue.Owner.Active = false;
        var rect = (UIRect)collectionDoubleButton.Owner;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
    }

    private IEnumerable<Wait> CollectReward()
    {
        // Checked again because time may have passed in a video. Clearing the flag matters, or
        // Hide would go on refusing.
        if (!CanClaim)
        {
            _collecting = false;
            yield break;
        }
        // Recorded before the money and the animation, so an interruption cannot leave the same
        // day open to a second claim.
        SetTodayCollected();
        AwardPlayer();
        // Only coins and gems have a flight; other types pass null.
        var flight = currentRewardType switch
        {
            RewardType.Coins => _coinRewardAnimation,
            RewardType.Gems => _gemRewardAnimation,
            _ => null,
        };
        yield return Payout.Celebrate(flight, static () => { });
        FinishCollecting();
    }

    private void AwardPlayer()
    {
        if (currentRewardType is RewardType.Shield or RewardType.Gems or RewardType.Coins)
        {
            Payout.Report(currentRewardType, currentRewardValue);
            Payout.Credit(currentRewardType, currentRewardValue);
        }
        SaveData.SaveAll();
    }

    // The hat stands in for the weekly reward, which is not paid as well.
    private IEnumerable<Wait> CollectSpecialReward()
    {
        // Set together with _specialReward, the only way into this routine, so it is not null
        // here.
        var hat = _attachment!;
        SetTodayCollected();
        Vibrator.Vibrate(TakeOffVibrationSeconds);
        AudioManager.PlaySound("Item Gain");
        // Unlocked and saved before the wait, so the hat is kept even if the dressing never runs.
        hat.Unlocked = true;
        SaveData.SaveAll();
        FirebaseAnalytics.LogEvent("DailyRewards", "CharacterAttachment", hat.ID);
        CharacterManager.Instance.SetCurrentAttachment(hat);
        yield return Wait.Seconds(DressingSeconds);
        // Without a previewed character only the redressing is skipped; the hat is already the
        // current one.
        if (MenuManager.MenuMain.previewedCharacter?.Find<AttachmentManager>() is { } model)
        {
            CharacterManager.Instance.ApplyAttachments(CharacterManager.CurrentCharacter, model, inMenu: false);
        }
        FinishCollecting();
    }

    private void FinishCollecting()
    {
        collectionScreen.Active = false;
        closeButton.Owner.Active = true;
        _collecting = false;
    }
}
