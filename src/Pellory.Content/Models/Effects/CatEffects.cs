/*
 * Attaches particles, and the dazed cat's ring of stars, to objects of a model. Each method goes
 * through Always, whose particles start when their object is shown, so no caller has to play them.
 * The flame, the skid and the wake are copies of Kicked with some values replaced, so a change
 * there reaches them wherever they don't override it.
 */
using Pellory.Engine.Animation;
using Pellory.Engine.Particles;
using static Pellory.Content.Models.Effects.Emitters;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Effects;

/// <summary>The effects that are part of a model, and play whenever they are shown.</summary>
internal static class CatEffects
{
    /// <summary>
    /// Circling finds the objects it moves by these names, so Daze has to add its two models under
    /// them.
    /// </summary>
    private const string Halo = "Halo";
    private const string Shade = "Shade";

    private static readonly ParticleEffect Kicked = Puffs with
    {
        Loops = true,
        Rate = 14,
        Capacity = 32,
        Shape = EmitterShape.Box,
        Extent = V(0.14, 0, 0.04),
        Direction = V(0, 0.22, -1),
        Spread = 22,
        Drag = 0,
        Life = new(0.25f, 0.4f),
        Speed = new(1.2f, 1.8f),
        Size = new(0.05f, 0.1f),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Kicked. At 90
    /// a second for at most 0.3 seconds, some 27 live at once, within the capacity of 48.
    /// </summary>
    private static readonly ParticleEffect Fire = Kicked with
    {
        Rate = 90,
        Capacity = 48,
        Extent = V(0.015),
        Direction = -Vector3.UnitZ,
        Spread = 7,
        Life = new(0.2f, 0.3f),
        Speed = new(2, 2.6f),
        Size = new(0.11f, 0.16f),
        Colors = [Color.White],
        ColorOverLife = Tints(0xFFFBD0, Sunny, 0xFF8A3D, Coral),
    };

    private static readonly Model StarRing = new(mesh =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Disposed at the end of each pass, so the turns of 72 degrees don't add up.
            using var _ = mesh.At(V(0), yaw: i * 72, pitch: -8);
            mesh.Slab(V(0, 0, 0.26), Outlines.Star(0.062, 0.032), 0.008, Gold.Lit(0.8), 0.018);
        }
    });

    // The stars and the shadow come as the cat lands.
    private static readonly Clip Circling = new("Circle", 1.6f, ClipWrap.Hold, clip =>
    {
        // 500 degrees a second over 1.6 seconds makes 800, two turns and 80 degrees, where the
        // clip holds.
        clip.Turn(Halo, time => V(0, 500 * time, 0));
        clip.Scale(Halo, (0.34f, V(0.01)), (0.46f, V(1))).Scale(Shade, (0.15f, V(0.01)), (0.36f, V(1)));
    });

    public static void Dust(SceneObject holder, Vector3 heels) => Always(holder, heels, Kicked);

    public static void Skid(SceneObject holder)
    {
        var spray = Kicked with { Rate = 24, Size = new(0.07f, 0.13f) };
        foreach (int side in Sides) Always(holder, V(side * 0.22, -0.16, -0.15), spray with { Direction = V(side * 0.5, 0.2, -1) });
    }

    /// <summary>Placed for where the crash clip leaves the cat, whose own shadow is hidden by then.</summary>
    public static void Daze(SceneObject holder)
    {
        Always(holder, V(0, 0.3, -0.15), Stars with { Burst = 12, Size = new(0.14f, 0.24f) });
        Always(holder, V(0, 0.3, -0.15), Ripple with { Size = 1.4f });
        holder.AddModel(Halo, StarRing, at: V(0, 0.64, -0.42));
        holder.AddModel(Shade, Gear.SeatedShadow, at: V(0, -0.21, -0.36));
        holder.Add(new ClipPlayer(Circling) { DefaultClip = Circling.Name });
    }

    public static void Flame(SceneObject nozzle) => Always(nozzle, V(0), Fire);

    /// <summary>
    /// Kicked has no drag, so speed 3 for half a second carries a sparkle 1.5 behind the tip.
    /// </summary>
    public static void Wake(SceneObject wingTip) => Always(wingTip, V(0), Kicked with
    {
        Sprite = ParticleSprite.Sparkle,
        Extent = V(0.05),
        Direction = -Vector3.UnitZ,
        Spread = 6,
        Life = 0.5f,
        Speed = 3,
        Size = new(0.1f, 0.22f),
        Colors = [Color.White],
    });
}
