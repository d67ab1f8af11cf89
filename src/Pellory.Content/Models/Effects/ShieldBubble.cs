using Pellory.Engine.Particles;

namespace Pellory.Content.Models.Effects;

/// <summary>Holds a pulsing bubble round the cat while the shield's effect plays.</summary>
/// <remarks>The effect itself stays on the ground.</remarks>
public sealed class ShieldBubble : Component
{
    private const float SwellRate = 12;
    private const float Wobble = 0.025f;

    // It is flat, so it stands this far before the cat, where neither the tail nor the road cuts it.
    private const float Clearance = 0.55f;

    private static readonly Vector3 Centre = new(0, 0.12f, 0.03f);

    private float _size;
    private float _age;

    public required ParticleSystem Shield { get; init; }

    public required SceneObject Bubble { get; init; }

    public required Func<SceneObject?> Wearer { get; init; }

    protected override void LateTick()
    {
        var wearer = Wearer();
        Bubble.Active = Shield.IsEmitting && wearer is { ActiveInHierarchy: true };
        _size = Bubble.Active ? Maths.Blend(_size, 1, SwellRate * Clock.Delta) : 0;
        if (!Bubble.Active) return;

        _age += Clock.Delta;

        // The figure is the first child, and some clips carry it away from the model's origin.
        var centre = (wearer!.Children is [var figure, ..] ? figure : wearer).Position + Centre;
        Bubble.Position = centre + Maths.Direction((Camera.Main?.Owner.Position ?? centre) - centre) * Clearance;
        Bubble.LocalScale = new(_size * (1 + Wobble * MathF.Sin(7 * _age)));
    }
}
