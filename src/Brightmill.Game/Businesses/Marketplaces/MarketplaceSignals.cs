namespace Brightmill.Game.Businesses.Marketplaces;

// Each carries the business that the main window shows.
public sealed class UpgradeMarketplaceSignal;

public sealed class BoostMarketplaceUpgrade;

public sealed class OpenMarketplaceInfoViewSignal;
