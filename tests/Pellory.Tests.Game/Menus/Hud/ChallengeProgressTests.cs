/*
 * Plays challenge runs and checks how progress turns into lit markers, stars, completion and the
 * end screen. Each test starts a course with a list of milestones, sets the counter that the
 * challenge watches or lets the run produce it, and steps the game so that the HUD takes it in.
 * Results are read from the challenge, from the HUD's markers and from the static run state in
 * TempData and ChallengeMenu.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;

namespace Pellory.Tests.Game.Menus.Hud;

public sealed class ChallengeProgressTests
{
    private static HUDMenu Hud => MenuManager.HUDMenu;

    private static float[] MarkerXs => [.. Hud.challengeStarIndicators.Where(marker => marker.Active).Select(marker => marker.LocalPosition.X)];

    /// <summary>A star for each lit marker, a dot for each unlit one.</summary>
    private static string Lit => new([.. Hud.challengeStarIndicators.Where(marker => marker.Active).Select(marker => marker.Children[0].Active ? '*' : '.')]);

    [Fact]
    public void Markers_stand_at_their_milestones_and_two_passed_in_one_frame_both_light() => Playtest.Launch(static game =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Coins, [100, 200, 400]);
        Assert.True(Hud.challengePanel.Active);
        // The bar runs from -500 to 500 and ends at the last milestone: 100 / 400 lies a quarter
        // along, at -250, 200 / 400 in the middle, at 0, and 400 at the end.
        Assert.Equal([-250f, 0f, 500f], MarkerXs);
        Assert.Equal("...", Lit);

        // Jumps from 0 past both 100 and 200 before the next frame, so one update has to award two
        // stars. 200 / 400 also fills half the bar.
        TempData.CoinsCollectedOnRun = 200;
        game.Step();
        Assert.Equal((2, 0.5f), (challenge.Stars, Hud.challengeBar.FillAmount));
        Assert.Equal("**.", Lit);
        Assert.False(challenge.Completed);
    });

    [Fact]
    public void Stars_held_from_an_earlier_attempt_are_not_won_again_and_only_the_last_completes() => Playtest.Launch(static game =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Tokens, [3, 6, 9]);
        challenge.Stars = 2;
        game.Pause();
        game.Tap("Resume");
        game.WaitUntil(() => TempData.IsRunMoving);
        // Markers show what this attempt has won, so the two stars already held leave them unlit.
        Assert.Equal("...", Lit);

        // Six reaches the second milestone, but that star is already held, so neither the count
        // nor the markers change.
        ChallengeMenu.TokensCollected = 6;
        game.Step();
        Assert.Equal((2, "..."), (challenge.Stars, Lit));

        ChallengeMenu.TokensCollected = 9;
        game.Step();
        Assert.Equal((3, "..*"), (challenge.Stars, Lit));
        Assert.True(challenge.Completed && TempData.IsInvincible);
    });

    [Fact]
    public void A_challenge_that_holds_all_its_stars_is_never_completed_again() => Playtest.Launch(static game =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Chase, [1, 2]);
        challenge.Stars = 2;
        ChallengeMenu.RatsCaught = 5;
        // Longer than the halt of about 2 s that follows a last star, so a wrongly completed
        // challenge would have shown its end screen by now.
        game.Wait(4);

        Assert.Equal((2, 1.1f, false), (challenge.Stars, ChallengeMenu.ChallengeSpeedMultiplier, TempData.IsInvincible));
        Assert.Same(Hud, MenuManager.Top);
    });

    [Fact]
    public void The_clock_of_a_time_challenge_stands_still_on_the_pause_screen_and_while_the_cat_lies_crashed() => Playtest.Launch(static game =>
    {
        game.StartChallengeCourse(ChallengeType.Time, [30, 60, 90]);
        game.Wait(1);
        game.Pause();
        // Read after the pause has taken hold, so that only time on the pause screen could change
        // it.
        float paused = ChallengeMenu.ChallengeTimer;
        game.Wait(3);
        Assert.Equal(paused, ChallengeMenu.ChallengeTimer);

        game.Tap("Resume");
        game.WaitUntil(() => TempData.IsRunMoving);
        game.Wait(1);
        float crashed = ChallengeMenu.ChallengeTimer;
        Assert.Equal(paused + 1, crashed, 0.05);
        game.CrashIntoOffer();
        // The crash may add a frame at most; a clock that ran on while the cat lay there would go
        // beyond the 0.02.
        Assert.Equal(crashed, ChallengeMenu.ChallengeTimer, 0.02);
    });

    [Fact]
    public void The_halt_after_the_last_star_counts_only_unpaused_play_and_a_run_given_up_shows_no_result() => Playtest.Launch(static game =>
    {
        var challenge = game.StartChallengeCourse(ChallengeType.Distance, [10, 20]);
        // Invincibility marks the moment when the last star is won and the halt begins.
        game.WaitUntil(() => TempData.IsInvincible, withinSeconds: 20);
        game.Pause();
        // Three seconds outlast the halt, so if paused time counted, the end screen would already
        // be up.
        game.Wait(3);
        Assert.True(MenuManager.MenuPause.Active);
        Assert.True(ChallengeMenu.ChallengeSpeedMultiplier > 0.8f);

        game.Tap("Resume");
        // The count of the resume takes 3.7 s.
        Assert.Equal(5.7, game.WaitUntil(() => MenuManager.Top is ChallengeEndMenu), 0.4);
        Assert.False(TempData.IsInvincible);

        game.StartChallenge(challenge);
        game.WaitUntil(() => TempData.IsInvincible, withinSeconds: 20);
        game.GoHome();
        // Outlasts the halt again: leaving for home must cancel it, or the result would appear
        // over the main menu.
        game.Wait(3);
        Assert.Same(MenuManager.MenuMain, MenuManager.Top);
        Assert.False(ChallengeMenu.ChallengeModeEnabled || TempData.IsInvincible);
    });
}
