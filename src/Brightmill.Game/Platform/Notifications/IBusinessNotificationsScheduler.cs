namespace Brightmill.Game.Platform.Notifications;

/// <summary>Nothing is saved: announce an upgrade when it starts, and again at every start while it runs.</summary>
public interface IBusinessNotificationsScheduler
{
    void ActivateUpgradeNotification(string businessName, long pushTimeUnix);

    void DeactivateUpgradeNotification(long pushTimeUnix);
}
