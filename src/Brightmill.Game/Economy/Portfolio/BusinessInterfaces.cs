namespace Brightmill.Game.Economy.Portfolio;

public interface IUpgradableBusiness
{
    /// <summary>Plans the notice of a running upgrade again after a start.</summary>
    void ScheduleUpgradeNotifications();
}

/// <summary>A business with an income boost of its own.</summary>
public interface IBoostableBusiness
{
    bool BoostStatus { get; }
    string BoostTimerText { get; }
}

public interface IAvailableAlertStatus
{
    /// <summary>How many of the business's actions the player can afford now.</summary>
    int GetAvailableAlertCount();
}
