using Pellory.Game.Missions.Challenges;
using Pellory.Game.Rewards;
using static Pellory.Game.Rewards.RewardType;
using Goal = Pellory.Game.Missions.Challenges.ChallengeType;

namespace Pellory.Content.Tables;

/// <summary>The thirty challenges that a new player meets.</summary>
/// <remarks>They cycle through the five kinds, and unlock ten at a time.</remarks>
public static class Challenges
{
    // As one new set would draw them. A chase asks one rat more each time, and a rat takes about a minute to catch, so the
    // longest chase, ten rats, is a run of about eleven minutes.
    private static readonly Row[] Rows =
    [
        new(1, 0, 1.025f, Goal.Distance, [75, 150, 225], Coins, 100),
        new(2, 0, 1.05f, Goal.Coins, [25, 50, 75], Gems, 1),
        new(3, 0, 1.075f, Goal.Tokens, [3, 6, 9], Coins, 200),
        new(4, 0, 1.1f, Goal.Chase, [1, 2, 3], Shield, 1),
        new(5, 0, 1.25f, Goal.Time, [6, 12, 18], Coins, 300),
        new(6, 0, 1.125f, Goal.Distance, [105, 210, 315], Gems, 3),
        new(7, 0, 1.15f, Goal.Coins, [33, 66, 99], Coins, 400),
        new(8, 0, 1.175f, Goal.Tokens, [5, 10, 15], Boost, 2),
        new(9, 0, 1.2f, Goal.Chase, [2, 3, 4], Coins, 500),
        new(10, 9, 1.4f, Goal.Time, [8, 16, 24], Chest, 1),
        new(11, 10, 1.225f, Goal.Distance, [135, 270, 405, 540], Coins, 600),
        new(12, 10, 1.25f, Goal.Coins, [41, 82, 123, 164], Shield, 3),
        new(13, 10, 1.275f, Goal.Tokens, [7, 14, 21, 28], Coins, 700),
        new(14, 10, 1.3f, Goal.Chase, [3, 4, 5, 6], Gems, 5),
        new(15, 10, 1.55f, Goal.Time, [10, 20, 30, 40], Coins, 800),
        new(16, 10, 1.325f, Goal.Distance, [165, 330, 495, 660], Boost, 4),
        new(17, 10, 1.35f, Goal.Coins, [49, 98, 147, 196], Coins, 900),
        new(18, 10, 1.375f, Goal.Tokens, [9, 18, 27, 36], Gems, 7),
        new(19, 10, 1.4f, Goal.Chase, [4, 5, 6, 7], Coins, 1_000),
        new(20, 19, 1.7f, Goal.Time, [12, 24, 36, 48], Chest, 1),
        new(21, 20, 1.425f, Goal.Distance, [195, 390, 585, 780, 975], Coins, 1_100),
        new(22, 20, 1.45f, Goal.Coins, [57, 114, 171, 228, 285], Gems, 10),
        new(23, 20, 1.475f, Goal.Tokens, [11, 22, 33, 44, 55], Coins, 1_200),
        new(24, 20, 1.5f, Goal.Chase, [5, 6, 7, 8, 9], Shield, 4),
        new(25, 20, 1.85f, Goal.Time, [14, 28, 42, 56, 70], Coins, 1_300),
        new(26, 20, 1.525f, Goal.Distance, [225, 450, 675, 900, 1_125], Gems, 12),
        new(27, 20, 1.55f, Goal.Coins, [65, 130, 195, 260, 325], Coins, 1_400),
        new(28, 20, 1.575f, Goal.Tokens, [13, 26, 39, 52, 65], Boost, 5),
        new(29, 20, 1.6f, Goal.Chase, [6, 7, 8, 9, 10], Coins, 1_500),
        new(30, 29, 2f, Goal.Time, [16, 32, 48, 64, 80], Chest, 1),
    ];

    /// <summary>Fresh records each time: a new set overwrites them in memory, and a restart brings these back.</summary>
    public static Challenge?[] Create() => [.. Rows.Select(row => new Challenge
    {
        id = row.Id,
        levelToUnlock = row.LevelToUnlock,
        runSpeed = row.RunSpeed,
        challengeType = row.Type,
        challengeMilestones = [.. row.Milestones],
        rewardType = row.Reward,
        rewardValue = row.Value,
    })];

    private sealed record Row(int Id, int LevelToUnlock, float RunSpeed, ChallengeType Type, int[] Milestones, RewardType Reward, int Value);
}
