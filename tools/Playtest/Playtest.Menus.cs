using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Weekly;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards.Chests;
using Pellory.Game.Rewards.House;

namespace Pellory.Playtesting;

// The ways past what only a new player sees.
public sealed partial class Playtest
{
    private const int GrownUpAge = 30;

    /// <summary>Boots with the age, the consent, the story and the tutorials behind, and ends on the settled main menu.</summary>
    /// <param name="prepare">Runs while the loader shows, to store more or to swap assets.</param>
    public void StartAsReturningPlayer(int? coins = null, int? gems = null, Action? prepare = null)
    {
        BootToMain(() =>
        {
            StoreReturningPlayer();
            if (coins is not null) SaveData.Coins = coins.Value;
            if (gems is not null) SaveData.Gems = gems.Value;
            prepare?.Invoke();
        });
        Step(3);
        Settle();
    }

    /// <summary>Plays until no screen is sliding, and so until their buttons answer.</summary>
    public void Settle()
    {
        var screens = Stage.FindAll<SlidingMenu>();
        WaitUntil(() => !screens.Exists(screen => screen._animating));
    }

    /// <summary>Starts a run at once from wherever the game is, without the popup that comes before it.</summary>
    public void StartRun()
    {
        MenuManager.EndGame();
        MenuManager.MenuMain.DestroyCharacter();
        while (MenuManager.Depth > 1) MenuManager.PopMenu(showNextMenu: false);
        MenuManager.PlayGame();
    }

    /// <summary>Starts a run from the main menu as a player does, and ends on the settled HUD.</summary>
    public void TapToPlay()
    {
        Tap(MenuManager.MenuMain.tapToPlayButton);
        WaitUntil(() => MenuManager.Top != MenuManager.MenuMain);
        if (MenuManager.MenuShoppingList.Active)
        {
            Wait(MenuManager.MenuShoppingList.mainPanelAnimation.speed);
            Tap("Run!");
        }
        Settle();
    }

    /// <summary>Stores the age, the consent, the story and the tutorials as done. Call it while the loader shows.</summary>
    public static void StoreReturningPlayer()
    {
        (ConsentForm.PlayerAge, ConsentForm.HasPickedAge, ConsentForm.HasPickedConsent) = (GrownUpAge, true, true);
        StoryMode.Complete = SaveData.TutorialCompleted = SaveData.ShoppingTutorialComplete = true;
        SaveData.CompletedResTutorial = SaveData.CompletedChestTutorial = true;
        HouseBuilding.TutorialCompleted = ChestManager.TutorialComplete = WeeklyChallengeMenu.TutorialCompleted = true;
    }
}
