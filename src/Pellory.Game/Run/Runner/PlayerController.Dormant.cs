/*
 * Holds the runner's layer numbers and collision masks, the saving of a run's totals, and a timed
 * rocket flight. StartRocketUp waits, throws the cat upwards and starts EndRocket, which steps
 * through the flight to its death and on to ReviveOrEnd. Both do nothing until they are run as
 * routines, and both give up once the run is over.
 */
using Pellory.Engine.Input;
using Pellory.Engine.Physics;
using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

public sealed partial class PlayerController
{
    public const int UI_LAYER = TrackLayers.UI;
    public const int SLIDE_START_LAYER = TrackLayers.SlideStart;
    public const int BREAKABLE_LAYER = TrackLayers.Breakable;
    public const int WALKABLE_LAYER = TrackLayers.Ground;
    public const int SLIDABLE_LAYER = TrackLayers.Slidable;
    public const int SPRING_LAYER = TrackLayers.Spring;
    public const int RAMP_LAYER = TrackLayers.Ramp;
    public const int GRIND_SIDE_LAYER = TrackLayers.GrindSide;
    public const int GRIND_LAYER = TrackLayers.GrindRail;
    public const float INSTA_DROP_HEIGHT = 1;

    public static readonly int m_SlidingGroundCollisionMask = Layers.AllBut(BREAKABLE_LAYER, SLIDABLE_LAYER);
    public static readonly int m_BackgroundCollisionMask = Layers.Only(WALKABLE_LAYER);
    public static readonly int m_SlideCollisionMask = Layers.Only(SLIDE_START_LAYER);

    public static PlayerState GamePlayerPlayerState => Instance.Exists() ? Instance.currentPlayerState : PlayerState.Running;

    public float rocketSpeed { get; private set; } = 4;

    public bool moveRocket { get; private set; }

    public static bool CanUseResurrect() => TempData.GameState == GameState.Playing && !IsResurrecting;

    /// <summary>
    /// Call it once a run: 500 coins saved twice would add 1000 to TotalCoins, though the two
    /// records would not change.
    /// </summary>
    public static void SavePlayerData()
    {
        SaveData.TotalDistance += TempData.DistanceThisRun;
        SaveData.TotalCoins += TempData.CoinsCollectedOnRun;
        SaveData.MostCoins = Math.Max(SaveData.MostCoins, TempData.CoinsCollectedOnRun);
        SaveData.FurthestDistance = Math.Max(SaveData.FurthestDistance, TempData.DistanceThisRun);
        DailyTaskManager.Manager?.Save();
        Mission.SaveAll();
    }

    public void OnTapReceived(object? sender, Touch touch) { }

    public void UpdateInput() { }

    public void MuteRocket(bool mute) { }

    /// <summary>
    /// Asked for its side effect: IsOnGround ends an active trail when the cat is in the air. No
    /// trail is begun.
    /// </summary>
    public void EmitTrail() => IsOnGround();

    public void CheckGrindCurve() => StepTowardsRail();

    /// <summary>
    /// The ray starts one unit above and ahead of the cat and is 4 long, so it reaches 3 below it.
    /// </summary>
    public bool CheckFutureGrind() =>
        Colliders.Cast(ModelPosition + new Vector3(0, 1, 1), -Vector3.UnitY, length: 4).Object?.Tag == TrackTags.Grind;

    public IEnumerable<Wait> StartRocketUp()
    {
        (moveRocket, rocketSpeed) = (false, 4);
        yield return WhileInRun(1.25f);
        if (!TempData.IsInRun) yield break;

        (moveRocket, playerMovement.m_PlayerJumpVelocity) = (true, 10);
        Run(EndRocket());
    }

    /// <summary>
    /// Each wait counts from the stage before, so the steps fall at 11, 12.6, 14.6 and 16.2
    /// seconds, pauses left out.
    /// </summary>
    public IEnumerable<Wait> EndRocket()
    {
        (float Seconds, Action Then)[] stages =
        [
            (11, () => rocketSpeed = 0.1f),
            (1.6f, () => playerMovement.m_PlayerJumpVelocity = GameConstants.PlayerFallGravity),
            (2, () => currentPlayerState = PlayerState.Dead),
            (DeathSeconds, ReviveOrEnd),
        ];
        foreach (var (seconds, then) in stages)
        {
            yield return WhileInRun(seconds);
            // WhileInRun returns at once when the run is over; without this test the remaining
            // steps would run in a burst.
            if (!TempData.IsInRun) yield break;
            then();
        }
    }
}
