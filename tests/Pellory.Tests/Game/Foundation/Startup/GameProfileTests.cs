/*
 * Checks the shipped title data: the reward sprites, the cats and their hats, the prices and the
 * daily words. Both tests build the profile with TitleProfile.Create inside a launched game,
 * because the first also reads the log that the profile writes to.
 */
using Pellory.Content.Tables;
using Pellory.Game.Rewards;

namespace Pellory.Tests.Game.Foundation.Startup;

public sealed class GameProfileTests
{
    [Fact]
    public void A_larger_reward_shows_a_larger_pile() => Playtest.Launch(static game =>
    {
        var profile = TitleProfile.Create();
        (RewardType Type, int Amount, int Picture)[] cases =
        [
            (RewardType.Coins, 0, 2), (RewardType.Coins, 350, 2), (RewardType.Coins, 351, 3), (RewardType.Coins, 1000, 4),
            (RewardType.Coins, int.MaxValue, 5), (RewardType.Coins, -1, 5), (RewardType.Gems, 3, 2), (RewardType.Gems, 4, 3),
            (RewardType.Chest, 2, 0),
        ];
        // The same sprite instance must come back by amount as by picture index. The bounds are
        // inclusive, so 350 coins give picture 2 and 351 give picture 3. An amount of -1 gives
        // picture 5, as int.MaxValue does.
        Assert.All(cases, c =>
            Assert.Same(profile.GetCurrencySprite(c.Type, c.Picture), profile.GetCurrencySpriteBasedOnValue(c.Type, c.Amount)));

        Assert.Null(profile.GetCurrencySpriteBasedOnValue(RewardType.None, 1));
        Assert.Contains("Pellory (GameProfile): Currency sprite list has not been found.", game.LogLines);
    });

    [Fact]
    public void The_title_has_what_the_rules_count_on() => Playtest.Launch(static game =>
    {
        var profile = TitleProfile.Create();
        var cats = profile.characterProfiles;
        Assert.Equal("Pellory", profile.GetGameTitle());
        Assert.Contains("Vizozuz", cats.Take(2).Select(cat => cat.ID));
        // This position is pinned, so inserting a cat before it breaks the test.
        Assert.Equal("Sweetie", cats[7].ID);
        Assert.All(cats, cat => Assert.True(cat is { priceType: RewardType.Coins or RewardType.Gems, price: > 0, trialCooldown: < 24 }));
        Assert.Equal(
            ["None", "Glasses", "Baseball", "Witch", "Wizard", "Summer", "Pizza", "Lucky", "Western", "Crown", "Zorro!"],
            cats[0].attachments[0].attachments.Select(hat => hat.ID));
        Assert.All(profile.dailyWords, word => Assert.Matches("^[A-Z]+$", word));
    });
}
