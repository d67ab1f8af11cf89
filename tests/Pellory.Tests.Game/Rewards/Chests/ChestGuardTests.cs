/*
 * Checks when the chest screen must hold back input: during a reveal, under the early-open pop-up,
 * while the screen slides in, and beneath an overlay. Each test launches its own game, reaches the
 * screen through the helpers of ChestTab and taps buttons by name as a player would. Screen and
 * Manager look up the running game's objects at each use, so they belong inside a launch, after
 * the player has started.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards.Chests;
using static Pellory.Tests.Game.Rewards.Chests.ChestTab;

namespace Pellory.Tests.Game.Rewards.Chests;

public sealed class ChestGuardTests
{
    [Fact]
    public void The_tab_bar_waits_for_a_reveal_that_has_begun() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(gems: 50);
        OpenChestsTab(game);
        game.Tap("Buy Grand Chest");
        game.Tap("Home");
        game.Wait(1);
        Assert.True(Screen is { Active: true, ChestOpeningWindow.Active: true });

        // A grand chest deals four cards, and the last of the four taps closes the window. The
        // wait after the loop gives the tab bar time to come back.
        for (int card = 0; card < 4; card++)
        {
            game.WaitUntil(() => Screen.ClickToContinueButton.Interactable);
            game.Tap("Continue");
        }
        game.WaitUntil(() => game.CanTap("Home"));
        game.Tap("Home");
        game.WaitUntil(() => MenuManager.Top is MenuMain { Active: true });
        Assert.False(Screen.Active);
    });

    [Fact]
    public void The_early_open_pop_up_holds_the_tabs_yields_to_the_back_key_and_goes_with_the_screen() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        Manager.AddChest(ChestManager.StandardChestId);
        OpenChestsTab(game);
        game.Tap("Open Now");
        game.Step();

        game.Tap("Countdown");
        game.Press(Key.Escape);
        Assert.True(Screen.Active);
        Assert.False(Screen.popUpFade.Active);

        game.Tap("Countdown");
        game.Tap("Home");
        game.Wait(1);
        Assert.True(Screen is { Active: true, popUpFade.Active: true });

        // Clearing the menus goes round the pop-up's own ways to close. If it stayed active, it
        // would cover the screen at the next visit.
        MenuManager.ClearToMainMenu();
        game.Settle();
        Assert.False(Screen.popUpFade.Active);
        OpenChestsTab(game);
        Assert.False(Screen.popUpFade.Active);
    });

    [Theory]
    [InlineData("Open Now")]
    [InlineData("Buy Chest")]
    [InlineData("Buy Grand Chest")]
    [InlineData("Free Chest")]
    [InlineData("Countdown")]
    public void The_chest_buttons_do_nothing_while_the_screen_slides_in(string button) => Playtest.Launch(button, static (game, button) =>
    {
        game.StartAsReturningPlayer(coins: 6_000, gems: 50);
        Manager.AddChest(ChestManager.StandardChestId);
        // The countdown can be tapped only while an unlock runs, so this row starts one and leaves
        // the tab again before the slow slide.
        if (button == "Countdown")
        {
            OpenChestsTab(game);
            game.Tap("Open Now");
            game.Tap("Home");
            game.Settle();
        }

        // A slow slide, so that the lowest buttons are on the screen well before it ends.
        Screen.mainPanelAnimation.speed = 3;
        game.Tap("Chests");
        game.WaitUntil(() => Screen.Active && game.CanTap(button));
        // Proves that the tap below comes during the slide. Were the slide already over, the test
        // would no longer exercise the guard.
        Assert.True(Screen._animating);
        game.Tap(button);
        game.Settle();

        // 6,000 coins and 50 gems would pay for either purchase, so unchanged balances show that
        // the tap was ignored and not refused for lack of money.
        Assert.Equal((6_000, 50, 1), (SaveData.Coins, SaveData.Gems, Manager.currentChests.Count));
        Assert.False(Screen.ChestOpeningWindow.Active || Screen.popUpFade.Active || MessageBox.IsShowingDialog());
        Assert.Equal(button == "Countdown", Manager.isOpening);
    });

    // Each row: which overlay shows, then free, paid, gems, unlock now, unlock early, back, open now, free chest button.
    [Theory]
    [InlineData(false, false, true, true, true, true, true, true, true, true)]
    [InlineData(true, false, false, false, false, false, true, false, true, false)]
    [InlineData(false, true, false, false, false, false, false, true, false, false)]
    [InlineData(true, true, false, false, false, false, true, false, true, false)]
    public void An_overlay_blocks_the_controls_that_it_covers(
        bool mask, bool homeMask, bool free, bool paid, bool gems, bool now, bool early, bool back, bool open, bool freeButton) =>
        Playtest.Launch((mask, homeMask, expected: new[] { free, paid, gems, now, early, back, open, freeButton }), static (game, c) =>
        {
            game.StartAsReturningPlayer();
            OpenChestsTab(game);
            (Screen.mask.Active, Screen.HomeMask.Active) = (c.mask, c.homeMask);
            // The buttons take up the overlay state during a frame, hence the step. With both
            // overlays active the result equals that of the mask alone: early and open now stay
            // usable, and back does not.
            game.Step();

            var s = Screen;
            Assert.Equal(c.expected, new[]
            {
                s.FreeChestUnlockBtn.Interactable, s.PaidChestUnlockBtn.Interactable, s.GemsChestUnlockBtn.Interactable, s.UnlockNowBtn.Interactable,
                s.UnlockEarlyBtn.Interactable, s.Back.Interactable, s.OpenNowButton.Interactable, s.FreeChestBttn.Interactable,
            });
        });
}
