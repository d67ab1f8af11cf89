namespace Pellory.Game.Run.Cameras;

/// <summary>A place for the main camera behind a menu.</summary>
/// <remarks>The field of view is carried along, but never applied.</remarks>
public sealed partial record CutsceneCameraTransform(Vector3 CamPosition, Vector3 CamRotation, float CamFOV = 34.71f)
{
    public static CutsceneCameraTransform PLQ7_MAINMENU { get; } = new(new(0, 1.5f, 0), new(0, -90, 0), 45);

    public static CutsceneCameraTransform PLQ7_MAINMENU_FIXED { get; } = new(new(4, 1.5f, 0), new(0, -90, 0), 45);

    public static CutsceneCameraTransform PLQ7_HOUSE { get; } = new(new(5.13f, 3.4f, -30), new(22.42f, -90, 0), 45);

    public static CutsceneCameraTransform PLQ7_CHARACTERSCREEN { get; } = new(new(8.3f, 4.71f, -30), new(22.42f, -90, 0), 45);
}
