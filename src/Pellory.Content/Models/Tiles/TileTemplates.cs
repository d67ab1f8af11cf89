using Pellory.Content.Models.Paintings;
using Pellory.Content.Models.Scenery;
using Pellory.Engine.Physics;
using Pellory.Engine.Storage;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Tiles;

/// <summary>The tiles of each theme, and what hangs over them.</summary>
public static class TileTemplates
{
    private static readonly string[] Folders = ["Environment/Normal/", "Environment/Winter/", "Environment/Rainbow Road/"];
    private static readonly Model Street = TileScenery.Street(0), Park = TileScenery.Park(0);

    private static readonly string[] Files =
    [
        "Start/StartTile", "Start/StartTile2",
        "City1/City_Var1_Straight", "City1/City_Var1_Crossroad", "City1/City_Var1_to_City1", "City1/City_Var1_to_Park1",
        "Park1/Park_Var1_Straight", "Park1/Park_Var1_Crossroad", "Park1/Park_Var1_to_City1", "Park1/Park_Var1_to_Park1",
    ];

    public static IEnumerable<Action> WarmUps => [Street.WarmUp, Park.WarmUp, GroundStrips.Street.WarmUp, GroundStrips.Meadow.WarmUp];

    public static IReadOnlyList<Template> Clouds { get; } = [new("Cloud", _ => { })];

    /// <summary>Inactive. Its first child is the arc, and its particle system is on the root.</summary>
    public static Template RainbowWall { get; } = new("Rainbow Wall", root =>
    {
        root.Active = false;
        _ = new SceneObject("Arc", root);
        root.Add(new Engine.Particles.ParticleSystem { Effect = new() });
    });

    public static void Define()
    {
        foreach (string folder in Folders)
        {
            foreach (string file in Files) Assets.Define(folder + file, () => new Template(file, root => Build(root, file[0] == 'P')));
        }
    }

    private static void Build(SceneObject root, bool isPark)
    {
        var start = V(0, 0, -TileScenery.Length / 2);
        new SceneObject("Ground", root) { Layer = TrackLayers.Ground }.Add(new BoxCollider { Center = V(0, -0.5, 0), Size = V(40, 1, 40.1) });
        root.AddModel("Road", TileScenery.Ground, Material.Ground(isPark ? GroundStrips.Meadow : GroundStrips.Street), start);
        root.AddModel("Scenery", isPark ? Park : Street, at: start);
    }
}
