namespace Brightmill.Game.Economy.Portfolio;

public interface IUpgradableBusiness
{
    /// <summary>Plans the notice of a running upgrade anew, after a start or a change of name.</summary>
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
