/*
 * Scripts pictures of a run in progress. Most go through InRun, which starts a stocked player,
 * begins the run, sets a half-found daily word and waits a second before the shot's own
 * arrangement. That arrangement writes straight to the shared TempData, SaveData and Mission
 * state, or plays on until a pause or crash. The tutorial shots go through PlayTutorial instead,
 * since they need a first run.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Playtesting;

// The screens of a run: the HUD, its tutorials and drop-downs, the pause and the offer of a revive.
public static partial class Shots
{
    /// <summary>
    /// In the order PlayTutorial waits for them, and a step's index tells it where to stop. Text
    /// must match what the screen shows; a null Answer means that the step passes without a key.
    /// </summary>
    private static readonly (string Name, string Text, Key? Answer)[] TutorialSteps =
    [
        ("left", "Swipe Left", Key.Left),
        ("right", "Swipe Right", Key.Right),
        ("jump", "Swipe Up", Key.Up),
        ("slide", "Swipe Down", Key.Down),
        ("done", "Excellent", null),
        ("shopping", "Collect Scratch Cards", null),
    ];

    private static IEnumerable<Shot> Hud =>
    [
        InRun("hud", FillHud),
        InRun("hud-mission", game =>
        {
            // Larger than any goal, so the mission counts as reached whatever its goal is.
            Mission.MissionList[Mission.CurrentMissionA].Progress = float.MaxValue;
            game.Wait(1);
        }),
        InRun("hud-letter-and-item", game =>
        {
            SaveData.SetShoppingItemCurrent(1, 4);
            MenuManager.SendChestNotification(1);
            MenuManager.SendLetterNotification();
            game.Wait(1);
        }),
        InRun("hud-countdown", game =>
        {
            game.Pause();
            game.Tap("Resume");
            // Waits for the label itself rather than for a time, so the picture shows the 2
            // whatever the countdown's pace.
            game.WaitUntil(() => MenuManager.HUDMenu.resumeCountdownLabel.Text == "2");
            game.Step(3);
        }),
        .. TutorialSteps.Select((step, index) => new Shot($"hud-tutorial-{step.Name}", game => PlayTutorial(game, index))),
        InRun("hud-pause", game =>
        {
            // One mission is part done and one complete: a goal of 500 gives 300 and 500. Both are
            // set before the pause opens.
            var (first, second) = (Mission.MissionList[Mission.CurrentMissionA], Mission.MissionList[Mission.CurrentMissionB]);
            (first.Progress, second.Progress) = (first.Goal * 0.6f, second.Goal);
            game.Pause();
        }),
        InRun("hud-save-me-free", game =>
        {
            // Must be given before the crash, which brings up the offer.
            TempData.FreeRevives = 1;
            game.CrashIntoOffer();
        }),
        InRun("hud-save-me", game =>
        {
            game.CrashIntoOffer();
            game.Wait(1.2f);
        }),
    ];

    private static Shot InRun(string name, Action<Playtest> arrange) => new(name, game =>
    {
        game.StartAsReturningPlayer(coins: 12_480, gems: 36, prepare: () => (SaveData.Shield, SaveData.SuperBoost) = (3, 3));
        game.StartRun();
        game.SetDailyWord("WHISKER", lettersFound: 3);
        game.Wait(1);
        arrange(game);
    });

    private static void FillHud(Playtest game)
    {
        game.Tap("Super Boost");
        game.Wait(0.6f);
        game.Tap("Super Boost");
        (TempData.ScoreThisRun, TempData.CoinsCollectedOnRun, TempData.ScoreOffset) = (48_210, 327, 4);
        (TempData.MagnetTimeRemaining, TempData.ScoreMultiplierTimeRemaining, TempData.DoubleJumpTimeRemaining) = (9, 7, 4);
        (TempData.InvincibilityTimeRemaining, TempData.CoinSprintTime, TempData.CoinSprintEnabled) = (14, 8, true);
        MenuManager.HUDMenu.gemBars[0].Active = MenuManager.HUDMenu.gemBars[1].Active = true;
        // The totals above were written directly rather than collected, so the displays are told
        // to read them again.
        MenuManager.UpdateCoinDisplay();
        MenuManager.UpdateMultiplyerDisplay();
        game.Wait(1.2f);
    }

    private static void PlayTutorial(Playtest game, int lastStep)
    {
        game.StartFirstRun();
        // For lastStep 2 it answers left and right, then waits for "Swipe Up" and stops half a
        // second later with the prompt unanswered.
        for (int step = 0; step <= lastStep; step++)
        {
            game.WaitForText(TutorialSteps[step].Text);
            game.Wait(step == lastStep ? 0.5f : 1.5f);
            if (step < lastStep && TutorialSteps[step].Answer is { } key) game.Press(key);
        }
    }
}
