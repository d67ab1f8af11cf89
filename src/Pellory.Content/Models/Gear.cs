/*
 * Holds the models and templates of what the runner wears, rides in or casts: a shadow, a basket
 * with two rockets, and a helmet with a magnet. A Model is drawn by its lambda, and a Template
 * puts models and components together under a root. AddRocket joins a rocket to a flame from
 * CatEffects, which in turn takes SeatedShadow from here.
 */
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Effects;
using Pellory.Content.Models.Headwear;
using static System.MathF;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models;

/// <summary>What the runner takes along.</summary>
public static class Gear
{
    private static readonly Model RunningShadow = new(mesh => mesh.Shadow(V(0, 0.01, 0.02), 0.26, 0.33, strength: 1));

    private static readonly Model Wicker = new(mesh =>
    {
        mesh.Lathe(V(0), Bark, 16, P(0, 0.16), P(0.19, 0.17), P(0.25, 0.3), P(0.26, 0.42));
        // Withy widens the rings by 0.03 * Sqrt(row), to 0.215, 0.245, 0.257 and 0.267, to follow
        // the flare of the lathe, and shifts odd rows by half a wave so that they weave against
        // their neighbours.
        for (int row = 0; row < 4; row++) Withy(mesh, row);
        mesh.Torus(V(0, 0.43, 0), 0.275, 0.036, Soft(Berry).Lit(0.2), 20, 6);
        mesh.Lathe(V(0, 0.38, 0), Soft(Cream), 16, P(0.27, 0.04), P(0.2, 0), P(0, -0.02));
    });

    private static readonly Model Rocket = new(mesh =>
    {
        // The rocket is drawn upright along y and laid down here, so its tail, at y = -0.24, ends
        // up at z = -0.24, just before the nozzle that AddRocket places.
        using var _ = mesh.At(V(0), pitch: 90);
        mesh.Lathe(V(0), Flat(Cream).Shiny.Lit(0.2), 12, P(0.06, -0.2), P(0.088, -0.08), P(0.09, 0.04), P(0.075, 0.13));
        mesh.Lathe(V(0), Flat(Red).Shiny, 12, P(0.078, 0.125), P(0.05, 0.2), P(0, 0.26));
        mesh.Lathe(V(0), Flat(Teal).Shiny, 12, P(0, -0.22), P(0.072, -0.24), P(0.072, -0.24), P(0.06, -0.19));
        for (int fin = 0; fin < 3; fin++)
        {
            using var around = mesh.At(V(0), yaw: 90 + fin * 120);
            mesh.Slab(V(0), [P(0.06, -0.18), P(0.16, -0.24), P(0.15, -0.12), P(0.08, -0.03)], 0.016, Flat(Red).Shiny, 0.006);
        }
    });

    // A glass bubble round the whole head, on a collar, with the magnet on top.
    private static readonly Model Helmet = new(mesh =>
    {
        var steel = Fade(0x2C7BE8, 0x7FD4FF).Shiny.Lit(0.2);
        mesh.Torus(V(0, -0.17, 0.01), 0.2, 0.032, steel, 22, 6);
        mesh.Torus(V(0, -0.142, 0.01), 0.196, 0.012, Gold.Lit(0.4), 22, 4);
        // Lasts to the end of the lambda, so everything below is drawn in the magnet's own frame,
        // above the head.
        using var _ = mesh.At(V(0, 0.41, 0.0), scale: V(0.88));
        // A half circle that hangs down: x runs from 0.085 to -0.085, and y dips to -0.085 at t =
        // 0.5. The rods carry its ends on upwards.
        mesh.Tube(t => V(0.085 * Cos(t * PI), -0.085 * Sin(t * PI), 0), _ => 0.038, Flat(Red).Shiny.Lit(0.3), 8, 8, capRings: 0);
        foreach (int side in Sides)
        {
            mesh.Rod(V(side * 0.085, 0, 0), V(side * 0.085, 0.05, 0), 0.038, Flat(Red).Shiny.Lit(0.3), 8);
            mesh.Cylinder(V(side * 0.085, 0.05, 0), 0.04, 0.055, Flat(White).Shiny.Lit(0.5), 8);
        }
        mesh.Glow(V(0, 0.06, 0.02), 0.07, Sunny, 1, BlobShape.Sparkle);
    });

    // Wide enough for the ears, the cheek tufts and the whiskers.
    private static readonly Model Dome = new(mesh => mesh.Lathe(V(0, 0.01, 0.035), Fade(0xC8F1FF, 0x8CCBFF).Shiny.Lit(0.35), 24,
        P(0.2, -0.17), P(0.29, -0.09), P(0.33, 0.04), P(0.3, 0.18), P(0.2, 0.29), P(0, 0.33)));

    public static Model SeatedShadow { get; } = new(mesh => mesh.Shadow(V(0.03, 0, 0), 0.42, 0.36));

    public static IEnumerable<Model> Models => [RunningShadow, Wicker, Rocket, Helmet, Dome];

    /// <summary>
    /// Reads RunningShadow at once, not later in a lambda, so it has to stay below that field or it
    /// would get null.
    /// </summary>
    public static Template Shadow { get; } = ThinningShadow.Of("Shadow", RunningShadow);

    /// <summary>A cat's bed with a rocket on each side, for the super boost.</summary>
    public static Template Basket { get; } = new("Basket", root =>
    {
        var wicker = root.AddModel("Wicker", Wicker, at: CatClips.BasketLead + V(0, 0, 0.084));
        foreach (int side in Sides) AddRocket(wicker, V(side * 0.36, 0.28, -0.04), size: 1);
    });

    /// <summary>
    /// Covers is true for a hat that is missing from FitUnderGlass, so a new hat counts as covered
    /// until it is listed there.
    /// </summary>
    public static Template MagnetHelmet { get; } = new("Magnet Helmet", root =>
        root.Add(new Headgear { Model = Helmet, Glass = Dome, Covers = hat => !HatModels.FitUnderGlass.Contains(hat) }));

    public static void AddRocket(SceneObject parent, Vector3 at, float size)
    {
        var rocket = parent.AddModel("Booster", Rocket, at: at);
        // The nozzle is a child of the rocket, so its offset scales too: at size 0.5 the flame
        // starts 0.13 behind the middle.
        rocket.LocalScale = V(size);
        CatEffects.Flame(new("Nozzle", rocket) { LocalPosition = V(0, 0, -0.26) });
    }

    // A ring that weaves in and out, against those above and below it.
    private static void Withy(MeshBuilder mesh, int row) => mesh.Tube(
        t => V(Cos(t * Tau), 0, Sin(t * Tau)) * (0.215f + 0.03f * Sqrt(row) + 0.014f * Sin((8 * t + row / 2f) * Tau))
            + V(0, 0.2 + row * 0.056, 0),
        _ => 0.031, Wood.Lit(0.2), 4, 32, capRings: 0);
}
