/*
 * Builds a pond in two parts: a water surface with a scrolling texture, and a still bank with its
 * plants, lights and duck. Glinting makes the water and hands it to Lanes.Scrolling; Bank builds
 * the rest into the caller's mesh. Both take their outline from Shore, with margins that differ by
 * 0.01, so the same size has to go to each.
 */
using Pellory.Content.Models.Paintings;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>Water to jump over.</summary>
/// <remarks>Its stones, reeds and duck stand up, so that it shows from far off.</remarks>
internal static class Pond
{
    private const int TextureSize = 256;

    private static readonly Texture Ripples = Texture.Paint("Ripples", TextureSize, TextureSize, canvas =>
    {
        // The fixed seed gives the same ripples on each run. The picture also depends on the order
        // of the draws below, so an extra one would change all that follow.
        var random = new Random(4);
        canvas.Clear(Color.Hex(0x149CF5));
        for (int y = 8; y < TextureSize; y += 16)
        {
            float x = random.Between(30, TextureSize - 30);
            canvas.Oval(TextureSize - x, y, random.Between(50, 90), 7, Color.Hex(0x45C4FF));
            canvas.Oval(x, y, random.Between(14, 36), 2.5, Color.Hex(0xE2FAFF));
        }
    });

    public static Motion Glinting(Vector3 size)
    {
        var water = new Model(mesh =>
        {
            // The water ends 0.01 inside the crest of the bank, where the inner slope is still
            // 0.08 high, so a lower water level hides its edge.
            using (mesh.Flatten(size.Y + 0.005)) mesh.Plate(V(0), Shore(size, margin: -0.04), Flat(White).Lit(0.85));
        });
        return Lanes.Scrolling(water, Ripples, repeatsPerSecond: 0.12f);
    }

    public static void Bank(MeshBuilder mesh, Vector3 size)
    {
        var shore = Shore(size, margin: -0.03);
        // Column shore.Length wraps round to point 0 and closes the ring. Rows 0, 1 and 2 are the
        // inner foot, the crest and the outer foot.
        mesh.Grid(shore.Length, 2, Fade(0xE0A868, 0xFFF0CF), (i, row) =>
        {
            var point = shore[i % shore.Length];
            // The line between the two neighbours, turned a quarter, points out of the pond as
            // long as the outline runs from +x towards +z. The factor row - 1 then makes it -1, 0
            // or 1: inwards, none or outwards.
            var outward = Vector3.Normalize(V(shore[(i + 1) % shore.Length].Y - shore[(i + shore.Length - 1) % shore.Length].Y, 0,
                shore[(i + shore.Length - 1) % shore.Length].X - shore[(i + 1) % shore.Length].X)) * (row - 1);
            return (V(point.X, row == 1 ? 0.09 : 0, point.Y) + outward * 0.09f, outward + Vector3.UnitY);
        });
        foreach (int side in Sides)
        {
            // These reeds stand at z = -1.5 and -0.5 whatever the size, so a pond shorter than 3
            // would leave the first pair outside; the next pair follows the far end.
            Reeds(mesh, V(side * 0.6, 0, side * 0.5 - 1));
            Reeds(mesh, V(side * 0.56, 0, size.Z / 2 - 0.3));
            using (mesh.Flatten(size.Y + 0.015)) mesh.Disc(V(side * -0.24, side * 1.1 - 0.1, 0), 0.2, Flat(0x4FD14F).Lit(0.5), points: 8);
            mesh.Glow(V(side * 0.3, 0.1, side * 0.9 - 0.3), 0.13, White, strength: 1, BlobShape.Sparkle);
        }
        using (mesh.At(V(-0.08, 0.02, 0.1))) RubberDuck(mesh);
        mesh.Shadow(V(0), size.X / 2 + 0.2, size.Z / 2 + 0.3, softness: 0.25, shape: BlobShape.Square);
    }

    private static Vector2[] Shore(Vector3 size, double margin) =>
        Outlines.RoundedRectangle(size.X + 2 * margin, size.Z + 2 * margin, 0.5, steps: 3);

    private static void Reeds(MeshBuilder mesh, Vector3 foot)
    {
        for (int blade = -1; blade <= 1; blade++)
        {
            using var lean = mesh.At(foot, roll: blade * 17);
            mesh.Plate(V(0), [P(-0.045, 0), P(0.045, 0), P(0, blade == 0 ? 0.55 : 0.4)], Fade(0x0C8A4A, 0x5FD43F).Lit(0.5));
        }
        mesh.Plate(foot + V(0, 0.46, -0.01), Outlines.Oval(0.04, 0.1, 8), Flat(0xA8521F).Lit(0.5));
    }

    private static void RubberDuck(MeshBuilder mesh)
    {
        var rubber = Fade(0xFFB814, 0xFFE84F).Shiny.Lit(0.4);
        mesh.Ellipsoid(V(0, 0.08, 0), V(0.2, 0.13, 0.13), rubber, 10, 3);
        mesh.Ellipsoid(V(-0.09, 0.26, 0), V(0.105), rubber, 10, 3);
        mesh.Plate(V(0.15, 0.12, 0), [P(0, -0.05), P(0.08, 0), P(0.11, 0.12), P(-0.05, 0.05)], rubber);
        mesh.Plate(V(-0.17, 0.245, -0.04), [P(0, 0.04), P(-0.12, 0.01), P(-0.1, -0.025), P(0, -0.04)], Flat(0xFF5A14).Lit(0.7));
        // The eye is 0.025 to the side of the head's middle and 0.025 above it, where the surface
        // is at about z = -0.099, so -0.102 just clears it.
        mesh.Disc(V(-0.115, 0.285, -0.102), 0.02, Ink, points: 6);
    }
}
