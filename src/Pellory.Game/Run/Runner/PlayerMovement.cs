/*
 * Advances lean, jump and slide, in that order, once per sub-step, and passes what happens on to
 * the cat's animations.
 */
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Runner;

/// <summary>The cat's movement: it also slides, and its clips follow what it does.</summary>
public sealed class PlayerMovement(PlayerController runner) : RacerMovement(runner)
{
    private bool IsDead => runner.currentPlayerState == PlayerState.Dead;

    public void UpdatePlayerMovement(float dTime)
    {
        UpdateLean(dTime);
        if (UpdateJump(dTime) is { } clearance) runner.playerAnim.JumpDrop(m_PlayerJumpVelocity, IsDead, clearance);
        UpdateSlide(dTime);
    }

    protected override void OnRampJump() => runner.playerAnim.RampJump();

    private void UpdateSlide(float dTime)
    {
        if (m_PlayerSlide <= 0 || runner.inPipe) return;

        float left = m_PlayerSlide - dTime * GameConstants.SlideMultiplier;
        // Leaves the last positive value in place, so the slide can't end before SLIDE1 does.
        if (left <= 0 && runner.playerAnim.IsPlaying(PlayerAnimation.SLIDE1)) return;

        m_PlayerSlide = MathF.Max(left, 0);
        // Reached once per slide, since zero returns early above; a slide that runs out in mid-air
        // ends without CheckSlide.
        if (left <= 0 && runner.IsOnGround() && m_PlayerJumpVelocity <= 0 && !IsDead) runner.playerAnim.CheckSlide();
    }
}
