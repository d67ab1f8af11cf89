/*
 * Shows five hovering birds built from one shared body and one shared wing. Flapping passes
 * AddBirds and both models to a Motion; AddBirds places and names the parts, and the Flap clip
 * moves them by those names. Shadows draws separately into a mesh. Static fields are set in the
 * order written, so Body and Wing must stay above Flapping.
 */
using Pellory.Engine.Animation;
using static Pellory.Content.Models.Obstacles.Art.Signage;
using static Pellory.Content.Models.Obstacles.ObstacleSizes;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Obstacles.Art;

/// <summary>Birds that hover in a wall, facing the cat, with room to slide below them.</summary>
internal static class Flock
{
    /// <summary>
    /// A whole number, so the wings are back at their starting angle after each full unit of time.
    /// </summary>
    private const int BeatsPerLoop = 4;

    /// <summary>
    /// The order matters: the index sets each bird's name and lag, and Shadows reads the first
    /// three.
    /// </summary>
    private static readonly Vector3[] Places =
    [
        V(-0.34, OverheadGap + 0.3, -0.1), V(0.34, OverheadGap + 0.33, 0),
        V(0, (OverheadGap + OverheadHeight) / 2 + 0.08, -0.16),
        V(-0.35, OverheadHeight - 0.2, 0.1), V(0.35, OverheadHeight - 0.24, 0.04),
    ];

    private static readonly Model Body = new(mesh =>
    {
        var feathers = Fade(0x1A46D8, 0x2E8CFF).Lit(0.4);
        mesh.Ellipsoid(V(0, -0.04, 0), V(0.15, 0.17, 0.15), Fade(0xFFC46A, 0xFF6A1F).Lit(0.5), 8, 2);
        mesh.Ellipsoid(V(0, 0.11, -0.06), V(0.135, 0.12, 0.12), feathers, 8, 2);
        mesh.Plate(V(0, -0.12, 0.1), [P(0, 0), P(-0.11, -0.15), P(0, -0.11), P(0.11, -0.15)], feathers);
        mesh.Plate(V(0, 0.08, -0.19), [P(0, -0.06), P(0.045, 0), P(0, 0.022), P(-0.045, 0)], Yellow.Lit(0.9));
        foreach (int side in Sides)
        {
            mesh.Disc(V(side * 0.06, 0.135, -0.172), 0.038, Chalk, points: 5);
            mesh.Disc(V(side * 0.055, 0.135, -0.178), 0.022, Ink, points: 4);
        }
    });

    /// <summary>
    /// Drawn toward +x with the shoulder at the origin, so that it turns about its root. The left
    /// wing is this one mirrored.
    /// </summary>
    private static readonly Model Wing = new(mesh => mesh.Plate(
        V(0),
        [P(0, 0), P(0, -0.1), P(0.13, -0.12), P(0.14, -0.07), P(0.23, -0.06), P(0.22, 0), P(0.31, 0.05), P(0.16, 0.11), P(0, 0.06)],
        Fade(0x1432B8, 0x2E8CFF).Lit(0.6)));

    private static readonly Clip Flap = new("Flap", 1.2f, ClipWrap.Loop, clip =>
    {
        for (int bird = 0; bird < Places.Length; bird++)
        {
            // Puts the birds out of step: ignoring whole cycles, the lags are 0, 0.37, 0.74, 0.11
            // and 0.48. It is declared inside the loop, so each lambda keeps its own value.
            double lag = bird * 0.37;
            clip.Move(BirdName(bird), time => V(0, 0.04 * Math.Sin(Math.Tau * (time + lag)), 0));
            foreach (int side in Sides)
            {
                // Swings between -28 and 56 degrees; the side flips the sign so that both wings
                // rise together.
                clip.Turn(WingName(bird, side), time => V(0, 0, side * (14 + 42 * Math.Sin(Math.Tau * (BeatsPerLoop * time + lag)))));
            }
        }
    });

    public static Motion Flapping { get; } = new(AddBirds, Body, Wing);

    public static void Shadows(MeshBuilder mesh)
    {
        // Spreads the shadows wider than the birds: the middle one goes from z -0.16 to -0.48.
        foreach (var place in Places[..3]) mesh.Shadow(V(place.X * 1.2, 0, place.Z * 3), 0.42, 0.5);
    }

    private static string BirdName(int bird) => $"Bird {bird}";

    private static string WingName(int bird, int side) => $"{(side < 0 ? "Left" : "Right")} Wing {bird}";

    private static void AddBirds(SceneObject art, Material material)
    {
        foreach (var (i, place) in Places.Index())
        {
            var bird = art.AddModel(BirdName(i), Body, material, place);
            // The wing is the bird's child, so it follows the bobbing, and an x scale of -1
            // mirrors it for the left.
            foreach (int side in Sides) bird.AddModel(WingName(i, side), Wing, material, V(side * 0.1, 0.02, 0)).LocalScale = V(side, 1, 1);
        }
        art.Add(new ClipPlayer(Flap) { DefaultClip = Flap.Name });
    }
}
