using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Fleets;

/// <summary>What the windows and other features read of a taxi or cargo business.</summary>
public interface IFleetBusiness : IBoostableBusiness, IAvailableAlertStatus
{
    IReadOnlyList<FleetCarConfig> Catalogue { get; }
    IReadOnlyList<FleetUpgradeConfig> Upgrades { get; }
    IReadOnlyList<FleetCar> Cars { get; }
    int CarsCount { get; }
    int Capacity { get; }
    int FreePlaces { get; }
    TimedUpgrade Upgrade { get; }

    /// <summary>Of the running upgrade, in seconds.</summary>
    long UpgradeTime { get; }

    /// <summary>What the upgrade's button shows.</summary>
    int ShownPrice(FleetUpgradeConfig upgrade);
}
