namespace Pellory.Game.Missions.Challenges;

/// <summary>One challenge of the list.</summary>
public sealed partial class Challenge
{
    public ChallengeType challengeType { get; init; }
}
