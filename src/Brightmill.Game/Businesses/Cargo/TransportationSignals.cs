using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Cargo;

// Each carries the business that the window shows.
public sealed class CloseTransportationViewSignal : ISignal<BaseBusiness>;

public sealed class SkipUpgradeTransportationSignal : ISignal<BaseBusiness>;

public sealed class BuyNewTransportationCarSignal : ISignal<BaseBusiness>;

public sealed class OpenInfoTransportationViewSignal : ISignal<BaseBusiness>;

public sealed class OpenTransportationCarsViewSignal : ISignal<BaseBusiness>;

/// <summary>Carries the business and the <see cref="TransportationBusinessUpgradeConfig"/> chosen.</summary>
public sealed class TransportationUpgradeSignal
    : ISignal<(BaseBusiness Business, TransportationBusinessUpgradeConfig Upgrade)>;

/// <summary>Carries a <see cref="BuyTransportationCarInfo"/>.</summary>
public sealed class BuyTransportationCarSignal : ISignal<BuyTransportationCarInfo>;

/// <summary>Carries the <see cref="BaseBusiness"/> whose expired cars have just left.</summary>
public sealed class ChangeTransportationCarCountSignal : ISignal<BaseBusiness>;

public sealed record BuyTransportationCarInfo(
    TransportationCarConfig CarConfig,
    int Count,
    BaseBusiness Business
);
