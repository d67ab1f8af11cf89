/*
 * Holds the shot of the cat coats, and the camera and cat helpers that the track shots use as
 * well. CoatsInRows builds its whole scene inside game.Open.
 */
using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;

namespace Pellory.Playtesting;

// Cats, set up by hand.
public static partial class Shots
{
    private static IEnumerable<Shot> World =>
    [
        new("coats", game => game.Open(CoatsInRows)) { Size = (1200, 600) },
    ];

    private static void AddCamera(Vector3 eye, Vector3 target, float fieldOfView = 45) =>
        new SceneObject("Camera") { Position = eye }.Add(new Camera { FieldOfView = fieldOfView }).Owner.LookAt(target);

    private static void AddCat(Coat coat, Pose pose, Vector3 foot, float yaw = 0)
    {
        // The shadow belongs to the spot on the ground and the cat is its child, so the yaw turns
        // the cat but not the shadow.
        var spot = new SceneObject("Spot") { Position = foot }.Show(new(mesh => mesh.Shadow(Vector3.Zero, 0.33, 0.42, strength: 1))).Owner;
        var cat = new SceneObject("Cat", spot) { LocalPosition = new(0, CatRig.OriginHeight, 0), LocalAngles = new(0, yaw, 0) };
        new CatRig(cat, coat).Strike(pose);
    }

    private static void CoatsInRows()
    {
        Atmosphere.Current = Atmospheres.Day;
        AddCamera(new(0, 3.4f, -8), new(0, 0.4f, 0.9f), fieldOfView: 11);
        new SceneObject("Ground").Show(Staging.Sheet(halfWidth: 4, fromZ: -3, toZ: 12), Material.Ground(GroundStrips.Square));
        foreach (var (i, coat) in Coats.All.Index())
        {
            int row = i / 4;
            // Rows hold four cats, and only the first row sits. Coat 5 is in row 1, column 1: x =
            // 0.8 - 1.3 + 0.2 = -0.3, z = 2.2, yaw 210.
            AddCat(coat, row == 0 ? Pose.Sit : Pose.Stand, new(i % 4 * 0.8f - 1.3f + row * 0.2f, 0, row * 2.2f), yaw: 195 + row * 15);
        }
    }
}
