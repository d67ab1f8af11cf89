using Pellory.Game.Foundation.State;
using Pellory.Game.Run.Runner;
using Pellory.Playtesting.Steering;

namespace Pellory.Playtesting;

// Moments of a real run, seen from its own camera.
public static partial class Shots
{
    // The bot's run meets bunting next: a crash that shows the cat, the obstacle and the road beyond it.
    private const float SteeredSeconds = 25;
    private const float CrashSeconds = 0.1f;

    private static IEnumerable<Shot> Run =>
    [
        InRun("run-sprint", game =>
        {
            TempData.CoinSprint = TempData.CoinSprintValue;
            game.Wait(1.5f);
        }),
        InRun("run-crash", game =>
        {
            new Bot(game).Play(SteeredSeconds);
            game.WaitUntil(() => PlayerController.Instance.currentPlayerState == PlayerState.Dead);
            game.Wait(CrashSeconds);
        }),
    ];
}
