/*
 * Decides which main menu buttons are active and where the shop button sits. SetLayout settles the
 * character advert first, because LayOutAdvertAndShop reads whether its button is active, then
 * treats the ordinary buttons, and last those for chests and challenges, which wait for further
 * tutorials. LayOutChallenges also announces a new mode and marks it as told, so that the next
 * layout takes the plain branch. UpdateWeeklyChallengeTimer is a separate routine that keeps the
 * badge's text current.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;

namespace Pellory.Game.Menus.Screens;

// Which buttons show: they are revealed as the player gets through the tutorials.
public sealed partial class MenuMain
{
    private const float ShopY = -560, ShopUnderAdvertY = -820;
    private const float AdvertPortraitScale = 0.275f;
    private const float WeeklyTimerSeconds = 0.9f;

    // A flag that is set keeps its button hidden until the first run's tutorial is over.
    public bool moreGames { get; init; } = true;
    public bool settings { get; init; } = true;
    public bool missions { get; init; } = true;
    public bool shield { get; init; } = true;
    public bool spinningWheel { get; init; } = true;
    public bool characterSelection { get; init; } = true;
    public bool shop { get; init; } = true;
    public bool characterAdvertisement { get; init; } = true;
    public bool chests { get; init; } = true;
    public bool challenges { get; init; } = true;
    public bool weeklyChallenge { get; init; } = true;

    /// <summary>
    /// May be null; SetCharacterAd then leaves the advert's button as it stands.
    /// </summary>
    public CharacterAdvertisement? characterAdvertisementMenu { get; init; }

    public required Image characterAdvertisementImage { get; init; }

    public required Label characterAdvertisementText { get; init; }

    /// <summary>Its parent is the badge that it is written on.</summary>
    public required Label weeklyChallengeTimer { get; init; }

    public void SetLayout()
    {
        bool hasRun = SaveData.TutorialCompleted;
        SetCharacterAd();
        Reveal(moreGamesButton, moreGames, hasRun);
        Reveal(settingsButton, settings, hasRun);
        Reveal(missionsButton, missions, hasRun);
        Reveal(shieldButton, shield, hasRun);
        Reveal(spinMenuButton, spinningWheel, hasRun);
        Reveal(characterSelectionButton, characterSelection, hasRun);
        Reveal(shopButton, shop, hasRun);
        LayOutAdvertAndShop(hasRun);

        if (HouseBuilding.TutorialCompleted) Reveal(chestMenuButton, chests, hasRun);
        else chestMenuButton.Owner.Active = false;

        // The shopping, house and chest tutorials must all be over; if one is not, both challenge
        // buttons are hidden.
        if (SaveData.ShoppingTutorialComplete && HouseBuilding.TutorialCompleted && ChestManager.TutorialComplete) LayOutChallenges(hasRun);
        else weeklyChallengeButton.Owner.Active = challengesButton.Owner.Active = false;
    }

    public void SetCharacterAd()
    {
        if (characterAdvertisementMenu is not { } advert) return;
        advert.Initialise();
        // The advert needs all three to be false: once every cat is owned, this one is owned, or
        // its time is up, the button goes.
        characterAdvertisementButton.Owner.Active =
            advert is { AllCharactersAcquired: false, CharacterAcquired: false, AdvertisementTimerComplete: false };
        if (advert.advertisedCharacter is { } cat)
        {
            characterAdvertisementImage.Picture = cat.fullBodyPortraitHD;
            characterAdvertisementImage.Owner.LocalScale = new(AdvertPortraitScale);
            // Comes after the picture is set, since the native size is taken from it.
            characterAdvertisementImage.SetNativeSize();
        }
        advert.GetTimeRemaining(characterAdvertisementText);
    }

    public IEnumerable<Wait> UpdateWeeklyChallengeTimer()
    {
        var badge = weeklyChallengeTimer.Owner.Parent!;
        // Switched on before the loop, which tests it: a badge hidden by an earlier "Reset" would
        // otherwise end the routine at once.
        badge.Active = true;
        while (badge.Active && !_animating)
        {
            MenuManager.WeeklyChallengeMenu.GetTimeRemaining(weeklyChallengeTimer);
            // When the text reads "Reset" the badge goes and the loop ends after one more wait. A
            // slide ends it too, so the routine must be run again for the timer to go on.
            badge.Active = weeklyChallengeTimer.Text != "Reset";
            yield return Wait.Seconds(WeeklyTimerSeconds);
        }
    }

    /// <summary>
    /// Hidden only when waitsForRun is true and hasRun is false; the other three pairs show the
    /// button.
    /// </summary>
    private static void Reveal(Button button, bool waitsForRun, bool hasRun) => button.Owner.Active = hasRun || !waitsForRun;

    private void LayOutAdvertAndShop(bool hasRun)
    {
        bool hasAdvert = characterAdvertisementButton.Owner.Active;
        // Skipped when there is no advert, because Reveal could switch on the button that
        // SetCharacterAd has just turned off.
        if (hasAdvert) Reveal(characterAdvertisementButton, characterAdvertisement, hasRun);
        var shopRect = (UIRect)shopButton.Owner;
        // Only the height changes: -820 leaves room for the advert above, and -560 is used without
        // one.
        shopRect.AnchoredPosition = shopRect.AnchoredPosition with { Y = hasAdvert ? ShopUnderAdvertY : ShopY };
    }

    private void LayOutChallenges(bool hasRun)
    {
        if (RemoteConfiguration.ChallengeModeEnabled && !hasRun)
        {
            Announce(ChallengeNews, ChallengeHint, () => Reveal(challengesButton, challenges, hasRun));
            // This is the flag that SetLayout reads as hasRun, so the next layout also shows the
            // buttons that waited for the first run.
            SaveData.TutorialCompleted = true;
            // Leaves the weekly news for a later layout, so that one pass never sends out two
            // announcements.
            return;
        }
        challengesButton.Owner.Active = RemoteConfiguration.ChallengeModeEnabled;

        if (RemoteConfiguration.WeeklyChallengeEnabled && !WeeklyChallengeMenu.TutorialCompleted)
        {
            Announce(WeeklyNews, WeeklyHint, () => Reveal(weeklyChallengeButton, weeklyChallenge, hasRun));
            // Set at once and not when the bubble ends, so a layout made meanwhile does not
            // announce it again.
            WeeklyChallengeMenu.TutorialCompleted = true;
        }
        else
        {
            weeklyChallengeButton.Owner.Active = RemoteConfiguration.WeeklyChallengeEnabled;
        }
    }
}
