/*
 * Runs the two lessons of a new player. StartRun stops any lesson still running, then picks the
 * one that fits the track and the saved progress, or opens all controls. The swipe tutorial
 * follows TempData.tutorialSection, which it only reads, and announces a lesson whenever the
 * section changes; the shopping tutorial waits for the list to be complete. Both limit the player
 * through the four control flags, speak through the shared overlay and end in LeaveTutorialTrack.
 */
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Rewards.Characters;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Menus.Hud;

// A new player's first run teaches one swipe at a time, and then the shopping list.
public sealed partial class HUDMenu
{
    private const float FirstLessonDelay = 2;
    private const float PraiseSeconds = 1.8f;
    private const float ShoppingLessonDelay = 1;
    private const float ShoppingRewardSeconds = 1.4f;

    /// <summary>One for each tutorial section; the section after the last is the end.</summary>
    private static readonly Lesson[] Lessons =
    [
        new(SwipeDirection.Left, "Swipe Left To Move!", "One", ArrowDegrees: 90, ArrowOffset: new(1, 0)),
        new(SwipeDirection.Right, "Swipe Right!", "Two", ArrowDegrees: -90, ArrowOffset: new(-1, 0)),
        new(SwipeDirection.Up, "Swipe Up To\nJump!", "Three", ArrowDegrees: 0, ArrowOffset: new(0, -1)),
        new(SwipeDirection.Down, "Swipe Down To Slide!", "Four", ArrowDegrees: 180, ArrowOffset: new(0, 1)),
    ];

    /// <summary>
    /// Kept so that StartRun can stop the routine and IsTeaching can tell whether a lesson is on.
    /// </summary>
    private Routine? _runTutorial;
    private Routine? _shoppingTutorial;

    public required SceneObject tutorialHUD { get; init; }

    public required Image characterPortrait { get; init; }

    public required Label tutorialText { get; init; }

    /// <summary>
    /// InitialiseHUD asks this before it hides the overlay, so that showing the HUD does not wipe
    /// out a lesson in progress.
    /// </summary>
    private bool IsTeaching => _runTutorial is { IsRunning: true } || _shoppingTutorial is { IsRunning: true };

    /// <summary>Starts the tutorial that is due on this track, or else opens all controls.</summary>
    public void StartRun()
    {
        // Old routines are stopped before the overlay is hidden, or they could go on changing it
        // and the controls during the new run.
        _runTutorial?.Stop();
        _shoppingTutorial?.Stop();
        tutorialHUD.Active = false;

        switch (TempData.CurrentSubTheme)
        {
            // Both the track and the saved progress must match. A tutorial track whose lesson is
            // already complete falls through to the default and plays with all controls.
            case CellSubTheme.Tutorial when !SaveData.TutorialCompleted:
                StartTutorial();
                break;
            case CellSubTheme.ShoppingTutorial when SaveData.TutorialCompleted && !SaveData.ShoppingTutorialComplete:
                StartShoppingTutorial();
                break;
            default:
                AllowAllSwipes();
                break;
        }
    }

    public void StartShoppingTutorial()
    {
        // This method is public as well as called by StartRun, and the flag keeps a second call
        // from starting a second routine.
        if (TempData.ShoppingTutorialStarted) return;

        TempData.ShoppingTutorialStarted = true;
        PrepareOverlay();
        _shoppingTutorial = Run(ShoppingTutorial());
    }

    private static void AllowAllSwipes() =>
        _playerObject.canSwipeLeft = _playerObject.canSwipeRight = _playerObject.canJump = _playerObject.canSlide = true;

    /// <summary>
    /// Each flag is set from the comparison, so Left opens one control and closes three, and None
    /// closes all four.
    /// </summary>
    private static void AllowOnly(SwipeDirection swipe)
    {
        _playerObject.canSwipeLeft = swipe == SwipeDirection.Left;
        _playerObject.canSwipeRight = swipe == SwipeDirection.Right;
        _playerObject.canJump = swipe == SwipeDirection.Up;
        _playerObject.canSlide = swipe == SwipeDirection.Down;
    }

    // Since the tutorial ended, the player may have left the run, or crashed and be waiting for the offer of a revive.
    private static void LeaveTutorialTrack()
    {
        if (!TempData.IsInRun) return;

        GameManager.Instance.DestroyAndCreate(endTutorial: true, fromCoinSprint: false);
        if (!TempData.reviveInvincibility) _playerObject.OnMenuResurrect(fromTutorial: true);
    }

    private void StartTutorial()
    {
        if (TempData.TutorialStarted) return;

        TempData.TutorialStarted = true;
        PrepareOverlay();
        _runTutorial = Run(Tutorial());
    }

    private void PrepareOverlay()
    {
        characterPortrait.Picture = CharacterManager.CurrentCharacter.portrait;
        // The shopping tutorial shows no arrow, so one left from a swipe lesson has to go here.
        tutorialArrow.Owner.Active = false;
    }

    private void Say(string text) => (tutorialHUD.Active, tutorialText.Text) = (true, text);

    private IEnumerable<Wait> Tutorial()
    {
        // The player can do nothing until the first lesson is announced, 2 s later.
        AllowOnly(SwipeDirection.None);
        yield return Wait.Seconds(FirstLessonDelay);

        // Null differs from every section, so section 0 is announced too.
        int? announced = null;
        while (!SaveData.TutorialCompleted)
        {
            int section = TempData.tutorialSection;
            // Waits for the whole ending. FinishTutorial sets TutorialCompleted, so the loop stops
            // at its next check.
            if (section == Lessons.Length) yield return Wait.For(FinishTutorial());
            else if (section != announced && section.IsBetween(0, Lessons.Length - 1)) Announce(Lessons[section]);
            // Remembering the section keeps the text, the arrow and the analytics event from
            // repeating at each fixed step.
            announced = section;
            yield return Wait.FixedStep;
        }
    }

    private void Announce(Lesson lesson)
    {
        AllowOnly(lesson.Swipe);
        Say(lesson.Text);
        FirebaseAnalytics.LogEvent("Tutorial_Steps", "Step", lesson.Step);
        ShowTutArrow(new(0, 0, lesson.ArrowDegrees), lesson.ArrowOffset);
    }

    private IEnumerable<Wait> FinishTutorial()
    {
        FirebaseAnalytics.LogEvent("Tutorial_Complete");
        // Saved before the praise is shown, so a player who leaves during those 1.8 s has still
        // completed the tutorial.
        SaveData.TutorialCompleted = true;
        PLSegmentManager.timeSinceTransition = 0;
        tutorialArrow.Owner.Active = false;
        Say("Excellent, Let's Keep Running!");
        // When the shopping lesson belongs to the first run, the limits of the last swipe lesson
        // stay in force here.
        if (!RemoteConfiguration.DisplayShoppingTutorialFirstRun) AllowAllSwipes();
        yield return Wait.Seconds(PraiseSeconds);

        // Must come after the wait, as it replaces the track under the player.
        LeaveTutorialTrack();
        tutorialHUD.Active = false;
    }

    private IEnumerable<Wait> ShoppingTutorial()
    {
        Log.Info("Shopping Started");
        float x = TempData.PlayerPosition.X;
        // Brings a player who is off centre one swipe back towards the middle: x = -1.5 swipes
        // right, x = 0.4 stays put. It is sent before the controls are closed below.
        if (RemoteConfiguration.DisplayShoppingTutorialFirstRun && MathF.Abs(x) >= 1)
        {
            _playerObject.OnSwipeReceived(this, x < 0 ? SwipeDirection.Right : SwipeDirection.Left);
        }
        AllowOnly(SwipeDirection.None);
        yield return Wait.Seconds(ShoppingLessonDelay);

        Say("Collect Scratch Cards to win a prize!");
        while (!TempData.shoppingListComplete) yield return Wait.FixedStep;

        tutorialHUD.Active = false;
        // Leaves time between completing the list and the change of track.
        yield return Wait.Seconds(ShoppingRewardSeconds);
        LeaveTutorialTrack();
    }

    /// <summary>One step of the run tutorial.</summary>
    private sealed record Lesson(SwipeDirection Swipe, string Text, string Step, float ArrowDegrees, Vector2 ArrowOffset);
}
