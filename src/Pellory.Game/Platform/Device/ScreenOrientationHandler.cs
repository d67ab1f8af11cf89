/*
 * Compares the display's orientation with the last one seen every 0.2 seconds, and raises
 * OnScreenOrientationChange when they differ. The watch is started by Constructor, and only where
 * the display may turn between portrait and landscape. Elsewhere listeners can still be added, but
 * are not called.
 */
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Platform.Device;

/// <summary>Where the screen may turn between upright and sideways, tells its listeners each time it has turned.</summary>
public sealed class ScreenOrientationHandler : Singleton<ScreenOrientationHandler>
{
    private const float WatchSeconds = 0.2f;
    private const Orientations AnyPortrait = Orientations.Portrait | Orientations.PortraitUpsideDown;
    private const Orientations AnyLandscape = Orientations.LandscapeLeft | Orientations.LandscapeRight;

    private static Orientations lastScreenOrientation;

    public event Action<Orientations>? OnScreenOrientationChange;

    public static Orientations screenOrientation => Display.Orientation;

    public static void AddListener(Action<Orientations> listener)
    {
        if (!Quitting) Instance.OnScreenOrientationChange += listener;
    }

    public static void RemoveListener(Action<Orientations> listener)
    {
        if (!Quitting) Instance.OnScreenOrientationChange -= listener;
    }

    /// <summary>
    /// Drops the listeners of all callers, not just those of the one calling.
    /// </summary>
    public static void RemoveAllListeners()
    {
        if (!Quitting) Instance.OnScreenOrientationChange = null;
    }

    protected override void Constructor()
    {
        Owner.SurvivesSceneLoads = true;
        // Gives the watch its starting point, so the first orientation is not reported as a turn.
        lastScreenOrientation = screenOrientation;
        var rotations = Display.AutoRotations;
        // Each mask needs at least one bit set: Portrait with LandscapeLeft starts the watch, but
        // Portrait with PortraitUpsideDown does not. The rotations are read just this once.
        if ((rotations & AnyPortrait) != 0 && (rotations & AnyLandscape) != 0) Run(WatchOrientation());
    }

    private IEnumerable<Wait> WatchOrientation()
    {
        while (true)
        {
            var orientation = screenOrientation;
            if (orientation != lastScreenOrientation)
            {
                FileLogger.LogToFile($"Screen Orientation changed to: {orientation}");
                OnScreenOrientationChange?.Invoke(orientation);
                lastScreenOrientation = orientation;
            }
            yield return Wait.Seconds(WatchSeconds);
        }
    }
}
