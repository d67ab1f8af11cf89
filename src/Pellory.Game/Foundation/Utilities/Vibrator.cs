/*
 * Converts seconds to whole milliseconds for the host's vibrator, so 0.25 sends 250.
 */
namespace Pellory.Game.Foundation.Utilities;

/// <summary>Shakes the device.</summary>
public static partial class Vibrator
{
    private static IVibrator vibrator => Host.Current.Vibrator;

    public static void Vibrate(float seconds) => vibrator.Vibrate((long)MathF.Round(seconds * 1000));
}
