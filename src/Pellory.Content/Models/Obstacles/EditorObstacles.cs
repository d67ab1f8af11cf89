using Pellory.Editor.SceneObjects;
using Pellory.Engine.Storage;
using Pellory.Game.Run.LevelData;

namespace Pellory.Content.Models.Obstacles;

/// <summary>The game's models at the resource paths that the level editor asks for.</summary>
public static class EditorObstacles
{
    /// <summary>Kinds that share a path share the first kind's model.</summary>
    public static void Define()
    {
        HashSet<string> defined = [];
        foreach (var kind in Enum.GetValues<PLObstacleType>())
        {
            string path = REObstacleInstance.MeshPathOf(kind);
            if (!defined.Add(path)) continue;
            var template = new Template(kind.ToString(), root => ObstacleArt.DressStill(root, kind));
            Assets.Define(path, () => template);
        }
    }
}
