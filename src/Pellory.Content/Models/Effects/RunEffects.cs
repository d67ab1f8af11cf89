/*
 * Makes the particle systems of a run and hands them to the caller, who plays and stops them. Most
 * methods pass recipes to Layers, which hangs them under one steady object and returns the first
 * system, through which the rest are played too. The recipes are copies of those in Emitters, or
 * of Drops and Cloud here, so a value that isn't named comes from the base. Shield differs: its
 * system is only a switch, which a ShieldBubble reads.
 */
using Pellory.Engine.Particles;
using static Pellory.Content.Models.Effects.Emitters;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Effects;

/// <summary>The effects that the run plays.</summary>
/// <remarks>Those that take a holder place themselves for a holder at the model's origin.</remarks>
public static class RunEffects
{
    private const int Aqua = 0x7FE6FF;

    private static readonly Vector3 Chest = V(0, 0.2, 0.1);
    private static readonly Vector3 Paws = V(0, -0.15, 0);

    /// <summary>
    /// Drag is 0 where Puffs has 4, so gravity alone bends the flight: a drop thrown straight up at
    /// 2 rises 2 * 2 / (2 * 9) = 0.22 and is back after 0.44 seconds, before its shortest life
    /// ends.
    /// </summary>
    private static readonly ParticleEffect Drops = Puffs with
    {
        Direction = Vector3.UnitY,
        Spread = 32,
        Drag = 0,
        Gravity = 9,
        Life = new(0.5f, 0.8f),
        Speed = new(2, 4),
        Size = new(0.06f, 0.14f),
        Colors = Tints(White, Aqua, 0x4FC3FF),
    };

    /// <summary>
    /// The base of the puffy effects below. All but FeetCloud keep its burst of 22, and Smoke adds
    /// a steady rate on top.
    /// </summary>
    private static readonly ParticleEffect Cloud = Puffs with { Burst = 22, Extent = V(0.15), Life = new(0.4f, 0.65f) };

    /// <summary>For a rat caught in a challenge.</summary>
    public static ParticleSystem Sparkle(SceneObject holder) =>
        Layers(holder, "Sparkle", Chest, Glints with { Burst = 16, Speed = new(2, 4) }, Stars with { Burst = 10, Speed = new(2, 4) });

    /// <summary>As the shield comes and goes.</summary>
    public static ParticleSystem CloudBlast(SceneObject holder) => Layers(holder, "Cloud Blast", Chest,
        Cloud with { Shape = EmitterShape.Circle, Direction = Vector3.UnitZ, Spread = 90, Extent = V(0.35), Speed = new(1.4f, 2.2f) },
        Ripple with { Size = 1.9f, Colors = Tints(Aqua) });

    // Coins come one after another in a sprint, so the glints stay small and the cat shows through them.
    public static ParticleSystem CoinGlints(SceneObject holder) => Layers(holder, "Coin Glints", V(0, 0.45, 0.45),
        Glints with
        {
            Burst = 6,
            Life = new(0.25f, 0.4f),
            Speed = new(2.4f, 3.6f),
            Direction = V(0, 1, -0.5),
            Spread = 80,
            Size = new(0.05f, 0.11f),
        },
        Ripple with { Size = 0.45f, Life = 0.18f, Colors = Tints(0xFFE67A) });

    /// <summary>
    /// Negative gravity lifts the hearts, and the narrow Angle keeps them nearly upright.
    /// </summary>
    public static ParticleSystem Hearts(SceneObject holder) => Layers(holder, "Hearts", V(0, 0.45, 0.1), Glints with
    {
        Sprite = ParticleSprite.Heart,
        Burst = 9,
        Shape = EmitterShape.Circle,
        Spread = 60,
        Gravity = -1.6f,
        Life = new(0.7f, 1),
        Angle = new(-25, 25),
        Size = new(0.14f, 0.24f),
        Colors = Tints(Berry, 0xFF5C7A, Blush),
    });

    /// <summary>
    /// Confetti starts from Drops but gets some drag and a third of the gravity, so that it
    /// flutters down over a longer life instead of falling like water.
    /// </summary>
    public static ParticleSystem CardGain(SceneObject holder) => Layers(holder, "Card Gain", V(0, 0.45, 0.1),
        Drops with
        {
            Sprite = ParticleSprite.Confetti,
            Burst = 40,
            Spread = 50,
            Drag = 2.5f,
            Gravity = 3,
            Life = new(0.9f, 1.3f),
            Spin = new(-500, 500),
            Colors = Tints(Festive),
        },
        Stars with { Burst = 8 });

    public static ParticleSystem FeetCloud(SceneObject holder) => Layers(holder, "Feet Cloud", Paws,
        Cloud with { Burst = 16, Shape = EmitterShape.Circle, Spread = 84, Size = new(0.12f, 0.22f), Speed = new(1.4f, 2) });

    /// <summary>Plays until it is stopped.</summary>
    public static ParticleSystem SpeedLines(SceneObject holder) => Layers(holder, "Speed Lines", V(0, 0.9, 5), new ParticleEffect
    {
        Sprite = ParticleSprite.Streak,
        IsLocal = true,
        Loops = true,
        Rate = 110,
        Shape = EmitterShape.Circle,
        Extent = V(0.95, 1.2, 0),
        Direction = -Vector3.UnitZ,
        Spread = 0,
        Life = 0.35f,
        Speed = new(18, 24),
        Size = new(0.9f, 1.5f),
        ColorOverLife = [Color.White with { A = 0 }, Color.White, Color.White],
    });

    /// <summary>Hides the cat for the half second before it is revived.</summary>
    public static ParticleSystem Smoke(SceneObject holder) => Layers(holder, "Smoke", V(0, 0.3, -0.45),
        Cloud with { Rate = 60, Duration = 0.5f, Extent = V(0.28), Speed = new(0.5f, 1.5f), Size = new(0.3f, 0.5f) },
        Stars with { Rate = 30, Duration = 0.6f, Speed = new(2.5f, 4) });

    /// <summary>Objects of their own, which can be moved to the water.</summary>
    public static ParticleSystem[] Splash(SceneObject? parent) =>
    [
        Layers(parent, "Drops", V(0), Drops with { Burst = 40, Extent = V(0.2, 0, 0.2) }),
        Layers(parent, "Foam", V(0), Cloud with { Shape = EmitterShape.Circle, Spread = 75, Colors = Drops.Colors }),
    ];

    /// <summary>
    /// Loops, so it goes on until the caller stops it. Half the speed of Drops keeps the splashes
    /// low, and 30 a second for at most 0.8 seconds makes about 24 at once.
    /// </summary>
    public static ParticleSystem[] Swim(SceneObject? parent) =>
        [Layers(parent, "Paddling", Paws, Drops with { Loops = true, Rate = 30, Speed = new(1, 2), Extent = V(0.25, 0, 0.25) })];

    /// <summary>An object of its own, which can be put under the shadow. Its bubble goes wherever the wearer does.</summary>
    public static ParticleSystem Shield(SceneObject? parent, Func<SceneObject?> wearer)
    {
        // Only Loops is set, since the looks come from the bubble: this goes on emitting until it
        // is stopped, and ShieldBubble reads no more of it than IsEmitting.
        var shield = new SceneObject("Shield", parent).Add(new ParticleSystem { Effect = new() { Loops = true } });
        var holder = Steady.Under(shield.Owner, "Bubble Holder");
        var bubble = new SceneObject("Bubble", holder) { Active = false };
        // Ripple's burst of 1 gives a single disc. With so long a life it stays at the very start
        // of SizeOverLife, where Ripple's own list would hold it at 0.2 of its size, so [1] keeps
        // it whole.
        Always(bubble, V(0), Ripple with
        {
            Sprite = ParticleSprite.Bubble,
            Life = float.MaxValue,
            Size = 1.12f,
            SizeOverLife = [1],
            Colors = Tints(Aqua),
        });
        // Speed 0 leaves each glint where it appears on the bubble, and 9 a second for up to 0.6
        // seconds keeps about five alight.
        Always(bubble, V(0), Glints with
        {
            Loops = true,
            Rate = 9,
            Shape = EmitterShape.Circle,
            Direction = V(0, 0.4, -1),
            Extent = V(0.52),
            Speed = 0,
            Size = new(0.07f, 0.14f),
            Colors = Tints(White),
        });
        // Sits on the holder, because it switches the bubble off and must go on ticking to switch
        // it on again.
        holder.Add(new ShieldBubble { Shield = shield, Bubble = bubble, Wearer = wearer });
        return shield;
    }

    public static TrailEmitter Trail(SceneObject? parent)
    {
        var trail = new SceneObject("Trail", parent);
        // IsLocal is turned off so that the stars stay where they were shed; otherwise they would
        // travel with the object and leave no trail.
        var effect = Stars with { IsLocal = false, Loops = true, Rate = 60, Speed = 0.3f, Colors = Tints(Spectrum) };
        return trail.Add(new TrailEmitter { Particles = trail.Add(new ParticleSystem { Effect = effect }) });
    }

    /// <summary>The puff out of which the rat comes.</summary>
    public static ParticleSystem RatCloud(SceneObject holder) =>
        Layers(holder, "Rat Cloud", V(0, 0.2, 0), Cloud with { Size = new(0.3f, 0.5f) }, Stars with { Burst = 8, Speed = new(3, 4) });
}
