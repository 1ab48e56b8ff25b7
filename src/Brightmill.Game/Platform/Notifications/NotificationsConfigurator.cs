/*
 * Joins the feature schedulers with the time rules. Configure creates both from the config and
 * must run before RescheduleWithCooldown, which uses the fields it sets. The contest setters and
 * the upgrade calls are passed on to their scheduler, and do nothing while the config lacks that
 * feature. RescheduleWithCooldown collects the pushes and plans them one after another, each from
 * the planned time of the one before.
 */
using Brightmill.Game.Platform.Notifications.Features;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>Collects the pushes that the features want and gives each its time.</summary>
[Controller]
public sealed class NotificationsConfigurator
    : IBusinessNotificationsScheduler,
        IStockCompetitionNotificationsScheduler
{
    private readonly List<INotificationsScheduler> m_Schedulers = [];
    /// <summary>
    /// The same object as in m_Schedulers, kept by its own type so that calls passed on to it show
    /// in the next collection.
    /// </summary>
    private BusinessNotificationsScheduler? m_BusinessScheduler;
    private StockCompetitionNotificationScheduler? m_StockCompetitionScheduler;
    private NotificationsScheduler m_TimeRules = null!;
    private NotificationsDataController m_DataController = null!;

    /// <summary>
    /// Call it once: it adds to m_Schedulers without clearing, so a second call would double the
    /// pushes.
    /// </summary>
    public void Configure(NotificationsDto dto, NotificationsDataController dataController)
    {
        m_DataController = dataController;
        m_TimeRules = new NotificationsScheduler(dto, dataController);
        if (dto.Features.GetValueOrDefault(NotificationsEnvironment.AbsenceKey) is { } absence)
            m_Schedulers.Add(new AbsenceNotificationScheduler(absence));
        if (
            dto.Features.GetValueOrDefault(NotificationsEnvironment.BusinessUpgradeCompletedKey) is
            { } business
        )
            m_Schedulers.Add(m_BusinessScheduler = new BusinessNotificationsScheduler(business));
        if (
            dto.Features.GetValueOrDefault(NotificationsEnvironment.StockCompetitionKey) is
            { } stockCompetition
        )
            m_Schedulers.Add(
                m_StockCompetitionScheduler = new StockCompetitionNotificationScheduler(stockCompetition)
            );
    }

    public void SetStockCompetitionStatus(IStockCompetitionStatus status) =>
        m_StockCompetitionScheduler?.SetStatus(status);

    public void SetStockCompetitionEnergyNotificationScheduler(
        IStockCompetitionEnergyNotificationScheduler energyNotificationScheduler
    ) => m_StockCompetitionScheduler?.SetEnergyScheduler(energyNotificationScheduler);

    public void ActivateUpgradeNotification(string businessName, long pushTimeUnix) =>
        m_BusinessScheduler?.ActivateUpgradeNotification(businessName, pushTimeUnix);

    public void DeactivateUpgradeNotification(long pushTimeUnix) =>
        m_BusinessScheduler?.DeactivateUpgradeNotification(pushTimeUnix);

    public void ForgetUpgrades() => m_BusinessScheduler?.Clear();

    /// <summary>The pushes in the order of showing. Priority comes before the wanted time.</summary>
    public List<PushInfo> RescheduleWithCooldown()
    {
        // Plans never shown must go first: they would push the new ones back, and AddNotification
        // would keep their old time for the same wanted time.
        m_DataController.CleanDictionary();
        List<PushInfo> pushes =
        [
            .. m_Schedulers
                .SelectMany(scheduler => scheduler.GetNotifications())
                .OrderBy(push => push.PriorityIndex)
                .ThenBy(push => push.PlannedDateUnix),
        ];
        long last = m_DataController.GetLastNotificationPlannedTimeInSeconds();
        // Each planned time becomes the floor for the next push. With a cooldown of 3600 and last
        // at 0, wanted times 10000 and 11000 become 10000 and 13600, if both fall within the daily
        // window.
        foreach (PushInfo push in pushes)
            last = push.PlannedDateUnix = m_TimeRules.SchedulePush(push.OriginalDateUnix, last);
        return [.. pushes.OrderBy(push => push.PlannedDateUnix)];
    }
}
