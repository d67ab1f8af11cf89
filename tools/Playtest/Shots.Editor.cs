using System.Diagnostics;
using Pellory.Editor;
using Pellory.Editor.Backend;

namespace Pellory.Playtesting;

// The level editor as it opens, after the loader: upright with the live-device panel, and across a landscape window; the live
// panel while its download is on its way, and once it has arrived.
public static partial class Shots
{
    private static IEnumerable<Shot> Editor =>
    [
        new("editor-start", static game =>
        {
            game.BootToEditor();
            game.Wait(0.5f);
        }),
        new("editor-start-desktop", static game =>
        {
            game.BootToEditor(desktop: true);
            game.Wait(0.5f);
        }) { Size = (1280, 800) },
        new("editor-live-downloading", static game =>
        {
            game.BootToEditor();
            game.TapAt(Display.Size / 2);
            game.WaitUntil(() => REDataStore.IsDownloadingNewData);
        }),
        new("editor-live-play", static game =>
        {
            game.BootToEditor();
            game.TapAt(Display.Size / 2);
            WaitForDownload(game);
            REMain.TestingSpeed = 0.5f;
            game.Wait(0.5f);
        }),
        new("editor-live-incrementing", static game =>
        {
            game.BootToEditor();
            game.TapAt(Display.Size / 2);
            WaitForDownload(game);
            game.Wait(0.5f);
        }),
    ];

    /// <summary>Plays until every record has come from the back end, in real time, as requests take.</summary>
    private static void WaitForDownload(Playtest game)
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        while (REDataStore.IsDownloadingNewData || REDataStore.RequestsInProgress > 0)
        {
            if (Stopwatch.GetElapsedTime(start) > TimeSpan.FromSeconds(10)) throw new PlaytestException("The download did not end.");
            game.Step();
            Thread.Sleep(1);
        }
    }
}
