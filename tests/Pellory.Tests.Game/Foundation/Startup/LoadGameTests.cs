/*
 * Boots the game in a test installation and follows the loading scene from its first frame to the
 * main scene, then looks up platform keys that come from the settings file. Each test writes that
 * file before it launches the game, so the settings are in place when the game starts.
 */
using Pellory.Desktop.Services;
using Pellory.Game.Foundation.Startup;
using Pellory.Game.Foundation.State;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Tests.Game.Foundation.Startup;

public sealed class LoadGameTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "online": false }""")]
    public void The_loader_shows_a_hint_waits_two_seconds_fills_its_bar_and_moves_on(string settings)
    {
        using var device = new Installation();
        device.Write(SettingsFile.Name, settings);
        device.Launch(static game =>
        {
            game.Boot();
            var loader = Stage.Find<LoadGame>()!;
            Assert.Same(CharacterManager.GameProfile.loadingScreenSprite, loader.background.Picture);
            Assert.EndsWith("!", loader.hintText.Text);

            // The bar stays empty for two seconds and then fills in one step: the first frame that
            // finds it above zero already finds it at 1. The upper bound leaves room for a few
            // frames.
            Assert.InRange(game.WaitUntil(() => loader.loadingBarFill.FillAmount > 0), 2, 2.06f);
            Assert.Equal(1, loader.loadingBarFill.FillAmount);
            Assert.InRange(game.WaitUntil(() => Stage.SceneName == "main"), 0.1f, 0.15f);

            Assert.True(loader.IsDestroyed);
            Assert.True(CharacterManager.Instance.Exists());
            Assert.True(GameConstants.MaxSpeed > 0);
            Assert.Equal(PluginInterface.FernhollowAdManager.CreationStatus.Created, PluginInterface.AdsInstance.AdsCreated);
        });
    }

    [Fact]
    public void The_platform_keys_come_from_the_settings()
    {
        using var device = new Installation();
        device.Write(SettingsFile.Name, """{ "storePackage": "our.cat", "houseAdsLink": "feed" }""");
        device.Launch(static game =>
        {
            game.Boot();
            Assert.Equal(("our.cat", "feed"), (PluginInterface.GetPackageName(), PluginInterface.GetKey("HouseAds/AndroidLink")));
            // A key that is not known throws; it does not come back as an empty text.
            Assert.Throws<KeyNotFoundException>(() => PluginInterface.GetKey("HouseAds/Other"));
        });
    }
}
