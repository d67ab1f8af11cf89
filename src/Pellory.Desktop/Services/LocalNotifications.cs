/*
 * Keeps registered channels and a list of sent notifications in memory, and logs what happens to
 * them. A channel must be registered before anything is sent to it, and no timer acts on the fire
 * times.
 */
namespace Pellory.Desktop.Services;

/// <summary>A desktop shows no notifications: this keeps the schedule, which the log tells of, until the game ends.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<(Notification Notification, string ChannelId)> _scheduled = [];

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    /// <summary>In the order sent.</summary>
    public IReadOnlyList<(Notification Notification, string ChannelId)> Scheduled => _scheduled;

    public void CancelAll()
    {
        // Only the schedule is emptied; the channels stay registered, so sending can go on.
        _scheduled.Clear();
        Log.Info("Notifications: all cancelled");
    }

    /// <summary>
    /// Registering an id again replaces its channel.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Send(Notification notification, string channelId)
    {
        if (!_channels.ContainsKey(channelId))
        {
            // An unknown channel costs the notification but throws nothing, so the log is the only
            // sign of it.
            Log.Warning($"Notifications: \"{notification.Title}\" was not sent, since there is no channel \"{channelId}\".");
            return;
        }
        _scheduled.Add((notification, channelId));
        Log.Info($"Notifications: \"{notification.Title}\" at {notification.FireTime:o}: {notification.Text}");
    }
}
