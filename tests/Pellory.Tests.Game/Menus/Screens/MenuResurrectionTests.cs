/*
 * Crashes a run and plays the revive offer that follows: taken, declined, left to run out, or held
 * up by a popup or a dialog. AwaitOffer waits until the offer shows and has settled; Revive taps
 * the named button, waits for the invincibility to end and checks that the cat lives and the HUD
 * answers. What an offer leads to depends on the gems, the free revives and the time left on its
 * ring.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.LevelData;
using static Pellory.Tests.Shared.Courses;

namespace Pellory.Tests.Game.Menus.Screens;

public sealed class MenuResurrectionTests
{
    private static MenuResurrection Offer => MenuManager.MenuResurrection;

    [Fact]
    public void The_first_revive_is_free_the_next_costs_a_gem_and_the_ring_runs_out() => Playtest.Launch(static game =>
    {
        game.StartCourse(Obstacle(PLObstacleType.TREE));
        (SaveData.CompletedResTutorial, SaveData.Gems) = (false, 2);
        game.WaitForText("Free!");
        // Until the tutorial is completed the offer has no running ring, so even 10 seconds do not
        // end it, and the paid button cannot be tapped.
        game.Wait(10);
        Assert.False(game.CanTap("Revive") || Offer.timer.IsLive);
        Revive(game, "Free Revive");
        Assert.Equal(2, SaveData.Gems);

        AwaitOffer(game);
        game.Wait(1.5f);
        // Half the ring after 1.5 seconds means that it lasts 3 in all.
        Assert.Equal(0.5, Offer.timer.FillAmount, 0.02);
        Assert.Contains("1", game.VisibleTexts);
        Revive(game, "Revive");
        // One gem of the two is spent, but the counter stands at 2 after one free and one paid
        // revive.
        Assert.Equal((1, 2), (SaveData.Gems, TempData.BoughtResurrectionsThisRun));

        AwaitOffer(game);
        // The ring's 3 seconds, and about 0.3 more until the run counts as dead.
        Assert.Equal(3.3, game.WaitUntil(() => TempData.GameState == GameState.Death), 0.1);
        Assert.Equal((1, MenuManager.DeathMenu), (SaveData.Gems, MenuManager.Top));
        Assert.Equal(["revive reason=gems_0", "revive reason=gems_1"], game.AnalyticsEvents.Where(line => line.Contains("reason=gems")));
    });

    [Fact]
    public void Declined_or_cleared_away_it_opens_afresh_in_the_next_run() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        Action[] waysOut = [() => game.Press(Key.Escape), () => game.Tap("No thanks"), MenuManager.ClearToMainMenu];
        foreach (var leave in waysOut)
        {
            game.CrashIntoOffer();
            leave();
            // Whichever way it was left, the offer has to be gone within half a second, or the
            // next round would meet the old one.
            game.WaitUntil(() => !Offer.Active, withinSeconds: 0.5f);
            game.RestartRun();
        }

        TempData.FreeRevives = 2;
        game.CrashIntoOffer();
        Revive(game, "Free Revive");
        Assert.Equal(1, TempData.FreeRevives);
    });

    /// <summary>
    /// With 0 gems bought, the offer is still waiting after the popup closes, with "No thanks" in
    /// reach. With 3, the cat revives without another tap and 2 gems are left.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Without_a_gem_it_waits_behind_the_purchases(int bought, bool revives) =>
        Playtest.Launch((bought, revives), static (game, c) =>
        {
            game.StartCourse();
            SaveData.Gems = 0;
            game.CrashIntoOffer();
            game.Tap("Revive");
            // Longer than the ring's 3 seconds, so the offer would be over if it went on counting
            // behind the popup.
            game.Wait(5);
            Assert.True(MenuManager.PurchasesPopup.Active);

            SaveData.Gems = c.bought;
            game.Press(Key.Escape);
            game.Wait(5);
            Assert.Equal((c.revives, !c.revives, c.revives ? 2 : 0), (IsAlive, game.CanTap("No thanks"), SaveData.Gems));
        });

    [Fact]
    public void A_dialog_holds_the_ring() => Playtest.Launch(static game =>
    {
        game.StartCourse();
        game.CrashIntoOffer();
        MessageBox.Show("", "Hello", MsgBoxType.OK);
        game.Wait(5);
        game.Tap("OK");

        // The whole ring is still to run, although the dialog stood in front of it for 5 seconds.
        Assert.Equal(3.3, game.WaitUntil(() => !MenuResurrection.IsShowing), 0.1);
    });

    private static void AwaitOffer(Playtest game)
    {
        game.WaitUntil(() => MenuResurrection.IsShowing, withinSeconds: 20);
        game.Settle();
    }

    private static void Revive(Playtest game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => !TempData.IsInvincible, withinSeconds: 1.5f);
        Assert.True(IsAlive && game.CanTap("Pause"));
    }
}
