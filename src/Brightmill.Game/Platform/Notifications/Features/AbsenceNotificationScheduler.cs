using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Platform.Notifications.Features;

/// <summary>Reminds a player who has not come back.</summary>
public sealed class AbsenceNotificationScheduler(NotificationsFeatureDto feature) : INotificationsScheduler
{
    public List<PushInfo> GetNotifications() =>
        feature.PushNotifications.ConvertAll(push => new PushInfo(
            LocalizeStub.Localize(push.Title),
            LocalizeStub.Localize(push.Description),
            // By the clock, not by time already paid for, which a clock set back leaves ahead.
            TimeMaster.UtcNow.ToUnixSeconds() + push.IntervalInSeconds,
            feature.Priority
        )
        {
            CountRepeats = push.RepeatsCount,
            RepeatInterval = TimeSpan.FromSeconds(push.IntervalInSeconds),
        });
}
