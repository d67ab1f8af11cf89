namespace Pellory.Game.Run.Runner;

/// <summary>The runner.</summary>
public sealed partial class PlayerController : Component
{
    public static float tutorialMult { get; set; } = 1;

    /// <summary>Seconds along the speed ramp.</summary>
    public static float timeRunning { get; set; }
}
