/*
 * Schedules and cancels local notifications through an INotificationPlatform, and remembers
 * whether that platform started. Initialize must succeed first, since it also registers the
 * channel that scheduled notifications name; until then the send and cancel methods log an error
 * and do nothing else. Permission is read separately and does not hold back a send. The small
 * window type only passes on the request for permission.
 */
using System.Runtime.CompilerServices;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Platform.Notifications.Sending;

public sealed class AndroidNotificationSender(INotificationPlatform platform) : INotificationSender
{
    private const string ChannelId = BrightmillGame.Title;
    private const string SmallIcon = "icon_push";
    private const string DefaultLargeIcon = "large_icon";

    private bool m_IsInitialized;

    public bool Initialize()
    {
        // The flag takes the latest result, so a later failing call closes the sender again.
        m_IsInitialized = platform.Initialize();
        if (m_IsInitialized)
            platform.RegisterChannel(
                new(ChannelId, ChannelId, ChannelId + " Notifications", NotificationImportance.Default)
            );
        return m_IsInitialized;
    }

    public bool IsInitialized() => m_IsInitialized;

    /// <summary>
    /// Every state but Allowed counts as not accepted, a pending request included.
    /// </summary>
    public bool IsNotificationsAccepted() => platform.Permission == NotificationPermission.Allowed;

    public int SendNotification(PushInfo pushInfo)
    {
        if (!CheckInitialized())
            return -1;
        Log.Debug(
            $"Android Notification send\nTitle: {pushInfo.Title}\nText: {pushInfo.Text}\n"
                + $"Original UTC date: {UnixTime.ToUtc(pushInfo.OriginalDateUnix)}\n"
                + $"Planned local date: {UnixTime.ToLocal(pushInfo.PlannedDateUnix)}\n"
        );
        string largeIcon = pushInfo.LargeIcon == "" ? DefaultLargeIcon : pushInfo.LargeIcon;
        // Planned by game time; the device fires by its own clock.
        DateTime fireTime = UnixTime.ToDeviceUtc(pushInfo.PlannedDateUnix);
        return platform.Schedule(
            new(pushInfo.Title, pushInfo.Text, SmallIcon, largeIcon, fireTime),
            ChannelId
        );
    }

    public void CancelAllScheduledNotifications()
    {
        if (CheckInitialized())
            platform.CancelScheduled();
    }

    public void CancelAllNotifications()
    {
        if (CheckInitialized())
            platform.CancelAll();
    }

    /// <summary>
    /// The compiler fills in the caller's name, so a call from SendNotification logs that name
    /// without passing it.
    /// </summary>
    private bool CheckInitialized([CallerMemberName] string method = "")
    {
        if (!m_IsInitialized)
            Log.Error(
                $"[AndroidNotificationSender] In method {method}, AndroidNotificationSender was not Initialized"
            );
        return m_IsInitialized;
    }
}

/// <summary>The system's own prompt for the permission to post notifications.</summary>
public sealed class AndroidNotificationRequestWindow(INotificationPlatform platform)
{
    public void Show() => platform.RequestPermission();
}
