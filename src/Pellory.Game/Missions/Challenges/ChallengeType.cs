namespace Pellory.Game.Missions.Challenges;

/// <summary>What a challenge counts. A chase counts the rats caught.</summary>
public enum ChallengeType
{
    Time,
    Distance,
    Coins,
    Tokens,
    Chase,
}
