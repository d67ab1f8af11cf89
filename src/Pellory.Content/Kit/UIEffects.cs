using Pellory.Engine.Particles;
using Pellory.Engine.UI;

namespace Pellory.Content.Kit;

/// <summary>Particle effects for the screens, measured in canvas units.</summary>
public static class UIEffects
{
    /// <summary>A shower that is thrown up and flutters down over most of the screen.</summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Sprite = ParticleSprite.Confetti,
        IsLocal = true,
        Burst = 70,
        Extent = new(200, 40, 0),
        Spread = 75,
        Life = new(1.8f, 2.8f),
        Speed = new(900, 2600),
        Gravity = 1300,
        Drag = 2.2f,
        Size = new(40, 60),
        Angle = new(0, 360),
        Spin = new(-420, 420),
        Colors = [Tone.Gold.Top, Tone.Green.Top, Tone.Blue.Top, Tone.Pink.Top, Tone.Berry.Top],
        ColorOverLife = [Color.White, Color.White, Color.White, Color.White, UIColors.Gloss(0)],
    };

    public static ParticleEffect Stars { get; } = new()
    {
        Sprite = ParticleSprite.Star,
        IsLocal = true,
        Burst = 18,
        Shape = EmitterShape.Circle,
        Direction = Vector3.UnitZ,
        Spread = 90,
        Life = new(0.6f, 1),
        Speed = new(500, 1400),
        Gravity = 700,
        Drag = 3.5f,
        Size = new(56, 104),
        Angle = new(0, 72),
        Spin = new(-260, 260),
        Colors = [Tone.Gold.Top, Tone.Gold.Top, Tone.Gold.Base],
        SizeOverLife = [0.4f, 1, 0.8f, 0],
        ColorOverLife = [Color.White],
    };

    public static ParticleEffect Sparkles { get; } = Stars with
    {
        Sprite = ParticleSprite.Sparkle,
        Life = new(0.4f, 0.7f),
        Speed = new(300, 900),
        Gravity = 0,
        Angle = 0,
        Spin = 0,
        Colors = [Color.White, Color.White, Tone.Gold.Top],
    };

    /// <summary>An emitter in the middle of its place. It waits for Play, unless it plays whenever it is shown.</summary>
    public static ParticleSystem AddEffect(this UIRect parent, Place place, ParticleEffect effect, bool playsWhenShown = false)
    {
        var rect = parent.AddGroup("Effect", place);
        rect.Add(new ParticleView());
        return rect.Add(new ParticleSystem { Effect = effect, PlaysOnActivation = playsWhenShown });
    }

    /// <summary>A glint that comes and goes; <paramref name="phase"/>, from 0 to 1, keeps neighbours out of step.</summary>
    public static void AddSparkle(this UIRect parent, Place place, float phase = 0) =>
        Sparkle.Build(parent.AddGroup("Sparkle", place), phase);

    /// <summary>Glints that take turns, each so far to the right and down from the parent's middle.</summary>
    public static void AddSparkles(this UIRect parent, float size, params (float Right, float Down)[] spots)
    {
        foreach (var (i, spot) in spots.Index()) parent.AddSparkle(At.Centre(size).Moved(spot.Right, spot.Down), i / (float)spots.Length);
    }
}
