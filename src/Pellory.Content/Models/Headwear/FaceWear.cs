/*
 * Builds the glasses and the bandit mask from mesh primitives. HatModels hangs what is worn at
 * Seat on the head, so the builders undo that with a scope at -Seat and then work in the head's
 * coordinates. Frames and Lenses become separate models because the glass is drawn see-through;
 * both go through OverEye, which keeps each lens inside its rim. Bandit wraps a grid and two rims
 * around the skull with MaskAt.
 */
using Pellory.Content.Models.Cats;
using static System.MathF;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Headwear;

/// <summary>What is worn over the eyes.</summary>
/// <remarks>It is measured in the head's space.</remarks>
internal static class FaceWear
{
    public static void Frames(MeshBuilder mesh)
    {
        var plastic = Soft(BrimmedHats.Ribbon).Shiny.Lit(0.25);
        var arm = Curve(V(0.17, 0.035, 0.165), V(0.25, 0.05, 0.08), V(0.235, 0.06, -0.06), V(0.16, 0.02, -0.12));
        using var head = mesh.At(-HatModels.Seat);
        mesh.Tube(Curve(V(-0.03, 0.02, 0.208), V(0, 0.038, 0.215), V(0.03, 0.02, 0.208)), _ => 0.01, plastic, 5, 3, capRings: 0);
        foreach (int side in Sides)
        {
            mesh.Tube(t => arm(t) * V(side, 1, 1), _ => 0.011, plastic, 5, 6, capRings: 1);
            using var eye = OverEye(mesh, side);
            mesh.Ellipsoid(V(side * 0.064, 0.044, 0), V(0.028, 0.018, 0.012), plastic, 8, 3);
            // The ring lies flat until the pitch stands it up to face forward. The z scale then
            // becomes its height, 0.074 * 0.92 = 0.068, which leaves room for the 0.072 by 0.066
            // lens.
            using (mesh.At(V(0), pitch: 90, scale: V(1, 1, 0.92))) mesh.Torus(V(0), 0.074, 0.012, plastic, 16, 5);
        }
    }

    public static void Lenses(MeshBuilder mesh)
    {
        using var head = mesh.At(-HatModels.Seat);
        foreach (int side in Sides)
        {
            using var eye = OverEye(mesh, side);
            mesh.Ellipsoid(V(0), V(0.072, 0.066, 0.006), Fade(0x3F70F0, 0x8FC4FF).Shiny.Lit(0.7), 16, 2);
        }
    }

    // The mask lies so close to the skull that the eyes come through it. Its pink rim keeps it apart from dark fur.
    public static void Bandit(MeshBuilder mesh)
    {
        const int Columns = 48, Rows = 6;
        var felt = Fade(0x43336E, 0x6E5CA6).Lit(0.1);
        var rim = Soft(Palette.Berry).Lit(0.3);
        BrimmedHats.Bandit(mesh, felt);
        using var head = mesh.At(-HatModels.Seat);
        int columns = Columns * mesh.Detail;
        // Runs from -PI to PI, so the first and last columns meet at the back of the head, where
        // the knot sits.
        mesh.Grid(columns, Rows, felt, (column, row) => MaskAt(Tau * column / columns - PI, 2f * row / Rows - 1, 1.018f));
        foreach (int edge in Sides)
        {
            // The rim ends 0.28 PI, about 50 degrees, short of the back on either side. Its lift
            // of 1.024 keeps it proud of the felt at 1.018.
            mesh.Tube(t => MaskAt(float.Lerp(-0.72f, 0.72f, t) * PI, edge, 1.024f).Point, _ => 0.0085, rim, 4, 24, capRings: 0);
        }
        mesh.Ellipsoid(V(0, 0.018, -0.185), V(0.026), felt, 8, 3);
        foreach (int side in Sides)
        {
            using var end = mesh.At(V(0, 0.018, -0.195), roll: side * 58);
            mesh.Ellipsoid(V(0, -0.055, 0), V(0.024, 0.052, 0.012), felt, 8, 3);
        }
    }

    /// <summary>A point of the mask, <paramref name="across"/> from its lower edge at -1 to its upper edge at 1.</summary>
    private static (Vector3 Point, Vector3 Normal) MaskAt(float around, float across, float lift)
    {
        // Near 1 around each eye and falling off steeply to 0. At 0.52 radians it is 1, so the
        // mask spans 0.02 ± 0.45 radians of height; at the nose it is about 0.1, which narrows the
        // mask to about 0.09 ± 0.17.
        float lobe = Exp(-Pow((Abs(around) - 0.52f) / 0.42f, 4));
        float up = 0.1f - 0.08f * lobe + (0.14f + 0.31f * lobe) * across;
        var towards = V(Sin(around) * Cos(up), Sin(up), Cos(around) * Cos(up));
        return (CatParts.HeadShape(towards) * lift, towards);
    }

    private static MeshBuilder.Scope OverEye(MeshBuilder mesh, int side) => mesh.At(V(side * 0.1, 0.004, 0.188), yaw: side * 17);
}
