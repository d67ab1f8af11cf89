using Pellory.Editor;
using Pellory.Editor.Records;
using Pellory.Editor.SceneObjects;
using Pellory.Engine.ImmediateGui;
using Pellory.Game.Run.Cameras;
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
            camera.Require<csSmoothFollow>().IsEnabled = false; // placed by hand, not following the selection
            (camera.Position, camera.Rotation) = (V(9, 11, -6), Rotations.FromAngles(45, -35, 0));

            var tile = new RETileData("Street") { Type = CellType.Run };
            tile.CreateNewObstacle();
            var record = tile.Obstacles[0];
            (record.ObsType, record.StartPosition, record.EndPosition, record.EndRotation) =
                (PLObstacleType.TRASH_CAN, V(1.5, 0, 2), V(-1.5, 0, 8), V(0, 90, 0));
            var tileObject = new RETileInstance(tile);
            tileObject._AddToScene(null, Vector3.Zero);
            var obstacle = tileObject.EditorObstacles[0];
            REMain.Instance!.SetSelectedHeirarchyObject(obstacle);
            obstacle._Update(0);
            Gui.AddPass(() => obstacle._DrawInspectorWindow());
            game.Wait(0.3f);
            obstacle._OnPostRender();
        }) { Size = (1280, 800) },
    ];
}
