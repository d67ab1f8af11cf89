/*
 * Plays the Missions screen as a player would, by tapping, and checks skips, prices, tabs and the
 * way back. OpenMissions brings a test from the home screen to a screen that has finished sliding
 * in; state is then read from the static Mission and SaveData members and from the visible texts.
 * The same Skip button is also tried from the pause screen during a run. Where a button is hidden,
 * the panel's click handler is called directly.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Game.Missions.Ranks;

public sealed class MissionPanelTests
{
    private static MissionPanel Panel => MenuManager.MenuMissions.missionPanel;

    [Fact]
    public void Three_skips_buy_the_first_set_and_the_next_run_scores_double()
    {
        using var device = new Installation();
        device.Launch(static game =>
        {
            // Three skips in the first set cost 3000 together, so the balance ends at exactly 0.
            game.StartAsReturningPlayer(coins: 3000);
            OpenMissions(game);
            Assert.All(["Collect 500 coins.", "Run 1,000 meters.", "Complete a daily word.", "Set 1 - Complete:", "0/3", "x1"],
                text => Assert.True(game.Sees(text), text));

            for (int skip = 1; skip <= 3; skip++)
            {
                // A finished mission hides its button, so each tap falls on a mission that is
                // still open. The third finishes the set, and the counter is back at 0/3 for set
                // 2.
                game.Tap("Skip");
                game.Step(2);
            }
            Assert.Equal(0, SaveData.Coins);
            Assert.True(game.Sees("x2") && game.Sees("Set 2 - Complete:") && game.Sees("0/3") && game.Sees("Jump 20 times in one run."));

            game.TapAndSettle("Back");
            game.TapToPlay();
            game.WaitForText("X2");
        });

        // The price and the set it bought reach the disk together.
        device.Launch(static game =>
        {
            // No coins are given this time, so the balance checked is the one the first launch
            // stored.
            game.StartAsReturningPlayer();
            Assert.Equal((0, 2), (SaveData.Coins, Mission.CurrentRank));
            Assert.Equal([3, 4, 5], [Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC]);
        });
    }

    [Fact]
    public void A_skip_short_of_coins_takes_nothing_and_offers_coins_from_either_screen_as_does_the_plus_button() => Playtest.Launch(static game =>
    {
        // One coin below what a skip costs here.
        game.StartAsReturningPlayer(coins: 999);
        OpenMissions(game);
        game.Tap("Skip");
        game.WaitUntil(() => MenuManager.Top == MenuManager.PurchasesPopup);
        Assert.Equal((999, false), (SaveData.Coins, Mission.MissionList[0].IsComplete));

        game.Settle();
        game.Tap("Back");
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMissions);
        // The top menu changes before its panel has finished sliding in. The animation's speed
        // serves as its length in seconds, and buttons are tried only after that.
        game.Wait(MenuManager.MenuMissions.mainPanelAnimation.speed);
        Assert.True(game.CanTap("Skip"));

        game.Tap("More Coins");
        game.WaitUntil(() => MenuManager.Top == MenuManager.PurchasesPopup);
        game.Settle();
        game.Tap("Back");
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMissions);
        game.Wait(MenuManager.MenuMissions.mainPanelAnimation.speed);

        game.StartRun();
        game.Wait(1);
        game.Pause();
        game.Tap("Skip");
        var pause = MenuManager.MenuPause;
        Assert.True(pause is { _animating: true, mainPanelAnimation.IsShowing: false }, "the pause screen slides out");
        // The skip came from the pause screen, so only that screen may slide out; the Missions
        // screen must stay still though it has the same buttons.
        Assert.False(MenuManager.MenuMissions._animating);
        game.WaitUntil(() => MenuManager.Top == MenuManager.PurchasesPopup);
        Assert.Equal((999, false), (SaveData.Coins, Mission.MissionList[0].IsComplete));

        game.Settle();
        game.Tap("Back");
        game.WaitUntil(() => MenuManager.Top == pause);
        game.Wait(pause.mainPanelAnimation.speed);
        Assert.True(game.CanTap("Resume"));
    });

    [Fact]
    public void A_completed_mission_shows_its_tick_and_cannot_be_bought_again() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 5000);
        // Set past the goal of 1,000 on purpose: the tab must read 1,000 / 1,000, not 1,234.
        Mission.MissionList[Mission.CurrentMissionB].Progress = 1234;
        OpenMissions(game);
        var tab = Panel.MissionTabs[1];
        Assert.True(tab.completeTick.ActiveInHierarchy && !tab.SkipMissionButton.Owner.ActiveInHierarchy && game.Sees("1,000 / 1,000"));
        Assert.True(game.Sees("1/3"));

        // The button is hidden, so the handler is called directly; a finished mission must refuse
        // the purchase by itself.
        Panel.FinishMissionBOnClick();
        // With 5000 coins mission A could be paid for, so it is the running animation alone that
        // has to stop this skip.
        Panel.MissionTabs[0].IsAnimating = true;
        Panel.FinishMissionAOnClick();
        Assert.Equal((5000, false), (SaveData.Coins, Mission.MissionList[0].IsComplete));
    });

    [Fact]
    public void The_last_set_offers_no_skip_for_the_missions_still_to_come() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Nineteen finished sets lead from set 1 to set 20.
        for (int set = 0; set < 19; set++)
        {
            // The array is filled before the loop body runs. Finishing the third mission moves the
            // current set on, and that must not change which indexes are visited.
            foreach (int index in (int[])[Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC])
            {
                // Above any goal, so a single write finishes the mission.
                Mission.MissionList[index].Progress = float.MaxValue;
            }
        }
        OpenMissions(game);
        Assert.True(game.Sees("Set 20 - Complete:") && game.Sees("x20") && game.Sees("More Missions Coming Soon."));
        // The second and third tabs only announce missions to come, so they have no progress bar
        // and nothing to buy.
        Assert.All(Panel.MissionTabs[1..], tab => Assert.False(tab.SkipMissionButton.Owner.ActiveInHierarchy || tab.barHolder.ActiveInHierarchy));
        Assert.True(Panel.MissionTabs[0].SkipMissionButton.Owner.ActiveInHierarchy && game.Sees("5750"));
    });

    [Fact]
    public void The_tabs_switch_panels_and_the_screen_slides_in_each_time_it_opens() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        OpenMissions(game);
        var screen = MenuManager.MenuMissions;
        var buttons = new[] { screen.buttonDailyWord, screen.buttonMissions, screen.buttonShoppingList };
        // The screen opens on the missions, so starting with Shopping makes each tap a real change
        // of tab.
        foreach (var (tab, shown, pressed) in new[]
        {
            ("Shopping", screen.shoppingListMenu, screen.buttonShoppingList),
            ("Daily word", screen.dailyTaskMenu, screen.buttonDailyWord),
            ("Missions", screen.missionMenu, screen.buttonMissions),
        })
        {
            game.Tap(tab);
            // Compares with the list of active menus, so a panel left open behind the new one
            // fails too.
            Assert.Equal([shown], new[] { screen.dailyTaskMenu, screen.missionMenu, screen.shoppingListMenu }.Where(menu => menu.Active));
            Assert.Equal(buttons.Select(button => button == pressed ? screen.buttonPressed : screen.buttonUp),
                buttons.Select(button => button.Owner.Require<Image>().Picture));
        }
        Assert.Contains("MenuMissions", game.AnalyticsEvents);
        Assert.Contains("MenuMissions ButtonClicked=DailyTask", game.AnalyticsEvents);
        Assert.False(SaveData.ShowingNewDailyMissionTag);

        game.Press(Key.Escape);
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
        OpenMissions(game);
        // While the consent form is up, Back must leave the screen where it is. The flag is static
        // and has to be lowered again, or the later Back would be held up as well.
        ConsentForm.Showing = true;
        game.TapAndSettle("Back");
        Assert.Equal(MenuManager.MenuMissions, MenuManager.Top);
        ConsentForm.Showing = false;

        // Home sounds its way back twice: as the screen slides out, and as the home screen returns.
        game.Tap("Back");
        Assert.True(AudioManager.IsPlaying("Menu Back"));
        // Silenced so that hearing it again below proves a second play and not the tail of the
        // first.
        AudioManager.StopSound("Menu Back");
        game.WaitUntil(() => MenuManager.Top == MenuManager.MenuMain);
        Assert.True(AudioManager.IsPlaying("Menu Back"));
        game.Settle();
        OpenMissions(game);
        Assert.True(game.CanTap("Skip") && game.CanTap("Shopping"));
    });

    /// <summary>
    /// Expects the home screen to be on top or on its way in. It waits for the Missions screen to
    /// be active and then for its slide to end, because a tap during the slide may not land.
    /// </summary>
    private static void OpenMissions(Playtest game)
    {
        game.Settle();
        game.Tap("Missions");
        game.WaitUntil(() => MenuManager.MenuMissions.Active);
        game.Settle();
        game.Wait(MenuManager.MenuMissions.mainPanelAnimation.speed);
    }
}
