/*
 * Raises a flag each time a countdown runs out, once for the shopping card and once for the
 * rainbow road. Both timers share SpawnTimer, which differs only in the field it counts down, the
 * delay it reads and the flag it raises. StopTimedSpawns must come before another
 * StartTimedSpawns, or two routines would count the same field down.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;

namespace Pellory.Game.Run.Track;

// The two pickups that come by the clock. A timer raises a flag, and the next free slot takes it.
public sealed partial class GameManager
{
    private const float ShortestSpawnDelay = 0.1f;

    private float shoppingCardSpawnTimer;
    private float rainbowRoadSpawnTimer;
    private Routine? _shoppingCardSpawnCoroutine;
    private Routine? _rainbowRoadSpawnCoroutine;

    /// <summary>
    /// Returns a reference because an iterator cannot take a ref parameter, yet SpawnTimer has to
    /// write to the caller's field.
    /// </summary>
    private delegate ref float Countdown();

    public bool shoppingCardSpawn { get; set; }

    public bool spawnRainbowRoad { get; set; }

    private static bool IsPlayTime => TempData.IsRunMoving && !MenuResurrection.IsShowing;

    private static IEnumerable<Wait> SpawnTimer(Countdown secondsLeft, Func<float> delay, Action raiseFlag)
    {
        while (true)
        {
            // The delay is read afresh each round, so a changed setting counts from the next
            // round. A delay of 0 becomes 0.1 seconds.
            secondsLeft() = MathF.Max(ShortestSpawnDelay, delay());
            while (secondsLeft() > 0)
            {
                // The countdown stands still, and keeps its value, while the run is halted or the
                // resurrection menu shows.
                if (IsPlayTime) secondsLeft() -= Clock.Delta;
                yield return Wait.NextFrame;
            }
            raiseFlag();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShoppingItemTimer() =>
        SpawnTimer(() => ref shoppingCardSpawnTimer, () => TempData.shoppingItemDelay, () => shoppingCardSpawn = true);

    private IEnumerable<Wait> RainbowRoadSpawnTimer() =>
        SpawnTimer(() => ref rainbowRoadSpawnTimer, () => RemoteConfiguration.rainbowRoadSpawnTime, () => spawnRainbowRoad = true);

    private void StartTimedSpawns()
    {
        _shoppingCardSpawnCoroutine = Run(ShoppingItemTimer());
        _rainbowRoadSpawnCoroutine = Run(RainbowRoadSpawnTimer());
    }

    private void StopTimedSpawns()
    {
        // A flag left over from the last run would otherwise bring a pickup early in the next.
        shoppingCardSpawn = spawnRainbowRoad = false;
        _shoppingCardSpawnCoroutine?.Stop();
        _rainbowRoadSpawnCoroutine?.Stop();
    }
}
