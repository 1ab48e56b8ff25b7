/*
 * Builds the contest's pushes afresh at each GetNotifications call from two sources that the
 * setters hand in: the event status and the energy scheduler. Without an active status and a
 * player who has taken part the list is empty, while a missing energy scheduler costs only the
 * energy push. Add turns a time into a push if the feature's config has one of that title.
 */
using Brightmill.Game.Network.Clock;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.Platform.Notifications.Features;

/// <summary>Calls a player who has taken part back to the contest: full energy, the end near, the next start.</summary>
public sealed class StockCompetitionNotificationScheduler(NotificationsFeatureDto feature)
    : INotificationsScheduler
{
    /// <summary>
    /// Both lead times are in seconds: an event that starts at 10000 is announced at 9700.
    /// </summary>
    private const long TimeBeforeEventStart = 300;
    private const long TimeBeforeEventEnd = 86400;
    /// <summary>
    /// Add looks a push up by these titles, so they must equal the config's; the title is also the
    /// key for its localized text.
    /// </summary>
    private const string EnergyRestoredPush = "event/energy_restored";
    private const string BeforeEndPush = "event/push_text5";
    private const string BeforeStartPush = "event/push_text3";

    private IStockCompetitionStatus? m_Status;
    private IStockCompetitionEnergyNotificationScheduler? m_Energy;

    public void SetStatus(IStockCompetitionStatus status) => m_Status = status;

    public void SetEnergyScheduler(
        IStockCompetitionEnergyNotificationScheduler energyNotificationScheduler
    ) => m_Energy = energyNotificationScheduler;

    // The event's times are unix seconds already; they need no turning from local time.
    public List<PushInfo> GetNotifications()
    {
        List<PushInfo> pushes = [];
        if (m_Status is not { IsActive: true, IsParticipatedOnce: true })
            return pushes;
        long now = UnixTime.Now;
        if (m_Energy?.GetRestorationPush() is { } full)
            Add(pushes, EnergyRestoredPush, full);
        // A reminder whose moment has passed is left out, not sent late. An end at 200000 puts it
        // at 113600: it is still added when now is 113600, but not at 113601.
        if (m_Status.EventConfigs?.LiveEventConfig is { } live && live.EndTime - TimeBeforeEventEnd >= now)
            Add(pushes, BeforeEndPush, live.EndTime - TimeBeforeEventEnd);
        if (
            m_Status.EventConfigs?.SoonEventConfig is { } soon
            && soon.StartTime - TimeBeforeEventStart >= now
        )
            Add(pushes, BeforeStartPush, soon.StartTime - TimeBeforeEventStart);
        return pushes;
    }

    private void Add(List<PushInfo> pushes, string title, long unixSeconds)
    {
        if (feature.PushNotifications.Find(push => push.Title == title) is not { } push)
            return;
        pushes.Add(
            new(
                LocalizeStub.LocalizeFast(push.Title, StockCompetitionConstants.LocalizationKey),
                LocalizeStub.LocalizeFast(push.Description, StockCompetitionConstants.LocalizationKey),
                unixSeconds,
                feature.Priority
            )
            {
                CountRepeats = push.RepeatsCount,
            }
        );
    }
}
