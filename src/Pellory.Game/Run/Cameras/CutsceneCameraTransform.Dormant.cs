/*
 * Fixed camera views for menu screens, each a position, a rotation in degrees and a field of view.
 * Views that name no field of view take the record's default of 34.71.
 */
namespace Pellory.Game.Run.Cameras;

public sealed partial record CutsceneCameraTransform
{
    public static CutsceneCameraTransform MAIN_MENU_FIRST_PLAY { get; } = new(new(2, 0.86f, -6.2f), new(10, 280, 0), 45);

    public static CutsceneCameraTransform PLQ7_STORE { get; } = new(new(0.23f, 0.58f, -1.5f), new(17, 134, 0));

    /// <summary>
    /// The world origin with no turn.
    /// </summary>
    public static CutsceneCameraTransform PLQ7_MORECOINS { get; } = new(Vector3.Zero, Vector3.Zero);

    public static CutsceneCameraTransform PLQ7_OPTIONS { get; } = new(new(0.1f, 0.71f, 0.33f), new(14, 180, 0));

    public static CutsceneCameraTransform PLQ7_COSTUMES { get; } = new(new(0.2563308f, 0.4140425f, -1.957166f), new(15, 245, 0));

    /// <summary>
    /// Angles may be negative: a heading of -58 is the same as 302.
    /// </summary>
    public static CutsceneCameraTransform PLQ7_MISSIONS { get; } = new(new(-0.25f, 0.416f, -1.48f), new(28, -58, -1.481f));

    public static CutsceneCameraTransform PLQ7_ACHIEVEMENTS { get; } = new(new(-0.72f, 0.55f, -1.2f), new(27, 243, -1.2f));
}
