using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Traffic;

/// <summary>The lorry, its trash and the people on foot that the track can hold, though no run brings them.</summary>
internal static class TrafficModels
{
    private const int Bin = 0x4FB07A;
    private const int Tyre = 0x3A2E44;

    /// <summary>Faces +z, with its origin at the tailgate, where the trash comes out.</summary>
    public static Model Lorry { get; } = new(mesh =>
    {
        mesh.RoundedBox(V(0, 1.05, 1.15), V(2, 1.5, 2.2), 0.3, Soft(Bin).Shiny);
        mesh.RoundedBox(V(0, 0.35, 1.7), V(2.05, 0.3, 3.4), 0.12, Flat(Ink));
        mesh.RoundedBox(V(0, 0.95, 2.95), V(1.9, 1.3, 1.1), 0.32, Soft(Cream).Shiny);
        mesh.Plate(V(0, 1.2, 3.51), Outlines.RoundedRectangle(1.5, 0.5, 0.12, 2), Glass);
        mesh.RoundedBox(V(0, 1.85, 1.15), V(1.6, 0.12, 1.8), 0.05, Soft(Sunny));
        foreach (int side in Sides)
        {
            mesh.Ellipsoid(V(side * 0.7, 0.7, 3.5), V(0.12, 0.12, 0.05), Flat(White).Lit(1), 8, 2);
            foreach (double z in (double[])[0.6, 2.9])
            {
                using var _ = mesh.At(V(side * 1.02, 0.34, z), roll: 90);
                mesh.Cylinder(V(0, -0.12, 0), 0.34, 0.24, Tyre, 12);
            }
        }
        mesh.Shadow(V(0, 0, 1.7), 1.3, 2.1);
    });

    /// <summary>Small, as the dumper throws them at five times this size.</summary>
    public static IReadOnlyList<Model> Trash { get; } =
    [
        new(mesh =>
        {
            mesh.Ellipsoid(V(0, 0, 0.05), V(0.06, 0.055, 0.05), Soft(0x4A4060).Shiny, 10, 5);
            mesh.Cone(V(0, 0, 0.09), 0.015, 0.03, Flat(0x4A4060), 6);
        }),
        new(mesh => mesh.Cylinder(V(0), 0.03, 0.08, Soft(Red).Shiny, 10)),
        new(mesh => mesh.RoundedBox(V(0, 0, 0.03), V(0.08, 0.06, 0.06), 0.01, Wood)),
    ];

    /// <summary>One jointless figure that faces -z, towards a runner coming along +z.</summary>
    public static Model Walker { get; } = new(mesh =>
    {
        foreach (int side in Sides)
        {
            mesh.Capsule(V(side * 0.1, 0.08, 0), V(side * 0.1, 0.5, 0), 0.07, Flat(Navy));
            mesh.Capsule(V(side * 0.24, 0.62, 0), V(side * 0.27, 0.95, 0), 0.05, Soft(Coral));
        }
        mesh.RoundedBox(V(0, 0.8, 0), V(0.42, 0.5, 0.24), 0.1, Soft(Coral).Shiny);
        mesh.Ellipsoid(V(0, 1.2, 0), V(0.15, 0.17, 0.15), Soft(0xFFD2B0), 12, 6);
        mesh.Ellipsoid(V(0, 1.3, 0.03), V(0.16, 0.09, 0.15), Flat(0x6B3E2E), 12, 4);
        foreach (int side in Sides) mesh.Ellipsoid(V(side * 0.05, 1.22, -0.14), V(0.018), Flat(Ink), 6, 2);
    });

    public static Model GroundShadow { get; } = new(mesh => mesh.Shadow(V(0), 0.35, 0.3, strength: 0.6));
}
