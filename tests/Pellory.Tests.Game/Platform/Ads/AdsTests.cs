/*
 * Runs the advertising layer against LocalAds, which lets a test choose how a video ends and
 * inspect the requests made. Start sets the switch, opens a scene with a message box, creates the
 * ads and steps twice so that loading can finish. Watch then asks for a video and returns a list
 * that its callbacks go on filling, so the order of events can be compared. AdsPolicy, ConsentForm
 * and the local service hold the shared state that decides what is requested and shown.
 */
using Pellory.Content;
using Pellory.Content.Screens;
using Pellory.Desktop.Services;
using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Platform.Ads;
using Pellory.Game.Platform.Consent;
using Pellory.Game.Rewards;

namespace Pellory.Tests.Game.Platform.Ads;

public sealed class AdsTests
{
    private const string NotWatched = "AD FAILED: The full advertisement must watched to get your reward.";
    private const string Playing = "Video Reward Manager: Playing Advertisement. Reward Type : Coins.";

    private static LocalAds Service => (LocalAds)Host.Current.Ads;

    /// <summary>
    /// Looked up on each use, since a new instance takes over once the old one is destroyed.
    /// </summary>
    private static PluginInterface.FernhollowAdManager Ads => PluginInterface.AdsInstance;

    /// <summary>The dialogs waiting, each as its title, which the box keeps in capitals, and its text.</summary>
    private static IEnumerable<string> Messages => Stage.Find<MessageBox>()!.Waiting.Select(dialog => $"{dialog.title}: {dialog.message}");

    [Fact]
    public void With_the_switch_off_nothing_is_loaded_or_shown_and_a_video_fails_at_once() => Playtest.Launch(static game =>
    {
        Start(game, adsOn: false);
        Ads.Banner.Create(PluginInterface.FernhollowAdManager.BannerKey);
        Ads.Interstitial.Create(PluginInterface.FernhollowAdManager.InterstitialKey);
        Ads.Rewarded.Create(PluginInterface.FernhollowAdManager.RewardedKey);
        game.Step(2);
        Ads.Banner.Show(BannerPosition.Top);
        VideoRewardManager.ShowInterstitialAd();
        // Reaching the paid callback would fail the test; with no failure callback given, the
        // refusal must pass without an error.
        VideoRewardManager.WatchVideo(RewardType.Gems, () => Assert.Fail("The video was paid for."));

        // No frame is stepped between the request and this check, so the failure has to come
        // within the call itself.
        Assert.Equal(["failed"], Watch());
        Assert.Equal(PluginInterface.FernhollowAdManager.CreationStatus.Created, Ads.AdsCreated);
        Assert.Equal((false, false, 0f), (VideoRewardManager.IsOnline, Ads.Banner.isShowing, Ads.Banner.GetBannerHeight()));
        Assert.Equal((null, null), (Service.Audience, Service.Banner));
        Assert.Empty(Service.Requests);
        Assert.Empty(Messages);
    });

    [Fact]
    public void With_the_switch_off_a_video_for_any_reward_fails_at_once_and_quietly() => Playtest.Launch(static game =>
    {
        Start(game, adsOn: false);
        // Taken after Start, so that lines from the setup do not count against the requests.
        int logged = game.LogLines.Count();
        foreach (var type in Enum.GetValues<RewardType>())
        {
            List<string> story = [];
            VideoRewardManager.WatchVideo(type, () => story.Add("paid"), () => story.Add("failed"));
            VideoRewardManager.WatchVideo(type, () => story.Add("paid"));
            Assert.Equal(["failed"], story);
        }
        game.Wait(1);

        Assert.Equal(logged, game.LogLines.Count());
        Assert.Empty(Messages);
    });

    [Fact]
    public void Nothing_reads_the_keys_while_ads_are_off_and_a_lookup_reads_them_once() => Playtest.Launch(static game =>
    {
        int loads = 0;
        GameContent.Boot();
        DefineKeys();
        game.Step();
        game.WaitUntil(() => Stage.SceneName == "main");
        game.Wait(1);
        Assert.Equal(0, loads);

        // The first lookup runs the loader, which numbers its result 1. Defining the asset again
        // and still getting 1 shows that the keys were kept and not read a second time.
        Assert.Equal("1", PluginInterface.GetKey("HouseAds/AndroidLink"));
        DefineKeys();
        Assert.Equal(("1", 1), (PluginInterface.GetKey("HouseAds/AndroidLink"), loads));

        // Each load is told apart by its number.
        void DefineKeys() => Assets.Define(PluginInterface.KeysPath, () => $$"""{ "HouseAds": { "AndroidLink": "{{++loads}}" } }""");
    });

    /// <summary>
    /// The ages sit on the edges of the bands: the rating changes from 6 to 7, 11 to 12 and 17 to
    /// 18, while the child flag ends between 12 and 13.
    /// </summary>
    [Theory]
    [InlineData(6, ContentRating.G, true)]
    [InlineData(7, ContentRating.PG, true)]
    [InlineData(11, ContentRating.PG, true)]
    [InlineData(12, ContentRating.T, true)]
    [InlineData(13, ContentRating.T, false)]
    [InlineData(17, ContentRating.T, false)]
    [InlineData(18, ContentRating.MA, false)]
    public void Adverts_suit_the_age_known_at_the_first_start(int age, ContentRating rating, bool child) =>
        Playtest.Launch((age, rating, child), static (game, c) =>
        {
            ConsentForm.PlayerAge = c.age;
            Start(game);
            // Neither the new age nor the second Create may have an effect: the audience stays as
            // first set and the requests remain three.
            ConsentForm.PlayerAge = 40;
            Ads.Create();
            game.Step(2);

            Assert.Equal((c.rating, c.child), Service.Audience);
            Assert.Equal(["1", "1", "1"], Service.Requests.Select(asked => asked.Request.Extras["npa"]));
        });

    /// <summary>
    /// A reward 10 frames late is still paid, one 11 frames late is not. A video that never gets on
    /// screen reports closing without opening.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, 0, "opening closing paid")]
    [InlineData(AdOutcome.Watched, 10, "opening closing paid")]
    [InlineData(AdOutcome.Watched, 11, "opening closing failed")]
    [InlineData(AdOutcome.ClosedEarly, 0, "opening closing failed")]
    [InlineData(AdOutcome.FailsToShow, 0, "closing failed")]
    [InlineData(AdOutcome.Throws, 0, "closing failed")]
    public void A_video_ends_exactly_once_and_the_next_is_loaded(AdOutcome outcome, int rewardDelay, string expected) =>
        Playtest.Launch((outcome, rewardDelay, expected), static (game, c) =>
        {
            Start(game);
            (Service.Outcome, Service.RewardDelayFrames) = (c.outcome, c.rewardDelay);
            List<string> story = [];
            if (c.outcome == AdOutcome.Throws) game.ExpectFault(() => story = Watch());
            else story = Watch();
            // Gives a late reward or a second ending time to arrive, which would lengthen the
            // story.
            game.Wait(1);

            Assert.Equal(c.expected, string.Join(' ', story));
            Assert.Single(game.LogLines, Playing);
            Assert.Equal(story.Contains("paid") ? [] : [NotWatched], Messages);
            Assert.True(Ads.Rewarded.IsReady);
        });

    [Theory]
    [InlineData(false, "No Internet Connection")]
    [InlineData(true, "No Video Available")]
    public void A_video_that_cannot_start_says_why(bool online, string why)
    {
        using var device = new Installation();
        // Being offline comes from the settings file, so it is written before the launch. The load
        // error is set in both cases, which shows that the missing connection is the reason named
        // first.
        device.Write(SettingsFile.Name, online ? "{}" : """{ "online": false }""");
        device.Launch(why, static (game, why) =>
        {
            Service.LoadError = "No fill";
            Start(game);
            Assert.Equal(["failed"], Watch());
            Assert.Equal([$"VIDEO ADVERT: {why}"], Messages);
            Assert.DoesNotContain(Playing, game.LogLines);

            Ads.Banner.Show(BannerPosition.Bottom);
            Assert.False(Ads.Banner.isShowing);
            Assert.Contains("No fill", game.LogLines);
        });
    }

    [Fact]
    public void The_banner_loads_hidden_and_shows_only_with_ads_on_and_an_interstitial_closes_once() => Playtest.Launch(static game =>
    {
        Start(game);
        var banner = Service.Banner!;
        Assert.Equal((false, false), (Ads.Banner.isShowing, banner.IsVisible));

        // The banner is already loaded here, so it is the switch alone that keeps Show from having
        // an effect.
        AdsPolicy.Enabled = false;
        Ads.Banner.Show(BannerPosition.Top);
        Assert.Equal((false, false, 0f), (Ads.Banner.isShowing, banner.IsVisible, Ads.Banner.GetBannerHeight()));

        AdsPolicy.Enabled = true;
        Ads.Banner.Show(BannerPosition.Top);
        Assert.Equal((true, true, BannerPosition.Top), (Ads.Banner.isShowing, banner.IsVisible, banner.Position));
        Assert.Equal((float)Display.Width, Ads.Banner.GetBannerWidth());

        int closes = 0;
        // Assigned once while the advert is shown twice: a count of 1 means the callback is
        // dropped after its first use, so a caller has to set it for each showing.
        Ads.Interstitial.OnInterstitialClosed = () => closes++;
        // Consent arrives after the first requests, so only later ones, such as the reload after a
        // showing, carry npa as 0 instead of 1.
        ConsentForm.PersonalisedAdsAllowed = true;
        for (int round = 0; round < 2; round++)
        {
            VideoRewardManager.ShowInterstitialAd();
            Assert.True(Ads.Interstitial.IsOpen);
            game.WaitUntil(() => Ads.Interstitial.IsReady);
        }
        Assert.Equal((1, "0"), (closes, Service.Requests[^1].Request.Extras["npa"]));
    });

    [Fact]
    public void The_manager_outlives_a_scene_and_is_made_anew_once_destroyed() => Playtest.Launch(static game =>
    {
        var first = Ads;
        game.Open(() => { });
        Assert.Same(first, Ads);
        first.Owner.DestroyNow();
        Assert.NotSame(first, Ads);
    });

    private static void Start(Playtest game, bool adsOn = true)
    {
        // Only turns the switch on, so adsOn: false relies on its being off from the start.
        if (adsOn) AdsPolicy.Enabled = true;
        // Messages reads its dialogs from this box and needs it on the stage.
        game.Open(() => MessageBoxScreen.Build(UICanvas.Create()));
        Ads.Create();
        game.Step(2);
    }

    /// <summary>Asks for a video, and returns the list in which all that follows is noted.</summary>
    private static List<string> Watch()
    {
        List<string> story = [];
        // The handlers stay attached, so a second call on the same manager would write its opening
        // and closing into the first list too.
        Ads.Rewarded.RewardedAdOpening += () => story.Add("opening");
        Ads.Rewarded.RewardedAdClosing += () => story.Add("closing");
        VideoRewardManager.WatchVideo(RewardType.Coins, () => story.Add("paid"), () => story.Add("failed"));
        return story;
    }
}
