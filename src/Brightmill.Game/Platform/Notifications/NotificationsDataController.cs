using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>Remembers the pushes that were delivered within the last cooldown.</summary>
public sealed class NotificationsDataController(IDataManager dataManager, NotificationsDto config)
{
    // Planned time by wanted time.
    private readonly SortedDictionary<long, long> m_Pushes = [];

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

    public void CleanDictionary()
    {
        foreach ((long original, long planned) in m_Pushes.ToList())
        {
            if (IsPushOutdated(original, planned))
                m_Pushes.Remove(original);
        }
    }

    public long GetLastNotificationPlannedTimeInSeconds() => m_Pushes.Values.DefaultIfEmpty().Max();

    public void AddNotification(long originalTimeInSeconds, long plannedTimeInSeconds) =>
        m_Pushes.TryAdd(originalTimeInSeconds, plannedTimeInSeconds);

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
                OriginalTimeUnix = push.Key,
                PlannedTimeUnix = push.Value,
            }),
        ];
        Log.Debug("NotificationDataController - push list to save:\n" + Describe());
    }

    private string Describe() =>
        $"UTC Time Now: {TimeMaster.UtcNow}\n"
        + string.Concat(
            m_Pushes.Select(
                (push, index) =>
                    $"{index + 1}: Original: {UnixTime.ToUtc(push.Key)} | Planned: {UnixTime.ToUtc(push.Value)}\n"
            )
        );
}
