/*
 * Places the rat a fixed lead ahead of the runner and gives it lanes, jumps and coins of its own.
 * While aiEnabled is set, OnUpdate counts air time, steps, samples the path and then picks the
 * clip. Sample eats coins and meets springs and pipes, and leaves the position that AIController
 * rates lanes from. AIController answers through OnSwipeReceived, which ends in a lane change, a
 * jump or a queued jump.
 */
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;
using static Pellory.Game.Run.Runner.Swipe;

namespace Pellory.Game.Run.Chaser;

// How the rat runs. It cannot crash, never slides, and bounces on one spring in a run.
public sealed partial class AIChase
{
    private const float Lead = 5;
    private const float ShadowLift = 0.01f;
    private const float LaughRestSeconds = 2;

    /// <summary>The rat has only just laughed.</summary>
    private bool mouseCheck;

    internal override float BaseHeight => GameConstants.AIBaseHeight;

    protected override RacerMovement Movement => AIMovement;

    public void OnUpdate()
    {
        if (!TempData.aiEnabled) return;

        CountTimeInAir();
        CalculateStep();
        SamplePath();
        AIAnimation.CheckRightAnimationPlaying(IsOnGround(), currentPlayerState);
    }

    public override void IterativeUpdate(float dT)
    {
        // The position is rebuilt from the runner's point at each step, not advanced from the last
        // one, so the lead of 5 cannot drift. PlaceBody comes last, to show the finished step.
        NextPosition = AheadOfRunner();
        AIMovement.UpdateAIMovement(dT);
        PlaceBody();
    }

    public void OnSwipeReceived(object? sender, SwipeDirection direction)
    {
        if (!TempData.IsRunMoving || currentPlayerState != PlayerState.Running) return;

        // The pattern binds before &&, so CanSteer gates left and right alike; a jump does not
        // depend on it.
        if (direction is SwipeDirection.Left or SwipeDirection.Right && CanSteer) ChangeLane(direction);
        else if (direction == SwipeDirection.Up) OnJump();
    }

    public void OnJump()
    {
        // In the air a jump can only be queued; the no-jump zone is checked for a rat on the
        // ground.
        if (!IsOnGround()) QueueJumpIfFalling();
        else if (!NoJumpZone.IsInNoJumpZone(ModelPosition)) ApplyJumpForce(doubleJump: false, 1);
    }

    public override void ApplyJumpForce(bool doubleJump, float jumpMod) => TakeOff(GameConstants.PlayerJumpForce * jumpMod);

    public override void OnJumpLanded(SceneObject rayTran, RayHit hit)
    {
        canDoubleJump = true;
        // When a queued jump is taken, a new flight has begun, so the landing sound and EndFlight
        // must be skipped.
        if (TakeQueuedJump()) return;

        if (rayTran.Tag == TrackTags.Spring) TryBounce();
        else if (rayTran.Tag == TrackTags.Water) AIShadow?.Active = false;
        else if (canJumpLand) PlayLandingSound();
        EndFlight();
    }

    protected override void Sample(Vector3 position)
    {
        // Coins come before the boost check, so the rat still eats during a super boost, when
        // springs and pipes are passed over.
        EatCoins(position);
        if (TempData.IsSuperBoosting) return;

        if (!TempData.IsInvincible && TempData.SprintTimeRemaining <= 0 && FindAhead(position, m_ForwardCollisionMask) is { } touched)
        {
            if (touched.Tag == TrackTags.Spring) TryBounce();
            else if (IsOnGround() && IsPipe(touched)) EnterPipe(touched);
        }

        previousPlayerPos = position;
    }

    private Vector3 AheadOfRunner() => PointOfRun() + Vec3Forward * Lead;

    private void PlaceBody()
    {
        PlaceModel();
        CastShadow(shadowScale, ShadowLift);
    }

    // Only those of the cat's cell, even when the rat is over the next one already.
    private void EatCoins(Vector3 position)
    {
        var coins = TempData.PlayerCurrentCell!.m_Coins;
        m_CoinCount = coins.Count;
        // Runs backwards because RemoveAt shifts the later coins down, which would make a forward
        // loop skip one.
        for (int i = m_CoinCount - 1; i >= 0; i--)
        {
            if (!Reaches(coins[i], position)) continue;

            CoinManager.DestroyCoin(coins[i]);
            coins.RemoveAt(i);
            AudioManager.PlaySound("Mouse Coin");
            if (!mouseCheck) Run(Laugh());
        }
    }

    private IEnumerable<Wait> Laugh()
    {
        AudioManager.PlaySound("Mouse Laugh");
        mouseCheck = true;
        yield return Wait.Seconds(LaughRestSeconds);
        mouseCheck = false;
    }
}
