/*
 * Defines what a sender needs from a system's notifications, the values passed to it, and the
 * place where the application's current implementation is kept. A sender initializes the platform,
 * registers a channel and then schedules under that channel's id. NotificationService starts with
 * the host implementation, and its static property reads or replaces the one held in the current
 * application's state.
 */
namespace Brightmill.Game.Platform.Notifications.Sending;

/// <summary>The system's local notifications.</summary>
public interface INotificationPlatform
{
    NotificationPermission Permission { get; }

    bool Initialize();
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Starts the system's own prompt; the answer appears in <see cref="Permission"/>.</summary>
    void RequestPermission();

    /// <summary>Returns the notification's id.</summary>
    int Schedule(LocalNotification notification, string channelId);

    /// <summary>Also removes those that are already shown.</summary>
    void CancelAll();
    void CancelScheduled();
}

public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    BlockedForApp,
}

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationImportance Importance
);

public sealed record LocalNotification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTimeUtc
);

public sealed class NotificationService
{
    private INotificationPlatform m_Platform = new HostNotificationPlatform();

    public static INotificationPlatform Platform
    {
        get => Application.Current.State<NotificationService>().m_Platform;
        // A sender keeps the platform it was constructed with, so a replacement reaches only those
        // that read the property afterwards.
        set => Application.Current.State<NotificationService>().m_Platform = value;
    }
}
