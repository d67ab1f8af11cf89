using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.Runner;

// How fast the cat runs, and the score and the distance that this earns.
public sealed partial class PlayerController
{
    private const float SprintMultiplier = 2;
    private const float StumbleSlowing = 1.3f;
    private const float ScorePerCell = 100;

    public static float tutorialMult { get; set; } = 1;

    /// <summary>Seconds along the speed ramp.</summary>
    public static float timeRunning { get; set; }

    /// <summary>Multiplies the speed of the ramp; it eases up and down with the boosts.</summary>
    public float boostMult { get; set; } = 1;

    /// <summary>The fixed speed of a challenge run before its own factor. A ramp of no length is at its top.</summary>
    private static float ChallengeSpeed => GameConstants.TimeTillMaxSpeed == 0
        ? GameConstants.MaxSpeed
        : GameConstants.MinSpeed + (GameConstants.MaxSpeed - GameConstants.MinSpeed) / GameConstants.TimeTillMaxSpeed;

    private static float UnboostedSpeed() => ChallengeMenu.ChallengeModeEnabled
        ? ChallengeSpeed * ChallengeMenu.ChallengeSpeedMultiplier
        : GameConstants.RampSpeed(timeRunning);

    /// <summary>Ends a held speed. A cat that has crashed meanwhile stays at its standstill.</summary>
    private static void ReturnToRampSpeed()
    {
        if (!TempData.reviveInvincibility) TempData.speedOverride = false;
    }

    private void UpdateRunSpeed(float dT)
    {
        if (TempData.GameState != GameState.Pause)
        {
            timeRunning += dT;
            if (!TempData.speedoveride) TempData.PlayerRunSpeed = UnboostedSpeed() * EaseBoost(dT);
        }

        if (!IsDead)
        {
            float speed = TempData.PlayerRunSpeed;
            TempData.PlayerTimer += dT * (m_Stumble > 0 ? speed / StumbleSlowing : speed);
            TempData.AddScoreToRun(dT * ScorePerCell * speed * (TempData.ScoreMultiplier + TempData.ScoreCoinMultiplier));
        }

        m_ActionQueue.RemoveAll(static action => Clock.Time - action.TimeOfArrival > GameConstants.ActionMaxTimeAllowed);
    }

    private float EaseBoost(float dT) => boostMult = currentPlayerState == PlayerState.SuperBoost
        ? Maths.Blend(boostMult, SuperBoostMultiplier, dT * SuperBoostEaseRate)
        : Maths.Blend(boostMult, TempData.BoostTimeRemaining > 0 ? SprintMultiplier : 1, dT);

    private void UpdateDistance()
    {
        while (TempData.PlayerTimer >= 1 && TempData.PlayerCurrentCell is { } left)
        {
            TempData.AddDistanceToRun(GameConstants.DistancePerTile);
            TempData.PlayerTimer--;
            if (left.RezUsedOnCell)
            {
                TempData.ResurrectionsThisRun++;
                OnUsedResurrection();
            }

            TempData.PlayerCurrentCell = left.GetNextCell();
        }

        if (TempData.PlayerCurrentCell is { } cell) cell.Visited = true;
        else EnterFirstCell();
    }

    private void EnterFirstCell()
    {
        if (gameManager.m_cells is [var first, ..]) TempData.PlayerCurrentCell = first;
        m_PlayerDirection = CellDirection.North;
    }
}
