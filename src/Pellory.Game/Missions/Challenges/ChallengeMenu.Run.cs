namespace Pellory.Game.Missions.Challenges;

// What a challenge run reads and counts into. It lasts as long as the process, and is never saved.
public sealed partial class ChallengeMenu
{
    /// <summary>The one being played, or the last that was.</summary>
    public static Challenge? Challenge { get; set; }

    public static bool ChallengeModeEnabled { get; set; }

    /// <summary>Whether the challenge was already complete when its run began; such a run pays nothing.</summary>
    public static bool ChallengeWasCompleted { get; set; }

    /// <summary>Nothing sets it.</summary>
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

    public static void ResetRunCounters()
    {
        RatsCaught = TokensCollected = Jumps = Slides = 0;
        ChallengeTimer = Distance = tempDistance = 0;
    }
}
