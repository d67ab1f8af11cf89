/*
 * Drives the list of challenges as a player would, by scrolling, tapping rows and pressing Play,
 * Home or the back key, and checks selection, locks, row looks and navigation. Most tests start as
 * a returning player, open the Challenges tab and settle, since the list ignores Play while it
 * slides. Choose and ScrollTo bring a row into view and tap it, and the properties at the top read
 * the menu and its rows. Where a button is hidden or blocked, a test calls the handler directly to
 * show that the handler itself refuses.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Platform.Consent;

namespace Pellory.Tests.Game.Missions.Challenges;

public sealed class ChallengeListTests
{
    private static ChallengeMenu Screen => MenuManager.ChallengeMenu;

    /// <summary>
    /// Finds the row by the challenge's id, which counts from 1, and not by its place in the array.
    /// </summary>
    private static ChallengeObject Row(int id) => Screen.GetChallenge(id)!.challengeObject!;

    /// <summary>
    /// Asks the popup that moves the button in and out, which tells whether Play has been called
    /// in.
    /// </summary>
    private static bool PlayShows => Screen.buttonPlay.Owner.Require<UIPopup>().IsShowing;

    [Fact]
    public void From_the_tab_bar_a_locked_row_ignores_taps_and_row_1_starts_a_challenge_run_at_its_speed() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Tap("Challenges");
        game.Settle();
        Assert.All(["Travel 225m", "Collect 75 Coins", "Collect 9 Tokens", "Catch 3 Rats"], task => Assert.True(game.Sees(task), task));
        // Row 5 lies below the first view. Scrolling without a tap also leaves nothing selected,
        // so Play must still be out of reach.
        ScrollTo(game, 5);
        Assert.True(game.Sees("Run 18 Seconds"));
        Assert.False(game.CanTap("Play"));

        // Nothing is complete yet, so row 10 is locked and the tap must leave the selection at 0,
        // which means none.
        Choose(game, 10);
        Assert.Equal((0, false), (Screen.SelectedID, PlayShows));

        Choose(game, 1);
        Assert.True(Row(1).selected);
        game.Tap("Play");
        game.WaitUntil(() => MenuManager.Top == MenuManager.HUDMenu);
        game.Settle();

        var challenge = Screen.GetChallenge(1)!;
        Assert.True(ChallengeMenu.ChallengeModeEnabled);
        Assert.Same(challenge, ChallengeMenu.Challenge);
        Assert.Equal(1.025f, ChallengeMenu.ChallengeSpeedMultiplier);
        Assert.True(TempData.IsInRun);
        // The expected speed is the minimum plus the range up to the maximum divided by
        // TimeTillMaxSpeed. The row's multiplier of 1.025 then applies to that whole sum, and the
        // comparison holds to three decimals.
        float even = GameConstants.MinSpeed + (GameConstants.MaxSpeed - GameConstants.MinSpeed) / GameConstants.TimeTillMaxSpeed;
        game.Wait(3);
        Assert.Equal(even * 1.025f, TempData.PlayerRunSpeed, 3);
        Assert.False(Screen.Active);
        Assert.True(MenuManager.MenuMain.fromEndScreen);
        Assert.Contains("Challenges (ChallengeMenu): Challenge Assigned - ID: 1", game.LogLines);
        Assert.Contains("ChallengeMenu ButtonClicked=PlayChallenge", game.AnalyticsEvents);
    });

    [Fact]
    public void Rows_stand_350_apart_and_show_their_lock_their_reward_and_the_first_tap_brings_Play() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Nine completions are just enough to open row 10, while row 11 needs ten and stays
        // locked. Both states can then be seen in one list.
        foreach (var challenge in Screen.challenges.Take(9)) challenge!.Completed = true;
        game.Tap("Challenges");
        game.Settle();

        // The first row stands at -200 and each next one 350 lower, so row 3 is at -200 - 2 * 350
        // = -900.
        Assert.Equal([-200f, -550f, -900f], new[] { 1, 2, 3 }.Select(id => Row(id).Owner.LocalPosition.Y));
        Assert.Equal(new Vector3(2.96f), Row(30).Owner.LocalScale);

        var chest = Row(10);
        Assert.False(chest.locked);
        Assert.True(chest._taskText.IsLive && chest._idText.IsLive);
        // A chest row shows no amount, while row 9, which pays coins, does.
        Assert.False(chest._rewardText.IsLive);
        Assert.True(Row(9)._rewardText.IsLive);

        var locked = Row(11);
        Assert.True(locked.locked && locked._lockedGameObject.ActiveInHierarchy);
        Assert.Equal("Complete Challenge 10 to unlock!", locked._lockedText.Text);
        Assert.False(locked._idText.IsLive || locked._taskText.IsLive || locked._rewardText.IsLive);
        // The lock has to switch off the button as well as change the look, or a tap would still
        // select the row.
        Assert.False(locked._leftHalf.Owner.Require<Button>().Interactable);

        Assert.All(new[] { 1, 9 }, id => Assert.True(Row(id)._completedGameObjects.All(decoration => decoration.Active)));
        Assert.Equal(Screen.onCompleteColorLs, Row(1)._leftHalf.Color);

        Choose(game, 10);
        Assert.True(PlayShows);
        Assert.Equal((Screen.onClickColorLs, Screen.onClickColorRs), (chest._leftHalf.Color, chest._rightHalf.Color));
        Assert.True(chest._selectedGameObjects.All(decoration => decoration.Active));
        // The two bursts behind a selected row turn at the same speed in opposite directions, and
        // stand still once it is no longer selected.
        Assert.Equal((20f, -20f), Bursts(chest));

        // Selecting row 2 must undo everything row 10 showed, because only one row may be selected
        // at a time.
        Choose(game, 2);
        Assert.Equal(2, Screen.SelectedID);
        Assert.False(chest.selected);
        Assert.Equal(Screen.onStandByColorLs, chest._leftHalf.Color);
        Assert.Equal((0f, 0f), Bursts(chest));
        Assert.Equal((true, true), (Row(2).selected, Row(2).completed));
        // Row 2 is already complete, and on selection it takes the stand-by colours, not the click
        // colours that row 10 took. Its bursts turn all the same.
        Assert.Equal((Screen.onStandByColorLs, Screen.onStandByColorRs), (Row(2)._leftHalf.Color, Row(2)._rightHalf.Color));
        Assert.Equal((20f, -20f), Bursts(Row(2)));
        Assert.True(PlayShows);
    });

    [Fact]
    public void Play_clears_the_stars_of_a_complete_challenge_whose_row_still_shows_them_all() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        var challenge = Screen.GetChallenge(2)!;
        challenge.Completed = true;
        game.Tap("Challenges");
        game.Settle();
        Choose(game, 2);
        game.Tap("Play");

        // Play empties the star count for the new run but keeps the completion, so the total stays
        // at 1. The row is not redrawn at this point and still shows the stars lit.
        Assert.Equal((0, true), (challenge.Stars, challenge.Completed));
        Assert.True(ChallengeMenu.ChallengeWasCompleted);
        Assert.All(Row(2)._starsGameObject.Children, slot => Assert.True(slot.Children[0].Active));
        Assert.Equal(1, Screen.ChallengesComplete);
    });

    [Fact]
    public void Play_waits_for_a_selection_and_for_the_slide() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Tap("Challenges");
        game.Settle();
        // First Play is pressed with nothing selected, then after asking for id 31, one past the
        // last of the 30 challenges. Neither may start a run.
        Screen.PlayButtonOnClick();
        Screen.OnChallengeSelect(31);
        Screen.PlayButtonOnClick();
        Assert.False(ChallengeMenu.ChallengeModeEnabled);

        Choose(game, 1);
        // Showing the list again starts its slide while row 1 stays selected. That leaves the
        // running animation as the one reason for Play to be refused.
        Screen.Show();
        Assert.True(Screen._animating);
        Screen.PlayButtonOnClick();
        game.Settle();
        Assert.False(ChallengeMenu.ChallengeModeEnabled);
        Assert.True(Screen.Active && Screen.mainPanelAnimation.IsShowing && PlayShows);
    });

    [Fact]
    public void A_new_set_drops_the_selection_and_hides_Play_so_a_locked_row_cannot_be_started() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Twenty completions open rows 21 to 29, so row 25 can be selected.
        foreach (var challenge in Screen.challenges.Take(20)) challenge!.Completed = true;
        game.Tap("Challenges");
        game.Settle();
        Choose(game, 25);
        Assert.True(PlayShows);

        // These nine raise the count to 29, which makes a new set due at the next showing. Until
        // then the old selection of row 25 is still in place.
        foreach (var challenge in Screen.challenges.Skip(20).Take(9)) challenge!.Completed = true;
        game.Tap("Home");
        game.Settle();
        game.Tap("Challenges");
        game.Settle();
        // The new set starts with no completions, so row 25 is locked again. A selection kept from
        // before would let Play start it.
        Assert.True(Row(25).locked);
        Assert.Equal((0, false, false), (Screen.SelectedID, Row(25).selected, PlayShows));
        Screen.PlayButtonOnClick();
        Assert.False(ChallengeMenu.ChallengeModeEnabled);
    });

    [Fact]
    public void The_back_key_goes_home_like_Home_and_neither_answers_while_the_consent_form_shows() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Tap("Challenges");
        game.Settle();
        // Both ways home are tried while the form shows, the key press and the button's handler,
        // and the list must survive both.
        ConsentForm.Showing = true;
        game.Press(Key.Escape);
        Screen.HomeButtonOnClick();
        game.Settle();
        Assert.True(Screen.Active);

        ConsentForm.Showing = false;
        game.Press(Key.Escape);
        game.Settle();
        Assert.False(Screen.Active);
        Assert.Equal((MenuManager.MenuMain, 1), (MenuManager.Top, MenuManager.Depth));
        Assert.Contains("ChallengeMenu ButtonClicked=MainMenu", game.AnalyticsEvents);

        // The second round leaves by the Home button itself and must end in the same state as the
        // back key: the main menu on top and nothing beneath it.
        game.Tap("Challenges");
        game.Settle();
        game.Tap(Screen.buttonHome);
        game.Settle();
        Assert.Equal((MenuManager.MenuMain, 1), (MenuManager.Top, MenuManager.Depth));
    });

    [Fact]
    public void Another_tab_waits_for_the_list_to_slide_away() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        game.Tap("Challenges");
        game.Settle();
        game.Tap("Chests");
        // Checked right after the tap, before time passes, to show that the list is still active
        // while it slides out.
        Assert.True(Screen.Active);
        game.Settle();
        Assert.False(Screen.Active);
        Assert.Same(MenuManager.MenuChests, MenuManager.Top);
    });

    /// <summary>
    /// Returns both speeds as a pair, so one comparison covers the left and the right turn.
    /// </summary>
    private static (float, float) Bursts(ChallengeObject row) =>
        (Burst(row, 0).rotationSpeed, Burst(row, 1).rotationSpeed);

    private static Rotate Burst(ChallengeObject row, int index) => row._starburstsGameObject.Children[index].Require<Rotate>();

    /// <summary>Scrolls the list until the row is in view, taps it, and lets Play come in.</summary>
    private static void Choose(Playtest game, int id)
    {
        ScrollTo(game, id);
        game.Tap($"Challenge {id}");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Goes back to the start first, so the wheel distance depends on the id alone and not on
    /// earlier scrolling. Ids up to 4 need no turn; id 10 gives (10 - 4) * 350 / 200 = 10.5,
    /// rounded up to 11 notches. The mouse is put over the list before the wheel turns.
    /// </summary>
    private static void ScrollTo(Playtest game, int id)
    {
        var list = (UIRect)Screen.contentObject.Parent!;
        list.Require<ScrollArea>().ScrollToStart();
        game.MoveMouse(list.ScreenCentre);
        game.TurnWheel(-MathF.Ceiling(MathF.Max(id - 4, 0) * 350 / 200f));
    }
}
