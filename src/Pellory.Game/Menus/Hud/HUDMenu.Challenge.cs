using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Menus.Hud;

// The bar of a challenge run: a star at each milestone, and a halt after the last.
public sealed partial class HUDMenu
{
    private const float StarVibrationSeconds = 0.25f;

    public required SceneObject challengePanel { get; init; }

    public required Image challengeBar { get; init; }

    /// <summary>The first child of each is its lit star.</summary>
    public required SceneObject[] challengeStarIndicators { get; init; }

    /// <summary>This frame's progress, as a share of the last milestone.</summary>
    public float currentProgress { get; private set; }

    /// <summary>In canvas units, for placing the markers.</summary>
    public float challengeBarLength { get; init; } = 1000;

    /// <summary>The seconds that the run takes to halt after the last star.</summary>
    public float challengeHaltSpeed { get; init; } = 2;

    /// <summary>Each milestone as a share of the last one.</summary>
    public List<float> milestoneProgressNeeded { get; } = [];

    private static Challenge Current => ChallengeMenu.Challenge ?? throw new InvalidOperationException("A challenge run has no challenge.");

    public void InitialiseChallengeModeHud()
    {
        challengePanel.Active = ChallengeMenu.ChallengeModeEnabled;
        if (!ChallengeMenu.ChallengeModeEnabled) return;

        currentProgress = 0;
        milestoneProgressNeeded.Clear();
        var challenge = Current;
        var milestones = challenge.challengeMilestones;
        float last = milestones[^1];
        currentProgress = ProgressValue(challenge.challengeType) / last;
        challengeBar.FillAmount = currentProgress;

        for (int i = 0; i < challengeStarIndicators.Length; i++)
        {
            var marker = challengeStarIndicators[i];
            marker.Active = i < milestones.Length;
            if (!marker.Active) continue;
            float share = milestones[i] / last;
            marker.LocalPosition = marker.LocalPosition with { X = share * challengeBarLength - challengeBarLength / 2 };
            milestoneProgressNeeded.Add(share);
        }
        for (int i = 0; i < milestoneProgressNeeded.Count; i++) LitStar(i).Active = currentProgress >= milestoneProgressNeeded[i];
    }

    /// <summary>Stands still while the cat lies crashed, so that neither the clock nor a star moves on after a crash.</summary>
    public void UpdateChallengeMode()
    {
        if (!ChallengeMenu.ChallengeModeEnabled || _playerObject.currentPlayerState == PlayerState.Dead) return;

        var challenge = Current;
        switch (challenge.challengeType)
        {
            case ChallengeType.Time: ChallengeMenu.ChallengeTimer += Clock.Delta; break;
            case ChallengeType.Distance: ChallengeMenu.Distance = TempData.DistanceThisRun; break;
        }
        currentProgress = MeasuredValue(challenge.challengeType) / challenge.challengeMilestones[^1];
        challengeBar.FillAmount = currentProgress;

        for (int i = 0; i < milestoneProgressNeeded.Count; i++)
        {
            if (currentProgress < milestoneProgressNeeded[i] || i < challenge.Stars) continue;

            LitStar(i).Active = true;
            Vibrator.Vibrate(StarVibrationSeconds);
            ParticleSystemManager.PlayOnce("Star");
            challenge.Stars += 1;
            if (challenge.Stars == milestoneProgressNeeded.Count) OnChallengeCompletion();
        }
    }

    public void OnChallengeCompletion()
    {
        ParticleSystemManager.PlayOnce("Confetti Blast");
        ParticleSystemManager.PlayOnce("You Won");
        Run(EndChallenge());
    }

    /// <summary>Slows the cat to a stop, counting only the time that the run is not paused, and then shows the result.
    /// A run given up meanwhile shows nothing.</summary>
    public IEnumerable<Wait> EndChallenge()
    {
        TempData.IsInvincible = true;
        float start = ChallengeMenu.ChallengeSpeedMultiplier;
        for (float elapsed = 0; elapsed < challengeHaltSpeed;)
        {
            yield return Wait.NextFrame;
            if (!TempData.IsInRun) yield break;
            if (!TempData.IsRunMoving) continue;

            elapsed += Clock.Delta;
            ChallengeMenu.ChallengeSpeedMultiplier = start * (1 - Maths.Clamp01(elapsed / challengeHaltSpeed));
        }
        TempData.IsInvincible = false;
        MenuManager.DisplayChallengeEndMenu();
    }

    /// <summary>Nothing, for a type that measures nothing.</summary>
    private static float ProgressValue(ChallengeType type) => Enum.IsDefined(type) ? MeasuredValue(type) : 0;

    private static float MeasuredValue(ChallengeType type) => type switch
    {
        ChallengeType.Time => ChallengeMenu.ChallengeTimer,
        ChallengeType.Distance => ChallengeMenu.Distance,
        ChallengeType.Coins => TempData.CoinsCollectedOnRun,
        ChallengeType.Tokens => ChallengeMenu.TokensCollected,
        ChallengeType.Chase => ChallengeMenu.RatsCaught,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A challenge measures one of five things."),
    };

    private SceneObject LitStar(int marker) => challengeStarIndicators[marker].Children[0];
}
