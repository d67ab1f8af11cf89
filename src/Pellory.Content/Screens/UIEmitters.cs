using Pellory.Content.Kit;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Content.Screens;

/// <summary>The particle effects that screens play by name, and where on the canvas each one is.</summary>
public static class UIEmitters
{
    private static readonly ParticleEffect StarRain = UIEffects.Stars with { Burst = 30, Rate = 30, Duration = 1, Speed = new(1200, 2400) };
    private static readonly ParticleEffect GemGlints = UIEffects.Sparkles with { Colors = [Color.White, Tone.Pink.Top, Tone.Pink.Base] };
    private static readonly ParticleEffect Hearts = UIEffects.Stars with
    {
        Sprite = ParticleSprite.Heart,
        Angle = new(-20, 20),
        Spin = 0,
        Gravity = -500,
        Colors = [Tone.Berry.Top, Tone.Pink.Top],
    };

    private static readonly ParticleEffect Fizz =
        UIEffects.Sparkles with { Burst = 0, Rate = 24, Loops = true, Speed = new(120, 360), Size = new(32, 56) };

    public static void Build(UIRect layer)
    {
        var root = layer.AddGroup("Emitters");
        root.Add(new ParticleSystemManager
        {
            particleEmitters =
            [
                Emitter("Confetti Blast", 720, 1000, UIEffects.Confetti, seconds: 3),
                Emitter("You Won", 720, 900, StarRain),
                Emitter("Star", 720, 420, UIEffects.Stars),
                Emitter("GemAppear", 1090, 390, GemGlints),
                Emitter("OnCharacterPurchase", 720, 1200, StarRain),
                Emitter("OnAttachmentPurchase", 720, 900, UIEffects.Stars),
                Emitter("OnCharacterSelect", 720, 1200, Hearts),
                Emitter("OnAttachmentSelect", 720, 900, UIEffects.Sparkles),
                Emitter("Basket Particles", 720, 1900, UIEffects.Stars),
                Emitter("Boost Bar Particles", 140, 284, Fizz),
            ],
        });

        // The game may move an emitter about its own origin, so each has a spot to hang from.
        ParticleEmitter Emitter(string id, float x, float y, ParticleEffect effect, float seconds = 2)
        {
            var system = root.AddGroup(id, At.Point(x, y, 0)).AddEffect(At.Centre(0), effect);
            system.Owner.Active = false;
            return new() { id = id, particleSystem = system, deactivationTimer = seconds };
        }
    }
}
