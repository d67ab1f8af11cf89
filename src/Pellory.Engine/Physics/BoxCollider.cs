namespace Pellory.Engine.Physics;

/// <summary>A box that rays can hit while it is live.</summary>
/// <remarks>It moves, turns and scales with its object.</remarks>
public sealed class BoxCollider : Component
{
    private PlacedBox _box;
    private int? _placedAtVersion;

    /// <summary>In the space of the object.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    public Bounds Bounds => Box.Bounds;

    internal ref readonly PlacedBox Box
    {
        get
        {
            if (_placedAtVersion != Owner.PoseVersion) Place();
            return ref _box;
        }
    }

    protected override void Activated() => Colliders.Live.Add(this);

    protected override void Deactivated() => Colliders.Live.Remove(this);

    private void Place() => (_box, _placedAtVersion) = (new(Center, Size, Owner.ToWorld), Owner.PoseVersion);
}
