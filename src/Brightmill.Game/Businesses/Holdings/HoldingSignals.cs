namespace Brightmill.Game.Businesses.Holdings;

// Each carries the business that the main window shows.
public sealed class UpgradeHoldingSignal;

public sealed class BoostHoldingUpgrade;

public sealed class OpenHoldingInfoViewSignal;
