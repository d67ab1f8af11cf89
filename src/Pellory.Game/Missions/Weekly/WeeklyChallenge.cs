/*
 * Shows one tier of the weekly ladder, keeps its data in the store and pays its reward when
 * claimed. A new week goes through Initialise, then InitialiseReward, then InitialiseClaimButton;
 * a week already under way goes through SetData, which reads the same values back. The tier's
 * properties go straight to Preferences or SaveData under keys built from _id, so _id must be set
 * before any of them is used. A click runs ClaimButtonOnClick, which marks the tier, pays it and
 * saves.
 */
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.Startup;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Game.Missions.Weekly;

/// <summary>One tier of the week: the coins it needs, its reward, its star and its claim.</summary>
public sealed partial class WeeklyChallenge : Component
{
    // All rows share one text form; the tier index tells their keys apart.
    private const string CoinsRequiredKey = "Tier (WeeklyChallenge): CoinsRequired - {0}";
    private const string RewardTypeKey = "Tier (WeeklyChallenge): Reward Type - {0}";
    private const string RewardValueKey = "Tier (WeeklyChallenge): Reward Value - {0}";
    private const string UnlockedKey = "Tier (WeeklyChallenge): {0} Unlocked";
    private const float ChestTurn = -90, ChestScale = 1.1f;
    private const float ClaimVibrationSeconds = 0.05f;

    public required Picture starEmpty { get; init; }

    public required Picture starFull { get; init; }

    public required Label coinsRequired { get; init; }

    public required Label rewardAmount { get; init; }

    public required Image rewardImage { get; init; }

    /// <summary>Shown in place of the reward picture for a scratch card.</summary>
    public required Image scratchCard { get; init; }

    public required Image star { get; init; }

    public required UIParticleSystem starParticleSystem { get; init; }

    public required Button claimButton { get; init; }

    /// <summary>Stays hidden: <see cref="ResetLock"/> has no caller.</summary>
    public required Button resetButton { get; init; }

    public int _id { get; private set; }

    public WeeklyChallengeMenu? _weeklyChallengeMenu { get; private set; }

    public UIRect Rect => (UIRect)Owner;

    public Vector2 Position { get => Rect.AnchoredPosition; set => Rect.AnchoredPosition = value; }

    /// <summary>
    /// True once the reward has been claimed, not once the coins have been reached; IsReached
    /// answers that.
    /// </summary>
    public bool Unlocked { get => SaveData.GetBoolSecure(Key(UnlockedKey)); set => SaveData.SetBoolSecure(Key(UnlockedKey), value); }

    public int CoinsRequired { get => Preferences.GetInt(Key(CoinsRequiredKey)); set => Preferences.SetInt(Key(CoinsRequiredKey), value); }

    public RewardType RewardType { get => (RewardType)Preferences.GetInt(Key(RewardTypeKey)); set => Preferences.SetInt(Key(RewardTypeKey), (int)value); }

    public int RewardValue { get => Preferences.GetInt(Key(RewardValueKey)); set => Preferences.SetInt(Key(RewardValueKey), value); }

    private static GameProfile Profile => CharacterManager.GameProfile;

    /// <summary>
    /// Reaching the exact amount is enough: 300 coins open a tier that needs 300.
    /// </summary>
    private bool IsReached => SaveData.CoinsThisWeek >= CoinsRequired;

    protected override void Created()
    {
        claimButton.Clicked = ClaimButtonOnClick;
        resetButton.Owner.Active = false;
    }

    /// <summary>
    /// The id is assigned before CoinsRequired, because the setter builds its key from it; the
    /// other way round the amount would land under another tier's key.
    /// </summary>
    public void Initialise(WeeklyChallengeMenu menu, int id, int coinsRequired)
    {
        (_weeklyChallengeMenu, _id) = (menu, id);
        CoinsRequired = coinsRequired;
        ShowCoinsRequired();
    }

    public void InitialiseReward(RewardType type, int amount)
    {
        RewardType = type;
        // A scratch card leaves the stored value untouched: ShowReward hides the amount for it,
        // and Pay adds one card whatever the value.
        if (type != RewardType.ScratchCard) RewardValue = amount;
        ShowReward();
    }

    public void SetData(WeeklyChallengeMenu menu, int id)
    {
        (_weeklyChallengeMenu, _id) = (menu, id);
        ShowReward();
        ShowCoinsRequired();
        InitialiseClaimButton();
    }

    /// <summary>
    /// Lights the star but never puts it out, so a new week has to call EmptyStar first. The button
    /// shows only between reaching the tier and claiming it.
    /// </summary>
    public void InitialiseClaimButton()
    {
        if (IsReached) star.Picture = starFull;
        claimButton.Owner.Active = !Unlocked && IsReached;
    }

    /// <summary>A new week's tier starts with its star out, also where last week's was lit.</summary>
    internal void EmptyStar() => star.Picture = starEmpty;

    public void ClaimButtonOnClick()
    {
        // Refuses a click while the menu is sliding, and a second click on a tier already claimed.
        // A row without a menu is not held back by the first test.
        if (_weeklyChallengeMenu is { ClaimsWait: true } || Unlocked) return;
        // Marked before anything is paid, so that a save made during the payout already holds the
        // claim and the tier cannot pay twice.
        Unlocked = true;
        starParticleSystem.PlayOnce();
        star.Picture = starFull;
        claimButton.Owner.Active = false;

        int amount = RewardValue;
        FirebaseAnalytics.LogEvent($"WeeklyChallenge_{_id}", "ClaimButton", amount);
        Vibrator.Vibrate(ClaimVibrationSeconds);
        AudioManager.PlaySound("Item Gain");
        Pay(RewardType, amount);
        // Comes last so that the claim, an added chest and the raised scratch-card total are
        // written together.
        SaveData.SaveAll();
    }

    private void Pay(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Coins or RewardType.Gems or RewardType.Shield or RewardType.Boost:
                Payout.Credit(type, amount);
                Payout.Report(type, amount);
                break;
            case RewardType.Chest:
                // The value stored for a chest is its kind counted from zero, while AddChest is
                // given one more: kind 0 adds chest 1, kind 2 adds chest 3.
                ChestManager.instance?.AddChest(amount + 1);
                break;
            case RewardType.ScratchCard:
                _weeklyChallengeMenu?.DisplayScratchCard();
                break;
        }
    }

    private void ShowCoinsRequired() => coinsRequired.Text = CoinsRequired.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    private void ShowReward()
    {
        var type = RewardType;
        int amount = RewardValue;
        scratchCard.Owner.Active = type == RewardType.ScratchCard;
        rewardImage.Owner.Active = type != RewardType.ScratchCard;
        rewardAmount.Owner.Active = type != RewardType.ScratchCard;
        // Rows are reused from week to week, so the turn and scale of an earlier chest must be
        // undone before another reward is drawn.
        rewardImage.Owner.LocalAngles = Vector3.Zero;
        rewardImage.Owner.LocalScale = Vector3.One;
        switch (type)
        {
            case RewardType.Chest:
                rewardImage.Picture = Profile.GetCurrencySprite(RewardType.Chest, amount);
                rewardImage.Owner.LocalAngles = new(0, 0, ChestTurn);
                rewardImage.Owner.LocalScale = new(ChestScale);
                // For a chest the amount names its kind, which picks the picture; the number of
                // chests is one.
                rewardAmount.Text = "1";
                break;
            case RewardType.ScratchCard:
                break;
            default:
                rewardImage.Picture = Profile.GetCurrencySpriteBasedOnValue(type, amount);
                rewardAmount.Text = amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>
    /// Tier 4 reads its reward type under "Tier (WeeklyChallenge): Reward Type - 4". Changing a
    /// pattern or the numbering of ids loses touch with values already stored.
    /// </summary>
    private string Key(string pattern) => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, _id);
}
