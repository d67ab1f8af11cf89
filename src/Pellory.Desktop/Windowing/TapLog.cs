using Pellory.Engine.Input;

namespace Pellory.Desktop.Windowing;

/// <summary>Logs where each tap or drag ends, as the game sees it, so that input can be checked from outside.</summary>
public sealed class TapLog : Component
{
    public static void Start() => new SceneObject(nameof(TapLog)) { SurvivesSceneLoads = true }.Add(new TapLog());

    protected override void Tick()
    {
        foreach (var touch in Touchscreen.Touches)
        {
            if (touch is { Phase: TouchPhase.Ended, IsGesture: false }) Log.Info($"Tap at {touch.Position.X:0} {touch.Position.Y:0}");
        }
    }
}
