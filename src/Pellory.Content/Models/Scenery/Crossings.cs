using Pellory.Content.Models.Traffic;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>What is found where a street or a brook crosses the road at z = 0.</summary>
public static class Crossings
{
    public const float HalfWidth = 2.4f;

    private const float Reach = 40;

    /// <summary>Drives towards -x: a round yellow toy car with a glass cabin under a yellow roof, on the lorry's wheels.</summary>
    public static Model Car { get; } = new(mesh =>
    {
        // Built facing +z, as the lorry is, and turned to face -x.
        using (mesh.At(V(0), yaw: -90))
        {
            var paint = Soft(Sunny).Shiny;
            mesh.RoundedBox(V(0, 0.26, 0), V(0.8, 0.16, 1.5), 0.06, Flat(Ink));
            mesh.Pillow(V(0, 0.5, 0), V(0.5, 0.28, 1.0), paint, 20, 4);
            mesh.Pillow(V(0, 0.84, -0.1), V(0.42, 0.3, 0.62), Glass, 16, 4, taper: 0.3);
            mesh.Pillow(V(0, 1.11, -0.12), V(0.44, 0.1, 0.42), paint, 14, 3, taper: 0.2);
            foreach (int end in Sides) mesh.RoundedBox(V(0, 0.32, end * 0.95), V(0.86, 0.14, 0.14), 0.07, Soft(Navy));
            foreach (int side in Sides)
            {
                foreach (int end in Sides) mesh.Wheel(V(side * 0.43, 0.26, end * 0.6), side, radius: 0.26);
                mesh.Capsule(V(side * 0.41, 0.78, -0.1), V(side * 0.39, 1.06, -0.12), 0.06, paint, 6);
                mesh.Headlamp(V(side * 0.25, 0.58, 0.93), size: 0.65);
                mesh.Ellipsoid(V(side * 0.28, 0.58, -0.94), V(0.08, 0.06, 0.04), Flat(Red).Lit(0.8), 8, 2);
            }
        }
        mesh.Shadow(V(0), 1.35, 0.9);
    });

    /// <summary>Swim towards -x.</summary>
    public static Model Ducks { get; } = new(mesh =>
    {
        for (int i = 0; i < 3; i++)
        {
            using (mesh.At(V(i * 0.85 - 0.5, 0, i * -0.5), scale: V(i == 0 ? 1.4 : 0.8))) mesh.Duck();
        }
    });

    public static void Junction(this MeshBuilder mesh) => mesh.OnBothSides(() =>
    {
        foreach (int end in Sides)
        {
            for (int i = 0; i < 4; i++)
            {
                mesh.Patch(V(0.26 + i * 0.52, 0.008, end * (HalfWidth + 1.1)), Outlines.Rectangle(0.3, 1.8), Cream);
            }
        }
        using (mesh.At(V(2.7, 0, -HalfWidth - 0.5))) mesh.TrafficLight();
        using (mesh.At(V(2.9, 0, HalfWidth + 0.5))) mesh.Lamp();
    });

    public static void BridgedBrook(this MeshBuilder mesh)
    {
        const int Planks = 14;
        const float Span = 2 * HalfWidth + 1.4f, Plank = Span / Planks;
        mesh.Patch(V(0, 0.003, 0), Outlines.Rectangle(4.7, Span), 0xB9774A);
        for (int i = 0; i < Planks; i++)
        {
            mesh.Patch(V(0, 0.008, (i + 0.5) * Plank - Span / 2), Outlines.Rectangle(4.7, Plank - 0.05), i % 2 == 0 ? 0xF5C48A : 0xEDB578);
        }
        mesh.OnBothSides(() =>
        {
            var middle = V(2.35 + Reach / 2, 0, 0);
            mesh.Patch(middle + V(0, 0.008, 0), Outlines.Rectangle(Reach, Span), Beach);
            mesh.Patch(middle + V(0, 0.016, 0), Outlines.Rectangle(Reach, 2 * HalfWidth), Flat(Sea).Lit(0.5));
            mesh.Railing(Span / 2);
        });
    }

    // A box blown round like a cushion, its poles out at the sides so that the outline seen from the pavement is smooth.
    // A taper shortens it towards the top.
    private static void Pillow(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int segments, int rings, double taper = 0) =>
        mesh.Sculpt(centre, direction =>
        {
            var across = V(direction.Z, direction.Y, -direction.X);
            var squared = across * across;
            var point = across / MathF.Pow(Vector3.Dot(squared, squared), 0.25f) * radii;
            return point with { Z = point.Z * (1 - (float)taper * (point.Y / radii.Y + 1) / 2) };
        }, paint, segments, rings);

    private static void Railing(this MeshBuilder mesh, float halfLength)
    {
        var rail = Curve(V(2.45, 0.6, -halfLength), V(2.45, 1.4, 0), V(2.45, 0.6, halfLength));
        mesh.Tube(rail, _ => 0.08, Soft(Coral), 5, 6, 0);
        for (int i = 0; i <= 4; i++)
        {
            var top = rail(i / 4f);
            mesh.Rod(top with { Y = 0 }, top, 0.07, Soft(White), 5);
            if (i % 4 == 0) mesh.Ellipsoid(top, V(0.16), Gold, 8, 3);
        }
    }
}
