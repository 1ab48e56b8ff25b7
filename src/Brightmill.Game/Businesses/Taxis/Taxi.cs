/*
 * Ties the shared fleet business to the taxi's own data, config, view and signal types.
 * LoadConfigs hands the car and upgrade tables to the base class, and Start connects the signals
 * raised by the taxi views to windows, upgrades and purchases. The closed types at the end mostly
 * add no members; they give the generic base classes distinct types to load and store.
 */
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Taxis.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Taxis;

[BusinessKind(BusinessConstants.TaxiBusinessName, AnalyticsName = "taxi")]
public sealed class Taxi(BusinessIdentity identity)
    : FleetBusiness<TaxiBusinessData, TaxiCar, TaxiView, BuyTaxiView, TaxiCarsView, TaxiInfoView>(identity)
{
    public override bool LoadConfigs(BusinessTables tables)
    {
        TaxiBusinessUpgradesConfig? upgrades = tables.Load<TaxiBusinessUpgradesConfig>("TaxiUpgradeConfig");
        TaxiCarsConfig? cars = tables.Load<TaxiCarsConfig>("TaxiCarsConfig");
        SetTables(cars?.Cars, upgrades?.Upgrades);
        // SetTables runs even when a table is missing and then receives null for it. With cars
        // loaded and upgrades absent it gets the cars and a null, and the result is false.
        return cars is not null && upgrades is not null;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        On<CloseTaxiViewSignal>(MainWindow.Close);
        On<SkipUpgradeTaxiSignal>(Upgrade.Skip);
        On<BuyNewTaxiCarSignal>(OpenBuyWindow);
        On<OpenInfoTaxiViewSignal>(InfoWindow.Open);
        On<OpenTaxiCarsViewSignal>(CarsWindow.Open);
        // These two signals carry more than the business, so they are heard with their payload
        // type and unpacked into the arguments of the base method.
        Listener.Listen<TaxiUpgradeSignal, (BaseBusiness Business, TaxiBusinessUpgradeConfig Upgrade)>(pair =>
            StartUpgrade(pair.Business, pair.Upgrade)
        );
        Listener.Listen<BuyTaxiCarSignal, BuyTaxiCarInfo>(info =>
            BuyCars(info.Business, info.CarConfig, info.Count)
        );
    }

    protected override void ReportUpgrade(int size, int total) =>
        Services.Analytics.SendTaxiUpgrade(size, total);
}

/// <summary>
/// The string says Taxi where the namespace says Taxis, so a search for the type's full name does
/// not find it.
/// </summary>
[StoredType("Businesses.Taxi.TaxiBusinessData")]
public sealed class TaxiBusinessData : FleetBusinessData<TaxiCar>;

public sealed class TaxiCar : FleetCar<TaxiCarConfig>;

public sealed class TaxiCarConfig : FleetCarConfig
{
    protected override string IconFolder => "Icons/TaxiCars/";
}

[BusinessTable]
public sealed class TaxiCarsConfig : FleetCarsTable<TaxiCarConfig>;

public sealed class TaxiBusinessUpgradeConfig : FleetUpgradeConfig;

[BusinessTable]
public sealed class TaxiBusinessUpgradesConfig : FleetUpgradesTable<TaxiBusinessUpgradeConfig>;
