/*
 * Builds a small town scene as one shared model and hangs it, with its ground, under a parent
 * object. Build sets the houses and trimmings at half scale, then adds the yarn at full size.
 * AddTo makes a new object at each call but shows the same model.
 */
using Pellory.Content.Models.Paintings;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Scenery;

/// <summary>A corner of the town in close-up, seen along +z. It is half size, so that a cat at the origin looms.</summary>
public static class TownSquare
{
    public static Model Model { get; } = new(Build, detail: 3);

    public static SceneObject AddTo(SceneObject? parent)
    {
        var square = new SceneObject("Town Square", parent).Show(Model).Owner;
        // The sheet is 39.99 long, so at 0.6 it reaches from z = -3 to about 21, well past the
        // tower.
        square.AddModel("Ground", TileScenery.Ground, Material.Ground(GroundStrips.Square), V(0, 0, -3)).LocalScale = V(0.6);
        return square;
    }

    private static void Build(MeshBuilder mesh)
    {
        // The scale halves places as well as sizes: the tower set at z = 21 ends up at 10.5.
        using (mesh.At(V(0), scale: V(0.5)))
        {
            Houses(mesh);
            Trimmings(mesh);
        }
        // Placed outside the halved scope, so its position and size are in the cat's own measures.
        using (mesh.At(V(0.45, 0, 0.1))) mesh.Yarn();
        mesh.DarkenNearGround(0.12f);
    }

    private static void Houses(MeshBuilder mesh)
    {
        using (mesh.At(V(-2.85, 0, 8.6), yaw: -18)) mesh.Pavement(6.2, 6.6);
        using (mesh.At(V(4.3, 0, 10.6), yaw: 18)) mesh.Pavement(5.6, 9);
        using (mesh.At(V(-1.75, 0.12, 8.2), yaw: -18)) mesh.Shop(Walls[2], Coral, gabled: true);
        using (mesh.At(V(3.25, 0.12, 12), yaw: 18)) mesh.GableHouse(Walls[1], Roofs[0]);
        using (mesh.At(V(1, 0, 21))) mesh.Tower(Walls[0], Roofs[5]);
    }

    private static void Trimmings(MeshBuilder mesh)
    {
        using (mesh.At(V(3.3, 0.12, 9.4), scale: V(0.72))) mesh.RoundTree(Blossom, lush: true);
        using (mesh.At(V(1.8, 0.12, 7.7))) mesh.Lamp();
        using (mesh.At(V(-2.2, 0.12, 5.9), scale: V(0.85))) mesh.FlowerPot(Berry, White, Sunny);
        using (mesh.At(V(2.55, 0.12, 6.7), scale: V(0.9))) mesh.Bush(White);
        using (mesh.At(V(-1.2, 0, 19), scale: V(2.2))) mesh.Bush(Sunny);
        using (mesh.At(V(2.9, 0, 19), scale: V(2.2))) mesh.Bush(Sunny);
        mesh.Garland(V(-0.45, 3.2, 8.6), V(4.6, 4.3, 8), flags: 11);
    }
}
