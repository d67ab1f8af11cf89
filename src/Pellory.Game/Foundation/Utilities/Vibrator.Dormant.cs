/*
 * Sends the host's vibrator a preset length or a cancel, through the property that both halves of
 * the class share.
 */
namespace Pellory.Game.Foundation.Utilities;

// Operations that nothing calls.
public static partial class Vibrator
{
    /// <summary>Lengths in milliseconds.</summary>
    public enum Vibration
    {
        SHORT = 100,
        MEDIUM = 250,
        LONG = 500,
        VERY_LONG = 1000,
    }

    /// <summary>
    /// The enum's value is the length itself, so MEDIUM sends 250.
    /// </summary>
    public static void Vibrate(Vibration vibration) => vibrator.Vibrate((int)vibration);

    public static void Cancel() => vibrator.Cancel();

    public static bool IsAndroid() => true;
}
