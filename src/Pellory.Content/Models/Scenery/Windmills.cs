using Pellory.Game.Run.Track;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Scenery;

/// <summary>A mill is part of the scenery; its sails are an object of their own, so that they can turn.</summary>
public static class Windmills
{
    private const float DegreesPerSecond = 40;

    // They spin about x, so they are built facing -x and turned to the front by their object.
    private static readonly Model Sails = new(mesh =>
    {
        using var facing = mesh.At(V(0), yaw: 90);
        for (int i = 0; i < 4; i++)
        {
            using var _ = mesh.At(V(0), roll: 28 + i * 90);
            mesh.Plate(V(0, 1.15, 0), Outlines.Rectangle(0.13, 2.3), Wood);
            mesh.Plate(V(0.05, 0, 0), [P(0, 0.55), P(0.5, 0.6), P(0.7, 2.25), P(0, 2.25)], Soft(i % 2 == 0 ? Coral : White).Lit(0.5));
        }
        mesh.Plate(V(0, 0, -0.05), Outlines.Oval(0.24, 0.24, 12), Sunny);
    });

    public static void Windmill(this MeshBuilder mesh)
    {
        mesh.Lathe(V(0), Soft(Walls[1]).Lit(0.3), 10, P(1.25, 0), P(0.8, 4.2));
        mesh.Door(V(0, 0, -1.2), Teal);
        mesh.Window(V(0, 2.3, -1.05), Teal);
        mesh.Lathe(V(0), Soft(Roofs[0]), 10, P(1.05, 4.1), P(0.85, 4.9), P(0, 5.6));
        mesh.Shadow(V(0), 1.8, 1.8);
    }

    /// <summary>Takes the place, turn and size with which the mill was built.</summary>
    public static void AddSails(SceneObject parent, Vector3 foot, float yaw, float scale)
    {
        var mill = new SceneObject("Mill", parent) { LocalPosition = foot, LocalAngles = V(0, yaw, 0), LocalScale = V(scale) };
        var sails = mill.AddModel("Sails", Sails, at: V(0, 4.4, -1.25));
        sails.LocalAngles = V(0, -90, 0);
        sails.Add(new GameSceneryObject { Rotation = DegreesPerSecond });
    }
}
