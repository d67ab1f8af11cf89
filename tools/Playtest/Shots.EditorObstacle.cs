using Pellory.Content.Models.Tiles;
using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Track;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Playtesting;

// An obstacle of a tile in the desktop editor, selected: its mesh at the start, its ghost at the end, the path between,
// its box and its inspector.
public static partial class Shots
{
    private static IEnumerable<Shot> EditorObstacle =>
    [
        new("editor-obstacle", static game =>
        {
            game.BootToEditor(desktop: true);
            var camera = Camera.Main!.Owner;
            (camera.Position, camera.Rotation) = (V(9, 11, -6), Rotations.FromAngles(45, -35, 0));

            TempData.CurrentSubTheme = CellSubTheme.City1;
            var tileMesh = Assets.Load<Template>(Theme.Normal.Folder + Straight(CellSubTheme.City1))!.Instantiate();
            var record = new REObstacleData
            {
                ObsType = PLObstacleType.TRASH_CAN,
                StartPosition = V(1.5, 0, 2),
                EndPosition = V(-1.5, 0, 8),
                EndRotation = V(0, 90, 0),
            };
            var obstacle = new REObstacleInstance(new ShownTile(new RETileData("Street"), tileMesh), record);
            obstacle._AddToScene(tileMesh, Vector3.Zero);
            REMain.Instance!.SetSelectedHeirarchyObject(obstacle);
            obstacle._Update(0);
            Gui.AddPass(() => obstacle._DrawInspectorWindow());
            game.Wait(0.3f);
            obstacle._OnPostRender();
        }) { Size = (1280, 800) },
    ];

    // A tile whose mesh is laid by the shot.
    private sealed class ShownTile(RETileData data, SceneObject mesh) : RETileInstance(data)
    {
        public override SceneObject? GetCurrentTransform() => mesh;
    }
}
