using Pellory.Engine.Physics;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Content.Models.Tiles;

/// <summary>The ten tiles of each theme.</summary>
/// <remarks>A tile is ground to run on; what it looks like is settled each time it is placed.</remarks>
public static class TileTemplates
{
    // Far down the track positions are rounded, and tiles that only touched would part.
    private const float Overlap = 0.1f;

    private static readonly (string File, TileKind Kind, bool IsPark)[] Files =
    [
        ("Start/StartTile", TileKind.Start, false),
        ("Start/StartTile2", TileKind.Start, true),
        ("City1/City_Var1_Straight", TileKind.Straight, false),
        ("City1/City_Var1_Crossroad", TileKind.Crossroad, false),
        ("City1/City_Var1_to_City1", TileKind.GateToCity, false),
        ("City1/City_Var1_to_Park1", TileKind.GateToPark, false),
        ("Park1/Park_Var1_Straight", TileKind.Straight, true),
        ("Park1/Park_Var1_Crossroad", TileKind.Crossroad, true),
        ("Park1/Park_Var1_to_City1", TileKind.GateToCity, true),
        ("Park1/Park_Var1_to_Park1", TileKind.GateToPark, true),
    ];

    /// <summary>Without winter, which no run leads to.</summary>
    public static IEnumerable<Action> WarmUps => [.. Theme.Normal.WarmUps, .. Theme.RainbowRoad.WarmUps, .. SkyTemplates.WarmUps];

    public static void Define()
    {
        foreach (var theme in new[] { Theme.Normal, Theme.Winter, Theme.RainbowRoad })
        {
            foreach (var (file, kind, isPark) in Files)
            {
                var template = new Template(file, root => Build(root, theme, kind, isPark));
                Assets.Define(theme.Folder + file, () => template);
            }
        }
    }

    private static void Build(SceneObject root, Theme theme, TileKind kind, bool isPark)
    {
        new SceneObject("Ground", root) { Layer = TrackLayers.Ground }
            .Add(new BoxCollider { Center = V(0, -0.5, 0), Size = V(GameConstants.CellSpacing, 1, GameConstants.CellSpacing + Overlap) });
        root.Add(new TileDresser { Theme = theme, Kind = kind, IsPark = isPark, Anchor = root.Add(new GameSceneryObject()) });
    }
}
