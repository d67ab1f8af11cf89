/*
 * Sends a loose piece flying: Fly moves, turns and accelerates it each frame until ResetPosition
 * sets IsActive again, which ends the loop.
 */
using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Track;

public sealed partial class PLBreakableObject
{
    public void BreakWithVelocity(Vector3 velocity, Vector3 rotationVelocity = default)
    {
        // Cleared before Fly starts, since its loop runs only while this is false.
        IsActive = false;
        Run(Fly(velocity, rotationVelocity));
    }

    private IEnumerable<Wait> Fly(Vector3 velocity, Vector3 rotationVelocity)
    {
        while (!IsActive)
        {
            m_CachedTransform.Position += velocity * Clock.Delta;
            m_CachedTransform.TurnLocally(rotationVelocity * Clock.Delta);
            velocity.Y += GameConstants.PlayerJumpGravity * Clock.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
