/*
 * Create configures the ads service from the player's age and starts it; the service then calls
 * CreateAds, which creates the three adverts with the unit ids from the host's settings.
 * AdsCreated moves from NotCreated through InProgress to Created and stops a second call from
 * starting the service again. The age is read from ConsentForm inside Create, so it must be stored
 * there beforehand.
 */
using Pellory.Game.Platform.Consent;

namespace Pellory.Game.Platform.Ads;

public partial class PluginInterface
{
    /// <summary>Starts the ads service once, to suit the player's age, and owns one advert of each kind.</summary>
    public sealed partial class FernhollowAdManager : Component
    {
        private const int TeenAge = 13;

        private static int _playerAge;

        public FernhollowAdManager() => Rewarded = new FHRewarded(this);

        public enum CreationStatus
        {
            NotCreated,
            InProgress,
            Created,
        }

        public static string BannerKey => Host.Current.Settings.BannerAdUnit;

        public static string InterstitialKey => Host.Current.Settings.InterstitialAdUnit;

        public static string RewardedKey => Host.Current.Settings.RewardedAdUnit;

        public CreationStatus AdsCreated { get; private set; }

        public FHBanner Banner { get; } = new();

        public FHInterstitial Interstitial { get; } = new();

        public FHRewarded Rewarded { get; }

        /// <summary>
        /// The bounds are exclusive: 6 gives G, 7 to 11 PG, 12 to 17 T, and 18 or more MA. It reads
        /// _playerAge, which is 0 until Create sets it.
        /// </summary>
        private static ContentRating HighestRating => _playerAge switch
        {
            < 7 => ContentRating.G,
            < 12 => ContentRating.PG,
            < 18 => ContentRating.T,
            _ => ContentRating.MA,
        };

        /// <summary>Asks for non-personalised adverts unless the player has agreed to others.</summary>
        public static AdRequest Request() =>
            new(new Dictionary<string, string> { ["npa"] = ConsentForm.PersonalisedAdsAllowed ? "0" : "1" });

        public void Create()
        {
            // With ads switched off the state goes straight to Created, so the next line returns
            // and the service is not started.
            if (!AdsPolicy.Enabled) AdsCreated = CreationStatus.Created;
            if (AdsCreated != CreationStatus.NotCreated) return;

            AdsCreated = CreationStatus.InProgress;
            _playerAge = ConsentForm.PlayerAge;
            var service = Host.Current.Ads;
            service.RaisesEventsOnMainThread = true;
            // Rating and child flag have separate limits: a player of 12 is rated T and still
            // counts as child-directed. Both are set before Initialise, so the service starts with
            // them.
            service.Configure(HighestRating, childDirected: _playerAge < TeenAge);
            service.Initialise(CreateAds);
        }

        /// <summary>
        /// The policy is checked before the wait only; with ads switched off, create is not called
        /// at all.
        /// </summary>
        internal static IEnumerable<Wait> CreateLater(float waitTime, Action create)
        {
            if (!AdsPolicy.Enabled) yield break;
            yield return Wait.RealSeconds(waitTime);
            create();
        }

        private void CreateAds()
        {
            Banner.Create(BannerKey);
            Interstitial.Create(InterstitialKey);
            Rewarded.Create(RewardedKey);
            // Set last, so that with ads on, Created means all three adverts have had their Create
            // call.
            AdsCreated = CreationStatus.Created;
        }
    }
}
