using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>What is found where a street or a brook crosses the road at z = 0.</summary>
public static class Crossings
{
    public const float HalfWidth = 2.4f;

    private const float Reach = 40;

    /// <summary>Drives towards -x.</summary>
    public static Model Car { get; } = new(mesh =>
    {
        mesh.RoundedBox(V(0, 0.48, 0), V(2, 0.56, 1), 0.24, Soft(Sunny).Shiny);
        mesh.RoundedBox(V(0.14, 0.92, 0), V(1.2, 0.66, 0.9), 0.26, Soft(Sunny).Shiny);
        mesh.Ellipsoid(V(-0.95, 0.55, -0.34), V(0.11), Flat(White).Lit(1), 8, 2);
        foreach (int side in Sides)
        {
            mesh.Plate(V(0.14 + side * 0.22, 0.95, -0.46), Outlines.RoundedRectangle(0.38, 0.3, 0.08, 2), Glass);
            mesh.Ellipsoid(V(side * 0.58, 0.25, -0.46), V(0.25, 0.25, 0.1), Ink, 12, 3);
            mesh.Plate(V(side * 0.58, 0.25, -0.57), Outlines.Oval(0.12, 0.12, 8), White);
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
