using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Taxis;

// Each carries the taxi that the window shows.
public sealed class CloseTaxiViewSignal : ISignal<BaseBusiness>;

public sealed class SkipUpgradeTaxiSignal : ISignal<BaseBusiness>;

public sealed class BuyNewTaxiCarSignal : ISignal<BaseBusiness>;

public sealed class OpenInfoTaxiViewSignal : ISignal<BaseBusiness>;

public sealed class OpenTaxiCarsViewSignal : ISignal<BaseBusiness>;

/// <summary>Carries the taxi and the <see cref="TaxiBusinessUpgradeConfig"/> chosen.</summary>
public sealed class TaxiUpgradeSignal : ISignal<(BaseBusiness Business, TaxiBusinessUpgradeConfig Upgrade)>;

/// <summary>Carries a <see cref="BuyTaxiCarInfo"/>.</summary>
public sealed class BuyTaxiCarSignal : ISignal<BuyTaxiCarInfo>;

public sealed record BuyTaxiCarInfo(TaxiCarConfig CarConfig, int Count, BaseBusiness Business);
