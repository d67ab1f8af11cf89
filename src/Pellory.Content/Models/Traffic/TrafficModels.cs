using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Traffic;

/// <summary>The lorry, its trash and the people on foot that the track can hold, though no run brings them; the crossing car shares its wheels and lamps.</summary>
internal static class TrafficModels
{
    private const int Bin = 0x4FB07A;
    private const int DeepBin = 0x2F8A63;
    private const int Tyre = 0x3A2E44;
    private const int Tin = 0xE4E8FA;
    private const int Card = 0xD99A5B;
    private const int Sack = 0x4A4060;
    private const int Fur = 0xFFB25C;
    private const double WheelRadius = 0.36;

    /// <summary>Faces +z, with its origin at the tailgate, where the trash comes out.</summary>
    public static Model Lorry { get; } = new(mesh =>
    {
        mesh.RoundedBox(V(0, 0.42, 1.7), V(1.9, 0.3, 3.4), 0.12, Flat(Ink));
        Skip(mesh);
        Cab(mesh);
        foreach (int side in Sides)
        {
            foreach (double z in (double[])[0.65, 2.85]) mesh.Wheel(V(side * 0.98, WheelRadius, z), side);
            mesh.Ellipsoid(V(side * 0.72, 0.3, 0.02), V(0.12, 0.08, 0.05), Flat(Red).Lit(0.8), 8, 2);
        }
        mesh.Shadow(V(0, 0, 1.7), 1.3, 2.1);
    });

    /// <summary>Small, as the dumper throws them at five times this size: a tied sack, a squashed can and a cardboard box.</summary>
    public static IReadOnlyList<Model> Trash { get; } = [new(BinBag), new(SquashedCan), new(CardboardBox)];

    /// <summary>A cat of the town out for a walk, in one jointless piece that faces -z, towards a runner coming along +z.</summary>
    public static Model Walker { get; } = new(mesh =>
    {
        var fur = Soft(Fur);
        foreach (int side in Sides)
        {
            mesh.Capsule(V(side * 0.11, 0.12, 0), V(side * 0.11, 0.46, 0), 0.085, Soft(Navy));
            mesh.Ellipsoid(V(side * 0.11, 0.07, -0.04), V(0.1, 0.07, 0.13), Soft(Ink).Shiny, 10, 4);
            mesh.Capsule(V(side * 0.22, 0.84, 0), V(side * 0.3, 0.56, -0.04), 0.065, Soft(Teal));
            mesh.Ellipsoid(V(side * 0.31, 0.52, -0.05), V(0.07), Soft(Cream), 8, 3);
        }
        mesh.Ellipsoid(V(0, 0.68, 0), V(0.26, 0.3, 0.22), Soft(Teal).Shiny, 12, 5);
        mesh.Torus(V(0, 0.93, 0), 0.15, 0.05, Soft(Sunny), 12, 4);
        mesh.Tube(Curve(V(0, 0.5, 0.18), V(0.05, 0.6, 0.42), V(0.2, 0.95, 0.4)), _ => 0.045, fur, 6, 5, 2);
        Head(mesh, V(0, 1.17, 0), fur);
    });

    public static Model GroundShadow { get; } = new(mesh => mesh.Shadow(V(0), 0.35, 0.3, strength: 0.6));

    // The body that takes the town's rubbish: a rounded green skip with a yellow band, a paw on each side and a dark hopper at the back.
    private static void Skip(MeshBuilder mesh)
    {
        mesh.RoundedBox(V(0, 1.15, 1.2), V(1.9, 1.35, 2.3), 0.3, Soft(Bin).Shiny);
        mesh.RoundedBox(V(0, 1.86, 1.25), V(1.7, 0.14, 2.0), 0.06, Soft(DeepBin));
        mesh.RoundedBox(V(0, 0.72, 1.2), V(1.96, 0.16, 2.32), 0.07, Soft(Sunny));
        mesh.RoundedBox(V(0, 1.0, 0.08), V(1.7, 1.25, 0.24), 0.12, Soft(DeepBin));
        mesh.Plate(V(0, 1.12, -0.045), Outlines.RoundedRectangle(1.3, 0.62, 0.16, 2), Flat(Ink));
        foreach (int side in Sides)
        {
            using var _ = mesh.At(V(side * 0.96, 1.2, 1.2), yaw: side * -90);
            mesh.Plate(V(0), Outlines.Oval(0.42, 0.42, 14), Flat(Cream).Lit(0.4));
            mesh.Paw(V(0, 0.02, -0.01), 0.5, DeepBin);
        }
    }

    // A cream cab with a windscreen, side windows, round headlamps, a bumper and a yellow lamp on the roof.
    private static void Cab(MeshBuilder mesh)
    {
        mesh.RoundedBox(V(0, 1.08, 2.95), V(1.84, 1.3, 1.0), 0.32, Soft(Cream).Shiny);
        mesh.RoundedBox(V(0, 0.52, 3.48), V(1.9, 0.22, 0.16), 0.08, Soft(Navy));
        using (mesh.At(V(0, 1.3, 3.455), yaw: 180)) mesh.Plate(V(0), Outlines.RoundedRectangle(1.44, 0.5, 0.14, 2), Glass);
        foreach (int side in Sides)
        {
            using (mesh.At(V(side * 0.925, 1.3, 2.92), yaw: side * -90)) mesh.Plate(V(0), Outlines.RoundedRectangle(0.62, 0.46, 0.12, 2), Glass);
            mesh.Headlamp(V(side * 0.62, 0.8, 3.44));
        }
        mesh.Cylinder(V(0, 1.72, 2.9), 0.13, 0.06, Soft(Navy), 10);
        mesh.Ellipsoid(V(0, 1.82, 2.9), V(0.11, 0.1, 0.11), Flat(Sunny).Lit(0.7), 10, 4);
    }

    /// <summary>A round toy tyre with a cream hub and a yellow cap, turned to face out of the given side of a vehicle that faces +z.</summary>
    public static void Wheel(this MeshBuilder mesh, Vector3 centre, int side, double radius = WheelRadius)
    {
        using var _ = mesh.At(centre, yaw: side * 90, scale: V(radius / WheelRadius));
        mesh.Ellipsoid(V(0), V(WheelRadius, WheelRadius, 0.16), Soft(Tyre), 14, 3);
        mesh.Ellipsoid(V(0, 0, 0.12), V(0.2, 0.2, 0.06), Soft(Cream).Shiny, 12, 2);
        mesh.Ellipsoid(V(0, 0, 0.17), V(0.07, 0.07, 0.03), Flat(Sunny), 8, 2);
    }

    /// <summary>A glowing lens in a yellow rim, facing +z.</summary>
    public static void Headlamp(this MeshBuilder mesh, Vector3 centre, double size = 1)
    {
        using var _ = mesh.At(centre, scale: V(size));
        mesh.Ellipsoid(V(0), V(0.15, 0.15, 0.05), Flat(Sunny).Lit(0.5), 12, 2);
        mesh.Ellipsoid(V(0, 0, 0.03), V(0.1, 0.1, 0.04), Flat(White).Lit(1), 10, 2);
    }

    private static void BinBag(MeshBuilder mesh)
    {
        var sack = Soft(Sack).Shiny;
        mesh.Sculpt(V(0, 0.05, 0), direction => direction * V(0.06, 0.05, 0.055) * (1 + 0.08f * MathF.Sin(5 * direction.X + 3 * direction.Z)), sack, 12, 5);
        mesh.Lathe(V(0, 0.085, 0), sack, 8, P(0.03, 0), P(0.012, 0.022), P(0.014, 0.03), P(0, 0.032));
        mesh.Torus(V(0, 0.108, 0), 0.012, 0.004, Flat(Sunny), 8, 3);
        foreach (int side in Sides)
        {
            using var _ = mesh.At(V(side * 0.014, 0.12, 0), roll: side * -30);
            mesh.Ellipsoid(V(side * 0.012, 0, 0), V(0.02, 0.009, 0.012), sack, 8, 3);
        }
    }

    private static void SquashedCan(MeshBuilder mesh)
    {
        using var _ = mesh.At(V(0, 0.026, 0), yaw: 30, roll: 90, scale: V(1, 1, 0.8));
        mesh.Lathe(V(0, -0.04, 0), Soft(Red).Shiny, 10, P(0, 0), P(0.026, 0), P(0.03, 0.008), P(0.032, 0.026), P(0.026, 0.04), P(0.032, 0.054), P(0.03, 0.072), P(0.026, 0.08), P(0, 0.08));
        mesh.Lathe(V(0, -0.043, 0), Soft(Tin).Shiny, 10, P(0, 0), P(0.027, 0), P(0.028, 0.006), P(0, 0.006));
        mesh.Lathe(V(0, 0.037, 0), Soft(Tin).Shiny, 10, P(0, 0), P(0.027, 0), P(0.028, 0.006), P(0, 0.006));
    }

    private static void CardboardBox(MeshBuilder mesh)
    {
        var card = Soft(Card);
        mesh.RoundedBox(V(0, 0.03, 0), V(0.08, 0.06, 0.065), 0.006, card);
        mesh.RoundedBox(V(0, 0.061, 0), V(0.082, 0.003, 0.016), 0.001, Flat(0xF4D9A6));
        foreach (int side in Sides)
        {
            using var _ = mesh.At(V(side * 0.04, 0.06, 0), roll: side * -35);
            mesh.RoundedBox(V(side * 0.016, 0, 0), V(0.034, 0.004, 0.062), 0.002, card);
        }
        using (mesh.At(V(0, 0.035, -0.0335), yaw: 0)) mesh.Plate(V(0), [P(0, 0.014), P(-0.012, 0), P(-0.005, 0), P(-0.005, -0.012), P(0.005, -0.012), P(0.005, 0), P(0.012, 0)], Flat(0x8F5538));
    }

    // A round cat's head with pointed ears, big eyes that catch the light, a pale muzzle and a pink nose.
    private static void Head(MeshBuilder mesh, Vector3 at, Paint fur)
    {
        using var _ = mesh.At(at);
        mesh.Ellipsoid(V(0), V(0.25, 0.22, 0.22), fur.Shiny, 14, 6);
        foreach (int side in Sides)
        {
            using (mesh.At(V(side * 0.14, 0.14, 0.02), roll: side * -22))
            {
                mesh.Cone(V(0), 0.09, 0.17, fur, 8);
                mesh.Cone(V(0, 0.01, -0.035), 0.05, 0.11, Soft(Blush), 6);
            }
            mesh.Ellipsoid(V(side * 0.095, 0.035, -0.19), V(0.045, 0.055, 0.03), Flat(Ink).Shiny, 10, 3);
            mesh.Ellipsoid(V(side * 0.095 + 0.014, 0.055, -0.215), V(0.015), Flat(White).Lit(1), 6, 2);
            mesh.Ellipsoid(V(side * 0.04, -0.07, -0.19), V(0.055, 0.04, 0.035), Soft(Cream), 8, 3);
            mesh.Ellipsoid(V(side * 0.19, -0.05, -0.15), V(0.035, 0.022, 0.01), Flat(Blush).Lit(0.5), 8, 2);
        }
        mesh.Ellipsoid(V(0, -0.035, -0.22), V(0.025, 0.018, 0.015), Flat(Berry), 8, 2);
    }
}
