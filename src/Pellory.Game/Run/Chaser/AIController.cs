/*
 * Plays the rat's part of a player by turning what lies ahead into swipes. SendRat activates it a
 * second before the rat appears, and Tick waits for aiEnabled. Each tick rates the three lanes
 * from the rat's last sampled position, moves over if another lane is better, and otherwise times
 * a jump or slide in its own lane. All swipes go through Act, which hands them to
 * AIChase.OnSwipeReceived and then rests, so one decision is not repeated every tick.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Chaser;

/// <summary>Steers the rat as a player would: it rates the three lanes ahead, and swipes.</summary>
public sealed partial class AIController : Component
{
    private const float SwipeRestSeconds = 0.3f;
    private const float SwervesWithin = 11;
    /// <summary>
    /// A swerve from the centre to the left waits until the obstacle is within 4.5; the other plain
    /// swerves begin within 11.
    /// </summary>
    private const float SwervesLeftOfCentreWithin = 4.5f;

    /// <summary>What the rat's looks ahead meet: every layer but the UI, slide starts, breakables, ramps, grind sides and coins.</summary>
    public const int m_ForwardCollisionMask =
        ~(1 << TrackLayers.UI | 1 << TrackLayers.SlideStart | 1 << TrackLayers.Breakable | 1 << TrackLayers.Ramp | 1 << TrackLayers.GrindSide | 1 << TrackLayers.Coin);

    private static readonly Vector3 PLAYER_RAY_OFFSET = Racer.PLAYER_RAY_OFFSET;
    private static readonly Vector3 PLAYER_RAY_OFFSET1 = PLAYER_RAY_OFFSET with { X = -RacerMovement.LaneWidth };
    private static readonly Vector3 PLAYER_RAY_OFFSET2 = PLAYER_RAY_OFFSET with { X = RacerMovement.LaneWidth };

    private readonly LaneProbe _centre = new("Centre", PLAYER_RAY_OFFSET);
    private readonly LaneProbe _left = new("Left", PLAYER_RAY_OFFSET1);
    private readonly LaneProbe _right = new("Right", PLAYER_RAY_OFFSET2);
    private LaneProbe? _lastLane;
    private Vector3 playerPos;
    private bool hasSwiped;

    public static AIController? Instance { get; private set; }

    public required AIChase AIPlayer { get; init; }

    /// <summary>The lane that the rat was last exactly in.</summary>
    public string lane => _lastLane?.Name ?? "";

    public int currentLaneRating { get; private set; }

    /// <summary>Where a jump must begin to clear the point.</summary>
    public static Vector3 GetJumpPosition(Vector3 point)
    {
        var runner = PlayerController.Instance;
        float jumpLength = runner.JumpLengthAt(TempData.PlayerRunSpeed);
        // Starting half a jump early puts the middle of the jump over the point. With a jump
        // length of 8 and a point at Z 50, the jump is due from Z 46. The length is the cat's, at
        // its present run speed.
        return point - Vector3.UnitZ * (jumpLength / 2);
    }

    public void AISingleSwipe(SwipeDirection direction) => Act(direction);

    public void AIDoubleSwipe(SwipeDirection direction) => Act(Sideways(direction), Sideways(direction));

    public void AISwipeMoveLaneJump(SwipeDirection direction) => Act(Sideways(direction), SwipeDirection.Up);

    /// <summary>
    /// The rat has no slide: OnSwipeReceived lets Down pass without effect, so only the sideways
    /// part moves it.
    /// </summary>
    public void AISwipeMoveLaneSlide(SwipeDirection direction) => Act(Sideways(direction), SwipeDirection.Down);

    protected override void Started()
    {
        Instance = this;
        // Sleeps until a rat is sent; Instance is set first so that AIChase can find the sleeping
        // component and wake it.
        Owner.Active = false;
    }

    /// <summary>
    /// A new visit must not inherit a rest that the last one left unfinished.
    /// </summary>
    protected override void Activated() => hasSwiped = false;

    protected override void Tick()
    {
        if (!AIPlayer.Exists() || !TempData.IsRunMoving || !TempData.aiEnabled) return;

        playerPos = AIPlayer.previousPlayerPos;
        // The order matters: currentLaneRating is still last tick's here, and the centre is judged
        // against last tick's sides, while the sides already see the new centre.
        Rate(_centre, _left, _right);
        Rate(_left, _centre, _right);
        Rate(_right, _centre, _left);
        // Between lanes there is no match, so the last lane and its rating stand and no further
        // lane change is chosen until the rat arrives.
        if (LaneAt(playerPos.X) is { } own)
        {
            (_lastLane, currentLaneRating) = (own, own.Rating);
            if (BetterLane() is { } better) MoveOver(own, better);
        }

        if (currentLaneRating == LaneProbe.Passable && _lastLane is { } ahead && IsDue(ahead))
        {
            if (ahead.CanJump) AISingleSwipe(SwipeDirection.Up);
            if (ahead.CanSlide) AISingleSwipe(SwipeDirection.Down);
        }
    }

    /// <summary>
    /// Turns a direction that is not sideways into None, which OnSwipeReceived ignores.
    /// </summary>
    private static SwipeDirection Sideways(SwipeDirection direction) =>
        direction is SwipeDirection.Left or SwipeDirection.Right ? direction : SwipeDirection.None;

    // A ramp is worth climbing when there is something on or beside it, or when the rat must leave its lane anyway.
    private void Rate(LaneProbe probe, LaneProbe other, LaneProbe third)
    {
        // Only the rat's Z is used; each probe adds its own X, so the lanes are rated alike
        // wherever the rat is. A lane without a ramp keeps the rating the probe gave it.
        if (!probe.Rate(Vector3.UnitZ * playerPos.Z + AIPlayer.ProbeLift, AIPlayer.Vec3Forward)) return;

        bool mustLeave = currentLaneRating != LaneProbe.Clear && (other.Rating == LaneProbe.Clear || third.Rating == LaneProbe.Clear);
        if (mustLeave || HasMore(probe) || HasMore(other) || HasMore(third)) probe.Rating = LaneProbe.WorthClimbing;

        // Looks on from where the ramp was hit, shifted sideways into the given lane, so it finds
        // what lies past the ramp's start.
        bool HasMore(LaneProbe beyond) => LaneProbe.Look(probe.Ahead.Point with { X = beyond.X }, AIPlayer.Vec3Forward).IsHit;
    }

    /// <summary>
    /// Exact comparison is intended: a rat partway through a lane change is in no lane.
    /// </summary>
    private LaneProbe? LaneAt(float x) => x == _centre.X ? _centre : x == _left.X ? _left : x == _right.X ? _right : null;

    /// <summary>The best lane, if it beats the rat's. Among equals the centre comes first, then the left.</summary>
    private LaneProbe? BetterLane()
    {
        var side = _left.Rating >= _right.Rating ? _left : _right;
        var best = _centre.Rating >= side.Rating ? _centre : side;
        // Must be strictly better, or the rat would swap between equal lanes. With centre 3, left
        // 3 and right 2, a rat on the right heads for the centre, and one on the left stays.
        return best.Rating > currentLaneRating ? best : null;
    }

    private void MoveOver(LaneProbe from, LaneProbe to)
    {
        var direction = to.X < from.X ? SwipeDirection.Left : SwipeDirection.Right;
        bool isNear = from.Ahead.Distance < (to == _left && from == _centre ? SwervesLeftOfCentreWithin : SwervesWithin);
        // From one side to the other takes two swipes, as each moves the rat by one lane.
        if (from != _centre && to != _centre)
        {
            if (isNear) AIDoubleSwipe(direction);
        }
        else if (!to.CanJump && !to.CanSlide)
        {
            if (isNear) AISingleSwipe(direction);
        }
        else if (IsDue(_centre))
        {
            if (to.CanJump) AISwipeMoveLaneJump(direction);
            else AISwipeMoveLaneSlide(direction);
        }
    }

    private bool IsDue(LaneProbe probe) => playerPos.Z >= GetJumpPosition(probe.Ahead.Point).Z;

    private void Act(params ReadOnlySpan<SwipeDirection> swipes)
    {
        if (hasSwiped) return;

        // A pair of swipes goes out in one call, before the rest starts, so the second is not held
        // back by the first.
        foreach (var swipe in swipes) AIPlayer.OnSwipeReceived(null, swipe);
        Run(Rest());
    }

    private IEnumerable<Wait> Rest()
    {
        hasSwiped = true;
        yield return Wait.Seconds(SwipeRestSeconds);
        hasSwiped = false;
    }
}
