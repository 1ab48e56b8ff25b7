/*
 * Runs the lorry business on top of FleetBusiness, which is given the data, car and window types
 * to work with. LoadConfigs hands the car and upgrade tables to the base, and Start connects the
 * signals raised by the windows to opening, buying, upgrading and skipping. When cars leave, a
 * signal tells other features. The short types at the end bind the generic fleet types to this
 * business and give them their stored and table roles.
 */
using Brightmill.Game.Businesses.Cargo.Views;
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.Cargo;

/// <summary>A fleet of lorries, whose cars of each type other features count.</summary>
[BusinessKind(BusinessConstants.TransportationBusinessName, AnalyticsName = "cargo")]
public sealed class Transportation(BusinessIdentity identity)
    : FleetBusiness<
        TransportationBusinessData,
        TransportationCar,
        TransportationView,
        BuyTransportationView,
        TransportationCarsView,
        TransportationInfoView
    >(identity)
{
    /// <summary>
    /// Compared with a car's Config.Type by ==, so the case must match as well.
    /// </summary>
    public const string IntercityCarType = "car_type_intercity";
    public const string UrbanCarType = "car_type_urban";

    /// <summary>Cars whose type is exactly that text.</summary>
    public int GetCarCount(string type) => Cars.Count(car => car.Config.Type == type);

    /// <summary>
    /// Loads both tables before judging either. A missing one reaches SetTables as null, and the
    /// result is false unless both were found.
    /// </summary>
    public override bool LoadConfigs(BusinessTables tables)
    {
        TransportationBusinessUpgradesConfig? upgrades = tables.Load<TransportationBusinessUpgradesConfig>(
            "TransportationUpgradeConfig"
        );
        TransportationCarsConfig? cars = tables.Load<TransportationCarsConfig>("TransportationCarsConfig");
        SetTables(cars?.Cars, upgrades?.Upgrades);
        return cars is not null && upgrades is not null;
    }

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        On<CloseTransportationViewSignal>(MainWindow.Close);
        On<SkipUpgradeTransportationSignal>(Upgrade.Skip);
        On<BuyNewTransportationCarSignal>(OpenBuyWindow);
        On<OpenInfoTransportationViewSignal>(InfoWindow.Open);
        On<OpenTransportationCarsViewSignal>(CarsWindow.Open);
        // This signal and the next carry more than a business, so the handler unpacks the chosen
        // upgrade, or the car type and count.
        Listener.Listen<
            TransportationUpgradeSignal,
            (BaseBusiness Business, TransportationBusinessUpgradeConfig Upgrade)
        >(pair => StartUpgrade(pair.Business, pair.Upgrade));
        Listener.Listen<BuyTransportationCarSignal, BuyTransportationCarInfo>(info =>
            BuyCars(info.Business, info.CarConfig, info.Count)
        );
    }

    /// <summary>
    /// The signal carries this business, so a listener can call GetCarCount on it for the new
    /// number.
    /// </summary>
    protected override void OnCarsLeft() =>
        EventManager.Trigger<ChangeTransportationCarCountSignal, BaseBusiness>(this);

    /// <summary>
    /// The charge is the price after FleetPrices.Truncated, so it may differ from the table's
    /// Price.
    /// </summary>
    protected override BigInteger ChargedPrice(FleetUpgradeConfig upgrade) =>
        FleetPrices.Truncated(upgrade.Price);

    protected override void ReportUpgrade(int size, int total) =>
        Services.Analytics.SendTransportationUpgrade(size, total);
}

/// <summary>
/// The stored name is written out as text, so renaming the class or its namespace leaves it
/// unchanged.
/// </summary>
[StoredType("Businesses.Transportation.TransportationBusinessData")]
public sealed class TransportationBusinessData : FleetBusinessData<TransportationCar>;

public sealed class TransportationCar : FleetCar<TransportationCarConfig>;

public sealed class TransportationCarConfig : FleetCarConfig
{
    protected override string IconFolder => "Icons/TransportationCars/";
}

[BusinessTable]
public sealed class TransportationCarsConfig : FleetCarsTable<TransportationCarConfig>;

public sealed class TransportationBusinessUpgradeConfig : FleetUpgradeConfig;

[BusinessTable]
public sealed class TransportationBusinessUpgradesConfig
    : FleetUpgradesTable<TransportationBusinessUpgradeConfig>;
