namespace Pellory.Game.Platform.Device;

/// <summary>A counted pause: game time stops at the first request and runs again when every request has been released.</summary>
public static class PauseController
{
    private static float unpausedTime = 1;
    private static int pauses;

    public static bool paused => pauses > 0;

    /// <summary>The time scale while not paused.</summary>
    public static float timeScale
    {
        get => unpausedTime;
        set
        {
            unpausedTime = value;
            SetTime();
        }
    }

    public static void SetTime() => Clock.Scale = paused ? 0 : unpausedTime;

    public static void Pause() => Pause(true);

    /// <param name="p">True asks for a pause, false releases one.</param>
    public static void Pause(bool p)
    {
        pauses += p ? 1 : -1;
        Log.Info($"pauses = {pauses}");
        if (pauses < 0) pauses = 0;
        SetTime();
    }

    /// <param name="force">Releases every pause at once.</param>
    public static void Unpause(bool force)
    {
        if (force) pauses = 0;
        Pause(false);
    }
}
