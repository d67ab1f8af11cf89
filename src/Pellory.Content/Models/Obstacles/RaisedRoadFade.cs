using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;

namespace Pellory.Content.Models.Obstacles;

/// <summary>Makes a deck or slope see-through while it stands between the camera and the cat.</summary>
/// <remarks>
/// That happens in the basket or behind a shield; it turns solid again once it no longer does. What lies ahead of, under or beside the cat
/// stays solid.
/// </remarks>
public sealed class RaisedRoadFade : Component
{
    private const float Ghost = 0.3f;
    private const float FadeSeconds = 0.08f;

    /// <summary>Slower than the fade, so that a line of sight that grazes an edge does not flicker.</summary>
    private const float ReturnSeconds = 0.2f;

    /// <summary>The point of the cat that must show: its back, above where the basket's rim and the road hide its paws.</summary>
    private static readonly Vector3 Back = new(0, 0.3f, 0);

    private SightLineFade? _sightLine;
    private float _opacity;

    // After the sight line's fade, which writes the same material.
    public RaisedRoadFade() => Order = 1;

    public required Material Material { get; init; }

    /// <summary>Of the box that the art fills, which stands on its origin.</summary>
    public required Vector3 Size { get; init; }

    protected override void Activated()
    {
        _sightLine ??= Owner.Find<SightLineFade>();
        (_opacity, Material.Color) = (1, Color.White);
    }

    protected override void LateTick()
    {
        bool hides = TempData.IsInRun && Camera.Main is { } camera && Hides(TempData.PlayerPosition + Back, camera.Owner.Position);
        float step = Clock.Delta * (1 - Ghost) / (hides ? -FadeSeconds : ReturnSeconds);
        _opacity = Math.Clamp(_opacity + step, Ghost, 1);
        Material.Color = Color.White with { A = MathF.Min(_sightLine?.Opacity ?? 1, _opacity) };
    }

    private bool Hides(Vector3 cat, Vector3 eye)
    {
        var offset = cat - Owner.Position;
        if (eye.Z - Owner.Position.Z > Size.Z / 2 || offset.Z < -Size.Z / 2 || offset.Y > Size.Y) return false;
        var sight = cat - eye;
        float distance = sight.Length();
        var hit = Colliders.Cast(eye, sight / distance, distance);
        return hit.IsHit && Owner.Parent is { } obstacle && hit.Object.IsWithin(obstacle);
    }
}
