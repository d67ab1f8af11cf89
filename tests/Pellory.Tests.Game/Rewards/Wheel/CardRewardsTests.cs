/*
 * Checks the weighted table of card rewards twice: at exact rolls, where each result is certain,
 * and over 9000 random draws, where counts must stay near their shares.
 */
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Rewards.Wheel;
using static Pellory.Game.Rewards.Wheel.CardRewards.RewardType;

namespace Pellory.Tests.Game.Rewards.Wheel;

public sealed class CardRewardsTests
{
    /// <summary>
    /// The shares lie end to end from 0 to 45, and each includes its start but not its end: 9.99 is
    /// still coins100 and 10 is coins500. A roll of exactly 45 lies past every share and falls back
    /// to the first entry.
    /// </summary>
    [Theory]
    [InlineData(0f, coins100)]
    [InlineData(9.99f, coins100)]
    [InlineData(10f, coins500)]
    [InlineData(17.4f, coins500)]
    [InlineData(19.9f, coins5k)]
    [InlineData(44.9f, superBoost)]
    [InlineData(45f, coins100)]
    public void A_roll_falls_on_the_entry_whose_share_of_the_45_it_lands_in(float roll, CardRewards.RewardType reward)
    {
        var table = new CardRewardsManager().cardRewards;
        Assert.Equal(45, GetRandomFromWeightedList.GetTotalWeight(table));
        Assert.Equal(reward, GetRandomFromWeightedList.GetItemAt(table, roll).Reward);
    }

    [Fact]
    public void Draws_follow_the_weights_and_never_give_a_kind_without_an_entry() => Playtest.Launch(static _ =>
    {
        var manager = new CardRewardsManager();
        Assert.Same(manager, CardRewardsManager.Instance);

        var draws = Enumerable.Range(0, 9000).Select(_ => manager.GetRandomCardReward()!.Reward).ToList();
        Assert.DoesNotContain(coins2k, draws);
        Assert.DoesNotContain(gems50, draws);
        // coins100 holds 10 of the 45, so 9000 draws give about 2000. The range around 500 for
        // coins5k matches a weight of 2.5. Both leave room for chance.
        Assert.InRange(draws.Count(reward => reward == coins100), 1700, 2300);
        Assert.InRange(draws.Count(reward => reward == coins5k), 350, 650);
        Assert.Equal(7, draws.Distinct().Count());
    });
}
