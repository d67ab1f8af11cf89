/*
 * Event methods such as Jump, Slide and Stumble start a clip and set m_playerAnimationState,
 * mostly through Show. CheckRightAnimationPlaying later asks IsMoveOver whether that move has
 * finished, and if so PlayRun brings the run back. The check also stores the player state that
 * JumpDrop and Stumble go by, so it must be called for them to be up to date. A jump ends by way
 * of JumpDrop, which turns it into a fall.
 */
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;
using static Pellory.Game.Run.LevelData.PLObstacleDefinition;

namespace Pellory.Game.Run.Runner;

/// <summary>Chooses the cat's clips as things happen to it, and returns it to its run when they are over.</summary>
public sealed partial class PlayerAnimation : RacerAnimation
{
    private const float DropFadeSeconds = 0.175f;
    private const float DropsFromAbove = 0.75f;

    private static readonly Vector3 BasketPosition = new(0, -0.43f, -0.084f);

    private readonly SceneObject m_Basket;

    public PlayerAnimation(SceneObject model, SceneObject basket) : base(model)
    {
        m_Basket = basket;
        playerAnimations.SetSpeed(JUMP1, 0.2f);
        playerAnimations.SetSpeed(JUMP2, 0.5f);
    }

    private bool IsInBasket => m_playerAnimationState == AnimationState.SUPER_BOOST;

    private bool IsRiding => IsInBasket || m_playerAnimationState == AnimationState.RIDE_DEATH_ROCKET;

    private bool IsAfoot => currentPlayerState is PlayerState.Running or PlayerState.SuperBoost;

    public void CheckRightAnimationPlaying(bool isOnGround, PlayerState state)
    {
        currentPlayerState = state;
        if (IsAfoot)
        {
            startedGrind = false;
            if (IsInBasket) PlayBoost();
            else if (IsMoveOver(isOnGround)) PlayRun();
        }
        else if (state == PlayerState.DeathRocket) KeepRidingRocket();
    }

    public void PlayRun()
    {
        // At zero speed both the clip and the state stay as they are.
        if (TempData.PlayerRunSpeed <= 0) return;

        if (!playedStartRun || !IsPlaying(RUN)) PlayPlayerAnimation(RUN, crossFade: true);
        playedStartRun = true;
        m_playerAnimationState = AnimationState.RUNNING;
    }

    public void PlayBoost()
    {
        if (IsPlaying(BOOST)) playerAnimations.Play(BOOST);
    }

    public void ChangeLane(bool left, bool isOnGround)
    {
        if (IsInBasket) return;

        AudioManager.PlayVariant("Change Lane", 3);
        string clip = left ? MOVE_LEFT : MOVE_RIGHT;
        // A second turn to the same side starts its clip over. The animation state is not changed
        // by a turn: IsMoveOver waits for it through the Strides.
        bool repeats = IsPlaying(clip);
        if (repeats) playerAnimations.Rewind(clip);
        PlayPlayerAnimation(clip, crossFade: repeats || !isOnGround);
    }

    public void Jump()
    {
        if (!IsInBasket) Show(AnimationState.JUMPING, JUMP1);
    }

    public void DoubleJump()
    {
        if (IsInBasket) return;

        Mission.AddProgressToMissions(MissionType.DoubleJump, 1);
        Show(AnimationState.DOUBLE_JUMPING, JUMP2);
    }

    public void RampJump() => Show(AnimationState.RAMP_JUMP, RAMP_JUMP);

    public void JumpDrop(float velocity, bool isDead, float clearance)
    {
        // JUMP_DROP is among the clips that end the call here, so the fade into the drop is not
        // begun again while it plays.
        if (isDead || IsRiding || !IsAfoot || IsPlaying(RUN, JUMP_DROP) || IsPlaying(Slides)) return;

        // The drop clip needs a clearance above 0.75. From 0.5 the cat counts as falling, but
        // keeps the clip it has.
        if (velocity < 0 && clearance > DropsFromAbove) playerAnimations.CrossFade(JUMP_DROP, DropFadeSeconds);
        m_playerAnimationState = AnimationState.FALLING;
    }

    public void JumpLand()
    {
        // A landing during any other clip is left to CheckRightAnimationPlaying.
        if (IsPlaying(JUMP_DROP)) Show(AnimationState.RUNNING, JUMP_LAND);
    }

    public void Slide(bool onBelly)
    {
        if (IsInBasket) return;

        playerAnimations.Stop();
        // A slide that is not on the belly picks among all three clips, SLIDE2 included.
        Show(AnimationState.SLIDING, onBelly ? SLIDE2 : Dice.Pick(Slides), FadeSeconds);
    }

    public void CheckSlide()
    {
        if (!IsRiding && !IsPlaying(Slides)) PlayRun();
    }

    public void Stumble(bool left)
    {
        if (currentPlayerState == PlayerState.SuperBoost) return;

        // Both sides set STUMBLE_RIGHT, which does no harm because IsMoveOver treats the two
        // stumble states alike.
        Show(AnimationState.STUMBLE_RIGHT, left ? STUMBLE_LEFT : STUMBLE_RIGHT, FadeSeconds);
    }

    public void PlayDeathAnim(AnimationType type)
    {
        if (type == AnimationType.HIT_MOVING) AudioManager.PlayVariant("Crash - Metal", 2);
        // IsMoveOver lists none of these states, so the run does not replace a crash clip. Types
        // without a case of their own get HIT_LARGE.
        var (state, clip) = type switch
        {
            AnimationType.HIT_MOVING or AnimationType.HIT_BANANA => (AnimationState.HIT_MOVING, HIT_MOVING),
            AnimationType.HIT_DUCK => (AnimationState.HIT_DUCK, HIT_DUCK),
            AnimationType.HIT_JUMP => (AnimationState.HIT_JUMP, HIT_JUMP),
            AnimationType.SWIM => (AnimationState.HIT_MOVING, SWIM),
            _ => (AnimationState.HIT_LARGE, HIT_LARGE),
        };
        Show(state, clip);
    }

    public void StartBoost()
    {
        Log.Info("BASKET");
        Show(AnimationState.SUPER_BOOST, BOOST);
        if (!m_Basket.Exists()) return;

        m_Basket.Active = true;
        m_Basket.SetParent(m_PlayerObject, keepWorldPose: false);
        (m_Basket.LocalPosition, m_Basket.LocalScale) = (BasketPosition, Vector3.One);
    }

    public void EndBoost()
    {
        // Set here because PlayRun changes nothing at zero speed; the state would then stay
        // SUPER_BOOST and go on refusing jumps, turns and slides.
        m_playerAnimationState = AnimationState.RUNNING;
        PlayRun();
        if (!m_Basket.Exists()) return;

        m_Basket.SetParent(null);
        m_Basket.Destroy();
    }

    public void UpdateAnimationSpeeds(float timeMultiplier)
    {
        playerAnimations.SetSpeed(RUN, 1);
        if (timeMultiplier == 1) return;

        // A multiplier above 1 does not hurry these clips: 1.4 gives a pace of 1, while 0.5 halves
        // their speeds.
        float pace = MathF.Min(timeMultiplier, 1);
        foreach (string clip in Jumps) playerAnimations.SetSpeed(clip, GameConstants.AnimationSpeedJump * pace);
        foreach (string clip in Slides) playerAnimations.SetSpeed(clip, GameConstants.AnimationSpeedSlide * pace);
    }

    /// <summary>
    /// States that are not listed, such as JUMPING, do not end here; another method has to change
    /// the state first. The ground test keeps the run from starting in mid-air.
    /// </summary>
    private bool IsMoveOver(bool isOnGround) => m_playerAnimationState switch
    {
        AnimationState.RUNNING => !IsPlaying(Strides),
        AnimationState.FALLING => isOnGround && !IsPlaying(Strides) && !IsPlaying(JUMP1, SLIDE1),
        AnimationState.SLIDING => isOnGround && !IsPlaying(Slides),
        AnimationState.STUMBLE_LEFT or AnimationState.STUMBLE_RIGHT => isOnGround && !IsPlaying(STUMBLE_LEFT),
        AnimationState.HELMET_HIT => isOnGround && !IsPlaying(HELMET_HIT),
        _ => false,
    };
}
