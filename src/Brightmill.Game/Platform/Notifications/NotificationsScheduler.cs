/*
 * Moves a wanted time forward until it keeps both the cooldown and the daily window. SchedulePush
 * holds no last time of its own, so the caller must hand in the previous push's planned time.
 */
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>The time rules: pushes come a cooldown apart, within a daily window of local time.</summary>
public sealed class NotificationsScheduler(
    NotificationsDto config,
    NotificationsDataController dataController
)
{
    private readonly TimeSpan m_Start = TimeSpan.FromSeconds(config.StartTimeRangeInSeconds);
    private readonly TimeSpan m_End = TimeSpan.FromSeconds(config.EndTimeRangeInSeconds);

    /// <summary>Returns the planned time, and remembers it.</summary>
    public long SchedulePush(long pushTimeUnix, long lastPushTimeUnix)
    {
        long planned = Math.Max(pushTimeUnix, lastPushTimeUnix + config.CooldownInSeconds);
        DateTime local = UnixTime.ToLocal(planned);
        if (!IsPushInAppliedTimeRange(local))
            planned = GetNextStartPushTime(local).ToUnixSeconds();
        dataController.AddNotification(pushTimeUnix, planned);
        return planned;
    }

    /// <summary>
    /// Needs a start below the end: otherwise no time of day passes both tests.
    /// </summary>
    public bool IsPushInAppliedTimeRange(DateTime pushDate) =>
        pushDate.TimeOfDay >= m_Start && pushDate.TimeOfDay < m_End;

    /// <summary>
    /// For a window from 10:00 to 20:00, 08:00 moves to 10:00 that day and 21:00 to 10:00 the next.
    /// </summary>
    public DateTime GetNextStartPushTime(DateTime pushDate) =>
        pushDate.Date.AddDays(pushDate.TimeOfDay >= m_End ? 1 : 0) + m_Start;
}
