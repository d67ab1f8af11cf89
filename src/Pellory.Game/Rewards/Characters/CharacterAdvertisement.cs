/*
 * Keeps one locked cat on offer and runs the popup that shows it. The cat's index, the video count
 * and the end date are stored, so the offer outlives the popup. Show activates the owner and calls
 * Initialise, which keeps a stored offer that still holds or has ResetCharacter draw another, and
 * then starts the countdown. The countdown rewrites the time every second and calls Initialise
 * again once the days of display are over. CharacterAcquired refreshes advertisedCharacter from
 * the stored index.
 */
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Rewards.Characters;

/// <summary>The standing offer of one locked cat for watching videos, drawn afresh every seven days and shown for the first four.</summary>
public sealed partial class CharacterAdvertisement : Component
{
    /// <summary>
    /// NoCharacter lies below every index, so HasValidCharacter turns it down and Initialise draws
    /// again.
    /// </summary>
    private const int PeriodDays = 7, HiddenDays = 3, NoCharacter = -1;

    private const string IndexKey = "Cat Offer (CharacterAdvertisement): Character Index",
        WatchKey = "Cat Offer (CharacterAdvertisement): Watch Count",
        EndKey = "Cat Offer (CharacterAdvertisement): Timer End Date",
        AcquiredKey = "Cat Offer (CharacterAdvertisement): All Characters Acquired";

    private bool _initialised;
    private Routine? _countdown;

    /// <summary>The picture panel, which slides with the information panel.</summary>
    public required UIPopup characterPreview { get; init; }

    public required UIPopup informationPanel { get; init; }

    public required Label characterName { get; init; }

    public required Label watchCount { get; init; }

    public required Label timeRemaining { get; init; }

    public required Button watchButton { get; init; }

    public required Button closeButton { get; init; }

    public required Image characterImage { get; init; }

    public required Image fillForeground { get; init; }

    public Character? advertisedCharacter { get; private set; }

    public int CharacterIndex { get => SaveData.GetIntSecure(IndexKey, NoCharacter); set => SaveData.SetIntSecure(IndexKey, value); }

    public int CurrentWatchCount { get => SaveData.GetIntSecure(WatchKey, 0); set => SaveData.SetIntSecure(WatchKey, value); }

    /// <summary>The end of the period; without one stored, now.</summary>
    public DateTime TimerEndDate
    {
        get => Preferences.HasKey(EndKey) ? SavedDate.Parse(Preferences.GetText(EndKey)) : Clock.UtcNow;
        set => Preferences.SetText(EndKey, SavedDate.Format(value));
    }

    public bool AllCharactersAcquired { get => SaveData.GetBoolSecure(AcquiredKey); set => SaveData.SetBoolSecure(AcquiredKey, value); }

    /// <summary>The end of the days on which the offer shows on the main menu.</summary>
    public DateTime AdvertisementTimerEndDate => TimerEndDate.AddDays(-HiddenDays);

    public bool TimerComplete => Clock.UtcNow > TimerEndDate;

    public bool AdvertisementTimerComplete => Clock.UtcNow > AdvertisementTimerEndDate;

    /// <summary>
    /// A stored index fails here when it lies outside the roster or names a cat without hasAds. An
    /// unlocked cat still passes, so one already won stays on view until the period ends.
    /// </summary>
    public bool HasValidCharacter => CharacterIndex is var index && index >= 0 && index < CharacterManager.CharacterCount
        && CharacterManager.Characters[index] is { hasAds: true };

    /// <summary>Also finds the cat on offer.</summary>
    public bool CharacterAcquired
    {
        // Without a valid index this clears advertisedCharacter and gives false, so false alone
        // does not mean that a cat is on offer.
        get
        {
            advertisedCharacter = HasValidCharacter ? CharacterManager.Characters[CharacterIndex] : null;
            return advertisedCharacter is { Unlocked: true };
        }
    }

    public string WatchButtonText { set => _watchButtonText.Text = value; }

    private Label _watchButtonText => field ??= watchButton.Owner.FindInChildren<Label>()!;

    public void Show()
    {
        AudioManager.PlaySound("Menu Forward");
        // Active before Initialise, which starts the countdown only under an active owner.
        Owner.Active = true;
        Initialise();
        characterPreview.Show();
        informationPanel.Show();
    }

    public void Hide()
    {
        AudioManager.PlaySound("Menu Back");
        characterPreview.Hide();
        informationPanel.Hide();
    }

    public void ExitOnClick() => Hide();

    public void WatchOnClick() => WatchAdvertisement();

    public void Initialise()
    {
        // Without a stored end TimerEndDate reads as now, so TimerComplete would not report the
        // missing date; hence the test for the key.
        if (HasValidCharacter && Preferences.HasKey(EndKey) && !TimerComplete) InitialiseCharacterInformation();
        else ResetCharacter();
        // Shown again, the popup keeps the countdown that it has.
        if (Owner.ActiveInHierarchy && advertisedCharacter is not null && _countdown is not { IsRunning: true }) _countdown = Run(TimerCountDown());
    }

    /// <summary>Writes the time that the offer still shows on the main menu, in its largest whole unit.</summary>
    public TimeSpan GetTimeRemaining(Label label)
    {
        var span = AdvertisementTimerEndDate - Clock.UtcNow;
        try
        {
            // A span of 1 day and 5 hours gives "1 Days", and 59.5 minutes give "59 Mins". Under
            // one second, or past the end, each part is zero or less and the text is "Reset".
            label.Text = span switch
            {
                { Days: > 0 } => $"{span.Days} Days",
                { Hours: > 0 } => $"{span.Hours} Hours",
                { Minutes: > 0 } => $"{span.Minutes} Mins",
                { Seconds: > 0 } => $"{span.Seconds} Secs",
                _ => "Reset",
            };
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Log.Error($"{this}: Error in displaying timer text.");
            label.Text = "Error";
        }
        return span;
    }

    protected override void Created()
    {
        watchButton.Clicked = WatchOnClick;
        closeButton.Clicked = ExitOnClick;
    }

    private void ResetCharacter()
    {
        var candidates = CharacterManager.Characters.Index().Where(entry => entry.Item is { hasAds: true, Unlocked: false }).ToList();
        AllCharactersAcquired = candidates.Count == 0;
        if (candidates.Count == 0)
        {
            (advertisedCharacter, CharacterIndex, _initialised) = (null, NoCharacter, false);
            return;
        }

        int index = Dice.Pick(candidates).Index;
        // Compared before the index is overwritten. The same cat drawn again, as when it is the
        // only one left, keeps its videos: 2 of 5 stays 2 of 5.
        if (index != CharacterIndex) CurrentWatchCount = 0;
        CharacterIndex = index;
        // Cleared first, or InitialiseCharacterInformation would return at once and leave the
        // former cat on view.
        _initialised = false;
        TimerEndDate = Clock.UtcNow.AddDays(PeriodDays);
        InitialiseCharacterInformation();
        SaveData.SaveAll();
    }

    private void InitialiseCharacterInformation()
    {
        if (_initialised || !HasValidCharacter) return;
        // Reading CharacterAcquired sets advertisedCharacter, which the next line takes as not
        // null.
        WatchButtonText = CharacterAcquired ? "Purchased" : "Watch";
        var cat = advertisedCharacter!;
        characterName.Text = cat.ID;
        characterImage.Picture = cat.fullBodyPortraitHD;
        WriteWatchCount();
        SetFillBar(animate: false);
        _initialised = true;
    }

    private void WriteWatchCount() => watchCount.Text = $"{CurrentWatchCount} / {advertisedCharacter?.adPrice}";

    private IEnumerable<Wait> TimerCountDown()
    {
        while (Owner.ActiveInHierarchy)
        {
            var span = GetTimeRemaining(timeRemaining);
            yield return Wait.Seconds(1);
            // A negative span means that the days of display are over, not yet the whole period.
            // Until that ends too, Initialise keeps the cat and only starts a new countdown.
            if (span >= TimeSpan.Zero) continue;
            // Cleared before the call, since this routine is still running and Initialise starts
            // none beside a running one.
            _countdown = null;
            Initialise();
            yield break;
        }
    }
}
