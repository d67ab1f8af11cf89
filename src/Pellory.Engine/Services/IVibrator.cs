/*
 * Starts a vibration of a given length, or breaks it off.
 */
namespace Pellory.Engine.Services;

/// <summary>The device's vibrator.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    void Cancel();
}
