using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Marketplaces;

// Each carries the business that the main window shows.
public sealed class UpgradeMarketplaceSignal : ISignal<BaseBusiness>;

public sealed class BoostMarketplaceUpgrade : ISignal<BaseBusiness>;

public sealed class OpenMarketplaceInfoViewSignal : ISignal<BaseBusiness>;
