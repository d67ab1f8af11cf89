namespace Pellory.Engine.Physics;

/// <summary>Is told when the bounds of another collider come to overlap those of the collider on its object.</summary>
public abstract class TriggerVolume : Component
{
    private HashSet<BoxCollider> _inside = [];
    private HashSet<BoxCollider> _wereInside = [];

    protected abstract void Entered(BoxCollider other);

    protected override void Deactivated() => _inside.Clear();

    protected override void LateTick()
    {
        (_inside, _wereInside) = (_wereInside, _inside);
        _inside.Clear();
        if (Owner.Find<BoxCollider>() is not { IsLive: true } own) return;

        using var others = new Snapshot<BoxCollider>(Colliders.Live);
        foreach (var other in others.Items)
        {
            if (!IsLive || !other.IsLive || other.Owner == Owner || !other.Bounds.Overlaps(own.Bounds)) continue;
            _inside.Add(other);
            if (!_wereInside.Contains(other)) Entered(other);
        }
    }
}
