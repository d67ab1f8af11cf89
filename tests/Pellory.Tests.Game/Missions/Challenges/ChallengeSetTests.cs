/*
 * Checks how a set of thirty challenges is built and how completions are counted until the next
 * set replaces it. The first test compares a freshly generated set with the one the game starts
 * with, then goes through kinds, goals, rewards, unlock levels and speeds. The second completes 29
 * challenges, opens the list to bring the new set, and launches again on the same installation to
 * see what was kept. Some goals and rewards are drawn at random, so exact values are asserted only
 * where each drawing agrees or where a row is fixed.
 */
using Pellory.Engine.Storage;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Rewards;
using static Pellory.Game.Missions.Challenges.ChallengeType;

namespace Pellory.Tests.Game.Missions.Challenges;

public sealed class ChallengeSetTests
{
    private const string CountKey = "Challenges (ChallengeMenu): Challenges Complete";

    private static ChallengeMenu Screen => MenuManager.ChallengeMenu;

    /// <summary>
    /// OfType drops empty entries, and the array is built again on each use. Read it anew after a
    /// set has been generated; an array taken earlier keeps what it held then.
    /// </summary>
    private static Challenge[] All => [.. Screen.challenges.OfType<Challenge>()];

    [Fact]
    public void A_new_set_cycles_the_five_kinds_and_grows_harder_by_block() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        // Taken before generating, to compare the starting set with the new one on the goals that
        // do not vary.
        var shipped = Steady(All);
        Screen.GenerateChallenges();
        var set = All;
        Assert.Equal(shipped, Steady(set));
        // Chase comes once in each block of five, and its first goal is the block's number: 1 for
        // the first block, 6 for the last. The number of goals grows from 3 to 4 to 5 after every
        // second block.
        Assert.Equal([[1, 2, 3], [2, 3, 4], [3, 4, 5, 6], [4, 5, 6, 7], [5, 6, 7, 8, 9], [6, 7, 8, 9, 10]],
            set.Where(challenge => challenge.challengeType == Chase).Select(challenge => challenge.challengeMilestones));

        Assert.Equal(Enumerable.Range(1, 30), set.Select(challenge => challenge.id));
        Assert.Equal(Enumerable.Repeat<ChallengeType[]>([Distance, ChallengeType.Coins, Tokens, Chase, Time], 6).SelectMany(kinds => kinds),
            set.Select(challenge => challenge.challengeType));
        Assert.Equal([.. Enumerable.Repeat(3, 10), .. Enumerable.Repeat(4, 10), .. Enumerable.Repeat(5, 10)],
            set.Select(challenge => challenge.challengeMilestones.Length));
        Assert.All(set, challenge => Assert.Equal(challenge.challengeMilestones.Order(), challenge.challengeMilestones));

        // Together these lists hold the fifteen even ids, and the odd ones all pay coins, so every
        // row's kind of reward is covered.
        int[] chests = [10, 20, 30], items = [4, 8, 12, 16, 24, 28], gems = [2, 6, 14, 18, 22, 26];
        // A chest row needs all the rows before it: row 10 opens after 9 completions, row 30 after
        // 29.
        Assert.Equal(chests.Select(id => (RewardType.Chest, 1, id - 1)),
            chests.Select(id => (set[id - 1].rewardType, set[id - 1].rewardValue, set[id - 1].levelToUnlock)));
        // Integer division rounds down to tens, so row 9 needs 0 completions, row 11 needs 10 and
        // row 29 needs 20.
        Assert.Equal(Enumerable.Range(1, 30).Except(chests).Select(id => (id - 1) / 10 * 10),
            set.Where(challenge => challenge.rewardType != RewardType.Chest).Select(challenge => challenge.levelToUnlock));
        Assert.Equal([RewardType.Shield, RewardType.Boost, RewardType.Shield, RewardType.Boost, RewardType.Shield, RewardType.Boost],
            items.Select(id => set[id - 1].rewardType));
        Assert.All(gems, id => Assert.Equal(RewardType.Gems, set[id - 1].rewardType));
        Assert.All(set.Where(challenge => challenge.id % 2 == 1), challenge => Assert.Equal(RewardType.Coins, challenge.rewardType));
        Assert.Equal([(RewardType.Coins, 100), (RewardType.Gems, 1), (RewardType.Shield, 1)], new[] { 1, 2, 4 }.Select(id => Reward(set[id - 1])));
        // The amount for row 3 is drawn, so only its step above row 1 is checked against the
        // possible values.
        Assert.Contains(set[2].rewardValue - set[0].rewardValue, (int[])[75, 100, 125]);

        Assert.Equal([75, 150, 225], set[0].challengeMilestones);
        Assert.Equal([6, 12, 18], set[4].challengeMilestones);
        Assert.Equal((1.025f, 1.25f), (set[0].runSpeed, set[4].runSpeed));
        Assert.Equal([[25, 50, 75], [3, 6, 9], [1, 2, 3]], new[] { 1, 2, 3 }.Select(i => set[i].challengeMilestones));
        // Compared to four decimals, because a computed float may miss the written value by a tiny
        // amount.
        Assert.Equal(1.4f, set[9].runSpeed, 4);
        Assert.Equal(1.2f, set[8].runSpeed, 4);
    });

    [Fact]
    public void A_completion_counts_once_and_the_29th_brings_a_new_set_at_the_next_show_which_a_restart_forgets()
    {
        // Both launches share this installation, so the second finds the preferences that the
        // first left behind.
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            var first = All[0];
            // Setting the flag twice, filling the stars and then clearing the flag must still
            // leave the count at 1.
            first.Completed = true;
            first.Completed = true;
            first.Stars = 3;
            first.Completed = false;
            Assert.Equal(1, Screen.ChallengesComplete);
            Assert.Contains("Challenges (ChallengeMenu): Total Challenges Complete - 1", game.LogLines);

            // Indexes 1 to 27 are 27 more challenges, which makes 28 with the first. Filling the
            // last star completes a challenge without the flag being set.
            foreach (var challenge in All[1..28]) challenge.Stars = challenge.challengeMilestones.Length;
            Assert.Equal((28, 0), (Screen.ChallengesComplete, Screen.UnlockChallenges));
            // Two stars of five do not complete it, but the flag then does, and this 29th
            // completion makes the new set due.
            All[28].Stars = 2;
            All[28].Completed = true;
            Assert.Equal((29, 1), (Screen.ChallengesComplete, Screen.UnlockChallenges));
            // Four of five stars leave the last challenge open, so the check after the change also
            // covers clearing a half-finished one.
            All[29].Stars = 4;
            // The row still shows the old goal, since the set changes only when the list is next
            // shown.
            Assert.Equal("Travel 1125m", Task(26));

            game.Tap("Challenges");
            game.Settle();
            Assert.Equal((0, 0), (Screen.ChallengesComplete, Screen.UnlockChallenges));
            Assert.All(All, challenge => Assert.Equal((false, 0), (challenge.Completed, challenge.Stars)));
            Assert.Equal([2, 3, 4], All[8].challengeMilestones);
            Assert.Equal([5, 6, 7, 8, 9], All[23].challengeMilestones);
            Assert.Equal($"Travel {All[25].challengeMilestones[^1]}m", Task(26));
            Assert.NotEqual("Travel 1125m", Task(26));
            // With the count back at 0, only rows 1 to 9 are open; row 10 waits for nine
            // completions.
            Assert.Equal(9, All.Count(challenge => !challenge.challengeObject!.locked));
        });
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            Assert.Equal(0, Preferences.GetInt(CountKey));
            // The starting goals of row 26 are back after the restart, so the generated set was
            // not stored.
            Assert.Equal([225, 450, 675, 900, 1_125], All[25].challengeMilestones);
            Assert.All(All, challenge => Assert.False(challenge.Completed));
        });
    }

    // The goals that every drawing gives alike: a chase asks one rat more each time, tokens and seconds go up by two.
    private static int[][] Steady(Challenge[] set) =>
        [.. set.Where(challenge => challenge.challengeType is Chase or Tokens or Time).Select(challenge => challenge.challengeMilestones)];

    private static string Task(int id) => Screen.GetChallenge(id)!.challengeObject!._taskText.Text;

    private static (RewardType, int) Reward(Challenge challenge) => (challenge.rewardType, challenge.rewardValue);
}
