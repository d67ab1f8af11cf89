using Pellory.Content.Models;
using Pellory.Content.Models.Cats;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;
using static Pellory.Game.Rewards.RewardType;

namespace Pellory.Content.Tables;

/// <summary>The roster.</summary>
/// <remarks>Saved games know a cat by its place, its key and its name, so none of them may change.</remarks>
public static class Cats
{
    // A new player is given one of the first two, and the last comes with the VIP offer.
    private static readonly Row[] Rows =
    [
        new("Ginger", Coats.Ginger, "Pellory", 2_500, Coins, "Never met a street he could walk down slowly."),
        new("Silver", Coats.Silver, "Vizozuz", 2_500, Coins, "Quick as a dropped spoon, and twice as shiny."),
        new("Pointed", Coats.Pointed, "Biscuit", 5_000, Coins, "Dunked in cocoa at both ends. Will tell you all about it.", Videos: 5),
        new("Spotted", Coats.Spotted, "Freckle", 9_000, Coins, "Is quite sure she is a leopard. Please play along.", Videos: 8),
        new("Tuxedo", Coats.Tuxedo, "Sir Mittens", 15_000, Coins, "Always dressed for dinner, and never late for it.", Videos: 12),
        new("Calico", Coats.Calico, "Patchwork", 40, Gems, "Could not choose a colour, so she took all three."),
        new("Midnight", Coats.Midnight, "Inkwell", 75, Gems, "Does his best running at three in the morning."),
        new("Snow", Coats.Snow, "Sweetie", 25_000, Coins, "One blue eye, one gold, and both on your pudding."),
    ];

    public static Character[] Create()
    {
        var hats = new Character.Attachment(AttachmentType.Hat, Hats.Create());
        return [.. Rows.Select(row => Cat(row, hats))];
    }

    private static Character Cat(Row row, Character.Attachment hats) => new(row.Key)
    {
        ID = row.Name,
        description = row.Description,
        price = row.Price,
        priceType = row.Currency,
        hasAds = row.Videos > 0,
        adPrice = row.Videos,
        trialCooldown = 12,
        spriteScale = 1.6f,
        checkMarkScale = new(0.45f),
        portrait = Portraits.Head(row.Key, row.Coat),
        fullBodyPortrait = Portraits.Seated(row.Key, row.Coat),
        fullBodyPortraitHD = Portraits.Waving(row.Key, row.Coat),
        characterMainMenu = CatTemplates.Menu(row.Key, row.Coat),
        characterInGame = CatTemplates.Runner(row.Key, row.Coat),
        attachments = [hats],
    };

    /// <param name="Videos">How many videos also unlock the cat, if any do.</param>
    private sealed record Row(string Key, Coat Coat, string Name, int Price, RewardType Currency, string Description, int Videos = 0);
}
