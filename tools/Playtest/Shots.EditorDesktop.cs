/*
 * Drives the whole desktop editor with its shipped data. OpenDesktopEditor boots it and returns
 * only when the download is over, ShowSegment puts one segment in the workspace and frames it, and
 * the scripts then select, change or open something. ShowSegment depends on that order, because it
 * searches the downloaded segments.
 */
using Pellory.Editor;
using Pellory.Editor.Backend;
using Pellory.Editor.SceneObjects;
using Pellory.Editor.Windows;
using static Pellory.Engine.Graphics.Geometry;

namespace Pellory.Playtesting;

// The desktop editor after the shipped data has arrived: empty, with a shipped segment and a tile of it selected, with
// heavy segments listed, and with a window open.
public static partial class Shots
{
    private static IEnumerable<Shot> EditorDesktop =>
    [
        new("editor-desktop-empty", static game => OpenDesktopEditor(game)) { Size = (1280, 800) },
        new("editor-desktop-segment", static game =>
        {
            var main = OpenDesktopEditor(game);
            var tile = ShowSegment(main);
            main.SetSelectedHeirarchyObject(tile);
            LookAt(tile._GetWorldPosition());
            game.Wait(0.3f);
        }) { Size = (1280, 800) },
        new("editor-desktop-warning", static game =>
        {
            var main = OpenDesktopEditor(game);
            // The poly counts set next reach index 7, so the data must hold at least eight
            // segments.
            ShowSegment(main);
            (main.m_MasterSegments[1].MaxPolyCount, main.m_MasterSegments[4].MaxPolyCount, main.m_MasterSegments[7].MaxPolyCount) = (26480, 31205, 29950);
            game.Wait(0.3f);
        }) { Size = (1280, 800) },
        new("editor-desktop-window", static game =>
        {
            var main = OpenDesktopEditor(game);
            ShowSegment(main);
            BaseWindow.GetWindow<SegmentExplorerWindow>().Open();
            game.Wait(0.3f);
        }) { Size = (1280, 800) },
    ];

    private static REMain OpenDesktopEditor(Playtest game)
    {
        game.BootToEditor(desktop: true);
        var main = REMain.Instance!;
        // No requests in progress is also true before the first one starts, so the flag is needed
        // too.
        game.Settle(() => main.m_HasEverDownloaded && REDataStore.RequestsInProgress == 0);
        game.Wait(0.3f);
        return main;
    }

    /// <returns>The segment's second tile.</returns>
    private static RETileInstance ShowSegment(REMain main)
    {
        // Three tiles or more give the second one a neighbour on either side. First throws if no
        // segment is that long.
        var segment = main.m_MasterSegments.First(segment => segment.Tiles.Count >= 3);
        main.AddToWorkspace(segment);
        main.UnselectAllObjects();
        segment._Expanded = true;
        // Read after the segment joins the workspace, where its tiles have a place in the world.
        LookAt(segment.Tiles[1]._GetWorldPosition());
        return segment.Tiles[1];
    }

    private static void LookAt(Vector3 point)
    {
        // Moving 10 left and 34 back is an angle of about 16 degrees, which the turn of 16 undoes
        // to keep the point centred sideways.
        var camera = Camera.Main!.Owner;
        (camera.Position, camera.Rotation) = (point + V(-10, 34, -34), Rotations.FromAngles(40, 16, 0));
    }
}
