namespace Brightmill.Game.Platform.Notifications.Features;

public interface INotificationsScheduler
{
    /// <summary>The pushes that one feature wants now.</summary>
    List<PushInfo> GetNotifications();
}
