using Pellory.Game.Foundation.State;

namespace Pellory.Game.Run.Runner;

/// <summary>The runner's pickups and their timers.</summary>
public sealed class PlayerPowerups
{
    public void StartMagnet(float seconds) => TempData.MagnetTimeRemaining = seconds;
}
