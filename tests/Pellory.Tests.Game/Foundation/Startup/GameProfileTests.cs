/*
 * Checks the title's profile: its reward pictures, the data that the rules depend on, and the
 * portraits it sets on images. Most tests build the profile directly with TitleProfile.Create,
 * while the SpriteChanger test boots the game, because it reads the profile from CharacterManager.
 * Expected pictures are mostly taken from the profile itself, so that replacing a picture does not
 * break a test.
 */
using Pellory.Content.Tables;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.Startup;
using Pellory.Game.Rewards;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Tests.Game.Foundation.Startup;

public sealed class GameProfileTests
{
    [Fact]
    public void A_larger_reward_shows_a_larger_pile() => Playtest.Launch(static game =>
    {
        // Each case pairs an amount with the index of the picture expected for it. The edges lie
        // between 350 and 351 coins, and between 3 and 4 gems. An amount of -1 gets the same
        // picture as the largest amount.
        var profile = TitleProfile.Create();
        (RewardType Type, int Amount, int Picture)[] cases =
        [
            (RewardType.Coins, 0, 2), (RewardType.Coins, 350, 2), (RewardType.Coins, 351, 3), (RewardType.Coins, 1000, 4),
            (RewardType.Coins, int.MaxValue, 5), (RewardType.Coins, -1, 5), (RewardType.Gems, 3, 2), (RewardType.Gems, 4, 3),
            (RewardType.Chest, 2, 0),
        ];
        Assert.All(cases, c =>
            Assert.Same(profile.GetCurrencySprite(c.Type, c.Picture), profile.GetCurrencySpriteBasedOnValue(c.Type, c.Amount)));

        // None has no list of pictures, so the result is null and the log says so.
        Assert.Null(profile.GetCurrencySpriteBasedOnValue(RewardType.None, 1));
        Assert.Contains("Pellory (GameProfile): Currency sprite list has not been found.", game.LogLines);
    });

    [Fact]
    public void The_title_has_what_the_rules_count_on() => Playtest.Launch(static game =>
    {
        var profile = TitleProfile.Create();
        var cats = profile.characterProfiles;
        Assert.Equal("Pellory", profile.GetGameTitle());
        // Either of the first two places will do for this cat, while the next check ties another
        // to index 7.
        Assert.Contains("Vizozuz", cats.Take(2).Select(cat => cat.ID));
        Assert.Equal("Sweetie", cats[7].ID);
        Assert.All(cats, cat => Assert.True(cat is { priceType: RewardType.Coins or RewardType.Gems, price: > 0, trialCooldown: < 24 }));
        // Single also demands that each cat has exactly one group of attachments. The hats must
        // match in order as well as in name.
        Assert.All(cats, cat => Assert.Equal(
            ["None", "Glasses", "Baseball", "Witch", "Wizard", "Summer", "Pizza", "Lucky", "Western", "Crown", "Zorro!"],
            cat.attachments.Single().attachments.Select(hat => hat.ID)));
        Assert.Contains(cats, cat => cat is { hasAds: true, adPrice: > 0 });
        Assert.Equal((4, 4), (profile.shoppingSprites.Count, profile.shoppingCollectibles.Count));
        Assert.All(Enum.GetValues<RewardType>().Except([RewardType.None]), type => Assert.NotNull(profile.GetCurrencySprite(type, 0)));
        RewardType[] piles = [RewardType.Coins, RewardType.Gems, RewardType.Chest];
        // Six coin pictures make 5 the last index, the highest that the reward test above expects.
        Assert.Equal([6, 6, 3], piles.Select(type => profile.GetCurrencyList(type)!.Count));
        Assert.True(profile.dailyWords.Count >= 30);
        // Words must be non-empty and made of the capitals A to Z, with no spaces or accents.
        Assert.All(profile.dailyWords, word => Assert.Matches("^[A-Z]+$", word));
    });

    /// <summary>
    /// A null name means that the expected one is looked up once the game has booted, since an
    /// attribute can hold only constants.
    /// </summary>
    [Theory]
    [InlineData(SpriteChanger.SpriteType.Currency, "gem-pile-2")]
    [InlineData(SpriteChanger.SpriteType.ShoppingItem, null)]
    public void An_image_takes_its_picture_from_the_title(SpriteChanger.SpriteType type, string? name) =>
        Playtest.Launch((type, name), static (game, c) =>
        {
            game.Boot();
            var image = new UIRect("Icon").Add(new Image());

            image.Owner.Add(new SpriteChanger { spriteType = c.type, rewardType = RewardType.Gems, index = 2 });

            Assert.Equal(c.name ?? CharacterManager.GameProfile.shoppingSprites[2].Name, image.Picture?.Name);
        });

    [Fact]
    public void A_portrait_shows_the_chosen_cat_at_its_own_size_whatever_was_there_before() => Playtest.Launch(static game =>
    {
        var profile = TitleProfile.Create();
        var cat = profile.characterProfiles[1];
        // The odd starting position shows that the head portrait sets its own offset and does not
        // keep what it finds.
        var image = new UIRect("Portrait") { AnchoredPosition = new(77) }.Add(new Image());

        profile.SetPortraitStyle(image, new(new(-2, 3), character: 1));
        Assert.Equal((cat.fullBodyPortrait, cat.fullBodyPortrait.NativeSize), (image.Picture, image.Rect.SizeDelta));
        Assert.Equal(new(-2, 3, 1), image.Owner.LocalScale);

        // Applied to the same image, so the scale of -2 by 3 from the full portrait must be
        // replaced too.
        profile.SetHeadPortrait(image, 1);
        Assert.Equal((cat.portrait, cat.portrait.NativeSize), (image.Picture, image.Rect.SizeDelta));
        Assert.Equal((cat.portraitOffset.AsVector2(), cat.portraitScale), (image.Rect.AnchoredPosition, image.Owner.LocalScale));

        Action<int, Image>[] screens =
            [profile.SetMainMenuPortrait, profile.SetAgeVerificationPortrait, profile.SetConsentPortraits, profile.SetRateUsPortrait];
        Assert.All(screens, show =>
        {
            // Cleared before each screen, or the picture left by the one before would let a screen
            // that sets nothing pass.
            image.Picture = null;
            show(1, image);
            Assert.Same(cat.fullBodyPortrait, image.Picture);
        });
    });
}
