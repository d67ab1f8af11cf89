/*
 * Checks which local notifications the game schedules, with which texts and at what times, when
 * NotificationsManager.SetNotifications is called. Each test calls Start to set the clock, the
 * time zone and a state without chests, then sets up a free chest or an opening one, makes the
 * call and reads the desktop service's schedule. Start has to come first, because it clears the
 * chest state and the helpers count from its clock. Hours in the test data count from midnight UTC
 * on the day of Now, so 24 + 10 is ten the next morning.
 */
using System.Globalization;
using Pellory.Desktop.Services;
using Pellory.Game.Foundation.State;
using Pellory.Game.Platform.Device;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Tests.Game.Platform.Device;

// The test clock's local time is UTC unless a test sets another zone.
public sealed class NotificationsManagerTests
{
    private const string ChestTitle = "Pellory 🎁";

    private static readonly DateTime Now = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A fixed offset without summer time, so the expected hours do not depend on the date or on
    /// the zones the machine knows.
    /// </summary>
    private static readonly TimeZoneInfo TwoHoursAhead = TimeZoneInfo.CreateCustomTimeZone("Pellory", TimeSpan.FromHours(2), null, null);

    /// <summary>
    /// The cast to the desktop service gives access to what was scheduled and to the channels.
    /// </summary>
    private static LocalNotifications Service => (LocalNotifications)Host.Current.Notifications;

    private static ChestManager Chests => ChestManager.instance!;

    [Fact]
    public void Each_call_replaces_the_schedule_with_a_reminder_a_free_chest_and_an_unlocked_chest() => Playtest.Launch(static game =>
    {
        Start(game, dailyRewards: false);
        BlockFreeChest(until: Now.AddHours(5));
        UnlockChest(Chests.StandardChest, until: Now.AddHours(3));

        NotificationsManager.SetNotifications();
        // A second call that did not clear the first would leave six notices instead of three.
        NotificationsManager.SetNotifications();

        Assert.Equal(new NotificationChannel("channel_id", "Default", "Default notifications", 3), Service.Channels["channel_id"]);
        Assert.All(Service.Scheduled, sent => Assert.Equal(("channel_id", "icon_0", "icon_1"), (sent.ChannelId, sent.Notification.SmallIcon, sent.Notification.LargeIcon)));
        var (comeBack, freeChest, unlocked) = (Service.Scheduled[0].Notification, Service.Scheduled[1].Notification, Service.Scheduled[2].Notification);
        Assert.Equal(3, Service.Scheduled.Count);
        // The reminder comes at midnight three days after today's date: called on 4 March at noon,
        // it fires as 7 March begins.
        Assert.Equal(("Pellory", "The Cats miss you, take them for a run!", new DateTime(2030, 3, 7)), (comeBack.Title, comeBack.Text, comeBack.FireTime));
        Assert.Equal((ChestTitle, Now.AddHours(5)), (freeChest.Title, freeChest.FireTime));
        Assert.Contains(freeChest.Text, new[] { "There's a FREE Chest waiting for you!", "Unlock your FREE Chest now!" });
        Assert.Equal((ChestTitle, "Chest unlocked, get your reward! 💰", Now.AddHours(3)), (unlocked.Title, unlocked.Text, unlocked.FireTime));
        Assert.Equal(Clock.UtcNow.ToString(CultureInfo.CurrentCulture), SaveData.NotificationLastOpenDate);
    });

    [Fact]
    public void With_daily_rewards_on_and_no_chest_waiting_the_old_notices_go_and_the_date_is_still_written() => Playtest.Launch(static game =>
    {
        Start(game, dailyRewards: false);
        NotificationsManager.SetNotifications();
        Assert.Single(Service.Scheduled);

        // The reminder is only for players without daily rewards, so with them on and no chest
        // waiting nothing is left to schedule.
        RemoteConfiguration.dailyRewardsEnabled = 1;
        // Moving the clock makes the date to be written differ from the one the first call left.
        game.Calendar.Advance(TimeSpan.FromHours(1));
        NotificationsManager.SetNotifications();
        Assert.Empty(Service.Scheduled);
        Assert.Equal(Clock.UtcNow.ToString(CultureInfo.CurrentCulture), SaveData.NotificationLastOpenDate);
    });

    /// <summary>
    /// A chest ready at 22:30 is told of at ten the next morning. One ready at 10:30 in the morning
    /// is told of at ten as well, before it is ready. Times in the afternoon and up to shortly
    /// before nine in the evening are kept.
    /// </summary>
    [Theory]
    [InlineData(22.5, 24 + 10)]
    [InlineData(24 + 10.5, 24 + 10)]
    [InlineData(15, 15)]
    [InlineData(20.99, 20.99)]
    public void A_free_chest_ready_at_night_is_told_of_at_ten_the_next_morning(double readyHour, double noticeHour) =>
        Playtest.Launch((readyHour, noticeHour), static (game, c) =>
        {
            Start(game, dailyRewards: true);
            BlockFreeChest(until: Now.Date.AddHours(c.readyHour));
            NotificationsManager.SetNotifications();
            Assert.Equal(Now.Date.AddHours(c.noticeHour), Assert.Single(Service.Scheduled).Notification.FireTime, TimeSpan.FromSeconds(1));
        });

    [Fact]
    public void The_free_chest_is_told_of_in_either_words_alike() => Playtest.Launch(static game =>
    {
        Start(game, dailyRewards: true);
        BlockFreeChest(until: Now.AddHours(5));
        var texts = new List<string>();
        for (int call = 0; call < 100; call++)
        {
            NotificationsManager.SetNotifications();
            texts.Add(Assert.Single(Service.Scheduled).Notification.Text);
        }
        var counts = texts.CountBy(text => text).ToDictionary();
        Assert.Equal(["There's a FREE Chest waiting for you!", "Unlock your FREE Chest now!"], counts.Keys.Order(StringComparer.Ordinal));
        // An even choice gives about 50 of each in 100 calls with a standard deviation of 5, so
        // the range allows four deviations either way and a fair draw very rarely fails.
        Assert.All(counts.Values, count => Assert.InRange(count, 30, 70));
    });

    // At noon UTC it is 14:00 here: the evening is read off this clock, the morning off the UTC one.
    [Theory]
    [InlineData(19.5, true)]
    [InlineData(18.99, false)]
    [InlineData(24 + 10.5, true)]
    [InlineData(24 + 11, false)]
    [InlineData(14, false)]
    public void Two_hours_ahead_of_UTC_a_free_chest_waits_from_nine_in_the_evening_here_until_eleven_UTC(double readyHour, bool nextMorning) =>
        Playtest.Launch((readyHour, nextMorning), static (game, c) =>
        {
            Start(game, dailyRewards: true, TwoHoursAhead);
            // The hour is in UTC: 19.5 is 21:30 here and waits for the morning, while 18.99 is
            // just before 21:00 here and is kept. 24 + 10.5 is already 12:30 here but still before
            // eleven in UTC, so it is moved to ten.
            var ready = Now.Date.AddHours(c.readyHour);
            BlockFreeChest(until: ready);
            NotificationsManager.SetNotifications();
            var tomorrowAtTen = new DateTime(2030, 3, 5, 10, 0, 0);
            // DateTime equality compares the ticks and ignores the kind, so a local or unspecified
            // time can be set against a UTC one.
            Assert.Equal(c.nextMorning ? tomorrowAtTen : ready, Assert.Single(Service.Scheduled).Notification.FireTime);
        });

    [Fact]
    public void Two_hours_ahead_of_UTC_the_reminder_counts_from_the_date_here_and_the_call_is_noted_in_UTC() => Playtest.Launch(static game =>
    {
        // Here it is already one in the morning of 5 March, so three days on is 8 March. Counting
        // from the UTC date would give the 7th.
        var lateEvening = new DateTime(2030, 3, 4, 23, 0, 0, DateTimeKind.Utc);
        Start(game, dailyRewards: false, TwoHoursAhead, lateEvening);
        NotificationsManager.SetNotifications();
        Assert.Equal(new DateTime(2030, 3, 8), Assert.Single(Service.Scheduled).Notification.FireTime);
        // The clock runs on while the game starts, hence the minute of leeway.
        Assert.Equal(lateEvening, DateTime.Parse(SaveData.NotificationLastOpenDate, CultureInfo.CurrentCulture), TimeSpan.FromMinutes(1));
    });

    /// <summary>
    /// Night for an unlocked chest ends at nine, not ten: both 23:00 and 8:00 move to 33, which is
    /// nine the next morning. Exactly 21:00 and exactly 9:00 are kept. Premium and free chests give
    /// no notice, whatever the hour.
    /// </summary>
    [Theory]
    [InlineData(ChestManager.StandardChestId, 23.0, 33.0)]
    [InlineData(ChestManager.StandardChestId, 32.0, 33.0)]
    [InlineData(ChestManager.StandardChestId, 20.0, 20.0)]
    [InlineData(ChestManager.StandardChestId, 33.0, 33.0)]
    [InlineData(ChestManager.StandardChestId, 21.0, 21.0)]
    [InlineData(ChestManager.PremiumChestId, 20.0, null)]
    [InlineData(ChestManager.FreeChestId, 20.0, null)]
    public void Only_a_standard_chest_is_told_of_when_it_unlocks_and_never_at_night(int chest, double endHour, double? noticeHour) =>
        Playtest.Launch((chest, endHour, noticeHour), static (game, c) =>
        {
            Start(game, dailyRewards: true);
            UnlockChest(Chests.ChestFromId(c.chest)!, until: Now.Date.AddHours(c.endHour));
            NotificationsManager.SetNotifications();
            Assert.Equal(c.noticeHour is { } hour ? [Now.Date.AddHours(hour)] : [], Service.Scheduled.Select(sent => sent.Notification.FireTime));
        });

    [Fact]
    public void A_standard_chest_that_is_not_opening_is_not_told_of() => Playtest.Launch(static game =>
    {
        Start(game, dailyRewards: true);
        UnlockChest(Chests.StandardChest, until: Now.AddHours(3));
        // The chest and its end time stay in place, so the flag alone keeps the notice away.
        Chests.isOpening = false;
        NotificationsManager.SetNotifications();
        Assert.Empty(Service.Scheduled);
    });

    // The chest's end is a UTC time, set against this clock's date: 20:30 UTC is 22:30 here and still told of at once.
    [Theory]
    [InlineData(20.5, 20.5)]
    [InlineData(21.5, 24 + 9)]
    [InlineData(24 + 8.5, 24 + 9)]
    [InlineData(24 + 9.5, 24 + 9.5)]
    public void Two_hours_ahead_of_UTC_an_unlocked_chest_waits_from_nine_in_the_evening_until_nine_by_the_date_here(double endHour, double noticeHour) =>
        Playtest.Launch((endHour, noticeHour), static (game, c) =>
        {
            Start(game, dailyRewards: true, TwoHoursAhead);
            UnlockChest(Chests.StandardChest, until: Now.Date.AddHours(c.endHour));
            NotificationsManager.SetNotifications();
            Assert.Equal(Now.Date.AddHours(c.noticeHour), Assert.Single(Service.Scheduled).Notification.FireTime);
        });

    /// <summary>
    /// Zone and clock are set before the game starts, so the start already runs at the wished time.
    /// The chest values come after it, so that nothing the start leaves in them reaches a test. A
    /// remaining time of zero means that the free chest is not being waited for and gets no notice.
    /// </summary>
    private static void Start(Playtest game, bool dailyRewards, TimeZoneInfo? zone = null, DateTime? now = null)
    {
        if (zone is not null) game.Calendar.SetLocalTimeZone(zone);
        game.Calendar.Advance((now ?? Now) - game.Calendar.GetUtcNow().UtcDateTime);
        game.StartAsReturningPlayer();
        RemoteConfiguration.dailyRewardsEnabled = dailyRewards ? 1 : 0;
        (Chests.nextFreeChestTimeRemaining, Chests.CurrentOpeningChest, Chests.isOpening) = (TimeSpan.Zero, null, false);
    }

    /// <summary>
    /// The end and the time remaining have to agree. The remaining time is counted from the game's
    /// clock, so this must follow Start.
    /// </summary>
    private static void BlockFreeChest(DateTime until) =>
        (Chests.nextFreeChestEndTime, Chests.nextFreeChestTimeRemaining) = (until, until - Clock.UtcNow);

    /// <summary>
    /// Chest, flag and end are set together, because a notice needs an opening chest as well as its
    /// time.
    /// </summary>
    private static void UnlockChest(Chest chest, DateTime until) =>
        (Chests.CurrentOpeningChest, Chests.isOpening, Chests.thisEndTime) = (chest, true, until);
}
