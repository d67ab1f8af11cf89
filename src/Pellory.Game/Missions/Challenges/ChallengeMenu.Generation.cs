/*
 * Rewrites the challenges in place with new goals, speeds, unlock levels and rewards.
 * InitialiseChallenges calls it when a new set is due, and afterwards clears the stars and
 * completion and fills the rows again. A single pass runs up the list, with running values that
 * carry each type's goal and each reward on from its previous turn.
 */
using Pellory.Game.Rewards;

namespace Pellory.Game.Missions.Challenges;

// A fresh, harder set, drawn when nearly all of the last one is done. It lives in memory only.
public sealed partial class ChallengeMenu
{
    private const int FirstMilestones = 3, MostMilestones = 5;
    private const int ChestEvery = 10, ItemEvery = 4;
    private const float SpeedStep = 0.025f, TimeSpeedStep = 0.15f;

    /// <summary>Overwrites every challenge of the list. The types go round Distance, Coins, Tokens, Chase and Time.</summary>
    public void GenerateChallenges()
    {
        // Must come before the ids change, since it finds the selected row by its old id.
        Deselect();
        int distance = 75, coins = 25, tokens = 3, rats = 1, seconds = 6, coinReward = 100;
        float speed = 1, timeSpeed = 1.1f, gems = 1, items = 1;
        bool shieldNext = true;

        for (int i = 1; i <= challenges.Count; i++)
        {
            // An empty entry still uses up its number, so that ids keep matching list positions.
            if (challenges[i - 1] is not { } challenge) continue;
            // With blocks of 10, ids 1 to 10 give block 0 and 11 to 20 block 1. Blocks 0, 1 and 2
            // need 0, 10 and 20 completions and have 3, 4 and 5 milestones; later ones stay at 5.
            int block = (int)MathF.Ceiling((float)i / unlockChallengesEvery) - 1;
            challenge.id = i;
            challenge.levelToUnlock = unlockChallengesEvery * block;
            var milestones = challenge.challengeMilestones = new int[Math.Min(FirstMilestones + block, MostMilestones)];

            switch ((i - 1) % 5)
            {
                // Four types share one rising speed, 1.025 for id 1 and 1.05 for id 2. Time keeps
                // its own, which starts at 1.25.
                case 0:
                    (challenge.challengeType, challenge.runSpeed) = (ChallengeType.Distance, speed += SpeedStep);
                    // Fill calls the lambda at once, before distance grows, so id 1 gets 75, 150
                    // and 225.
                    Fill(milestones, j => distance * (j + 1));
                    distance += PrizeGrowth.Whole(30 * Dice.Range(0.75f, 1.25f));
                    break;
                case 1:
                    (challenge.challengeType, challenge.runSpeed) = (ChallengeType.Coins, speed += SpeedStep);
                    Fill(milestones, j => coins * (j + 1));
                    coins += PrizeGrowth.Whole(8 * Dice.Range(0.75f, 1.25f));
                    break;
                case 2:
                    (challenge.challengeType, challenge.runSpeed) = (ChallengeType.Tokens, speed += SpeedStep);
                    Fill(milestones, j => tokens * (j + 1));
                    tokens += PrizeGrowth.Whole(2 * Dice.Range(0.75f, 1.25f));
                    break;
                case 3:
                    (challenge.challengeType, challenge.runSpeed) = (ChallengeType.Chase, speed += SpeedStep);
                    Fill(milestones, j => rats + j);
                    rats += PrizeGrowth.Whole(Dice.Range(0.75f, 1.25f));
                    break;
                default:
                    (challenge.challengeType, challenge.runSpeed) = (ChallengeType.Time, timeSpeed += TimeSpeedStep);
                    Fill(milestones, j => seconds * (j + 1));
                    seconds += PrizeGrowth.Whole(2 * Dice.Range(0.75f, 1.25f));
                    break;
            }

            // Tested first, because 20 is also a multiple of 4. A chest replaces its block's
            // unlock level: 10 needs the other 9 completed, not 0.
            if (i % ChestEvery == 0)
            {
                (challenge.rewardType, challenge.rewardValue, challenge.levelToUnlock) = (RewardType.Chest, 1, i - 1);
            }
            else if (i % ItemEvery == 0)
            {
                (challenge.rewardType, challenge.rewardValue) = (shieldNext ? RewardType.Shield : RewardType.Boost, PrizeGrowth.Whole(items));
                // Kept as a fraction, so that steps smaller than one still add up over later
                // items.
                items += Dice.Range(0.5f, 1.25f);
                shieldNext = !shieldNext;
            }
            else if (i % 2 == 1)
            {
                (challenge.rewardType, challenge.rewardValue) = (RewardType.Coins, coinReward);
                coinReward += Dice.Pick(PrizeGrowth.CoinSteps);
            }
            else
            {
                (challenge.rewardType, challenge.rewardValue) = (RewardType.Gems, PrizeGrowth.Whole(gems));
                gems += Dice.Range(1f, 3.25f);
            }
        }
    }

    private static void Fill(int[] milestones, Func<int, int> milestone)
    {
        for (int j = 0; j < milestones.Length; j++) milestones[j] = milestone(j);
    }
}
