/*
 * Creates the particle effects for a ParticleSystemManager and leaves them switched off. For each
 * effect Build picks a spot, and Emitter attaches a system there and pairs it with an id and a
 * timer. The sprint bar's effect differs from the rest: it hangs from the HUD, in a turned and
 * scaled group, so its numbers are in another unit.
 */
using Pellory.Content.Kit;
using Pellory.Engine.Particles;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Motion;

namespace Pellory.Content.Screens;

/// <summary>The particle effects that screens play by name, and where on the canvas each one is.</summary>
public static class UIEmitters
{
    // The HUD moves the sprint bar's emitter five units down as the bar empties: turned and scaled, that is along the bar.
    private const float SprintBarUnit = 384 / 5f;

    /// <summary>
    /// The copy changes just the settings listed, so an edit to UIEffects.Stars also reaches this
    /// effect and Hearts.
    /// </summary>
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

    /// <summary>
    /// Speed and size are in the sprint bar's units, each 384 / 5 = 76.8 canvas units long: a size
    /// of 0.4 comes to about 31.
    /// </summary>
    private static readonly ParticleEffect Fizz =
        UIEffects.Sparkles with { Burst = 0, Rate = 24, Loops = true, Speed = new(1.5f, 4), Size = new(0.4f, 0.7f) };

    /// <param name="hud">Takes the sprint bar's endless effect along when it hides.</param>
    public static void Build(UIRect layer, SceneObject hud)
    {
        var root = layer.AddGroup("Emitters");
        var sprintBarEnd = hud.AddGroup("Sprint Bar End", At.Point(536, 284, 0));
        (sprintBarEnd.LocalAngles, sprintBarEnd.LocalScale) = (new(0, 0, -90), new(SprintBarUnit));
        root.Add(new ParticleSystemManager
        {
            particleEmitters =
            [
                Emitter("Confetti Blast", Spot(720, 1000), UIEffects.Confetti, seconds: 3),
                Emitter("You Won", Spot(720, 900), StarRain),
                Emitter("Star", Spot(720, 528), UIEffects.Stars),
                Emitter("GemAppear", Spot(1090, 390), GemGlints),
                Emitter("OnCharacterPurchase", Spot(720, 1200), StarRain),
                Emitter("OnAttachmentPurchase", Spot(720, 900), UIEffects.Stars),
                Emitter("OnCharacterSelect", Spot(720, 700), Hearts),
                Emitter("OnAttachmentSelect", Spot(720, 600), UIEffects.Sparkles),
                Emitter("Basket Particles", Spot(720, 1900), UIEffects.Stars),
                Emitter("Boost Bar Particles", sprintBarEnd, Fizz),
            ],
        });

        UIRect Spot(float x, float y) => root.AddGroup("Spot", At.Point(x, y, 0));
    }

    private static ParticleEmitter Emitter(string id, UIRect spot, ParticleEffect effect, float seconds = 2)
    {
        var system = spot.AddEffect(At.Centre(0), effect);
        // Switched off at once, so that building the screens does not set the effect off.
        system.Owner.Active = false;
        return new() { id = id, particleSystem = system, deactivationTimer = seconds };
    }
}
