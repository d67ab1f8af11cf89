using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using static Pellory.Content.Models.Palette;
using static Pellory.Engine.Graphics.Geometry;
using static Pellory.Engine.Graphics.Paint;

namespace Pellory.Content.Models.Tiles;

/// <summary>The raised set to the left of a start tile, on which the menu's cat sits.</summary>
/// <remarks>It is modelled along +z, from the cat.</remarks>
public sealed class Terrace
{
    /// <summary>The menu's camera looks level: from lower down, the cat's paws would be behind the tab bar.</summary>
    public const float Height = 0.7f;

    private const float CatX = -3, Yaw = -90;
    private const float Front = -0.8f, Depth = 17, HalfWidth = 5;
    private const float FloorScale = 0.8f;

    // Less than life size, so that the cat looms.
    private const float SetScale = 0.64f;

    private static readonly Model Floor = Staging.Sheet(HalfWidth / FloorScale, Front / FloorScale, Depth / FloorScale);

    /// <param name="trimmings">Small things that only the menu's camera, close by, would miss.</param>
    /// <param name="animate">Adds what moves, in the measures that <paramref name="furnish"/> uses.</param>
    public Terrace(
        Texture floor, bool isSnowy, Action<MeshBuilder> furnish, Action<MeshBuilder> trimmings, Action<SceneObject>? animate = null)
    {
        if (isSnowy) floor = GroundStrips.Snowfield;
        var set = new Model(mesh => Build(mesh, furnish, trimmings, isSnowy), detail: 2);
        var seenFromTheRun = new Model(mesh =>
        {
            using (mesh.At(Place, yaw: Yaw)) Build(mesh, furnish, trimmings: null, isSnowy);
            mesh.TrimForTheRun();
        });
        WarmUps = [floor.WarmUp, set.WarmUp, seenFromTheRun.WarmUp];
        Template = new("Terrace", root => Stage(root, floor, animate).Show(set));
        ForTheRun = new("Terrace For The Run", root =>
        {
            root.Show(seenFromTheRun);
            Stage(new("Stage", root), floor, animate);
        });
    }

    /// <summary>Whole and finely rounded, for the menu's camera beside the cat.</summary>
    public Template Template { get; }

    /// <summary>Only what the run's camera can see, rounded as the track's scenery is. Its root lies at the tile's.</summary>
    public Template ForTheRun { get; }

    private static Vector3 Place => V(CatX, Height, 0);

    public IReadOnlyList<Action> WarmUps { get; }

    private static SceneObject Stage(SceneObject root, Texture floor, Action<SceneObject>? animate)
    {
        (root.LocalPosition, root.LocalAngles) = (Place, V(0, Yaw, 0));
        root.AddModel("Floor", Floor, Material.Ground(floor)).LocalScale = V(FloorScale);
        animate?.Invoke(new("Moving", root) { LocalScale = V(SetScale) });
        return root;
    }

    private static void Build(MeshBuilder mesh, Action<MeshBuilder> furnish, Action<MeshBuilder>? trimmings, bool isSnowy)
    {
        using (mesh.At(V(0), scale: V(SetScale))) (furnish + trimmings)(mesh);
        if (trimmings is not null)
        {
            using (mesh.At(V(0.56, 0, 0.1), scale: V(1.25))) mesh.Yarn();
        }
        mesh.OnBothSides(() => Border(mesh, isWhole: trimmings is not null));
        if (isSnowy) mesh.CoverWithSnow(SetScale);
        mesh.DarkenNearGround(0.15f);
        using (mesh.At(V(0, 0, Front))) Wall(mesh);
    }

    private static void Border(MeshBuilder mesh, bool isWhole)
    {
        mesh.RoundedBox(V(HalfWidth, -0.25, Depth / 2), V(0.5, 1.3, Depth), 0.2, Leaf);
        mesh.RoundedBox(V(HalfWidth, -0.2, Front / 2), V(0.6, 1.3, 0.1 - Front), 0.06, Soft(Cream).Lit(0.3));
        mesh.Ellipsoid(V(HalfWidth, 0.62, Front / 2), V(0.22), Gold, 6, 3);
        using (mesh.At(V(HalfWidth - 0.7, 0, 0.7), scale: V(0.6))) mesh.RoundTree(Blossom);
        if (!isWhole) return;
        using (mesh.At(V(1.25, 0, -0.3), scale: V(0.6))) mesh.FlowerPot(Sunny, Berry, White);
        using (mesh.At(V(2.7, 0, 0.1), scale: V(0.8))) mesh.Bush(White);
    }

    private static void Wall(MeshBuilder mesh)
    {
        const int Courses = 4, Bricks = 24;
        const float Rise = Height / Courses, Brick = 2 * HalfWidth / Bricks;
        var random = new Random(1);

        // From the track, a brick's rounded corners are less than a pixel.
        var brick = mesh.Detail > 1
            ? Outlines.RoundedRectangle(Brick - 0.025, Rise - 0.025, radius: 0.035, steps: 2)
            : Outlines.Rectangle(Brick - 0.025, Rise - 0.025);
        mesh.Plate(V(0, -Height / 2, 0), Outlines.Rectangle(2 * HalfWidth, Height), 0xE8A890);
        for (int course = 0; course < Courses; course++)
        {
            for (int i = course % 2; i < Bricks; i++)
            {
                var centre = V((i + 0.5 - course % 2 * 0.5) * Brick - HalfWidth, -(course + 0.5) * Rise, -0.01);
                var face = Soft(random.Pick(0xFFD9B8, 0xFFCFAE, 0xFFE4C8)).Lit(0.3);
                mesh.Plate(centre, brick, face);
            }
        }
        mesh.RoundedBox(V(0, -0.025, -0.02), V(2 * HalfWidth, 0.06, 0.07), 0.025, Soft(Cream).Lit(0.3));
        for (int swag = -3; swag <= 3; swag++)
        {
            using (mesh.At(V(swag * 1.3, -0.08, -0.08), scale: V(0.42))) mesh.Garland(V(-1.55, 0, 0), V(1.55, 0, 0), flags: 6);
        }
        mesh.Shadow(V(0, -Height, 0), HalfWidth + 0.4, 0.5, 0.7, 0.5, BlobShape.Square);
    }
}
