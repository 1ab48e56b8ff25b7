/*
 * Implements the notification platform on top of the application host's notifier, numbering
 * notices itself and dropping the channel and icons it is given.
 */
namespace Brightmill.Game.Platform.Notifications.Sending;

/// <summary>Hands notifications to the host, which needs no permission and knows no channels or icons.</summary>
public class HostNotificationPlatform : INotificationPlatform
{
    private int m_LastId;

    public virtual NotificationPermission Permission => NotificationPermission.Allowed;

    private static INotifier Notifier => Application.Current.Host.Notifier;

    public virtual bool Initialize() => true;

    public void RegisterChannel(NotificationChannel channel) { }

    public virtual void RequestPermission() { }

    public int Schedule(LocalNotification notification, string channelId)
    {
        // The id is raised before use, so a new instance hands out 1, 2, 3, and the id returned is
        // the one in the notice.
        Notifier.Schedule(
            new Notice(++m_LastId, notification.Title, notification.Text, notification.FireTimeUtc)
        );
        return m_LastId;
    }

    public void CancelAll() => Notifier.CancelAll();

    public void CancelScheduled() => Notifier.CancelAll();
}
