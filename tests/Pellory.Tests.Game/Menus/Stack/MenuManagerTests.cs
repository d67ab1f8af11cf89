/*
 * Checks the stack of screens that MenuManager keeps, and what the back key, the tabs, a lost
 * focus and the start of a run do to it. Most tests change the stack by a call or a tap, let the
 * slides settle, and compare Top and Depth with Showing, which asks the stage which screens are
 * active. Others look at what a run's start brings with it, such as hat bonuses and a relaid
 * track, and the last launches one Installation twice to read the saved missions.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.LevelData;

namespace Pellory.Tests.Game.Menus.Stack;

public sealed class MenuManagerTests
{
    /// <summary>
    /// Looks at the screens on the stage and not at the stack, so it also finds one that stayed
    /// active after it was covered or popped. The query runs anew at each use.
    /// </summary>
    private static IEnumerable<IMenu> Showing => Stage.FindAll<IMenu>().Where(screen => screen.Active);

    [Fact]
    public void Only_the_top_screen_shows_and_pushing_it_again_changes_nothing() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuManager.DisplayChestMenu();
        MenuManager.DisplayMissionsMenu();
        // If this pushed a second entry, the single pop below would uncover the missions again and
        // not the chests.
        MenuManager.DisplayMissionsMenu();
        Assert.Equal([MenuManager.MenuMissions], Showing);

        MenuManager.PopMenu();
        Assert.Equal([MenuManager.MenuChests], Showing);

        // The chests are popped and the main menu beneath is left hidden, so no screen is active
        // at all.
        MenuManager.PopMenu(showNextMenu: false);
        Assert.Empty(Showing);

        // With the stack empty, a pop and the back key must both pass without an exception; the
        // refused pop leaves a line in the log.
        MenuManager.HideAllMenus();
        MenuManager.PopMenu();
        game.Press(Key.Escape);
        Assert.Contains(game.LogLines, line => line.EndsWith("Unable to pop menu.", StringComparison.Ordinal));
    });

    [Fact]
    public void A_screen_is_deaf_while_it_slides_and_is_seen_again_however_it_was_left() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuManager.DisplayChestMenu();
        // Pressed while the chests still slide in, Escape is ignored, and the screen stays on top.
        game.Press(Key.Escape);
        game.Settle();
        Assert.Same(MenuManager.MenuChests, MenuManager.Top);

        // Popped and pushed again at once, the screen has two slides started on it. It must still
        // end up shown and answer its Back button.
        MenuManager.PopMenu();
        MenuManager.DisplayChestMenu();
        game.Settle();
        game.Tap("Back");
        game.Settle();
        Assert.Equal([MenuManager.MenuMain], Showing);
    });

    [Theory]
    [InlineData("Missions More Gems", "Back")]
    [InlineData("Settings", "Close")]
    public void A_tab_pressed_while_a_screen_slides_out_keeps_the_way_home(string path, string close) =>
        Playtest.Launch((path, close), static (game, buttons) =>
        {
            game.StartAsReturningPlayer();
            // Splits at the first space only: "Missions More Gems" becomes the taps "Missions" and
            // "More Gems", while "Settings" stays a single tap.
            foreach (string button in buttons.path.Split(' ', 2))
            {
                game.Tap(button);
                game.Settle();
            }
            var sliding = MenuManager.Top;
            game.Tap(buttons.close);
            // Five steps into the slide the closing screen is still on top, so the tab press below
            // falls in the middle of it.
            game.Step(5);
            Assert.Same(sliding, MenuManager.Top);

            // As the tab bar's button does, which stands in reach beside some of these screens.
            MenuManager.MenuMain.CharactersButtonOnClick();
            game.Settle();
            Assert.Same(MenuManager.MenuCharacterSelect, MenuManager.Top);

            // The end of the interrupted slide must not have taken the main menu off the stack, or
            // there would be nothing to come home to.
            game.Tap("Home");
            game.Settle();
            Assert.Equal([MenuManager.MenuMain], Showing);
        });

    [Fact]
    public void The_back_key_never_leaves_an_empty_screen() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // The popup then stands alone on the stack, so Escape finds no screen beneath it and has
        // to bring up the main menu.
        MenuManager.HideAllMenus();
        MenuManager.DisplayShoppingListPopup();
        game.Settle();

        game.Press(Key.Escape);
        game.Settle();

        Assert.Equal([MenuManager.MenuMain], Showing);
    });

    [Fact]
    public void The_back_key_leaves_the_stack_alone_while_the_consent_form_asks() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuManager.DisplayShoppingListPopup();
        MenuManager.DisplayConsentForm();
        game.Settle();

        game.Press(Key.Escape);
        game.Settle();

        // The consent form adds no level of its own: the depth of 2 is the main menu and the
        // shopping list, both untouched by the key.
        Assert.Equal((MenuManager.MenuShoppingList, 2), (MenuManager.Top, MenuManager.Depth));
    });

    [Fact]
    public void The_pre_run_popup_stays_closed_however_often_it_is_closed() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuManager.DisplayRunPopup();
        game.Settle();

        MenuManager.CloseShoppingListPopup();
        // A close that merely flipped the panel's state would open it again on this second call.
        MenuManager.CloseShoppingListPopup();

        Assert.False(MenuManager.instance.shoppingListPopup.mainPanelAnimation.IsShowing);
    });

    [Fact]
    public void Waiting_scratch_cards_take_the_place_of_the_screen_that_was_left() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        MenuManager.DisplayChestMenu();
        // With a card waiting, the way back to the main menu has to end on the scratch cards.
        SaveData.ScratchCardTotal = 1;

        MenuManager.DisplayMainMenu();
        game.WaitUntil(() => MenuManager.MenuScratchCards.Active);

        Assert.Equal([MenuManager.MenuScratchCards], Showing);
    });

    /// <summary>
    /// Each row holds a hat, the run value it changes and the figure expected with it. Read is a
    /// function because the value has to be fetched after the restart, not when the table is built.
    /// </summary>
    [Fact]
    public void A_run_puts_the_bars_away_and_each_hat_gives_its_bonus_for_that_run_only() => Playtest.Launch(static game =>
    {
        (string Hat, Func<float> Read, float Bonus)[] hats =
        [
            ("Witch", () => TempData.RatRewardMultiplier, 2), ("Wizard", () => TempData.FreeRevives, 2),
            ("Summer", () => TempData.FreeRevives, 1), ("Pizza", () => TempData.ShoppingItemOffset, 1),
            ("Lucky", () => TempData.coinBoostTimeMultiplier, 2), ("Western", () => TempData.MagnetTimeRemaining, 60),
            ("Crown", () => TempData.MagnetTimeRemaining, 1e6f), ("Baseball", () => TempData.ScoreOffset, 1),
            ("Zorro!", () => TempData.FreeScratchCard, 1), ("Glasses", () => TempData.CoinsCollectedOnRun, 50),
        ];
        game.StartAsReturningPlayer();
        game.TapToPlay();
        Assert.Equal((GameState.Playing, 3), (TempData.GameState, MenuManager.Depth));
        Assert.False(MenuManager.MenuMain.bottomPanelAnimation.IsShowing || MenuManager.MenuTopBar.IsShowing);

        foreach (var (hat, read, bonus) in hats)
        {
            RunWearing(hat);
            // Rounding allows for values that already run down when they are read, so a magnet
            // time slightly under 60 still matches.
            Assert.Equal((hat, bonus), (TempData.currentHatOnRun, MathF.Round(read())));
            // The next run without a hat has to lose the bonus. This also clears the value for the
            // next row, as Wizard and Summer share FreeRevives, and Western and Crown share the
            // magnet time.
            RunWearing("None");
            Assert.NotEqual(bonus, read());
        }

        void RunWearing(string id)
        {
            var cats = CharacterManager.Instance;
            // Single throws unless exactly one hat has this ID, so a misspelt row fails here and
            // not at the bonus.
            cats.SetCurrentAttachment(cats.GetAttachmentListByIndex(0, AttachmentType.Hat)!.Single(hat => hat.ID == id));
            game.RestartRun();
        }
    });

    /// <summary>
    /// With the shopping tutorial still open, only a count of 1 run relays the track: cells 3 and 4
    /// then both hold empty straights. After 0 or 2 runs they do not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_new_players_second_run_lays_its_track_afresh_for_the_shopping_list(int runs, bool rebuilt) =>
        Playtest.Launch((runs, rebuilt), static (game, c) =>
        {
            game.OpenTrack([SmallLevels.Busy], SmallLevels.Segment("busy"));
            (SaveData.ShoppingTutorialComplete, SaveData.TotalRuns) = (false, c.runs);
            game.StartRun();

            Assert.Equal(c.rebuilt, SmallLevels.Cells[3..5].TrueForAll(cell => cell.TileDefinition == QVTile.StraightEmpty));
        });

    [Fact]
    public void A_run_started_from_the_house_puts_the_tab_bar_away() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Tap("House");
        game.Settle();
        // The house keeps the tab bar in view, so PlayGame has a bar to put away although it is
        // called from another screen than the main menu.
        Assert.True(MenuManager.MenuHouseBuilding.Active && MenuManager.MenuMain.bottomPanelAnimation.IsShowing);

        MenuManager.PlayGame();
        Assert.False(MenuManager.MenuMain.bottomPanelAnimation.IsShowing);
    });

    [Fact]
    public void Losing_focus_pauses_only_a_run_that_is_in_view() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        MenuManager.DisplayPurchasesPopup();
        // The popup covers the run, so losing focus must leave it on top and push no pause.
        LookAway();
        Assert.Same(MenuManager.PurchasesPopup, MenuManager.Top);

        MenuManager.PopMenu();
        LookAway();
        // The second loss finds the run already paused and must not push the panel again, so the
        // depth stays at 3.
        LookAway();
        Assert.Equal((MenuManager.MenuPause, 3, true), (MenuManager.Top, MenuManager.Depth, TempData.IsPaused));

        static void LookAway()
        {
            GameLoop.SetFocus(false);
            GameLoop.SetFocus(true);
        }
    });

    [Fact]
    public void Closing_the_window_in_a_run_keeps_the_progress_of_missions()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            game.StartCourse();
            game.RunTo(Courses.Middle * 2);
            // The run is cut off in the middle, with no death or way home to end it, so its
            // progress has to be saved as the window closes.
            game.Quit();
        });
        device.Launch(static _ =>
        {
            // This launch starts no game, so the missions are loaded by hand from what the first
            // launch kept.
            Mission.LoadAll();
            Assert.Equal(50, Mission.MissionList.First(mission => mission.Type == MissionType.RunDistance).Progress);
        });
    }
}
