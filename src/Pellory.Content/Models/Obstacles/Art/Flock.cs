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
    private const int BeatsPerLoop = 4;

    private static readonly Vector3[] Places =
    [
        V(-0.34, OverheadGap + 0.24, -0.1), V(0.34, OverheadGap + 0.28, 0),
        V(0, (OverheadGap + OverheadHeight) / 2 + 0.04, -0.16),
        V(-0.35, OverheadHeight - 0.2, 0.1), V(0.35, OverheadHeight - 0.24, 0.04),
    ];

    private static readonly Model Body = new(mesh =>
    {
        mesh.Ellipsoid(V(0), V(0.17, 0.18, 0.17), Fade(0xFF8A2E, 0xE8243F).Lit(0.35), 10, 3);
        mesh.Plate(V(0, -0.075, -0.155), Outlines.Oval(0.095, 0.075, 7), Flat(0xFFE9B8).Lit(0.7));
        mesh.Plate(V(0, 0.16, 0), [P(0, 0), P(0.07, 0.09), P(0.015, 0.06), P(-0.02, 0.12), P(-0.05, 0)], Flat(0xE8243F).Lit(0.4));
        mesh.Plate(V(0, 0.015, -0.18), [P(0, -0.065), P(0.05, 0), P(0, 0.025), P(-0.05, 0)], Yellow.Lit(0.9));
        foreach (int side in Sides) mesh.Disc(V(side * 0.07, 0.065, -0.155), 0.027, Ink, points: 6);
    });

    private static readonly Model Wing = new(mesh => mesh.Plate(
        V(0),
        [P(0, 0), P(0.02, -0.08), P(0.13, -0.1), P(0.14, -0.055), P(0.22, -0.05), P(0.21, 0), P(0.3, 0.05), P(0.16, 0.1), P(0, 0.06)],
        Fade(0xB81848, 0xF2403F).Lit(0.5)));

    private static readonly Clip Flap = new("Flap", 1.2f, ClipWrap.Loop, clip =>
    {
        for (int bird = 0; bird < Places.Length; bird++)
        {
            double lag = bird * 0.37;
            clip.Move(BirdName(bird), time => V(0, 0.04 * Math.Sin(Math.Tau * (time + lag)), 0));
            foreach (int side in Sides)
            {
                clip.Turn(WingName(bird, side), time => V(0, 0, side * (14 + 42 * Math.Sin(Math.Tau * (BeatsPerLoop * time + lag)))));
            }
        }
    });

    public static Motion Flapping { get; } = new(AddBirds, Body, Wing);

    public static void Shadows(MeshBuilder mesh)
    {
        foreach (var place in Places[..3]) mesh.Shadow(V(place.X * 1.1, 0, place.Z * 2), 0.42, 0.42);
    }

    private static string BirdName(int bird) => $"Bird {bird}";

    private static string WingName(int bird, int side) => $"{(side < 0 ? "Left" : "Right")} Wing {bird}";

    private static void AddBirds(SceneObject art, Material material)
    {
        foreach (var (i, place) in Places.Index())
        {
            var bird = art.AddModel(BirdName(i), Body, material, place);
            foreach (int side in Sides) bird.AddModel(WingName(i, side), Wing, material, V(side * 0.12, 0.02, 0)).LocalScale = V(side, 1, 1);
        }
        art.Add(new ClipPlayer(Flap) { DefaultClip = Flap.Name });
    }
}
