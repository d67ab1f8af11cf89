namespace Pellory.Playtesting;

// The level editor as it opens, after the loader: upright with the live-device panel, and across a landscape window.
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
    ];
}
