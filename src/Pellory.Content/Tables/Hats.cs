/*
 * Turns a table of hats into the records that the cats carry as attachments. Cats.Create calls
 * Create once and hands the result to every cat, while Worn lists the names for the models. Both
 * follow the order of Rows, so a hat's version is its index there, and the name at index n of Worn
 * belongs to version n + 1.
 */
using Pellory.Content.Kit;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Content.Tables;

/// <summary>The one list of hats that all cats share.</summary>
/// <remarks>Saved games know a hat by its place, its look and its id.</remarks>
public static class Hats
{
    /// <summary>
    /// The bare head must stay first: Hat marks place 0 as empty, and Worn skips it.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("none", "None", 0, RewardType.Coins, "Just the wind in your ears."),
        new("glasses", "Glasses", 1_500, RewardType.Coins, "Start every run with 50 coins."),
        new("baseball", "Baseball", 3_000, RewardType.Coins, "Adds 1 to your score multiplier."),
        new("witch", "Witch", 5_000, RewardType.Coins, "Catching the rat pays double."),
        new("wizard", "Wizard", 90, RewardType.Gems, "Two free revives in every run."),
        new("summer", "Summer", 40, RewardType.Gems, "One free revive in every run."),
        new("pizza", "Pizza", 7_500, RewardType.Coins, "Every shopping item counts twice."),
        new("lucky", "Lucky", 12_000, RewardType.Coins, "The rainbow road lasts twice as long."),
        new("western", "Western", 10_000, RewardType.Coins, "Start every run with a 60 second magnet."),
        new("crown", "Crown", 150, RewardType.Gems, "A magnet that lasts the whole run."),
        new("zorro", "Zorro!", 25, RewardType.Gems, "An extra scratch card for every finished shopping list."),
    ];

    /// <summary>The hats that a cat's model carries, in the order of their versions.</summary>
    public static IEnumerable<string> Worn => Rows.Skip(1).Select(row => row.Id);

    /// <summary>
    /// Select passes the index along as the place, so Glasses, second in Rows, gets version 1.
    /// </summary>
    public static CharacterAttachment[] Create() => [.. Rows.Select(Hat)];

    private static CharacterAttachment Hat(Row row, int place) => new($"hat-{row.Look}")
    {
        ID = row.Id,
        description = row.Bonus,
        price = row.Price,
        priceType = row.Currency,
        empty = place == 0,
        version = place,
        sprite = Pictures.Named($"hat-{row.Look}", row.Id),
        spriteScale = 1.4f,
        typeButtonSpriteScale = new(0.45f),
    };

    /// <summary>
    /// Look goes into the names of the record and the picture, as in hat-zorro; Id is kept apart
    /// because it may differ, as Zorro! does.
    /// </summary>
    private sealed record Row(string Look, string Id, int Price, RewardType Currency, string Bonus);
}
