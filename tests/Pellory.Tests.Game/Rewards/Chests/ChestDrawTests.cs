/*
 * Checks how a chest picks its prizes, first through the weighted choice alone and then through
 * whole chests with hand-made tables. The choice tests call MenuChests.Choose directly and need no
 * running game. The chest tests launch one, draw rows or open a chest on the menu's own screen,
 * and read the outcome from SaveData, the analytics events or a mission.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Rewards.Chests;
using Kind = Pellory.Game.Rewards.Chests.ChestReward.RewardType;
using Paid = Pellory.Game.Rewards.Chests.ChestReward.SubReward.SubRewardType;

namespace Pellory.Tests.Game.Rewards.Chests;

public sealed class ChestDrawTests
{
    /// <summary>
    /// The weights 1 and 3 add up to 4, so a roll of 0.2 lands at 0.8, inside the first weight,
    /// while 0.5 lands at 2 and 1.0 at 4, both in the second. The row for 1.0 guards the upper
    /// edge, where the last index must still be chosen.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.0f, 1)]
    public void A_roll_falls_in_the_weight_that_it_lands_on(float roll, int chosen) =>
        Assert.Equal(chosen, MenuChests.Choose([1, 3], roll));

    [Fact]
    public void Weights_that_are_not_positive_numbers_never_win_unless_none_counts()
    {
        float[] spoilt = [0, float.NaN, float.PositiveInfinity, -2];
        for (float roll = 0; roll <= 1; roll += 0.05f) Assert.Equal(4, MenuChests.Choose([.. spoilt, 2], roll));

        var hits = new int[spoilt.Length];
        // With no usable weight the choice is even: 4,000 draws over four entries give about 1,000
        // hits apiece. The margin of 150 is more than five standard deviations, so chance alone
        // hardly ever fails the test.
        for (int draw = 0; draw < 4_000; draw++) hits[(int)MenuChests.Choose(spoilt)]++;
        Assert.All(hits, count => Assert.InRange(count, 850, 1_150));
        Assert.Throws<InvalidOperationException>(() => MenuChests.Choose([]));
    }

    [Fact]
    public void A_chest_draws_each_kind_once_while_its_table_has_enough_and_pays_at_once() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer(coins: 0, gems: 0);
        var table = new List<ChestReward>
        {
            Row(Kind.Coins, Paid.Coins, 100),
            Row(Kind.Gems, Paid.Gems, 2),
            Row(Kind.Shields, Paid.Shields, 3),
            new() { thisReward = Kind.HeadStarts, RewardChance = 50 },
        };
        var screen = MenuManager.MenuChests;
        for (int turn = 0; turn < 20; turn++)
        {
            var standard = new Chest("Standard") { ThisChestType = Chest.ChestType.Standard, Rewards = table };
            var premium = new Chest("Premium") { ThisChestType = Chest.ChestType.Premium, Rewards = table };
            ChestReward?[] drawn = [];
            // Earlier rows are passed back in so that a draw can avoid repeating them. The fourth
            // draw must land on a row with prizes, not on the head starts row, which outweighs the
            // others at 50 to 10 but is given none.
            for (int draw = 0; draw < 4; draw++) drawn = [.. drawn, Draw(screen, drawn, draw < 3 ? standard : premium)];
            Assert.Equal(3, drawn.Take(3).Select(row => row!.thisReward).Distinct().Count());
            Assert.NotEqual(Kind.HeadStarts, drawn[3]!.thisReward);
        }

        screen.OpenChest(new Chest("Standard") { ThisChestType = Chest.ChestType.Standard, Rewards = table }, fromQueue: false, skipTimer: true);
        Assert.Equal((100, 2, 3), (SaveData.Coins, SaveData.Gems, SaveData.Shield));
        Assert.Contains("currency_earned currency=coins value=100", game.AnalyticsEvents);
    });

    [Fact]
    public void Coins_from_a_chest_count_toward_the_gift_box_coins_mission() => Playtest.Launch(static game =>
    {
        game.StartAsReturningPlayer();
        Mission.LoadAll();
        // Finishes the three running missions until the first reaches 43, two short of 45. The
        // inner array copies the three indexes before progress is added, so missions that move on
        // during a pass don't change which ones it completes.
        while (Mission.CurrentMissionA < GiftBoxCoinsMission - 2)
        {
            foreach (int index in new[] { Mission.CurrentMissionC, Mission.CurrentMissionB, Mission.CurrentMissionA })
            {
                Mission.AddProgressToMissions(Mission.MissionList[index].Type, Mission.MissionList[index].Goal);
            }
        }
        var mission = Mission.MissionList[GiftBoxCoinsMission];
        Assert.Equal((MissionType.GiftBoxCoins, 0f), (mission.Type, mission.Progress));

        var coinsOnly = new Chest("Coins") { ThisChestType = Chest.ChestType.Free, Rewards = [Row(Kind.Coins, Paid.Coins, 300)] };
        // A free chest draws two rows, and with one row in the table the same one comes up twice:
        // 2 x 300 = 600.
        MenuManager.MenuChests.OpenChest(coinsOnly, fromQueue: false, skipTimer: true);
        Assert.Equal(600f, mission.Progress);
    });

    private const int GiftBoxCoinsMission = 45;

    private static ChestReward Draw(MenuChests screen, ChestReward?[] drawn, Chest chest)
    {
        screen.GetReward(out _, out _, out var row, drawn.ElementAtOrDefault(0), drawn.ElementAtOrDefault(1), drawn.ElementAtOrDefault(2), chest);
        return row;
    }

    private static ChestReward Row(Kind kind, Paid paid, int value) => new()
    {
        thisReward = kind,
        RewardChance = 10,
        SubRewards = [new(paid, 1, value)],
    };
}
