/*
 * Describes each chest as a table with chances at two levels: one for the kind of reward, and one
 * for the amount within that kind. The three Create methods build a new Chest on every call, and
 * Row turns each line of their tables into a ChestReward. In every table the row chances add up to
 * 100, and so do the prize chances inside each row, so raising one means lowering another.
 */
using Pellory.Content.Kit;
using Pellory.Content.Models.Chests;
using Pellory.Game.Rewards.Chests;
using Kind = Pellory.Game.Rewards.Chests.ChestReward.RewardType;
using Paid = Pellory.Game.Rewards.Chests.ChestReward.SubReward.SubRewardType;
using Prize = Pellory.Game.Rewards.Chests.ChestReward.SubReward;

namespace Pellory.Content.Tables;

/// <summary>The three chests and what each may hold.</summary>
/// <remarks>A run brings in a few hundred coins, and so do the smallest prizes.</remarks>
public static class Chests
{
    /// <summary>
    /// Read as percentages, the 400 coins come up in 20% of 60%, or 12% of free chests.
    /// </summary>
    public static Chest CreateFree() => new("Free Chest")
    {
        thisChest = ChestPictures.Whole(ChestModels.Free),
        ThisChestType = Chest.ChestType.Free,
        Rewards =
        [
            Row(Kind.Coins, 60, "coin-pile-2", (Paid.Coins, 50, 150), (Paid.Coins, 30, 250), (Paid.Coins, 20, 400)),
            Row(Kind.Shields, 25, "shield", (Paid.Shields, 70, 1), (Paid.Shields, 30, 2)),
            Row(Kind.HeadStarts, 15, "rocket", (Paid.HeadStarts, 100, 1)),
        ],
    };

    /// <summary>
    /// HoursToOpen and MinutesToOpen each hold the whole wait, not hours with minutes left over:
    /// 180 minutes would give 3 and 180.
    /// </summary>
    public static Chest CreateStandard() => new("Standard Chest")
    {
        thisChest = ChestPictures.Whole(ChestModels.Standard),
        ThisChestType = Chest.ChestType.Standard,
        HoursToOpen = MenuChests.StandardUnlockMinutes / 60,
        MinutesToOpen = MenuChests.StandardUnlockMinutes,
        Rewards =
        [
            Row(Kind.Coins, 45, "coin-pile-3", (Paid.Coins, 50, 300), (Paid.Coins, 35, 500), (Paid.Coins, 15, 900)),
            Row(Kind.Gems, 15, "gem-pile-2", (Paid.Gems, 60, 1), (Paid.Gems, 30, 2), (Paid.Gems, 10, 3)),
            Row(Kind.Shields, 22, "shield", (Paid.Shields, 60, 2), (Paid.Shields, 40, 3)),
            Row(Kind.HeadStarts, 18, "rocket", (Paid.HeadStarts, 70, 1), (Paid.HeadStarts, 30, 2)),
        ],
    };

    public static Chest CreatePremium() => new("Premium Chest")
    {
        thisChest = ChestPictures.Whole(ChestModels.Premium),
        ThisChestType = Chest.ChestType.Premium,
        Rewards =
        [
            Row(Kind.Coins, 35, "coin-pile-5", (Paid.Coins, 50, 2_000), (Paid.Coins, 35, 3_500), (Paid.Coins, 15, 6_000)),
            Row(Kind.Gems, 25, "gem-pile-4", (Paid.Gems, 50, 5), (Paid.Gems, 35, 8), (Paid.Gems, 15, 15)),
            Row(Kind.Shields, 20, "shield", (Paid.Shields, 60, 4), (Paid.Shields, 40, 6)),
            Row(Kind.HeadStarts, 20, "rocket", (Paid.HeadStarts, 60, 2), (Paid.HeadStarts, 40, 3)),
        ],
    };

    /// <summary>
    /// Kind and Paid are separate enums, so a row has to name its reward in both, as Kind.Gems with
    /// Paid.Gems. The one icon serves every amount in the row.
    /// </summary>
    private static ChestReward Row(Kind kind, float chance, string icon, params (Paid Paid, float Chance, int Value)[] prizes) => new()
    {
        thisReward = kind,
        RewardChance = chance,
        RewardIcon = Pictures.Named(icon),
        SubRewards = [.. prizes.Select(prize => new Prize(prize.Paid, prize.Chance, prize.Value))],
    };
}
