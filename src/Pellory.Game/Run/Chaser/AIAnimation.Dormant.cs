/*
 * Gives out the rat's model and returns a landed rat to its scurry.
 */
namespace Pellory.Game.Run.Chaser;

public sealed partial class AIAnimation
{
    public SceneObject playerTransform => m_PlayerObject;

    public void JumpLand() => PlayMouseRun();
}
