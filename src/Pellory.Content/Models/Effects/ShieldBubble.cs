using Pellory.Engine.Particles;

namespace Pellory.Content.Models.Effects;

/// <summary>Holds a wobbling bubble round the cat while the shield's effect plays. The effect itself stays on the ground.</summary>
public sealed class ShieldBubble : Component
{
    private const float SwellRate = 12;
    private const float Wobble = 0.035f;

    private static readonly Vector3 Centre = new(0, 0.22f, 0.03f);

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
        float stretch = Wobble * MathF.Sin(7 * _age);
        Bubble.Position = wearer!.Position + Centre;
        Bubble.LocalScale = new Vector3(1 + stretch, 1 - stretch, 1) * _size;
    }
}
