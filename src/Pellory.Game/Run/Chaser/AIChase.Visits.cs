using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Chaser;

// When a rat comes, how long it stays, and how it goes.
public sealed partial class AIChase
{
    private const int FirstChaseRatSeconds = 6;
    private const float ArrivalSeconds = 1;
    private const float MeowDelaySeconds = 0.7f;
    private const float GroundCheckSeconds = 0.1f;
    private const float CatchSeconds = 3;

    private static readonly int[] SpawnTimes =
        [GameConstants.mouseSpawnTime1, GameConstants.mouseSpawnTime2, GameConstants.mouseSpawnTime3];

    // Seconds of free play on the timeline's clock, which stands still while a rat is on its way.
    private float _elapsed;

    private static bool IsRunOver => TempData.GameState is GameState.MainMenu or GameState.Death;

    /// <summary>Counts free play until the timeline's clock reaches the time, and waits for the last rat to be gone.</summary>
    private IEnumerable<Wait> CountPlay(float until)
    {
        // The wait comes first: the chaser is made a moment before its run is declared under way.
        while (true)
        {
            yield return Wait.NextFrame;
            if (IsRunOver) yield break;
            if (!TempData.IsRunMoving || MenuResurrection.IsShowing) continue;

            _elapsed += Clock.Delta;
            if (_elapsed >= until && !TempData.aiEnabled && !TempData.aiCatch) yield break;
        }
    }

    // One clock for the whole run: time that passed while a rat was held back counts toward the next.
    private IEnumerable<Wait> SendThreeRats()
    {
        _elapsed = 0;
        for (int stage = 0; stage < SpawnTimes.Length; stage++)
        {
            yield return Wait.For(CountPlay(SpawnTimes[stage]));
            if (IsRunOver) yield break;
            yield return Wait.For(SendRat(stage, showsReward: true));
        }
    }

    private IEnumerable<Wait> SendRatsForever()
    {
        for (int next = FirstChaseRatSeconds; ; next = Dice.Range(18, 23))
        {
            _elapsed = 0;
            yield return Wait.For(CountPlay(next));
            if (IsRunOver) yield break;
            yield return Wait.For(SendRat(stage: 0, showsReward: false));
        }
    }

    private IEnumerable<Wait> SendRat(int stage, bool showsReward)
    {
        int aliveTime = 4 * stage + Dice.Range(10, 13);
        if (TempData.CurrentTheme == CellTheme.RainbowRoad) yield break;

        int? carried = showsReward ? TempData.aiReward switch { 0 or 1 => 0, 2 => 1, _ => null } : null;
        foreach (var (index, reward) in rewardModels.Index()) reward.Active = index == carried;
        SetLaneChooserActive(true);
        yield return Wait.Seconds(ArrivalSeconds);

        Appear();
        yield return Wait.Seconds(MeowDelaySeconds);

        AudioManager.PlaySound("Meow Angry");
        yield return Wait.For(Flee(aliveTime));
    }

    private IEnumerable<Wait> Flee(int aliveTime)
    {
        for (int timer = 0; timer < aliveTime;)
        {
            if (TempData.IsRunMoving) timer++;
            if (MenuResurrection.IsShowing)
            {
                Hide();
                yield break;
            }

            yield return Wait.Seconds(1);
        }

        while (!IsOnGround()) yield return Wait.Seconds(GroundCheckSeconds);
        TempData.aiEnabled = false;
        Run(LieOnTrack());
    }

    // The next rat carries the next reward, whether this one is caught or not.
    private IEnumerable<Wait> LieOnTrack()
    {
        TempData.aiCatch = true;
        AIAnimation.PlayMouseFall();
        AudioManager.PlayVariant("Crash - Metal", 2);
        for (float catchTime = 0; catchTime < CatchSeconds;)
        {
            if (IsRunOver) yield break;
            if (TempData.IsRunMoving) catchTime += Clock.Delta;
            yield return Wait.NextFrame;
        }

        TempData.aiReward++;
        Hide();
    }
}
