/*
 * Replaces the colliders and forgets their recorded states, so that the next activation records
 * them anew.
 */
using Pellory.Engine.Physics;

namespace Pellory.Game.Run.Track;

public sealed partial class SmashObstacle
{
    public void OnStart(BoxCollider[] colliders) => (boxColliders, originalColliderStates) = (colliders, null);
}
