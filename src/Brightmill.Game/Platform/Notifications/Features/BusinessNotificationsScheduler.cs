namespace Brightmill.Game.Platform.Notifications.Features;

/// <summary>Announces the end of each running upgrade. Upgrades that end in the same second share one push.</summary>
public sealed class BusinessNotificationsScheduler(NotificationsFeatureDto feature) : INotificationsScheduler
{
    private readonly SortedDictionary<long, List<PushInfo>> m_PushesByEnd = [];

    public void ActivateUpgradeNotification(string businessName, long pushTimeUnix) =>
        m_PushesByEnd.TryAdd(
            pushTimeUnix,
            feature.PushNotifications.ConvertAll(push => new PushInfo(
                LocalizeStub.Localize(push.Title),
                LocalizeStub.Localize(push.Description, businessName),
                pushTimeUnix,
                feature.Priority
            ))
        );

    public void DeactivateUpgradeNotification(long pushTimeUnix) => m_PushesByEnd.Remove(pushTimeUnix);

    public void Clear() => m_PushesByEnd.Clear();

    public List<PushInfo> GetNotifications() => [.. m_PushesByEnd.Values.SelectMany(pushes => pushes)];
}
