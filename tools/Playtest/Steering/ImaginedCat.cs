/*
 * Predicts the cat's movement a sixtieth of a second at a time, so that Planner can try swipes
 * without touching the game. Of copies the runner's present state, Swipe changes the target lane,
 * the rise or the slide, and Step moves the cat, tests it against the sightings and lets Fall
 * settle its height. As a struct, each copy is a future of its own. A cat for which Step returned
 * false is only partly moved, and Planner drops it.
 */
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting.Steering;

/// <summary>A player's feel for how the cat moves: rougher than the rules, and more careful.</summary>
/// <remarks>A bump counts as a crash.</remarks>
internal record struct ImaginedCat(float X, float Lane, float Feet, float Rise, float SlideSeconds, bool IsGrounded, bool IsHeld)
{
    public const float StepSeconds = 1 / 60f;

    private static readonly float SlideLength = 1.5f / GameConstants.SlideMultiplier;
    private const float NoseHeight = 0.3f;
    private const float SideReach = 0.25f;
    private const float StepUp = 0.5f;
    private const float SlideAgainSeconds = 0.1f;
    private const float Dive = -10;
    private static readonly float SpringRise = GameConstants.SpringMultiplyer * GameConstants.PlayerJumpForce;
    private const float LaunchRise = 5;

    /// <summary>
    /// Carried into the next step, where Fall throws the cat up once its footing is no longer a
    /// launcher.
    /// </summary>
    private bool _isOnLauncher;

    /// <summary>Equal for cats whose futures are much the same.</summary>
    public readonly (float, int, int, int, int) Likeness => (Lane, (int)(X * 4), (int)(Feet * 8), (int)Rise, (int)(SlideSeconds * 5));

    public static ImaginedCat Of(PlayerController runner)
    {
        var body = runner.playerMovement;
        float slideSeconds = body.m_PlayerSlide / GameConstants.SlideMultiplier;
        return new(
            body.m_tilt, body.m_TargetTilt, body.m_PlayerJumpHeight, body.m_PlayerJumpVelocity, slideSeconds,
            IsGrounded: runner.IsOnGround() && body.m_PlayerJumpVelocity <= 0, IsHeld: runner.inPipe || runner.onSlide);
    }

    /// <summary>False if the swipe would be wasted.</summary>
    public bool Swipe(Key key)
    {
        if (IsHeld) return false;
        switch (key)
        {
            // Only the target lane changes here, and it stays within one lane width of the middle;
            // X follows in Step.
            case Key.Left when Lane > -RacerMovement.LaneWidth: Lane -= RacerMovement.LaneWidth; return true;
            case Key.Right when Lane < RacerMovement.LaneWidth: Lane += RacerMovement.LaneWidth; return true;
            case Key.Up when IsGrounded: (Rise, SlideSeconds) = (GameConstants.PlayerJumpForce, 0); return true;
            // Works in the air as well, where the negative rise brings the cat down.
            case Key.Down when SlideSeconds < SlideAgainSeconds: (Rise, SlideSeconds) = (Dive, SlideLength); return true;
            default: return false;
        }
    }

    /// <summary>Moves on to <paramref name="z"/>. False if it comes to harm, or within <paramref name="margin"/> of it.</summary>
    public bool Step(float z, float sideStep, ReadOnlySpan<Sighting> sightings, float margin)
    {
        // Read before X moves, so the step that arrives in the lane still counts as changing it.
        bool isChangingLane = X != Lane;
        X = MathF.Abs(Lane - X) <= sideStep ? Lane : X + MathF.CopySign(sideStep, Lane - X);
        SlideSeconds = MathF.Max(SlideSeconds - StepSeconds, 0);
        IsHeld = false;

        var (ground, footing) = (0f, Feature.Floor);
        foreach (ref readonly var thing in sightings)
        {
            // Harm is tested with the margins, footing further down without them: with a margin of
            // 1, a wall whose near edge is at 10 can hurt from 9, but a floor there carries the
            // cat only from 10.
            if (!thing.Spans(X, SideReach) || !thing.Reaches(z, margin)) continue;
            if (IsHarmedBy(thing, z, isChangingLane)) return false;
            IsHeld |= thing.Feature == Feature.Tunnel || (thing.Feature == Feature.Chute && IsGrounded);
            if (!thing.Spans(X) || !thing.Reaches(z)) continue;
            if (thing.Feature == Feature.SlideGate) (Rise, SlideSeconds) = (Dive, SlideLength);
            else if (CanBeStoodOn(thing.Feature) && thing.TopAt(z) >= ground) (ground, footing) = (thing.TopAt(z), thing.Feature);
        }
        Fall(ground, footing);
        return true;
    }

    private static bool CanBeStoodOn(Feature feature) => feature is Feature.Floor or Feature.Spring or Feature.Launcher or Feature.Chute;

    private readonly bool IsHarmedBy(in Sighting thing, float z, bool isChangingLane)
    {
        // Positive when the top is higher than the feet. A wall up to 0.3 above them does no harm,
        // while water level with them does, since 0 is more than -1/60.
        float above = thing.TopAt(z) - Feet;
        return thing.Feature switch
        {
            Feature.Wall => above > NoseHeight,
            Feature.Bar => above > NoseHeight && (SlideSeconds == 0 || isChangingLane),
            Feature.Water => above > -StepSeconds,
            Feature.Tunnel => !IsGrounded || Rise > 0 || isChangingLane,
            Feature.SlideGate => isChangingLane,
            _ => above > StepUp || (isChangingLane && thing.TopAt(z + 1) - Feet > NoseHeight / 2),
        };
    }

    private void Fall(float ground, Feature footing)
    {
        float seconds = StepSeconds * GameConstants.JumpSpeedMod;
        if (_isOnLauncher && footing != Feature.Launcher) Rise = LaunchRise;
        // Without this the feet would keep their height while the chute slopes down, and the cat
        // would count as airborne.
        if (footing == Feature.Chute && IsGrounded) Feet = ground;

        Feet = MathF.Max(Feet + Rise * seconds, ground);
        // Max returns ground itself when the cat lands, so the exact comparison holds.
        IsGrounded = Feet == ground && Rise <= 0;
        Rise = IsGrounded ? 0 : Rise + GameConstants.PlayerJumpGravity * seconds;
        _isOnLauncher = IsGrounded && footing == Feature.Launcher;
        if (IsGrounded && footing == Feature.Spring) (Rise, SlideSeconds, IsGrounded) = (SpringRise, 0, false);
    }
}
