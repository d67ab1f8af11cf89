/*
 * Builds a challenge from a few chosen values and can start it on a course. Make only fills in the
 * object, while StartChallengeCourse also sets the game running.
 */
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Rewards;

namespace Pellory.Tests.Shared;

/// <summary>Challenge runs over the empty course, where nothing but the test moves the figures that a challenge counts.</summary>
internal static class ChallengeRuns
{
    public static Challenge Make(ChallengeType type, int[] milestones, RewardType reward = RewardType.Coins, int value = 250, int id = 7,
        float runSpeed = 1.1f) => new()
        {
            id = id,
            runSpeed = runSpeed,
            challengeType = type,
            challengeMilestones = milestones,
            rewardType = reward,
            rewardValue = value,
        };

    /// <summary>
    /// The course has already been stepped once when the challenge starts. The run speed stays at
    /// Make's default, and the challenge is returned for the test to inspect.
    /// </summary>
    public static Challenge StartChallengeCourse(this Playtest game, ChallengeType type, int[] milestones,
        RewardType reward = RewardType.Coins, int value = 250, int id = 7)
    {
        var challenge = Make(type, milestones, reward, value, id);
        game.StartCourse();
        game.StartChallenge(challenge);
        return challenge;
    }
}
