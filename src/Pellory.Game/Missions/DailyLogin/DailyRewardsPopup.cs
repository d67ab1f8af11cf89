/*
 * Shows the week of login rewards and works out which day is due. Show subscribes the countdown
 * tick and calls InitialiseDailyRewards, which rebuilds the slots from the stored flags, draws the
 * seventh day's prize and may swap it for a hat. ClaimReward and OnCollection then act on Today,
 * which rests on the cached CurrentDay. While _collecting is set, neither Hide nor the back button
 * closes the popup.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Missions.DailyLogin;

/// <summary>One reward for each UTC date on which the player comes back, seven days in turn; the seventh may be a hat.</summary>
public sealed partial class DailyRewardsPopup : SlidingMenu
{
    /// <summary>
    /// Zero-based, so this is the seventh day.
    /// </summary>
    private const int LastDay = 6;
    private const float CollectedSize = 1.15f;

    /// <summary>
    /// Needs a child for each entry of rewards, in the same order.
    /// </summary>
    public required SceneObject days { get; init; }
    public required List<DailyReward> rewards { get; init; }
    public required List<WeeklyReward> weeklyRewards { get; init; }
    public required Picture dayComplete { get; init; }
    /// <summary>
    /// The first entry is the fallback, and entries of one type must rise by minValue, because
    /// IconFor stops at the first that is too high.
    /// </summary>
    public required List<Icons> icons { get; init; }

    public required Button claimButton { get; init; }
    public required Button closeButton { get; init; }
    public required Button collectionClaimButton { get; init; }
    public required Button collectionDoubleButton { get; init; }

    public required UIPopup dailyRewardsScreen { get; init; }
    public required Label returnLaterText { get; init; }
    public required SceneObject collectionScreen { get; init; }
    public required Image collectionScreenPrize { get; init; }
    public required Label collectionScreenValue { get; init; }

    public required RewardCollection.Template _coinRewardAnimation { get; init; }
    public required RewardCollection.Template _gemRewardAnimation { get; init; }

    public RewardType currentRewardType { get; private set; }
    public Picture? currentRewardSprite { get; private set; }
    public int currentRewardValue { get; private set; }

    public bool _weeklyReward { get; private set; }
    public bool _specialReward { get; private set; }
    public bool _collecting { get; private set; }
    public CharacterAttachment? _attachment { get; private set; }
    public bool _canClaim { get; private set; }
    /// <summary>
    /// -1 means not worked out yet.
    /// </summary>
    private int _currentDay = -1;

    /// <summary>
    /// The first uncollected day, kept until InitialiseDailyRewards clears it. With days 0 to 2
    /// collected it is 3, and it stays 3 once day 3 is collected, so Today does not move on in the
    /// middle of a payout.
    /// </summary>
    public int CurrentDay
    {
        get
        {
            if (_currentDay != -1) return _currentDay;
            int first = rewards.FindIndex(day => !day.isCollected);
            return _currentDay = first < 0 ? rewards.Count : first;
        }
    }

    private DailyReward Today => rewards[CurrentDay];

    /// <summary>
    /// One stored delegate serves both adding and removing; the lambda drops the string that
    /// OnUpdate returns.
    /// </summary>
    private Action MenuTick => field ??= () => OnUpdate();

    public override void Show()
    {
        base.Show();
        // Removed before it is added, so showing an open popup again still leaves one tick.
        MenuManager.onUpdate -= MenuTick;
        MenuManager.onUpdate += MenuTick;
        AnimatedShow();
        InitialiseDailyRewards();
        // Logged after the rebuild, which clears the cached day; the number is zero-based.
        FirebaseAnalytics.LogScreenEvent("DailyRewards", $"Day_{CurrentDay}");
    }

    public override void Hide()
    {
        if (_collecting) return;
        MenuManager.onUpdate -= MenuTick;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        if (!_collecting) base.OnBackButtonPressed();
    }

    protected override void SlideIn() => dailyRewardsScreen.Show();

    protected override void SlideOut()
    {
        AudioManager.PlaySound("Menu Back");
        dailyRewardsScreen.Hide();
    }

    public void InitialiseDailyRewards()
    {
        // Cleared before the slots are redrawn. CurrentDay must not be read until the loop ends,
        // as it would be cached from the last show's flags.
        _currentDay = -1;
        _weeklyReward = _specialReward = false;
        _attachment = null;
        _canClaim = CanClaim;
        collectionDoubleButton.Owner.Active = collectionScreenValue.Owner.Active = true;
        ShowClaimOrReturn(_canClaim);

        // A finished week is cleared at the next show, even on the same date; the slots then look
        // new, but none is marked as today.
        if (GetDayCollected(LastDay)) ResetDailyReward();
        bool todayFound = false;
        for (int i = 0; i < rewards.Count; i++)
        {
            var day = rewards[i];
            // Drawn before Initialize, which copies the amount into the label.
            if (i == LastDay) DrawWeeklyReward(day);
            day.dayText = $"Day {i + 1}";
            day.Initialize(days.Children[i]);
            bool collected = GetDayCollected(i);
            // The first uncollected slot is today's only while a claim is due; after a claim it is
            // the next date's and stays unmarked.
            if (!collected && !todayFound)
            {
                todayFound = true;
                if (_canClaim) day.SetToday();
            }
            var icon = IconFor(day);
            day.AssignSprite(icon.icon, icon.size);
            // Comes last, so that the stamp replaces the icon just assigned.
            day.SetCollected(collected, dayComplete, CollectedSize);
        }

        // Both checks need the flags set in the loop. The second counts only if the first gave no
        // hat, for instance because it is already unlocked.
        CheckSpecialReward(7, 1, "Glasses!");
        CheckSpecialReward(21, 2, "Baseball!");
    }

    /// <summary>Every show puts the popup back as it was before a claim: the collection screen away, and Claim only while one is due.</summary>
    private void ShowClaimOrReturn(bool canClaim)
    {
        collectionScreen.Active = false;
        claimButton.Owner.Active = canClaim;
        closeButton.Owner.Active = !canClaim;
        returnLaterText.Owner.Active = !canClaim;
    }

    private void DrawWeeklyReward(DailyReward day)
    {
        _weeklyReward = true;
        // With no weekly rewards the day keeps its own prize. Otherwise each show draws afresh, so
        // the prize can differ until it is claimed.
        if (weeklyRewards.Count == 0) return;
        var drawn = Dice.Pick(weeklyRewards);
        (day.rewardType, day.rewardValue) = (drawn.rewardType, drawn.value);
    }

    private Icons IconFor(DailyReward day)
    {
        var choice = icons[0];
        foreach (var entry in icons.Where(entry => entry.rewardType == day.rewardType))
        {
            // The amount must exceed minValue: with minimums 0, 500 and 1000, an amount of 500
            // takes the first entry and 501 the second.
            if (entry.minValue >= day.rewardValue) break;
            choice = entry;
        }
        return choice;
    }

    /// <summary>
    /// The added 1 counts the claim still to come, so a total of 6 meets a threshold of 7. Whether
    /// a claim is due is not asked, so the slot can show the hat a date ahead.
    /// </summary>
    private void CheckSpecialReward(int threshold, int hatIndex, string text)
    {
        if (_specialReward || TotalDaysComplete + 1 < threshold || CurrentDay != LastDay || !_weeklyReward) return;
        // A cat with fewer hats simply gets the weekly reward.
        if (CharacterManager.Instance.GetAttachment(AttachmentType.Hat, hatIndex) is not { Unlocked: false } hat) return;
        _attachment = hat;
        var day = rewards[LastDay];
        day.AssignSprite(hat.sprite, hat.spriteScale);
        day.AssignPrizeText(text);
        _specialReward = true;
    }

    protected override void Destroyed()
    {
        // Empties the very lists that were passed in, so another holder of them would find them
        // empty too.
        rewards.Clear();
        weeklyRewards.Clear();
        icons.Clear();
        base.Destroyed();
    }
}
