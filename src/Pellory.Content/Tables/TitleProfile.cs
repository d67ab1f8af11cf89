/*
 * Builds the profile that gives the shared game its title, pictures, characters, currencies and
 * words. Create puts it together from the tables and templates of this project and takes the store
 * page from the current host's settings, so Host.Current has to be set before the call. Currencies
 * and its helper turn picture names into sprites on the way.
 */
using Pellory.Content.Kit;
using Pellory.Content.Models;
using Pellory.Content.Models.Pickups;
using Pellory.Game.Foundation.Startup;
using Pellory.Game.Rewards;

namespace Pellory.Content.Tables;

/// <summary>What makes this title Pellory.</summary>
public static class TitleProfile
{
    /// <summary>
    /// Twelve words of four letters, twelve of five, and twelve of six or seven, all in plain
    /// capitals.
    /// </summary>
    private static readonly string[] DailyWords =
    [
        "PAWS", "PURR", "MEOW", "TAIL", "YARN", "FISH", "MILK", "LEAP", "DASH", "BELL", "TUNA", "COSY",
        "KITTY", "MOUSE", "CREAM", "TABBY", "CLAWS", "TREAT", "CHASE", "PROWL", "SUNNY", "LUCKY", "CLIMB", "FURRY",
        "POUNCE", "KITTEN", "CATNIP", "FLUFFY", "SNOOZE", "GINGER", "SALMON", "CUDDLE", "BASKET", "RIBBON", "WHISKER", "RAINBOW",
    ];

    /// <summary>
    /// One array serves the main menu and the age, consent and rating screens, so an edit here
    /// changes all four. The numbers pick the first two characters, counted from zero.
    /// </summary>
    private static readonly GameProfile.CharacterImage[] StartingCats = [new(Vector2.One, character: 0), new(Vector2.One, character: 1)];

    /// <summary>
    /// The sprites and the collectibles for shopping both come from PickupTemplates.ShoppingItems
    /// in the same order, so an index means the same item in both. The aspect ratio is width over
    /// height, 0.5625, and needs the float literal, as whole numbers would divide to 0.
    /// </summary>
    public static GameProfile Create() => new()
    {
        gameTitle = GameTitle.Pellory,
        loadingScreenSprite = Pictures.Named("loading-screen"),
        aspectRatio = 9f / 16,
        characterProfiles = Cats.Create(),
        mainMenuCharacterScale = new(CatTemplates.MenuScale),
        characterSelectionCharacterRotation = new(0, 200, 0),
        characterSelectionCharacterScale = new(CatTemplates.MenuScale),
        currency = Currencies(),
        shoppingSprites = [.. PickupTemplates.ShoppingItems.Select(item => Pictures.Named(item.Name.ToLowerInvariant(), item.Name))],
        shoppingCollectibles = PickupTemplates.ShoppingItems,
        dailyWords = DailyWords,
        URL = Host.Current.Settings.StorePage,
        mainMenuCharacterImages = StartingCats,
        ageVerificationCharacterImages = StartingCats,
        consentFormCharacterImages = StartingCats,
        rateUsCharacterImages = StartingCats,
    };

    /// <summary>
    /// Coins and gems list a single piece first and then five piles of rising number, so the order
    /// of the names matters. Chests skip the helper because their pictures are turned.
    /// </summary>
    private static GameProfile.Currency[] Currencies() =>
    [
        Currency(RewardType.Coins, "coin", "coin-pile-1", "coin-pile-2", "coin-pile-3", "coin-pile-4", "coin-pile-5"),
        Currency(RewardType.Gems, "gem", "gem-pile-1", "gem-pile-2", "gem-pile-3", "gem-pile-4", "gem-pile-5"),
        // Only the weekly ladder shows these, and it turns them a quarter turn clockwise.
        new(RewardType.Chest, [.. new[] { "chest-free", "chest-standard", "chest-premium" }.Select(Pictures.TurnedLeft)]),
        Currency(RewardType.Shield, "shield"),
        Currency(RewardType.Boost, "rocket"),
        Currency(RewardType.ScratchCard, "scratch-card"),
        Currency(RewardType.SpinWheel, "wheel"),
        Currency(RewardType.Token, "token"),
        Currency(RewardType.CharacterToken, "character-token"),
        Currency(RewardType.MysteryBox, "mystery-box"),
        Currency(RewardType.Resurrection, "heart"),
        Currency(RewardType.Double, "double"),
        Currency(RewardType.Ad, "video"),
        Currency(RewardType.TrialRun, "video"),
    ];

    private static GameProfile.Currency Currency(RewardType type, params string[] pictures) =>
        new(type, [.. pictures.Select(name => Pictures.Named(name))]);
}
