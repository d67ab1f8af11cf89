/*
 * Checks the HUD of a running game: its power-up bars, multiplier, sprint meter, gem clock, super
 * boost button and drop-down news. Tests start a course, set the static run state in TempData and
 * SaveData, and let frames pass before reading the HUD's parts or the visible texts. Many expected
 * numbers are durations, returned by WaitUntil and compared with a tolerance. Setting IsPaused
 * directly holds the run's clocks while the HUD goes on updating, unlike game.Pause, which goes
 * through the pause screen.
 */
using Pellory.Engine.Input;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Hud;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Tests.Game.Menus.Hud;

public sealed class HUDMenuTests
{
    private static HUDMenu Hud => MenuManager.HUDMenu;

    [Fact]
    public void Nothing_on_it_but_its_two_buttons_keeps_a_swipe_from_the_cat() => Playtest.Launch(static game =>
    {
        game.StartCourse();

        // Walks the whole panel, so a picture or label added later that takes input would appear
        // in this list and fail the test.
        var solid = Hud.panel.SelfAndDescendants().Where(part => part.Components.Any(it => it is UIElement { IgnoresInput: false }));
        Assert.Equal(["Pause", "Super Boost"], solid.Select(part => part.Name));
    });

    [Fact]
    public void Powerups_are_ranked_by_what_is_left_and_a_shield_blinks_while_it_cools() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        (TempData.MagnetTimeRemaining, TempData.DoubleJumpTimeRemaining, TempData.ScoreMultiplierTimeRemaining) = (5, 5, 9);
        (SaveData.Shield, TempData.InvincibilityCooldown) = (7, 2.7f);
        game.Step();

        // The multiplier has most time left and comes first. Magnet and double jump tie at 5 s,
        // and the double jump is placed ahead.
        Assert.True(Hud.powerBar1.X2.Active && Hud.powerBar2.DoubleJump.Active && Hud.powerBar3.Magnet.Active);
        Assert.Equal((3, false), (Hud.powerBar3.bars.Count(lamp => lamp.Active), Hud.powerBar4.Owner.Active));
        // The shield count, 7, is in its hidden phase at 2.7 s of cooldown. It returns 0.2 s
        // later, as the cooldown passes 2.5.
        Assert.DoesNotContain("7", game.VisibleTexts);
        Assert.Equal(0.2, game.WaitUntil(() => Hud.shields.Active), 0.05);
        // The bars stay until the longest power-up, the multiplier with its 9 s, has run out.
        Assert.Equal(9, game.WaitUntil(() => !Hud.powerUpsAnimation.IsShowing), 0.3);
    });

    [Fact]
    public void Its_bars_and_figures_read_the_run_as_it_stands() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        var mission = Courses.Watch(MissionType.MultPowerUps);
        game.Settle();
        TempData.IsPaused = true;   // holds the run's clocks, while the HUD goes on reading them
        // Full lengths are looked up by the saved upgrade level, so the fractions below hold
        // whatever that level is.
        float magnet = SaveData.MagnetLengths[SaveData.Magnet], sprint = SaveData.CoinBoostTimes[SaveData.CoinBoost];
        (string What, Action Set, Func<object> Read, object Expected)[] cases =
        [
            ("half a magnet", () => TempData.MagnetTimeRemaining = magnet / 2, () => Hud.powerBar1.bars.Count(lamp => lamp.Active), 3),
            ("one powerup alone", static () => { }, () => mission.Progress, 0f),
            ("two powerups at once", static () => TempData.DoubleJumpTimeRemaining = 1, () => mission.Progress, 1f),
            ("a multiplier of 1", static () => Multiply(1), () => Multiplier(game), ""),
            ("a multiplier of 2", static () => Multiply(2), () => Multiplier(game), "X2"),
            ("a filling sprint meter", static () => (TempData.CoinSprint, TempData.CoinSprintValue) = (15, 60),
                static () => Hud.coinBoostBar.FillAmount, 0.25f),
            ("a sprint under way", () => (TempData.CoinSprintEnabled, TempData.CoinSprintTime) = (true, sprint * 3 / 4),
                static () => Hud.coinBoostBar.FillAmount, 0.75f),
        ];
        // The cases run in order and build on each other: the magnet set by the first is still
        // active when the third adds a double jump, and only then does the mission for several
        // power-ups advance. The sprint meter shows 15 / 60 = 0.25 while filling, and the share of
        // time left while a sprint runs.
        foreach (var (what, set, read, expected) in cases)
        {
            set();
            game.Step();
            // The case's description is compared along with the value, so that a failure names the
            // case.
            Assert.Equal((what, expected), (what, read()));
        }

        static void Multiply(int by)
        {
            TempData.ScoreMultiplier = by;
            // The label is refreshed by this call, after the value has been set. A multiplier of 1
            // shows no text at all.
            MenuManager.UpdateMultiplyerDisplay();
        }

        static string Multiplier(Playtest game) => game.VisibleTexts.FirstOrDefault(text => text.StartsWith('X')) ?? "";
    });

    [Fact]
    public void A_pause_is_not_taken_while_the_HUD_slides_in() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        // Pressed directly after the start, while the HUD is still sliding in. Settling afterwards
        // gives a pause that was wrongly accepted time to appear.
        game.Press(Key.Escape);
        game.Settle();

        Assert.False(TempData.IsPaused || MenuManager.MenuPause.Active);
    });

    [Fact]
    public void A_tutorial_run_pays_no_gems() => Playtest.Launch(static game =>
    {
        game.StartFirstRun();
        int gems = SaveData.Gems;
        TempData.IsPaused = true;   // holds the cat where the lesson waits, while the HUD's clock goes on
        // Coarser frames get through the long wait in about 1300 steps.
        game.FrameSeconds = 0.1f;
        // Goes past the two minutes after which an ordinary run pays its first gem.
        game.Wait(130);

        Assert.Equal((gems, false), (SaveData.Gems, Hud.gemTimerPanel.Active));
    });

    [Fact]
    public void A_gem_is_paid_for_every_two_minutes_of_running_three_times_at_most() => Playtest.Launch(static game =>
    {
        TempData.aiChase = false;
        game.StartCourse();
        game.FrameSeconds = 0.1f;
        int gems = SaveData.Gems;
        game.Wait(60);
        game.Pause();
        game.Wait(100);
        game.Tap("Resume");

        // 60 s had been run before the pause, so 60 remain, plus nearly 4 s for the count of the
        // resume. Had the 100 s of pause counted, the gem would have come far sooner.
        Assert.Equal(64, game.WaitUntil(() => SaveData.Gems > gems, withinSeconds: 70), 1.0);
        // Long enough for three more gems at 120 s each, but only two are paid, because the limit
        // is three in a run.
        game.Wait(400);
        Assert.Equal((gems + 3, false), (SaveData.Gems, Hud.gemTimerPanel.Active));
    });

    [Fact]
    public void The_super_boost_takes_three_unhurried_presses_and_is_offered_only_at_the_start() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        SaveData.SuperBoost = 5;
        game.StartRun();
        game.Settle();
        // Presses fall at 0, 0.4, 0.6 and 1.2 s, but only three of the four may count. The level
        // therefore ends at 3 and the stock falls from 5 to 2.
        foreach (float gap in (float[])[0.4f, 0.2f, 0.6f, 0.6f])
        {
            game.Tap("Super Boost");
            game.Wait(gap);
        }

        Assert.Equal((3, 2, false), (TempData.SuperBoostLevel, SaveData.SuperBoost, game.CanTap("Super Boost")));
        Assert.Equal((260, true), (Hud.boostArrow.LocalPosition.X, Hud.boostFill[2].IsEnabled));
        game.WaitUntil(() => !Hud.boostBarAnimation.IsShowing, withinSeconds: 25);
        Assert.Equal(2.5, TempData.SuperBoostTime, 0.05);

        game.RestartRun();
        game.Settle();
        // Two boosts are still in stock, so the restarted run can offer the button again.
        Assert.True(game.CanTap("Super Boost"));
        game.WaitUntil(() => !game.CanTap("Super Boost"));
        // Nobody presses this time; the offer ends by itself once the run has covered a distance
        // of 50.
        Assert.Equal(50, TempData.DistanceThisRun);
    });

    [Fact]
    public void The_super_boost_a_sprint_and_a_gem_each_light_the_effect_that_they_ask_for() => Playtest.Launch(static game =>
    {
        TempData.aiChase = false;
        game.StartCourse();
        SaveData.SuperBoost = 1;
        game.StartRun();
        game.Settle();

        game.Tap("Super Boost");
        Assert.Contains("Basket Particles", Playing());

        // Filling the meter to its full value is what starts a sprint.
        TempData.CoinSprint = TempData.CoinSprintValue;
        game.Step(2);
        Assert.Contains("Boost Bar Particles", Playing());

        game.FrameSeconds = 0.1f;
        game.WaitUntil(() => Playing().Contains("GemAppear"), withinSeconds: 130);

        // The query is built anew and read at each call, so it gives the emitters that are playing
        // at that moment.
        static IEnumerable<string> Playing() =>
            ParticleSystemManager.Instance.particleEmitters.Where(emitter => emitter.IsPlaying).Select(emitter => emitter.id);
    });

    [Fact]
    public void News_takes_turns_and_a_newer_shopping_item_replaces_the_last() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.SetDailyWord("CAT", lettersFound: 2);
        MenuManager.SendNotification("First", "news");
        MenuManager.SendLetterNotification();
        // Gives item 0 a count of 1 and item 2 a count of 3, so that "1/" and "3/" tell the two
        // notices apart.
        SaveData.SetShoppingItemCurrent(0, 1);
        SaveData.SetShoppingItemCurrent(2, 3);
        MenuManager.SendChestNotification(0);
        game.Wait(1);
        Assert.True(game.Sees("First") && game.Sees("1/"));

        MenuManager.SendChestNotification(2);
        // The word waits for its turn: 1 s has passed already, so "First" holds the place for
        // about 3.3 s in all.
        Assert.Equal(2.3, game.WaitForText("CAT"), 0.15);
        // Two letters are found, so only the T is wrapped in the colour of a missing letter.
        Assert.Equal("CA<color=#A021A1A1>T</color>", Hud.wordOfTheDay.Text);
        Assert.True(game.Sees("3/") && !game.Sees("First"));
        // The item leaves about 3.1 s after it was sent, so replacing the earlier one started its
        // time afresh. With the old clock it would have gone a second sooner.
        Assert.Equal(0.8, game.WaitUntil(() => !game.Sees("3/")), 0.15);
    });

    [Fact]
    public void Showing_it_again_clears_both_drop_downs_and_the_next_one_stays_its_full_time() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        MenuManager.SendNotification("Stale", "");
        MenuManager.SendNotification("Queued", "");
        MenuManager.SendChestNotification(0);
        // Pausing and resuming hides the HUD and shows it again, with one message on display, one
        // waiting and an item notice up.
        game.Pause();
        game.Tap("Resume");
        game.WaitUntil(() => Hud.Active);
        Assert.False(game.Sees("Stale") || game.Sees("/"));

        MenuManager.SendNotification("Fresh", "");
        game.WaitForText("Fresh");
        // A timer left over from "Stale" would cut these three seconds short.
        Assert.Equal(3, game.WaitUntil(() => !game.Sees("Fresh")), 0.15);
        game.Wait(1);
        // The waiting message must have been dropped along with the one on display, and not merely
        // delayed until after "Fresh".
        Assert.False(game.Sees("Queued"));
    });

    [Fact]
    public void A_dialog_pauses_the_run() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        MessageBox.Show("", "Hello", MsgBoxType.OK);

        // The dialog itself has to bring up the pause screen, as no key or button is pressed here.
        game.WaitUntil(() => MenuManager.MenuPause.Active, withinSeconds: 1);
    });
}
