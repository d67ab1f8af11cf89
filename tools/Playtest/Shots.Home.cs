/*
 * Scripts the way from the first story page to the main menu and the screens opened from it. The
 * shots make their own start, either at the story or as a returning player with a set purse, so
 * none leans on the state left by another. ShowHome rebuilds the street behind the menu in a
 * chosen sub-theme, after a short run if asked, and OpenFromHome taps one menu button and waits.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.House;
using Pellory.Game.Run.Track;

namespace Pellory.Playtesting;

// The story, the main menu and the settings.
public static partial class Shots
{
    private const int StoryPages = 4;

    private static IEnumerable<Shot> Home =>
    [
        .. Enumerable.Range(1, StoryPages).Select(page => new Shot($"story-{page}", game =>
        {
            game.StartAtStory();
            // Page 1 needs no turn and page 4 needs three.
            for (int turned = 1; turned < page; turned++) game.TurnStoryPage();
        })),
        new("story-choice", game =>
        {
            game.StartAtStory();
            game.Tap("Skip");
        }),
        new("home-new-player", game =>
        {
            game.StartAtStory();
            game.Tap("Skip");
            game.Tap("Vizozuz");
            game.Tap("Choose");
            game.Wait(1);
        }),
        new("home-town", game => ShowHome(game, CellSubTheme.Default, afterRun: false)),
        new("home-park", game =>
        {
            ShowHome(game, CellSubTheme.Park1, afterRun: false);
            MenuManager.MenuMain.chestOpened = true;
            MenuManager.MenuMain.CheckChests();
            game.Step();
        }),
        new("home-town-after-run", game =>
        {
            ShowHome(game, CellSubTheme.Default, afterRun: true);
            HouseBuilding.TutorialCompleted = false;
            MenuManager.MenuMain.HouseBuildingTutorial();
            game.Step();
        }),
        new("home-park-after-run", game => ShowHome(game, CellSubTheme.Park1, afterRun: true)),
        new("home-shield", game => OpenFromHome(game, "Shields")),
        new("home-shield-too-dear", game =>
        {
            OpenFromHome(game, "Shields");
            // The coins go once the screen is open on 12,480 of them, so that the tap on Buy is
            // made with none.
            SaveData.Coins = 0;
            game.Tap("Buy");
            game.Wait(1);
        }),
        new("home-house-tab", game => OpenFromHome(game, "House")),
        new("home-missions", game =>
        {
            int[] counts = [4, 0, 7, 9];
            OpenFromHome(game, "Missions", () =>
            {
                // A count's place in the array is its item's id, so item 0 gets 4 and item 1 none.
                foreach (var (id, count) in counts.Index()) SaveData.SetShoppingItemCurrent(id, count);
            });
        }),
        new("home-settings", game => OpenFromHome(game, "Settings")),
    ];

    private static void ShowHome(Playtest game, CellSubTheme place, bool afterRun)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36, () => SaveData.Shield = 3);
        if (afterRun)
        {
            game.TapToPlay();
            game.Wait(1.5f);
            game.GoHome();
        }
        // Set after any run and just before the cells are recreated, so that the new cells are
        // made with this sub-theme in force.
        TempData.CurrentSubTheme = place;
        GameManager.Instance.RecreateCells();
        game.Wait(afterRun ? 1.2f : 6.2f);
    }

    private static void OpenFromHome(Playtest game, string button, Action? prepare = null)
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36, prepare);
        game.Tap(button);
        // Moves the pointer off the spot just tapped, so that it does not hover over whatever has
        // opened there.
        game.MoveMouse(Vector2.Zero);
        game.Wait(1);
    }
}
