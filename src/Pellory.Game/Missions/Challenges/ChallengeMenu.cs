using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Challenges;

/// <summary>The list of challenges, and the state of the challenge run that it starts.</summary>
public sealed partial class ChallengeMenu : StandInMenu
{
    /// <summary>The one being played, or the last that was.</summary>
    public static Challenge? Challenge { get; set; }

    public static bool ChallengeModeEnabled { get; set; }
    public static bool ChallengeWasCompleted { get; set; }
    public static bool ChallengeComplete { get; set; }
    public static float ChallengeSpeedMultiplier { get; set; } = 1;

    /// <summary>Nothing writes it.</summary>
    public static int starsEarned { get; set; }

    public static int RatsCaught { get; set; }
    public static int TokensCollected { get; set; }
    public static int Jumps { get; set; }
    public static int Slides { get; set; }
    public static float ChallengeTimer { get; set; }
    public static float Distance { get; set; }
    public static float tempDistance { get; set; }

    /// <summary>Challenges completed in the current set.</summary>
    public int ChallengesComplete { get; set; }

    /// <summary>1 when a new set is due at the next show.</summary>
    public int UnlockChallenges { get; set; }

    public static void ResetRunCounters()
    {
        RatsCaught = TokensCollected = Jumps = Slides = 0;
        ChallengeTimer = Distance = tempDistance = 0;
    }

    /// <summary>Slides out first, unless it is busy.</summary>
    public void Hide(Action finishAction) => Leave(() =>
    {
        finishAction();
        Hide();
    });
}
