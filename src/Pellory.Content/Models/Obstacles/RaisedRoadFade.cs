using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;

namespace Pellory.Content.Models.Obstacles;

/// <summary>Makes a deck or slope see-through once the cat is inside it, as happens in the basket or behind a shield.</summary>
public sealed class RaisedRoadFade : Component
{
    private const float Ghost = 0.3f;
    private const float FadeSeconds = 0.08f;

    private bool _hasHeldCat;
    private float _opacity;

    // After the sight line's fade, which writes the same material.
    public RaisedRoadFade() => Order = 1;

    public required Material Material { get; init; }

    /// <summary>Of the box that the art fills, which stands on its origin.</summary>
    public required Vector3 Size { get; init; }

    protected override void Activated() => (_hasHeldCat, _opacity, Material.Color) = (false, 1, Color.White);

    protected override void LateTick()
    {
        _hasHeldCat = _hasHeldCat || (TempData.IsInRun && Covers(TempData.PlayerPosition));
        if (!_hasHeldCat) return;
        _opacity = MathF.Max(Ghost, _opacity - Clock.Delta / FadeSeconds);
        Material.Color = Color.White with { A = MathF.Min(Material.Color.A, _opacity) };
    }

    private bool Covers(Vector3 cat)
    {
        var offset = Vector3.Abs(cat - Owner.Position);
        if (offset.X > Size.X / 2 || offset.Z > Size.Z / 2) return false;
        var surface = Colliders.Cast(cat with { Y = Owner.Position.Y + Size.Y + 1 }, -Vector3.UnitY);
        return surface.IsHit && surface.Point.Y > cat.Y;
    }
}
