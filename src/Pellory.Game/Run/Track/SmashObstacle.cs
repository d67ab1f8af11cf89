using Pellory.Engine.Physics;

namespace Pellory.Game.Run.Track;

/// <summary>On an obstacle's root: a hit switches its colliders off until it is next shown.</summary>
public sealed partial class SmashObstacle : Component
{
    private BoxCollider[] boxColliders = [];
    private bool[]? originalColliderStates;

    /// <summary>The index of a collider that a hit leaves on.</summary>
    public int Ignore { get; init; } = -1;

    public bool beenHit { get; private set; }

    public void OnHit(bool smash)
    {
        beenHit = true;
        for (int i = 0; i < boxColliders.Length; i++)
        {
            if (i != Ignore) boxColliders[i].IsEnabled = false;
        }
    }

    protected override void Activated()
    {
        beenHit = false;
        if (boxColliders.Length == 0) boxColliders = [.. Owner.FindAllInChildren<BoxCollider>(includeInactive: true)];
        originalColliderStates ??= Array.ConvertAll(boxColliders, collider => collider.IsEnabled);
        for (int i = 0; i < boxColliders.Length; i++) boxColliders[i].IsEnabled = originalColliderStates[i];
    }
}
