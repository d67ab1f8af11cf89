namespace Pellory.Engine.Services;

/// <summary>The device's local notifications, which show at their time whether the game runs or not.</summary>
public interface INotifications
{
    /// <summary>Cancels every notification of the app that has not shown yet.</summary>
    void CancelAll();

    /// <summary>A channel registered again keeps its id and takes the new options.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification, string channelId);
}
