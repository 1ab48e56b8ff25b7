using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>How the contest feeds its pushes: its state and the time its energy will be full.</summary>
public interface IStockCompetitionNotificationsScheduler
{
    void SetStockCompetitionStatus(IStockCompetitionStatus status);

    void SetStockCompetitionEnergyNotificationScheduler(
        IStockCompetitionEnergyNotificationScheduler energyNotificationScheduler
    );
}
