using System.Globalization;
using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Chests;

namespace Pellory.Game.Platform.Device;

/// <summary>Replaces the app's scheduled notifications: a reminder to come back, and word of a free or an unlocked chest.</summary>
public static class NotificationsManager
{
    public const string ChannelId = "channel_id";
    public const string SmallIcon = "icon_0";
    public const string LargeIcon = "icon_1";

    private const string Title = "Pellory";
    private const string ChestTitle = "Pellory 🎁";
    private const string ComeBackText = "The Cats miss you, take them for a run!";
    private const string ChestUnlockedText = "Chest unlocked, get your reward! 💰";
    private const int ComeBackDays = 3;

    // A free chest ready from 21:00 on the local clock to the end of hour 10 on the UTC clock is told of the next morning.
    private const int NightFromHour = 21, FreeChestLastNightHour = 10;
    private const int FreeChestMorningHour = 10, ChestMorningHour = 9;

    private static readonly NotificationChannel Channel =
        new(ChannelId, "Default", "Default notifications", NotificationChannel.DefaultImportance);

    private static readonly string[] FreeChestTexts = ["There's a FREE Chest waiting for you!", "Unlock your FREE Chest now!"];

    /// <summary>The chest manager must exist.</summary>
    public static void SetNotifications()
    {
        var service = Host.Current.Notifications;
        service.CancelAll();
        service.RegisterChannel(Channel);
        SaveData.NotificationLastOpenDate = Clock.UtcNow.ToString(CultureInfo.CurrentCulture);

        var today = Clock.Now.Date;
        if (!RemoteConfiguration.DailyRewardsEnabled) SetNotification(Title, ComeBackText, today.AddDays(ComeBackDays));

        var chests = ChestManager.instance!;
        if (chests.nextFreeChestTimeRemaining > TimeSpan.Zero)
        {
            SetNotification(ChestTitle, Dice.Pick(FreeChestTexts), FreeChestTime(chests, today));
        }

        if (chests.CurrentOpeningChest is { } opening && opening == chests.StandardChest && chests.isOpening)
            SetNotification(ChestTitle, ChestUnlockedText, ChestUnlockedTime(chests.thisEndTime, today));
    }

    public static void SetNotification(string title, string text, DateTime fireTime) =>
        Host.Current.Notifications.Send(new Notification(title, text, fireTime, SmallIcon, LargeIcon), ChannelId);

    // The hours are read off both clocks, and the end time is the chest manager's UTC one, just as they stand.
    private static DateTime FreeChestTime(ChestManager chests, DateTime today)
    {
        var remaining = chests.nextFreeChestTimeRemaining;
        int localHour = (Clock.Now + remaining).Hour, utcHour = (Clock.UtcNow + remaining).Hour;
        return localHour < NightFromHour && utcHour > FreeChestLastNightHour
            ? chests.nextFreeChestEndTime
            : today.AddDays(1).AddHours(FreeChestMorningHour);
    }

    private static DateTime ChestUnlockedTime(DateTime end, DateTime today)
    {
        var morning = today.AddDays(1).AddHours(ChestMorningHour);
        return end > today.AddHours(NightFromHour) && end < morning ? morning : end;
    }
}
