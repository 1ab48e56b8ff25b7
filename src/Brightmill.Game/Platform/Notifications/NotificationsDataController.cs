using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>Remembers the pushes that were delivered within the last cooldown.</summary>
public sealed class NotificationsDataController(IDataManager dataManager, NotificationsDto config)
{
    // By wanted time, one each. A list of our own records: the framework's sorted maps of numbers are compiled
    // at start-up, and there are a handful at most.
    private readonly List<PushData> m_Pushes = [];

    // Asked for at each use, because a cloud restore replaces the node.
    private NotificationsData Data => dataManager.GetData<NotificationsData>();

    /// <summary>Moves the recent pushes out of the save node.</summary>
    public void PreparePushDictionary()
    {
        m_Pushes.Clear();
        foreach (PushData push in Data.CachedNotifications)
        {
            if (!IsPushOutdated(push.OriginalTimeUnix, push.PlannedTimeUnix))
                AddNotification(push.OriginalTimeUnix, push.PlannedTimeUnix);
        }
        Data.CachedNotifications = [];
        string list = m_Pushes.Count == 0 ? "no push to load" : Describe();
        Log.Debug("NotificationDataController - loaded push list:\n" + list);
    }

    public void CleanDictionary() =>
        m_Pushes.RemoveAll(push => IsPushOutdated(push.OriginalTimeUnix, push.PlannedTimeUnix));

    public long GetLastNotificationPlannedTimeInSeconds()
    {
        long last = m_Pushes.Count == 0 ? 0 : long.MinValue;
        foreach (PushData push in m_Pushes)
            last = Math.Max(last, push.PlannedTimeUnix);
        return last;
    }

    /// <summary>Keeps the first planned time for a wanted time.</summary>
    public void AddNotification(long originalTimeInSeconds, long plannedTimeInSeconds)
    {
        int at = m_Pushes.FreePlaceFor(push => push.OriginalTimeUnix, originalTimeInSeconds);
        if (at >= 0)
            m_Pushes.Insert(
                at,
                new PushData
                {
                    OriginalTimeUnix = originalTimeInSeconds,
                    PlannedTimeUnix = plannedTimeInSeconds,
                }
            );
    }

    /// <summary>True for a push that was never shown, and for one whose cooldown is over.</summary>
    public bool IsPushOutdated(long originalTimeUnix, long plannedTimeUnix)
    {
        long now = TimeMaster.UtcNow.ToUnixSeconds();
        return originalTimeUnix >= now
            || plannedTimeUnix >= now
            || plannedTimeUnix + config.CooldownInSeconds < now;
    }

    public void OnLostFocus()
    {
        if (m_Pushes.Count == 0)
            return;
        Data.CachedNotifications =
        [
            .. m_Pushes.Select(push => new PushData
            {
                OriginalTimeUnix = push.OriginalTimeUnix,
                PlannedTimeUnix = push.PlannedTimeUnix,
            }),
        ];
        Log.Debug("NotificationDataController - push list to save:\n" + Describe());
    }

    private string Describe() =>
        $"UTC Time Now: {TimeMaster.UtcNow}\n"
        + string.Concat(
            m_Pushes.Select(
                (push, index) =>
                    $"{index + 1}: Original: {UnixTime.ToUtc(push.OriginalTimeUnix)} | Planned: {UnixTime.ToUtc(push.PlannedTimeUnix)}\n"
            )
        );
}
