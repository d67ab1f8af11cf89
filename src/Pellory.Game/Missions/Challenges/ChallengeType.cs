namespace Pellory.Game.Missions.Challenges;

/// <summary>What a challenge counts.</summary>
/// <remarks>A chase counts the rats caught.</remarks>
public enum ChallengeType
{
    Time,
    Distance,
    Coins,
    Tokens,
    Chase,
}
