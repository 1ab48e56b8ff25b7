using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Mines;

// Each carries the mine that the window shows.
public sealed class OpenMiningInfoViewSignal : ISignal<BaseBusiness>;

public sealed class StartUpgradeMiningSignal : ISignal<BaseBusiness>;

public sealed class TrySkipMiningUpgradeSignal : ISignal<BaseBusiness>;

public sealed class OpenBuyMiningResourcesViewSignal : ISignal<BaseBusiness>;

/// <summary>Carries a <see cref="BuyMiningResourcesInfo"/>.</summary>
public sealed class BuyMiningResourcesSignal : ISignal<BuyMiningResourcesInfo>;

/// <param name="TotalPrice">In cents.</param>
/// <param name="DiamondsTotalCount">Hundredths of a carat.</param>
/// <param name="GoldTotalCount">Hundredths of a gram.</param>
public sealed record BuyMiningResourcesInfo(
    BaseBusiness Business,
    BigInteger TotalPrice,
    BigInteger DiamondsTotalCount,
    BigInteger GoldTotalCount
);
