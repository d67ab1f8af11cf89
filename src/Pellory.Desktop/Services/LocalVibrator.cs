namespace Pellory.Desktop.Services;

/// <summary>A desktop has nothing to shake, so each request goes to the log.</summary>
internal sealed class LocalVibrator : IVibrator
{
    public void Vibrate(long milliseconds) => Log.Info($"Vibrator: {milliseconds} ms");

    public void Cancel() => Log.Info("Vibrator: cancelled");
}
