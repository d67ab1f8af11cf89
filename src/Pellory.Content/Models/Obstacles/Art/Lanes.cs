/*
 * Builds the two parts of a lane that speeds or slows the cat: a flat strip whose arrows scroll,
 * and kerbs with a mascot on each near corner. Rushing and Creeping pass Strip and a texture to
 * Scrolling, which takes any model and so serves Pond as well. SpeedKerbs and SlowKerbs build
 * straight into the caller's mesh through Kerbs, which sets up a frame for each mascot before
 * calling back to draw it. The two parts meet only through the size, so both need the same one.
 */
using Pellory.Game.Run.Track;
using SkiaSharp;
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>The strips of road that change the cat's speed.</summary>
/// <remarks>Their arrows run the way that they push.</remarks>
internal static class Lanes
{
    private const int Pixels = 128;
    private const float RepeatLength = 2;
    private const double SurfaceHeight = PaintThickness + 0.005;

    private static readonly Texture Forwards = Chevrons("Speed lane", ground: 0xFF6A14, mark: 0xFFF06A, ahead: true);
    private static readonly Texture Backwards = Chevrons("Slow lane", ground: 0x5A2494, mark: 0xD070F0, ahead: false);

    public static Motion Rushing(Vector3 size) => Scrolling(Strip(size), Forwards, repeatsPerSecond: -3);

    /// <summary>
    /// The sign is opposite to that of Rushing because these arrows are painted the other way
    /// round.
    /// </summary>
    public static Motion Creeping(Vector3 size) => Scrolling(Strip(size), Backwards, repeatsPerSecond: 0.4f);

    /// <summary>
    /// The second argument of AddTo goes unused, as the surface wears a textured material of its
    /// own.
    /// </summary>
    public static Motion Scrolling(Model surface, Texture texture, float repeatsPerSecond) => new(
        (art, _) => art.Add(new ScrollTexture
        {
            meshRenderer = art.Show(surface, Material.Textured(texture)),
            scrollSpeed = repeatsPerSecond,
        }),
        surface);

    public static void SpeedKerbs(MeshBuilder mesh, Vector3 size) => Kerbs(mesh, size, Yellow.Lit(0.8), () =>
    {
        // The centre comes first, then a ring of six points closed by repeating its first. Each
        // ring point has its opposite, so scaling by 1.3 and 0.85 keeps both plates centred, and
        // the larger shows as a border.
        Vector2[] bolt =
            [P(0, 0), P(-0.02, -0.07), P(-0.06, -0.3), P(0.15, 0.06), P(0.02, 0.07), P(0.06, 0.3), P(-0.15, -0.06), P(-0.02, -0.07)];
        mesh.Glow(V(0, 0.36, 0.05), 0.4, 0xFFB43F, strength: 1);
        mesh.Plate(V(0, 0.36, 0.01), [.. bolt.Select(point => point * 1.3f)], Flat(0xFF5A14).Lit(1));
        mesh.Plate(V(0, 0.36, 0), [.. bolt.Select(point => point * 0.85f)], Flat(0xFFF06A).Lit(1));
    });

    public static void SlowKerbs(MeshBuilder mesh, Vector3 size) => Kerbs(mesh, size, Flat(0x9A3FD9).Shiny, () => Snail(mesh));

    // A flat strip is a sliver from far off, so a mascot stands on each of its near corners, facing inwards.
    private static void Kerbs(MeshBuilder mesh, Vector3 size, Paint paint, Action buildMascot)
    {
        foreach (int side in Sides)
        {
            double x = side * (size.X / 2 - 0.04);
            mesh.Capsule(V(x, 0.02, -size.Z / 2), V(x, 0.02, size.Z / 2), 0.055, paint, 5);
            // Scaling x by the side mirrors the mascot, so one that faces -x in its own frame
            // looks inwards from both corners.
            using (mesh.At(V(x, 0, -size.Z / 2), scale: V(side, 1, 1))) buildMascot();
        }
    }

    private static void Snail(MeshBuilder mesh)
    {
        var skin = Fade(0x8FD43F, 0xD4F56A).Lit(0.4);
        var body = Curve(V(0.17, 0.04, 0), V(-0.2, 0, 0), V(-0.16, 0.24, 0));
        mesh.Tube(body, t => 0.035 + 0.035 * t, skin, segments: 5, steps: 4, capRings: 1);
        mesh.Ellipsoid(V(0.04, 0.22, 0), V(0.16, 0.16, 0.09), Fade(0xA82FD0, 0xF07AF0).Shiny, 10, 3);
        mesh.Tube(Whorl, _ => 0.016, Chalk, segments: 3, steps: 9, capRings: 0);
        foreach (int side in Sides)
        {
            mesh.Disc(V(side * 0.04 - 0.16, 0.32, -0.05), 0.042, Chalk, points: 6);
            mesh.Disc(V(side * 0.04 - 0.165, 0.32, -0.056), 0.02, Ink, points: 5);
        }

        // The radius grows to 0.11 over 9 radians. The z goes from -0.09 to -0.065 to follow the
        // bulge of the shell: at 0.11 out of 0.16, its depth of 0.09 has shrunk to about 0.065.
        static Vector3 Whorl(float t) => V(0.04 + 0.11 * t * Math.Cos(9 * t), 0.22 + 0.11 * t * Math.Sin(9 * t), 0.025 * t - 0.09);
    }

    private static Model Strip(Vector3 size) => new(mesh =>
    {
        using var ground = mesh.Flatten(SurfaceHeight);
        // Plates are laid end to end from the near end. A length of 6 gives centres at -2, 0 and
        // 2, an exact fit; a length that is no multiple of 2 ends short or runs over.
        for (double z = (RepeatLength - size.Z) / 2; z < size.Z / 2; z += RepeatLength)
        {
            mesh.Plate(V(0, z, 0), Outlines.Rectangle(size.X - 0.08, RepeatLength), Flat(White).Lit(0.85));
        }
    });

    private static Texture Chevrons(string name, int ground, int mark, bool ahead) => Texture.Paint(name, Pixels, Pixels, canvas =>
    {
        canvas.Clear(Color.Hex(ground));
        canvas.Scale(Pixels);
        // The pivot is in the unit square that Scale sets up, so the scaling has to come first.
        if (!ahead) canvas.RotateDegrees(180, 0.5f, 0.5f);
        using var outline = new SKPathBuilder();
        outline.AddPoly([new(0.5f, 0.08f), new(0.88f, 0.5f), new(0.88f, 0.92f), new(0.5f, 0.5f), new(0.12f, 0.92f), new(0.12f, 0.5f)]);
        using var path = outline.Detach();
        using var brush = new SKPaint { IsAntialias = true, Color = Color.Hex(mark) };
        canvas.DrawPath(path, brush);
    });
}
