namespace Brightmill.Game.Ui.Badges;

public interface INewAlertStatus
{
    /// <summary>Whether any of the feature's "new" badges is on.</summary>
    bool GetNewAlertStatus();
}

public interface IAvailableAlertStatus
{
    /// <summary>How many things the player can afford or collect there now.</summary>
    int GetAvailableAlertCount();
}
