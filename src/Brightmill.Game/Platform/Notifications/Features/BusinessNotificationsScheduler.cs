namespace Brightmill.Game.Platform.Notifications.Features;

/// <summary>Announces the end of each running upgrade. Upgrades that end in the same second share one push.</summary>
public sealed class BusinessNotificationsScheduler(NotificationsFeatureDto feature) : INotificationsScheduler
{
    // By end, those of one end together. A plain list: the framework's sorted maps keyed by numbers are compiled
    // at start-up.
    private readonly List<PushInfo> m_PushesByEnd = [];

    /// <summary>An end that already has its pushes keeps them.</summary>
    public void ActivateUpgradeNotification(string businessName, long pushTimeUnix)
    {
        int at = m_PushesByEnd.FreePlaceFor(push => push.OriginalDateUnix, pushTimeUnix);
        if (at < 0)
            return;
        m_PushesByEnd.InsertRange(
            at,
            feature.PushNotifications.ConvertAll(push => new PushInfo(
                LocalizeStub.Localize(push.Title),
                LocalizeStub.Localize(push.Description, businessName),
                pushTimeUnix,
                feature.Priority
            ))
        );
    }

    public void DeactivateUpgradeNotification(long pushTimeUnix) =>
        m_PushesByEnd.RemoveAll(push => push.OriginalDateUnix == pushTimeUnix);

    public void Clear() => m_PushesByEnd.Clear();

    public List<PushInfo> GetNotifications() => [.. m_PushesByEnd];
}
