using Pellory.Content.Models.Obstacles;
using Pellory.Editor.SceneObjects;
using Pellory.Game.Run.LevelData;

namespace Pellory.Content.Models;

/// <summary>The game's models as the level editor asks for them, by resource path.</summary>
public static class EditorModels
{
    private static readonly Dictionary<string, Template> ByPath = ObstaclesByPath();

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    // Kinds that share a path share the first kind's model.
    private static Dictionary<string, Template> ObstaclesByPath()
    {
        Dictionary<string, Template> byPath = [];
        foreach (var kind in Enum.GetValues<PLObstacleType>())
        {
            byPath.TryAdd(REObstacleInstance.MeshPathOf(kind), new(kind.ToString(), root => ObstacleArt.DressStill(root, kind)));
        }
        return byPath;
    }
}
