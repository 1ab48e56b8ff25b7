using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Taxis;

// Each carries the taxi that the window shows.
public sealed class CloseTaxiViewSignal;

public sealed class SkipUpgradeTaxiSignal;

public sealed class BuyNewTaxiCarSignal;

public sealed class OpenInfoTaxiViewSignal;

public sealed class OpenTaxiCarsViewSignal;

/// <summary>Carries the taxi and the <see cref="TaxiBusinessUpgradeConfig"/> chosen.</summary>
public sealed class TaxiUpgradeSignal;

/// <summary>Carries a <see cref="BuyTaxiCarInfo"/>.</summary>
public sealed class BuyTaxiCarSignal;

public sealed record BuyTaxiCarInfo(TaxiCarConfig CarConfig, int Count, BaseBusiness Business);
