using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Cargo;

// Each carries the business that the window shows.
public sealed class CloseTransportationViewSignal;

public sealed class SkipUpgradeTransportationSignal;

public sealed class BuyNewTransportationCarSignal;

public sealed class OpenInfoTransportationViewSignal;

public sealed class OpenTransportationCarsViewSignal;

/// <summary>Carries the business and the <see cref="TransportationBusinessUpgradeConfig"/> chosen.</summary>
public sealed class TransportationUpgradeSignal;

/// <summary>Carries a <see cref="BuyTransportationCarInfo"/>.</summary>
public sealed class BuyTransportationCarSignal;

/// <summary>Carries the <see cref="BaseBusiness"/> whose expired cars have just left.</summary>
public sealed class ChangeTransportationCarCountSignal;

public sealed record BuyTransportationCarInfo(
    TransportationCarConfig CarConfig,
    int Count,
    BaseBusiness Business
);
