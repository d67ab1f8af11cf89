/*
 * Builds the ordinary coin, with a paw on its face, and the scalloped special coin. Both stand
 * upright around their own centre, with their thickness along z, and OnBothFaces builds the front
 * at negative z and then again turned about for the back. The ordinary coin's paw is not in its
 * mesh but in the Face material, which has to be shown with it.
 */
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Pickups;

/// <summary>The two coins.</summary>
/// <remarks>Hundreds are in view at once, so each is one cheap model.</remarks>
internal static class CoinModels
{
    private const double Radius = 0.18;
    private const double HalfThickness = 0.028;
    /// <summary>
    /// The shadow is part of the mesh, this far below the centre, so it meets the ground only under
    /// a coin at this height.
    /// </summary>
    private const double UsualHeight = 0.5;
    private const int PawColor = 0xFFF6B8;

    // A coin is small on the screen, and its rim's facets would not show with more sides.
    private const int Sides = 12;

    public static Model Ordinary { get; } = new(mesh =>
    {
        OnBothFaces(mesh, () => mesh.Disc(V(0, 0, -HalfThickness), Radius, Flat(White).Shiny.Lit(0.8), points: Sides));
        using (mesh.At(V(0), pitch: 90))
        {
            // The pitch lays the lathe's axis along z. The rim shares its radius, thickness and
            // number of sides with the discs, so that their edges meet.
            mesh.Lathe(V(0), Flat(0xFFD090).Shiny.Lit(0.5), Sides, P(Radius, -HalfThickness), P(Radius, HalfThickness));
        }
        mesh.Glow(V(-0.12, 0.13, -0.04), 0.085, White, strength: 1, BlobShape.Sparkle);
        mesh.Shadow(V(0, -UsualHeight, 0), 0.2, 0.2, strength: 0.45, softness: 0.8);
    });

    /// <summary>
    /// Later dabs lie over earlier ones. Mirror doubles the two small ones, so the last three
    /// entries make a pad and four toes.
    /// </summary>
    public static Material Face { get; } = Material.Dabbed(new(
        0xFFCB26,
        new(0xFFEE7A, V(-0.05, 0.08, 0), V(0.17, 0.16, 1), Softness: 0.5),
        new(0xE8850F, V(0), V(0.140, 0.140, 1)),
        new(0xFFB41F, V(0.005, -0.008, 0), V(0.131, 0.129, 1)),
        new(PawColor, V(0, -0.040, 0), V(0.060, 0.046, 1)),
        new(PawColor, V(0.031, 0.052, 0), V(0.024, 0.031, 1), Mirror: true, Roll: -10),
        new(PawColor, V(0.080, 0.008, 0), V(0.021, 0.028, 1), Mirror: true, Roll: -28)));

    public static Model Special { get; } = new(mesh =>
    {
        var rim = Trimmings.Scallops(0.215, 0.18, lobes: 8, pointsPerLobe: 2);
        mesh.Slab(V(0), rim, 2 * HalfThickness, Fade(0xFFC21F, 0xFFF28A).Shiny.Lit(0.7));
        OnBothFaces(mesh, () =>
        {
            // The slab's front is at -0.028; the disc and the star each sit 0.004 further out, so
            // that surfaces do not flicker through one another.
            mesh.Disc(V(0, 0, -0.032), 0.148, Fade(0xFF7AB8, 0xF23C8C).Lit(0.9), points: 12);
            mesh.StarMark(V(0, 0, -0.036), 0.12, Flat(White).Lit(1));
        });
        mesh.Glow(V(0), 0.4, 0xFFD86A, strength: 0.9);
    });

    private static void OnBothFaces(MeshBuilder mesh, Action build)
    {
        build();
        using (mesh.At(V(0), yaw: 180)) build();
    }
}
