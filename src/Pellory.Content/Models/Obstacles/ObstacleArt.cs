using Pellory.Game.Run.LevelData;

namespace Pellory.Content.Models.Obstacles;

/// <summary>What each kind of obstacle looks like.</summary>
public static class ObstacleArt
{
    private static readonly Model[] Models = Array.ConvertAll(Enum.GetValues<PLObstacleType>(), PlainBoxes);

    public static void Dress(SceneObject root, PLObstacleType kind) => root.AddModel("Art", Models[(int)kind]);

    private static Model PlainBoxes(PLObstacleType kind) => new(mesh =>
    {
        foreach (var part in ObstacleShapes.Of(kind).Parts)
        {
            using (mesh.At(part.Centre, pitch: part.Pitch)) mesh.RoundedBox(Vector3.Zero, part.Size, 0.05, Paint.Soft(0xF2403F));
        }
    });
}
