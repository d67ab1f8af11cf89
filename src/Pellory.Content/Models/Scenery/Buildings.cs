/*
 * Assembles houses from a shared body, roofs and the wall fittings, all added to the caller's
 * MeshBuilder. The gabled and flat-fronted houses start with Storeys, then add a roof, then doors
 * and windows at z = 0; the round tower makes its own wall and ground shadow. Mesh.Detail picks
 * the amount of geometry: at 1 the helpers stop early or use single slabs, and above 1 they add
 * corner stones, tiles and trim. StreetWindows and turned fittings dress the -x side. Heights
 * passed to a roof must match those passed to Storeys, as nothing else links the two.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>Houses.</summary>
/// <remarks>Each faces -z with its front wall at z = 0, and has the street on its -x side.</remarks>
public static class Buildings
{
    public static void GableHouse(this MeshBuilder mesh, int wall, int roof)
    {
        mesh.Storeys(wall, 3.0);
        mesh.GableRoof(wall, roof, 3.0);
        mesh.Door(V(-0.62, 0, 0), roof);
        mesh.Window(V(0.6, 1.0, 0), roof);
        foreach (int side in Sides) mesh.Window(V(side * 0.62, 2.35, 0), roof, flowers: true);
        mesh.StreetWindows(1.0, 2.35);
    }

    public static void Shop(this MeshBuilder mesh, int wall, int roof, bool gabled)
    {
        mesh.Storeys(wall, 3.3);
        if (gabled)
        {
            mesh.GableRoof(wall, roof, 3.3);
        }
        else
        {
            for (int i = 0; i < 3; i++)
            {
                // Each tier is 0.52 high but rises by 0.4, so it sinks 0.12 into the one below
                // while shrinking by 0.5 in width and depth.
                mesh.RoundedBox(V(0, 3.45 + i * 0.4, 1.5), V(3.2 - i * 0.5, 0.52, 3.5 - i * 0.5), 0.2, Soft(roof));
            }
            mesh.RoundedBox(V(-0.55, 4.6, 1.2), V(0.42, 0.8, 0.42), 0.08, Soft(Cream));
        }
        mesh.Door(V(0.78, 0, 0), roof);
        mesh.Frame(V(-0.45, 0.92, 0), Outlines.Rectangle(1.42, 1.06));
        mesh.Plate(V(-0.45, 0.92, -0.05), Outlines.Rectangle(1.24, 0.88), Glass);
        if (gabled) mesh.Fish(V(-0.45, 0.88, -0.07), 0.34, Sunny);
        else mesh.Paw(V(-0.45, 0.9, -0.07), 0.42, White);
        mesh.Awning(V(0, 2.05, 0), 2.8, roof);
        mesh.WallShadow(V(0, 1.55, -0.13), 1.42, 0.5);
        foreach (int side in Sides) mesh.Window(V(side * 0.58, 2.72, 0), roof, flowers: mesh.Detail > 1);
        // A yaw of 90 turns the front, -z, to face -x, which puts this second awning on the street
        // wall.
        using (mesh.At(V(-1.35, 0, 1.6), yaw: 90)) mesh.Awning(V(0, 2.05, 0), 2.0, roof, 3);
        mesh.StreetWindows(1.0, 2.68);
    }

    public static void Tower(this MeshBuilder mesh, int wall, int roof)
    {
        var centre = V(-0.2, 0, 1.2);
        mesh.Lathe(centre, Soft(wall).Lit(0.2), 12, P(1.15, 0), P(1.15, 1), P(1.22, 3.6));
        mesh.Lathe(centre, Cream, 12, P(1.15, 1.7), P(1.28, 1.8), P(1.17, 1.92));
        mesh.Lathe(centre, Soft(roof), 12, P(1.1, 3.45), P(1.55, 3.45), P(1.52, 3.65), P(0.85, 4.35), P(0.35, 5.2), P(0, 5.9));
        mesh.Plate(centre + V(0, 5.95, 0), [P(0, -0.18), P(0.65, 0.02), P(0, 0.22)], Flat(Sunny).Lit(0.6));
        mesh.Shadow(centre, 1.7, 1.7, 0.8, 0.35);
        using (mesh.At(centre, yaw: 8)) mesh.Door(V(0, 0, -1.15), roof);
        foreach (int yaw in new[] { -18, 42 })
        {
            // Turning about the tower's axis keeps each window on the round wall. At y = 2.65 the
            // wall's radius is about 1.194, so 1.2 just clears it.
            using (mesh.At(centre, yaw: yaw)) mesh.Window(V(0, 2.65, -1.2), roof, flowers: true);
        }
    }

    /// <summary>Three storeys under a stepped gable.</summary>
    public static void TallHouse(this MeshBuilder mesh, int wall, int roof)
    {
        mesh.Storeys(wall, 4.2);
        for (int step = 0; step < 3; step++)
        {
            var top = V(0, 4.2 + step * 0.55, 0.3);
            // Fills the wall between two ledges: for step 1 it is 1.85 wide and reaches from y =
            // 4.19 to 4.75. Step 0 rests on the storeys and needs none.
            if (step > 0) mesh.Plate(top - V(0, 0.28, 0.3), Outlines.Rectangle(2.7 - step * 0.85, 0.56), Soft(wall).Lit(0.35));
            mesh.RoundedBox(top, V(3 - step * 0.85, 0.2, 0.9), 0.09, Soft(roof));
        }
        mesh.Door(V(0.62, 0, 0), roof);
        mesh.Window(V(-0.6, 1.0, 0), roof);
        foreach (int side in Sides)
        {
            mesh.Window(V(side * 0.62, 2.25, 0), roof, flowers: side < 0);
            mesh.Window(V(side * 0.62, 3.45, 0), roof);
        }
        mesh.StreetWindows(1.0, 2.9);
    }

    public static void ClockTower(this MeshBuilder mesh, int wall, int roof)
    {
        // Narrows the standard body to about 1.94 by 2.16 but keeps its height. Half that depth is
        // the 1.08 used below to centre the roof.
        using (mesh.At(V(-0.3, 0, 0), scale: V(0.72, 1, 0.72))) mesh.Storeys(wall, 4.6);
        // Same offset without the scale, so that the door, window and clock keep their
        // proportions. Here _ is a real variable, and its transform lasts to the end of the
        // method.
        using var _ = mesh.At(V(-0.3, 0, 0));
        mesh.RoundedBox(V(0, 4.6, 1.08), V(2.3, 0.26, 2.5), 0.1, Cream);
        mesh.Lathe(V(0, 4.7, 1.08), Soft(roof), 10, P(1, 0), P(1.12, 0.4), P(0.8, 0.95), P(0.2, 1.4), P(0, 2.1));
        mesh.Door(V(0), roof);
        mesh.Window(V(0, 2.2, 0), roof, flowers: true);
        mesh.Roundel(V(0, 3.62, -0.03), 0.72, Gold);
        foreach (var (roll, length) in new[] { (55, 0.34), (-60, 0.48) })
        {
            // Raising the plate by half its length puts its lower end on the pivot, so the roll
            // swings the hand about the clock's centre.
            using (mesh.At(V(0, 3.62, -0.09), roll: roll)) mesh.Plate(V(0, length / 2, 0), Outlines.Rectangle(0.08, length), Navy);
        }
    }

    public static void Barn(this MeshBuilder mesh)
    {
        const int Boards = 0xF0625A;
        mesh.Storeys(Boards, 2.2);
        mesh.GableRoof(Boards, Navy, 2.2);
        mesh.Plate(V(0, 0.9, -0.08), Outlines.Rectangle(1.7, 1.8), White);
        mesh.Plate(V(0, 0.84, -0.1), Outlines.Rectangle(1.46, 1.66), Soft(0xD9484A));
        foreach (int side in Sides)
        {
            // The braces follow the door's diagonals: a panel of 1.46 by 1.66 has a diagonal of
            // about 2.21, leaning 41 degrees from upright.
            using (mesh.At(V(0, 0.86, -0.12), roll: side * 41)) mesh.Plate(V(0), Outlines.Rectangle(0.12, 2.2), White);
        }
    }

    private static void Storeys(this MeshBuilder mesh, int wall, double height)
    {
        // Reaches from 0.2 below the ground up to exactly the given height, with the front at z =
        // 0 and the back at z = 3.
        mesh.RoundedBox(V(0, height / 2 - 0.1, 1.5), V(2.7, height + 0.2, 3), 0.14, Soft(wall).Lit(0.35));
        mesh.RoundedBox(V(0, 0.1, 1.5), V(2.82, 0.44, 3.12), 0.1, Cream);
        mesh.Shadow(V(0, 0, 1.4), 2.0, 2.2, 0.8, 0.35, BlobShape.Square);
        if (mesh.Detail == 1) return;
        foreach (int side in Sides)
        {
            for (int i = 0; i < 7; i++)
            {
                // Stones alternate between 0.22 and 0.3 wide, and the shift of 0.04 keeps their
                // outer edges level: 1.27 + 0.11 and 1.23 + 0.15 are both 1.38.
                mesh.RoundedBox(V(side * (1.27 - i % 2 * 0.04), 0.52 + i * 0.38, 0.12), V(0.22 + i % 2 * 0.08, 0.3, 0.3), 0.05, Cream, mostChamfers: 1);
            }
        }
    }

    private static void GableRoof(this MeshBuilder mesh, int wall, int roof, double eaves)
    {
        var plaster = Soft(wall);
        mesh.Plate(V(0, eaves - 0.15, 0), [P(-1.3, 0), P(1.3, 0), P(0, 1.5)], new Paint(plaster.High, plaster.Low).Lit(0.35));
        foreach (int side in Sides)
        {
            // RoofSlope builds outwards from x = 0 as if the roof were flat; this transform puts
            // that edge at the ridge and tips it down towards its side.
            using (mesh.At(V(0, eaves + 1.42, 1.45), roll: side * -46)) mesh.RoofSlope(side, roof);
        }
        mesh.Frame(V(0, eaves + 0.45, 0), Outlines.Oval(0.3, 0.3, 8 * mesh.Detail));
        mesh.Plate(V(0, eaves + 0.45, -0.05), Outlines.Oval(0.21, 0.21, 8 * mesh.Detail), Glass);
        mesh.RoundedBox(V(-0.85, eaves + 1.1, 0.9), V(0.46, 0.95, 0.46), 0.08, Soft(Walls[3]));
        if (mesh.Detail == 1) return;
        mesh.Capsule(V(0, eaves + 1.56, -0.3), V(0, eaves + 1.56, 3.2), 0.2, Soft(roof));
        mesh.RoundedBox(V(-0.85, eaves + 1.58, 0.9), V(0.6, 0.18, 0.6), 0.07, Cream);
    }

    /// <summary>One slab on the track; rows of tiles in close-ups.</summary>
    private static void RoofSlope(this MeshBuilder mesh, int side, int roof)
    {
        // In the roof's frame z = -1.46 is -0.01 on the house, just in front of the wall under the
        // overhang.
        mesh.WallShadow(V(side * 1.0, -0.12, -1.46), 1.15, 0.34);
        if (mesh.Detail == 1)
        {
            mesh.RoundedBox(V(side * 1.05, 0, 0), V(2.46, 0.36, 3.7), 0.15, Soft(roof));
            return;
        }
        mesh.RoundedBox(V(side * 1.02, -0.1, 0), V(2.25, 0.2, 3.5), 0.06, Cream);
        for (int row = 0; row < 5; row++)
        {
            // Rows are 0.46 apart and 0.64 wide, so they overlap. The small roll against the slope
            // lifts the lower edge of each row over the next.
            using (mesh.At(V(side * (0.2 + row * 0.46), 0.09, 0), roll: side * 11))
            {
                mesh.RoundedBox(V(0), V(0.64, 0.24, 3.75), 0.11, Soft(roof));
            }
        }
    }
}
