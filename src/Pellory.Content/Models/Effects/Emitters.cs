using System.Collections.Immutable;
using Pellory.Engine.Particles;

namespace Pellory.Content.Models.Effects;

/// <summary>The kinds of particle that the run's effects are made from.</summary>
/// <remarks>They travel with their object, which outruns the camera.</remarks>
internal static class Emitters
{
    public static ParticleEffect Glints { get; } = new()
    {
        Sprite = ParticleSprite.Sparkle,
        IsLocal = true,
        Life = new(0.35f, 0.6f),
        Speed = new(1.6f, 3),
        Drag = 4,
        Size = new(0.14f, 0.28f),
        SizeOverLife = [0.4f, 1, 0.7f, 0],
        ColorOverLife = [Color.White],
        Colors = Tints(Palette.White, 0xFFF2A8, Palette.Sunny),
    };

    public static ParticleEffect Stars { get; } =
        Glints with { Sprite = ParticleSprite.Star, Angle = new(0, 72), Spin = new(-260, 260), Size = new(0.1f, 0.19f) };

    // They shrink away: a puff that fades shows the ones behind it as rings.
    public static ParticleEffect Puffs { get; } = Glints with
    {
        Sprite = ParticleSprite.Puff,
        Size = new(0.18f, 0.32f),
        SizeOverLife = [0.5f, 1, 0.85f, 0.5f, 0],
        Colors = Tints(Palette.White, Palette.White, 0xF1ECFF, 0xE2DBFA),
    };

    public static ParticleEffect Ripple { get; } = new()
    {
        Sprite = ParticleSprite.Ring,
        IsLocal = true,
        Burst = 1,
        Capacity = 4,
        Life = 0.3f,
        SizeOverLife = [0.2f, 0.75f, 1],
    };

    public static ImmutableArray<Color> Tints(params IEnumerable<int> colors) => [.. colors.Select(color => Color.Hex(color))];

    /// <summary>Adds layers that play and stop together, and returns the first.</summary>
    public static ParticleSystem Layers(SceneObject? parent, string name, Vector3 at, params ParticleEffect[] effects)
    {
        var root = new SceneObject(name, Steady.Under(parent, name)) { LocalPosition = at };
        foreach (var effect in effects[1..]) new SceneObject("Layer", root).Add(new ParticleSystem { Effect = effect });
        return root.Add(new ParticleSystem { Effect = effects[0] });
    }

    /// <summary>Adds an effect that plays whenever its object is shown.</summary>
    public static void Always(SceneObject parent, Vector3 at, ParticleEffect effect) =>
        new SceneObject("Particles", parent) { LocalPosition = at }.Add(new ParticleSystem { Effect = effect, PlaysOnActivation = true });
}
