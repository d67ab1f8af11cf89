/*
 * Turns swipes and double taps into moves, and passes the tutorial lesson that goes with them.
 * OnSwipeReceived first drops swipes that come while the cat cannot act, then steers, tests for a
 * stumble, and last tries a slide or a jump. PassLesson moves the tutorial on only from the lesson
 * it stands at.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Runner;

// What swipes and taps do. Each move also passes its lesson of the tutorial.
public sealed partial class PlayerController
{
    // The clips of the rainbow road's plane.
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Up = "Up";

    /// <summary>
    /// Values of TempData.tutorialSection. A slide moves the section on to 4, and the shield's turn
    /// is 5.
    /// </summary>
    private const int LeftLesson = 0;
    private const int RightLesson = 1;
    private const int JumpLesson = 2;
    private const int SlideLesson = 3;
    private const int ShieldLesson = 5;

    public bool canSwipeLeft { get; set; }

    public bool canSwipeRight { get; set; }

    public bool canJump { get; set; }

    public bool canSlide { get; set; }

    private static bool IsOnAuthoredTile => TempData.PlayerCurrentCell?.TileDefinition is not null;

    public void OnSwipeReceived(object? sender, SwipeDirection s)
    {
        if (!TempData.IsRunMoving || currentPlayerState is not (PlayerState.Running or PlayerState.SuperBoost)) return;

        bool isFree = !inPipe && !onSlide;
        if (isFree && s == SwipeDirection.Left && canSwipeLeft) Steer(s, Left, LeftLesson, counts: !SaveData.TutorialCompleted);
        if (isFree && s == SwipeDirection.Right && canSwipeRight) Steer(s, Right, RightLesson, counts: true);
        // Stands above the return below, so it also runs for a swipe made in a pipe, on a slide or
        // in the basket.
        if (MathF.Abs(playerMovement.m_TargetTilt) > RacerMovement.LaneWidth) Stumble(m_MovingLeft, playAnim: true);
        if (!isFree || IsInBasket) return;

        if (s == SwipeDirection.Down && canSlide)
        {
            playerMovement.OnSlide(playerAnim, onBelly: false);
            if (IsOnAuthoredTile) PassLesson(SlideLesson);
        }
        else if (s == SwipeDirection.Up && canJump)
        {
            planeAnimator?.Trigger(Up);
            OnJump();
            // The swipe itself earns the lesson, even if OnJump only queues the jump or a no-jump
            // zone refuses it.
            if (IsOnAuthoredTile) PassLesson(JumpLesson);
        }
    }

    public void OnDoubleTap(object? sender, Touch touch)
    {
        if (TempData.IsRunMoving && (TempData.InvincibilityCooldown <= 0 || !SaveData.TutorialCompleted)) StartRainbow();
    }

    private static void PassLesson(int lesson)
    {
        // At section 0 a right swipe, lesson 1, changes nothing; a left swipe makes it section 1
        // and opens the lock.
        if (TempData.tutorialSection == lesson) (TempData.tutorialSection, TempData.tutorialLock) = (lesson + 1, false);
    }

    private void Steer(SwipeDirection direction, string planeClip, int lesson, bool counts)
    {
        planeAnimator?.Trigger(planeClip);
        ChangeLane(direction);
        playerAnim.ChangeLane(m_MovingLeft, IsOnGround());
        if (counts) PassLesson(lesson);
    }
}
