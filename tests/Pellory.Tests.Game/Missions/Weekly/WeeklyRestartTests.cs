/*
 * Checks that a restart keeps both the week's coins and the claimed state of single tiers: it
 * claims one of three open tiers, launches the same installation again and claims the rest,
 * borrowing BankRun and OpenWeekly from WeeklyChallengeTests.
 */
using Pellory.Game.Menus.Stack;

namespace Pellory.Tests.Game.Missions.Weekly;

public sealed class WeeklyRestartTests
{
    private static bool[] Claimable => [.. MenuManager.WeeklyChallengeMenu._challenges.Take(4).Select(row => row.claimButton.Owner.ActiveInHierarchy)];

    [Fact]
    public void Tiers_left_unclaimed_at_a_kill_are_still_claimable_after_it_and_only_they()
    {
        using var installation = new Installation();
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer(coins: 0, gems: 0);
            WeeklyChallengeTests.BankRun(game, 950);
            WeeklyChallengeTests.OpenWeekly(game);
            Assert.Equal([true, true, true, false], Claimable);
            game.Tap("Claim tier 1");
            Assert.Equal(("1250", "0"), game.Purse);
        });
        installation.Launch(static game =>
        {
            game.StartAsReturningPlayer();
            WeeklyChallengeTests.OpenWeekly(game);
            Assert.True(game.Sees("950"));
            Assert.Equal([false, true, true, false], Claimable);

            int thirdTier = MenuManager.WeeklyChallengeMenu._challenges[2].RewardValue;
            game.Tap("Claim tier 2");
            game.Tap("Claim tier 3");
            Assert.Equal([false, false, false, false], Claimable);
            // 1,250 is the 950 banked plus tier 1's 300, earned before the restart; tier 2 adds
            // the gem and tier 3 its own coins.
            Assert.Equal(($"{1250 + thirdTier}", "1"), game.Purse);
        });
    }
}
