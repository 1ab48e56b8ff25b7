namespace Brightmill.Game.Platform.Notifications.Sending;

public interface INotificationSender
{
    bool Initialize();
    bool IsInitialized();

    /// <summary>The notification's id, or -1 when nothing was scheduled.</summary>
    int SendNotification(PushInfo pushInfo);
    void CancelAllScheduledNotifications();
    void CancelAllNotifications();
    bool IsNotificationsAccepted();
}
