using Pellory.Editor.SceneObjects;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;

namespace Pellory.Content.Models.Tiles;

/// <summary>The level editor's tiles: the game's own looks of each district.</summary>
/// <remarks>
/// They are built whole where the game dresses a tile as it is placed, so that the editor can count their triangles and click them at once.
/// </remarks>
public static class EditorTiles
{
    private static readonly (SegmentSpawnLoc Location, bool IsPark, CellSubTheme District)[] Districts =
    [
        (SegmentSpawnLoc.Anywhere, false, CellSubTheme.City1),
        (SegmentSpawnLoc.City2, false, CellSubTheme.City2),
        (SegmentSpawnLoc.Park, true, CellSubTheme.Park1),
        (SegmentSpawnLoc.Park2, true, CellSubTheme.Park2),
    ];

    public static void Define()
    {
        var theme = Theme.Normal;
        foreach (var (location, isPark, district) in Districts)
        {
            var looks = theme.LooksOf(isPark, district);
            Define(CellType.Run, location, looks.StraightAt(0));
            Define(CellType.CrossRoad, location, looks.Crossroad);
        }
        // From the first park into the first city.
        Define(CellType.StartTile, null, theme.LooksOf(true, CellSubTheme.Park1).Exit, theme.LooksOf(false, CellSubTheme.City1).Entrance);
    }

    private static void Define(CellType type, SegmentSpawnLoc? location, params Template[] looks)
    {
        string path = RETileInstance.GetResourcePathFromType(type, location);
        var template = new Template(path[(path.LastIndexOf('/') + 1)..], root =>
        {
            foreach (var look in looks) look.Instantiate(root);
        });
        Assets.Define(path, () => template);
    }
}
