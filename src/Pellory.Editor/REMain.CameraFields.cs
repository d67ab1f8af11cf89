using Pellory.Game.Foundation.State;

namespace Pellory.Editor;

// The camera's factors, the testing speed and the start of a test run, as the status panel and the toolbox read them.
public sealed partial class REMain
{
    /// <summary>The speed chosen on the live panel or with the speed keys.</summary>
    public static float TestingSpeed { get; set; } = GameConstants.MinSpeed;

    internal float m_CameraZoom = 1, m_CameraHeight = 1;

    public void StartTest() { }
}
