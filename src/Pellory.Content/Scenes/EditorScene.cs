using Pellory.Content.Models;
using Pellory.Editor;
using Pellory.Engine.ImmediateGui;

namespace Pellory.Content.Scenes;

/// <summary>The level editor's scene: its controller on the camera that it drives, under the daylight of the track.</summary>
public static class EditorScene
{
    public const string Name = "editor";

    // Where the controller's camera rests before anything is selected: its height and distance from the origin.
    private const float CameraHeight = 30, CameraDistance = 30;

    private const float CameraFar = 1200;

    // Seen straight on, about as much as the camera sees in perspective from where it rests.
    private const float OrthographicSize = 18;

    // A segment of ten tiles stands clear of the fog from any place along it.
    private static readonly Atmosphere Daylight = Atmospheres.Day with { FogStart = 600, FogEnd = CameraFar };

    /// <param name="desktop">Draws the desktop interface across a landscape display; else the live-device panel, upright.</param>
    public static SceneDefinition For(bool desktop) => new(Name, () => Build(desktop));

    private static void Build(bool desktop)
    {
        Display.Orientation = desktop ? Orientations.LandscapeLeft : Orientations.Portrait;
        Atmosphere.Current = Daylight;
        var camera = new SceneObject("Main Camera")
        {
            Position = new(0, CameraHeight, -CameraDistance),
            Rotation = Rotations.FromAngles(45, 0, 0),
        };
        camera.Add(new Camera { Far = CameraFar, OrthographicSize = OrthographicSize });
        camera.Add(new REMain { DrawsDesktopInterface = desktop, EditorSkin = GuiSkin.Dark });
    }
}
